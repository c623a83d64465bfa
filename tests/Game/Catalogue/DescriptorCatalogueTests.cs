/*
 * Holds the catalogue's constant tables of scenes, layers, masks, sorting layers, tags and input
 * axes against the engine's own lists and against what the running game uses. Some tests compare
 * the tables with fixed values or with Scenes, Layers and Tags. Others start the game, load its
 * scenes and collect the names really in use, so an entry that is missing and one that nothing
 * uses both fail. Reflection reads the members of SRLayerMask and SRInput, which brings newly
 * added ones under the checks as well.
 */
using Kerbside.Game.Catalogue;

namespace Kerbside.Game.Tests.Catalogue;

public class DescriptorCatalogueTests
{
    [Fact]
    public void The_scene_list_gives_each_build_scene_its_own_index()
    {
        Assert.Equal(
            ["Spalsh_ZKV", "Cover", "Garage", "Help", "ingame", "LevelSelect", "Loading", "Shop"],
            SRScenes.All.Select(s => s.Name)
        );
        Assert.Equal(Enumerable.Range(0, 8), SRScenes.All.Select(s => s.BuildIndex));
        Assert.Same(SRScenes.All[0], SRScenes.Spalsh_ZKV);
        Assert.Equal(7, SRScenes.Shop.BuildIndex);
        Assert.Same(SRScenes.All, SRScenes.All);
    }

    [Fact]
    public void The_scene_list_is_the_game_s_build_list_and_every_other_scene_is_known_by_name_alone()
    {
        using var game = GameHost.Start(GameContent.Register);
        // Each name is paired with its position, so a scene that moves in the build list fails
        // even when the names still agree.
        Assert.Equal(SRScenes.All.Select(s => (s.Name, s.BuildIndex)), Scenes.BuildList.Select((d, i) => (d.Name, i)));
        var byNameOnly = Scenes.KnownNames.Except(SRScenes.All.Select(s => s.Name)).ToList();
        Assert.Contains("SceneSelect", byNameOnly);
        // A scene outside the build list can be found by name but has no index, which BuildIndexOf
        // reports as -1.
        Assert.All(byNameOnly, name => Assert.Equal(-1, Scenes.BuildIndexOf(name)));
    }

    [Fact]
    public void Layers_are_the_engine_s_layers_with_the_gaps_left_unnamed()
    {
        Assert.Equal(Layers.Named.Select(l => (l.name, l.number)), SRLayers.All.Select(l => (l.Name, l.Number)));
        Assert.All(SRLayers.All, l => Assert.Equal(1 << l.Number, l.Mask));
        Assert.DoesNotContain(SRLayers.All, l => l.Number is 1 or 3 or 6 or 7 or 11 or 13 or >= 20);

        // The list is indexed by position, not by layer number: Water is the third named layer,
        // yet its number is 4 and its mask 1 << 4, or 16.
        Assert.Same(SRLayers.All[2], SRLayers.Water);
        Assert.Equal((4, 16), (SRLayers.Water.Number, SRLayers.Water.Mask));
        Assert.Equal("Ignore Raycast", SRLayers.Ignore_Raycast.Name);
        Assert.Equal(Layers.Mask("NpcCar"), SRLayers.NpcCar.Mask);
    }

