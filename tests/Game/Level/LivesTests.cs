/*
 * Tests the player's lives: adding and taking them within their limits, and the row of cells that
 * shows them. Start sets the number of lives, the most allowed and the refill time, then fetches
 * the adder and runs two frames. The count is kept in the user record, with a copy in the
 * playerLife preference. The display follows that copy, which is why one test writes it directly.
 */
namespace Kerbside.Game.Tests.Level;

public sealed class LivesTests
{
    static (GameHost host, PPAdder lives, UserDataData user) Start(int lives, int most = 5)
    {
        var host = GameHost.Start(GameDataResource.Register, "game data");
        var user = Main.Sington().GetUserData();
        (user.gamePP, user.maxPP, user.ppAddTime) = (lives, most, 60);
        var adder = PPAdder.GetSington();
        host.Step(2);
        return (host, adder, user);
    }

    /// <summary>
    /// 4 + 3 would be 7 and is cut to 5, a full count stays as it is, and 0 + 2 fits below the
    /// limit.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 5)]
    [InlineData(5, 1, 5)]
    [InlineData(0, 2, 2)]
    public void Lives_are_added_up_to_the_most(int before, int added, int after)
    {
        var (host, lives, user) = Start(before);
        using var _ = host;
        lives.AddPlayerLife(added);
        Assert.Equal(after, user.gamePP);
    }

    [Fact]
    public void Taking_a_life_at_none_leaves_none_and_the_copy_follows()
    {
        var (host, lives, user) = Start(1);
        using var _ = host;
        lives.DecreasePLayerLife();
        // The count is already 0 here, so this call must change neither the record nor the copy.
        lives.DecreasePLayerLife();
        Assert.Equal(0, user.gamePP);
        Assert.Equal(0, Preferences.GetInt("playerLife"));
    }

    [Fact]
    public void The_display_moves_one_cell_a_frame_towards_the_count()
    {
        var (host, lives, _) = Start(2);
        using var __ = host;
        var cells = Enumerable
            .Range(0, 5)
            .Select(i => new SceneObject($"Cell{i}").Add<Image>(c => c.enabled = i < 2))
            .ToArray();
        var slider = new SceneObject("Lives").Add<LifeSlider>(s => s.cells = cells);
        host.Step();
        // Only the copy is changed, so the cells have a gap of three to close: two frames bring
        // them from 2 to 4 and a third to 5.
        Preferences.SetInt("playerLife", 5);

        host.Step(2);
        Assert.Equal(4, cells.Count(c => c.enabled));
        host.Step();
        Assert.Equal(5, cells.Count(c => c.enabled));

        Preferences.SetInt("playerLife", 4);
        host.Step();
        // Cells go out from the end of the row, so the last one is the first to be lost.
        Assert.False(cells[4].enabled);
        Assert.Equal(4, cells.Count(c => c.enabled));
    }

    [Fact]
    public void The_cells_fill_on_the_fail_panel_while_the_game_stands_still()
    {
        var (host, _, _) = Start(3);
        using var __ = host;
        var cells = Enumerable
            .Range(0, 3)
            .Select(i => new SceneObject($"Cell{i}").Add<Image>(c => c.enabled = false))
            .ToArray();
        foreach (var cell in cells)
            cell.transform.LocalScale = Vector3.Zero;
        // Game time stands still, as it does behind the fail panel. The cells must grow from
        // nothing to full size all the same, so their animation cannot depend on scaled time.
        TimeManager.scale = 0;
        new SceneObject("Lives").Add<LifeSlider>(s => s.cells = cells);

        host.Run(1.5);

        Assert.All(cells, c => Assert.Equal(Vector3.One, c.transform.LocalScale));
    }
}
