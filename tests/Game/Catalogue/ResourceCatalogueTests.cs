/*
 * Pins the shape of the static resource catalogue: which paths it lists, in what order, below
 * which folders and as which kinds. The tests read names, paths and types and start no game host.
 * A place may be waiting, with no entry yet, so totals are checked as entries plus waiting places
 * and stay the same when a place gets filled. Unfiltered contents are shared lists, the same
 * instance on each call, while filtering by kind builds a new list.
 */
using Kerbside.Game.Catalogue;

namespace Kerbside.Game.Tests.Catalogue;

public class ResourceCatalogueTests
{
    [Fact]
    public void The_root_table_holds_its_77_places_from_changer_to_the_Icon_texture()
    {
        var own = SRResources.GetContents();
        // Fixed positions are read from this table and not from the entry list, which is shorter
        // while places are waiting.
        var table = CatalogueTable.Paths("", own);

        Assert.Equal(77, table.Count);
        Assert.Same(own, SRResources.GetContents());
        Assert.Equal("changer", own[0].Name);
        // Name and path differ because Icon is already the accessor of a folder, so the texture of
        // that path is reached as _Icon.
        Assert.Equal("_Icon", own[^1].Name);
        Assert.Equal("Icon", own[^1].Path);
        Assert.Same(own[^1], SRResources._Icon);
        // The game-data text is one of ours, and must be the very resource the data store opens.
        Assert.Equal(GameDataExtensions.DataResource, table[9]);
        Assert.Equal(typeof(TextResource), SRResources.GameData.AssetType);
    }

    /// <summary>
    /// Positions count from 0, so 76 is the last of the 77 places.
    /// </summary>
    [Theory]
    [InlineData(0, "changer")]
    [InlineData(4, "SuspensionIcon")]
    [InlineData(10, "CompositeMap")]
    [InlineData(21, "radioscan-blackbox")]
    [InlineData(30, "2dlist_scene_data")]
    [InlineData(51, "distorted-reality")]
    [InlineData(68, "MobileScreenshotManager")]
    [InlineData(74, "CarMainTrigger")]
    [InlineData(76, "Icon")]
    public void Root_entries_keep_their_places_in_the_table(int position, string path) =>
        Assert.Equal(path, CatalogueTable.Paths("", SRResources.GetContents())[position]);

    [Fact]
    public void Accessors_with_odd_names_follow_the_identifier_rule_and_entries_keep_their_names()
    {
        // The accessor drops a hyphen, puts an underscore before a leading digit and turns " (2)"
        // into "_2". The entry itself keeps the raw spelling, which is what a load needs.
        Assert.Equal("radioscan-blackbox", SRResources.radioscanblackbox.Name);
        Assert.Equal("2dlist_scene_data", SRResources._2dlist_scene_data.Path);
        Assert.Equal("distorted-reality", SRResources.distortedreality.Path);
        Assert.Equal("Mother (2)", SRResources.Persons.Mother_2.Name);
        Assert.Equal("Persons/Mother (2)", SRResources.Persons.Mother_2.Path);
        Assert.Equal("Persons/boy (1)", SRResources.Persons.boy_1.Path);
        Assert.Equal("GUI/camera-64x64-dark", SRResources.GUI.camera64x64dark.Path);
        Assert.Equal("GUI/camera-64x64", SRResources.GUI.camera64x64.Path);
        Assert.Same(SRResources.Persons.Mother_2, SRResources.Persons.Mother_2);
    }

    [Fact]
    public void A_name_read_in_two_folders_gives_each_folder_its_own_entry()
    {
        // The accessor and the folder's list must hold one and the same handle; two handles for
        // one path would each keep their own loaded state.
        Assert.Same(SRResources.Bus.GetContents()[0], SRResources.Bus.car7);
        Assert.Equal("Bus/car7", SRResources.Bus.car7.Path);
        Assert.Same(SRResources.ShowBus.GetContents()[1], SRResources.ShowBus.car7);
        Assert.Equal("ShowBus/car7", SRResources.ShowBus.car7.Path);
        Assert.Equal(
            ["Chinese/hello", "Spanish/hello", "German/hello"],
            new[] { SRResources.Chinese.hello, SRResources.Spanish.hello, SRResources.German.hello }.Select(h => h.Path)
        );
        // The same file name sits in CarTex and in its Materials subfolder, so the full path is
        // what tells them apart.
        Assert.Equal("CarTex/Materials/bus03_04", SRResources.CarTex.Materials.bus03_04.Path);
        Assert.NotEqual(SRResources.CarTex.Materials.bus03_04.Path, SRResources.CarTex.bus03_04.Path);
    }

