namespace Kerbside.Journeys.Frame;

/// <summary>A save that cannot be read is set aside, and the player is told so rather than finding the game new.</summary>
public sealed class SaveNoticeJourneyTests
{
    static string? Shown() =>
        World.FindFirst<MessageBox>() is { sceneObject.ActiveInHierarchy: true } box ? box.messageText?.text : null;

    [Fact]
    public void A_damaged_save_is_told_once_on_the_cover_and_the_game_goes_on_afresh()
    {
        var folder = Path.Combine(Path.GetTempPath(), "kerbside-headless", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(
            Path.Combine(folder, Preferences.FileName),
            [1, 2, 3, .. Enumerable.Repeat((byte)0x5a, 5000)]
        );
        try
        {
            using var game = GameHost.Start(GameContent.Register, dataFolder: folder);
            var player = new Player(game);
            Assert.Null(Shown());
            player.WaitForScene("Cover");
            game.Run(0.5);
            Assert.Contains("damaged", Shown());

            player.Click("Ok");
            game.Step(2);
            Assert.Null(Shown());
            // A fresh save is a first launch: the first tap leads to the help.
            player.Click("Play");
            player.WaitForScene("Help");
            Assert.Null(Shown());
            Assert.Empty(game.Failures);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
