/*
 * Checks choosing, buying and entering a map on a small screen built by hand. SceneSelect fills
 * the list from the map data through the maker, which copies the template button. A step must pass
 * after building before the copies can be read.
 */
namespace Kerbside.Game.Tests.Menus;

public sealed class SceneSelectTests
{
    static void Screen()
    {
        var root = new SceneObject("Maps");
        root.Add<UiRect>();
        var template = new SceneObject("Map", root.transform);
        template.Add<UiRect>();
        template.Add<SceneButton>(b =>
        {
            b.outLine = new SceneObject("Outline", template.transform).Add<Image>();
            b.buyButton = new SceneObject("Buy", template.transform);
        });
        var maker = root.Add<LevelListMaker>(m => m.copyLevel = template);
        new SceneObject("Select").Add<SceneSelect>(s => s.sceneCreator = maker);
        // The marker is placed at a spot of its own so the test can tell that the second map's buy
        // button was moved to it.
        new SceneObject("BuyPosition1").transform.Position = new Vector3(3, 4, 0);
    }

    [Fact]
    public void A_locked_map_is_chosen_by_a_tap_and_unlocked_only_with_enough_coins()
    {
        using var game = MenuGame.Stage();
        Screen();
        game.Step();
        // The template is a SceneButton too but has no data, so this filter leaves just the copies
        // made for the four maps.
        var buttons = World.FindAll<SceneButton>().Where(b => b.data is not null).ToList();
        Assert.Equal(4, buttons.Count);
        Assert.Equal([true, false, false, false], buttons.Select(b => b.outLine!.sceneObject.Active));

        var locked = buttons[1];
        // The tap makes the locked map the current one but starts no loading, and going on with
        // OnNext must be refused as well.
        locked.OnClick();
        Assert.Equal(("scene2", new Vector3(3, 4, 0)), (MenuGame.User.nowScene, locked.buyButton!.transform.Position));
        Assert.Equal("", Loading.loadName);
        World.FindAll<SceneSelect>().Single().OnNext();
        Assert.Equal("", Loading.loadName);

        MenuGame.User.money = locked.data!.money - 1;
        locked.BuyYes();
        Assert.False(locked.data.isunlcok);
        MenuGame.User.money = locked.data.money;
        locked.BuyYes();
        Assert.Equal((true, 0), (locked.data.isunlcok, MenuGame.User.money));
        Assert.False(locked.buyButton.Active);

        locked.OnClick();
        Assert.Equal("Garage", Loading.loadName);
    }
}