    [Fact]
    public void The_level_folder_lists_the_45_level_templates_in_table_order()
    {
        var levels = SRResources.Level.GetContents();
        Assert.Equal(45, levels.Count);
        Assert.Equal("Level/Level19", levels[0].Path);
        Assert.Equal("Level/Level_FreeMode", levels[30].Path);
        Assert.Equal("Level/zzLevel1", levels[^1].Path);
        Assert.All(levels, h => Assert.IsType<TemplateHandle>(h));
        // Both sides are sorted as text, so Level10 comes before Level2 on each and only
        // membership is compared. Cutting 6 characters removes "Level/": "Level/zzLevel1" becomes
        // "zzLevel1" and drops out, and with Level_FreeMode excluded 40 of the 45 paths remain.
        Assert.Equal(
            Enumerable.Range(1, 40).Select(n => $"Level/Level{n}").Order(),
            levels.Select(h => h.Path).Where(p => p[6..].StartsWith("Level") && p != "Level/Level_FreeMode").Order()
        );
    }

    /// <summary>
    /// Maps a folder name to its method, not to a result, so each test makes the calls itself.
    /// Every folder named in the InlineData rows below needs a key here, or the lookup throws.
    /// </summary>
    static readonly Dictionary<string, Func<IReadOnlyList<IResourceHandle>>> folders = new()
    {
        ["DefaultPrefabsForFirstInit"] = SRResources.DefaultPrefabsForFirstInit.GetContentsRecursive,
        ["LoadBar"] = SRResources.LoadBar.GetContentsRecursive,
        ["CarTex"] = SRResources.CarTex.GetContentsRecursive,
        ["GUI"] = SRResources.GUI.GetContentsRecursive,
        ["Skin"] = SRResources.Skin.GetContentsRecursive,
        ["Level"] = SRResources.Level.GetContentsRecursive,
        ["ShowBus"] = SRResources.ShowBus.GetContentsRecursive,
        ["Persons"] = SRResources.Persons.GetContentsRecursive,
        ["Materials"] = SRResources.Materials.GetContentsRecursive,
        ["Bus"] = SRResources.Bus.GetContentsRecursive,
        ["Chinese"] = SRResources.Chinese.GetContentsRecursive,
        ["Icon"] = SRResources.Icon.GetContentsRecursive,
        ["Textures"] = SRResources.Textures.GetContentsRecursive,
    };

    [Theory]
    [InlineData("DefaultPrefabsForFirstInit", 26)]
    [InlineData("LoadBar", 9)]
    [InlineData("CarTex", 46)]
    [InlineData("GUI", 14)]
    [InlineData("Skin", 40)]
    [InlineData("Level", 45)]
    [InlineData("ShowBus", 8)]
    [InlineData("Persons", 20)]
    [InlineData("Materials", 6)]
    [InlineData("Bus", 8)]
    [InlineData("Chinese", 1)]
    [InlineData("Icon", 5)]
    [InlineData("Textures", 1)]
    public void Each_folder_holds_its_count_and_only_paths_below_it(string folder, int count)
    {
        var contents = folders[folder]();
        // The count covers filled and waiting places together. In the path check the added slash
        // matters: without it, a sibling folder whose name merely begins the same way would pass.
        Assert.Equal(count, contents.Count + CatalogueTable.WaitingUnder(folder));
        // Only an entry of our own choosing may name a resource packaged elsewhere.
        Assert.All(
            contents.Where(h => !CatalogueManifest.OwnChoices.Contains(h.Path)),
            h => Assert.StartsWith(folder + "/", h.Path)
        );
        Assert.Same(contents, folders[folder]());
    }