    [Fact]
    public void The_tags_and_layers_are_those_the_game_s_scenes_and_templates_give_their_objects()
    {
        using var game = GameHost.Start(GameContent.Register);
        var (tags, layers) = (new HashSet<string>(), new HashSet<int>());
        // Walks an object and all its children. Many objects are visited more than once, through
        // their own components and through their parents, which does no harm because the sets keep
        // each value once.
        void Take(SceneObject o)
        {
            tags.Add(o.tag);
            layers.Add(o.layer);
            foreach (var child in o.transform.Children)
                Take(child.sceneObject);
        }
        foreach (var scene in SRScenes.All.Select(s => s.Name).Append("SceneSelect"))
        {
            // The level is set again before each load, so every scene starts from level 1 whatever
            // the one before it did to the user data.
            Main.Sington().GetUserData().nowlevel = 1;
            Scenes.Load(scene);
            game.Run(1.5);
            foreach (var component in World.FindAll<Component>(includeInactive: true))
                Take(component.sceneObject);
        }
        // The templates bring what the scenes above may not show: traffic cars, the trailer's crates, the levels.
        foreach (var path in Resources.AllPaths)
            if (Resources.Load<object>(path) is SceneObject template)
                Take(template);

        // Equality works both ways: a tag found in the game but not listed fails, and so does a
        // listed tag that no object carries. Both sides are sorted because a set has no order of
        // its own.
        Assert.Equal(SRTags.All.Order(), tags.Order());
        Assert.Equal(SRLayers.All.Select(l => l.Number).Order(), layers.Order());
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void Layer_masks_match_the_layers_and_all_leaves_the_sign_bit_clear()
    {
        // This is bits 0 to 30 set. Bit 31 is the sign of an int, and leaving it clear keeps the
        // mask positive.
        Assert.Equal(2147483647, SRLayerMask.All);
        Assert.True(SRLayerMask.All > 0);
        Assert.Equal(Layers.Everything, SRLayerMask.All);
        Assert.Equal(0, SRLayerMask.None);
        Assert.Equal(16, SRLayerMask.Water);

        var constants = typeof(SRLayerMask)
            .GetFields()
            .Where(f => f.IsLiteral && f.Name is not "All" and not "None")
            .ToDictionary(f => f.Name, f => (int)f.GetRawConstantValue()!);
        // The equal count catches a constant with no layer behind it, and the loop catches a wrong
        // or missing one. A layer's space becomes an underscore in the constant, as in
        // Ignore_Raycast.
        Assert.Equal(SRLayers.All.Count, constants.Count);
        foreach (var layer in SRLayers.All)
            Assert.Equal(layer.Mask, constants[layer.Name.Replace(' ', '_')]);
    }

    [Fact]
    public void Sorting_layers_keep_the_space_and_the_id_of_the_second_layer()
    {
        Assert.Equal([SRSortingLayers.Default, SRSortingLayers.New_Layer], SRSortingLayers.All);
        Assert.Equal((0, "Default"), (SRSortingLayers.Default.Id, SRSortingLayers.Default.Name));
        // The id is a stored value and not the position in the list, which would be 1. The name
        // keeps its space, while the member has an underscore.
        Assert.Equal((637762035, "New Layer"), (SRSortingLayers.New_Layer.Id, SRSortingLayers.New_Layer.Name));
    }

    [Fact]
    public void Tags_are_the_engine_s_tags_in_order()
    {
        Assert.Equal(Tags.All, SRTags.All);
        Assert.Equal(["Untagged", "MainCamera", "Player", "Parent"], SRTags.All);
        Assert.Equal(Tags.Player, SRTags.Player);
        Assert.Same(SRTags.All, SRTags.All);
    }

    [Fact]
    public void Input_axes_are_made_once_in_the_order_of_the_table()
    {
        Assert.Same(SRInput.Horizontal, SRInput.Horizontal);
        Assert.Equal(["Horizontal", "Vertical", "Jump", "TX", "TY"], CatalogueAxes());
    }

    [Fact]
    public void The_catalogue_names_exactly_the_axes_the_game_reads()
    {
        using var game = GameHost.Start(GameContent.Register);
        // Begins with the axes bound to keys; the loop adds those that on-screen controls
        // register. Neither source alone covers the whole catalogue.
        var read = Input.KeyAxisNames.ToHashSet();
        // The on-screen axes are registered by the controls of the screen that shows them.
        foreach (var scene in new[] { "Garage", "ingame" })
        {
            Main.Sington().GetUserData().nowlevel = 1;
            Scenes.Load(scene);
            game.Run(1.5);
            // Makes sure the scene has really arrived, since otherwise the names gathered would
            // belong to another screen.
            Assert.Equal(scene, Scenes.Active.name);
            read.UnionWith(OnScreenInput.Names);
        }
        Assert.Equal(CatalogueAxes().Order(), read.Order());
        Assert.Empty(game.Failures);
    }

    /// <summary>
    /// Reads the public fields of SRInput, passing null as the object because they are static, and
    /// returns the axis names they hold.
    /// </summary>
    static List<string> CatalogueAxes() =>
        typeof(SRInput).GetFields().Select(f => ((InputAxis)f.GetValue(null)!).Name).ToList();

    [Theory]
    [InlineData(Key.D, "Horizontal")]
    [InlineData(Key.W, "Vertical")]
    [InlineData(Key.Space, "Jump")]
    public void The_driving_axes_are_the_ones_the_keys_move(Key key, string field)
    {
        // The game starts with no content registered, since only the engine's input is needed
        // here.
        using var game = GameHost.Start(() => { }, "catalogue axes");
        var axis = (InputAxis)typeof(SRInput).GetField(field)!.GetValue(null)!;
        Input.Post(new InputEvent(InputEventKind.KeyDown, key));
        // The key is posted once and stays down. Thirty frames give the axis time to rise above
        // 0.9.
        game.Step(30);
        Assert.True(Input.GetAxis(axis.Name) > 0.9f, $"{axis.Name} reads {Input.GetAxis(axis.Name)}");
    }
}
