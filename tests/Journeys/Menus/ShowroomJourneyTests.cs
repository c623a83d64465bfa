using Kerbside.Journeys.Frame;

namespace Kerbside.Journeys.Menus;

/// <summary>The buses on show: in the garage's showroom as the player steps and paints, and on the cover.</summary>
public sealed class ShowroomJourneyTests
{
    static PartyBus Shown() => World.FindAll<PartyBus>().Single(p => p.sceneObject.ActiveInHierarchy);

    [Fact]
    public void The_showroom_shows_the_bus_stepped_to_framed_for_its_size_and_a_new_paint_at_once()
    {
        using var game = GameHost.Start(GameContent.Register);
        var player = new Player(game);
        Scenes.Load("Garage");
        game.Run(2.5);
        if (World.FindAll<DailyBonusCtrl>().Any(d => d.sceneObject.ActiveInHierarchy))
            player.Click("Close");
        Assert.Equal("car1", Shown().CarName);
        var camera = World.FindFirst<ShowroomFraming>()!.transform;
        var minibusDistance = -camera.LocalPosition.Z;

        player.Click("Next");
        game.Run(2);
        Assert.Equal("car2", Shown().CarName);
        Assert.True(-camera.LocalPosition.Z > minibusDistance + 3, "the camera backs off for the longer bus");

        player.Click("Previous");
        game.Run(0.5);
        var button = World.FindAll<ItemBuyButton>().First(b => b.data?.Key == "car1_Paint3");
        var paint = button.data!;
        paint.isunlcok = true;
        button.OnClick();
        game.Step(2);
        Assert.Same(Resources.Load<Texture>(PartyBus.TextureFolder + paint.resouce), Shown().body!.mainTexture);
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void The_cover_shows_the_player_s_own_bus_at_its_stop()
    {
        using var game = GameHost.Start(GameContent.Register);
        Main.Sington().GetUserData().nowcar = "car5";
        Scenes.Load("Cover");
        game.Run(1);
        Assert.Equal("car5", Shown().CarName);
        Assert.NotNull(Camera.main);
        Assert.Empty(game.Failures);
    }
}