    [Fact]
    public void Recursive_contents_visit_the_folders_depth_first_in_child_order()
    {
        var all = SRResources.GetContentsRecursive();
        // Counts filled entries only, since waiting places are absent from both lists; that makes
        // it the index in all where the first child folder begins.
        var own = SRResources.GetContents().Count;

        Assert.Equal(308, all.Count + CatalogueTable.WaitingUnder(""));
        Assert.Equal(SRResources.GetContents(), all.Take(own));
        Assert.Equal("DefaultPrefabsForFirstInit/DefaultWheelSlipAsphalt", all[own].Path);
        Assert.Equal("Textures/GridBox_Default", all[^1].Path);
        Assert.Same(all, SRResources.GetContentsRecursive());

        // The root's own entries, then each folder's whole contents in the root's child order.
        var children = new Func<IReadOnlyList<IResourceHandle>>[]
        {
            SRResources.DefaultPrefabsForFirstInit.GetContentsRecursive,
            SRResources.LoadBar.GetContentsRecursive,
            SRResources.CarTex.GetContentsRecursive,
            SRResources.GUI.GetContentsRecursive,
            SRResources.Skin.GetContentsRecursive,
            SRResources.Level.GetContentsRecursive,
            SRResources.ShowBus.GetContentsRecursive,
            SRResources.Persons.GetContentsRecursive,
            SRResources.Materials.GetContentsRecursive,
            SRResources.Bus.GetContentsRecursive,
            SRResources.Chinese.GetContentsRecursive,
            SRResources.Spanish.GetContentsRecursive,
            SRResources.Icon.GetContentsRecursive,
            SRResources.German.GetContentsRecursive,
            SRResources.Textures.GetContentsRecursive,
        };
        // Comparing the joined sequences checks order as well as content, so a new root folder
        // must be added to the array at its place in the child order.
        Assert.Equal(all.Skip(own), children.SelectMany(c => c()));
        // A folder with no entries would add nothing to the sequence above, and its place in the
        // order would go unchecked.
        Assert.All(children, c => Assert.NotEmpty(c()));

        var sounds = SRResources.DefaultPrefabsForFirstInit.GetContentsRecursive();
        // Two entries come before the nested folder, then its four follow as one unbroken run.
        Assert.Equal(
            SRResources.DefaultPrefabsForFirstInit.DefaultCrashSounds.GetContentsRecursive(),
            sounds.Skip(2).Take(4)
        );
        // The last entry comes from the nested Materials folder, so a folder's own entries come
        // before those of its children.
        Assert.Equal("CarTex/Materials/bus03_04", SRResources.CarTex.GetContentsRecursive()[^1].Path);
    }

    [Fact]
    public void The_kind_filter_takes_exactly_the_kind_asked_for()
    {
        // Filtered lists leave waiting places out, so the expected 32 adds the root places still
        // waiting for a template.
        var templates = SRResources.GetContents<SceneObject>();
        Assert.Equal(
            32,
            templates.Count + CatalogueManifest.Waiting.Count(w => w.Folder == "" && w.Kind == "template")
        );
        Assert.Equal("changer", templates[0].Name);
        Assert.Equal("CarMainTrigger", templates[^1].Name);
        Assert.NotSame(SRResources.GetContents<SceneObject>(), templates);

        // The kind is taken from a handle at run time, so the generic call has to be made through
        // ContentsOfKind.
        var shaders = CatalogueTable.OfKindOf(SRResources.CompositeMap, ContentsOfKind);
        Assert.Equal(["CompositeMap"], shaders.Select(h => h.Name));

        // A base type of every kind matches none of them.
        Assert.Empty(SRResources.GetContents<object>());
        Assert.Empty(SRResources.Bus.GetContents<Texture>());

        var carTextures = SRResources.CarTex.GetContentsRecursive<Texture>();
        // CarTex has 46 places; the one that is no Texture is Materials/bus03_04, which leaves 45.
        Assert.Equal(45, carTextures.Count);
        Assert.DoesNotContain(carTextures, h => h.Path.StartsWith("CarTex/Materials/"));
    }

    [Fact]
    public void Unloading_handles_that_hold_nothing_changes_nothing()
    {
        // ToList takes a copy. The catalogue returns one shared list, so without the copy the last
        // check would compare that list with itself.
        var before = SRResources.GetContentsRecursive().ToList();
        for (var i = 0; i < 3; i++)
        {
            SRResources.UnloadAll();
            SRResources.UnloadAllRecursive();
            SRResources.CarTex.UnloadAll();
        }
        Assert.Equal(before, SRResources.GetContentsRecursive());
    }

    /// <summary>
    /// Closes the generic GetContents over a type known only at run time. Single throws unless
    /// exactly one public generic method has that name, so adding an overload breaks this helper.
    /// The two nulls stand for no instance and no arguments.
    /// </summary>
    static object ContentsOfKind(Type kind) =>
        typeof(SRResources)
            .GetMethods()
            .Single(m => m.Name == "GetContents" && m.IsGenericMethod)
            .MakeGenericMethod(kind)
            .Invoke(null, null)!;
}
