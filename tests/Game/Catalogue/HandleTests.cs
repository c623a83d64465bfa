/*
 * Checks that catalogue handles resolve against the packaged resources, and that the catalogue
 * agrees with what the game registers. The first two tests register a resource of their own under
 * a CatalogueTest path. The content tests start the host with GameContent.Register and compare
 * both ways: entries against packages, then packages against the places the manifest leaves empty.
 * Resources is reached statically, so the host must be started before any load and is held by a
 * using declaration to the end of the test.
 */
using Kerbside.Game.Catalogue;

namespace Kerbside.Game.Tests.Catalogue;

public class HandleTests
{
    [Fact]
    public void A_handle_loads_through_the_packaged_resources_once_and_lets_go_on_unload()
    {
        // Captured by the factory below, so it counts real builds; the final 1 shows that the
        // repeat load and the reload after Unload shared one texture.
        var made = 0;
        using var game = GameHost.Start(
            () => Resources.Register("CatalogueTest/picture", () => new Texture(2, 2, name: $"made {++made}")),
            "catalogue pictures"
        );
        var handle = new ResourceHandle<Texture>("picture", "CatalogueTest/picture");

        Assert.False(handle.IsLoaded);
        var first = handle.Load();
        Assert.Same(first, handle.Load());
        Assert.Equal(typeof(Texture), handle.AssetType);

        handle.Unload();
        Assert.False(handle.IsLoaded);
        // The engine still shares what it made; the handle only let go of it.
        Assert.Same(first, handle.Load());
        Assert.Equal(1, made);
    }

    [Fact]
    public void A_handle_of_the_wrong_kind_or_path_loads_nothing()
    {
        using var game = GameHost.Start(
            () => Resources.Register("CatalogueTest/words", () => "some words"),
            "catalogue words"
        );
        // The path exists here but yields a string, so asking for a Texture gives null instead of
        // a cast failure.
        Assert.Null(new ResourceHandle<Texture>("words", "CatalogueTest/words").Load());
        Assert.Null(new TemplateHandle("none", "CatalogueTest/none").Load());
        Assert.Equal(typeof(SceneObject), new TemplateHandle("none", "CatalogueTest/none").AssetType);
    }

    [Fact]
    public void Our_own_entries_name_resources_the_game_packages_of_their_kind()
    {
        using var game = GameHost.Start(Content.GameContent.Register);
        // ToDictionary throws on a repeated path, so this test also relies on paths being unique.
        var byPath = SRResources.GetContentsRecursive().ToDictionary(h => h.Path);
        // Without this an empty list would let the loop pass with nothing checked.
        Assert.NotEmpty(CatalogueManifest.OwnChoices);
        foreach (var path in CatalogueManifest.OwnChoices)
        {
            Assert.True(Resources.Exists(path), $"The catalogue names {path}, which the game does not package");
            Assert.True(Load(byPath[path]) is not null, $"{byPath[path]} is packaged as another kind");
        }
    }

    [Fact]
    public void Every_entry_the_game_packages_loads_as_the_kind_the_catalogue_gives()
    {
        using var game = GameHost.Start(Content.GameContent.Register);
        // Entries with no package behind them are left out, so the next line names one that must
        // survive the filter.
        var packaged = SRResources.GetContentsRecursive().Where(h => Resources.Exists(h.Path)).ToList();
        Assert.Contains(packaged, h => h.Path == "MobileScreenshotManager");
        foreach (var handle in packaged)
            Assert.True(Load(handle) is not null, handle.ToString());
    }

    [Fact]
    public void No_two_entries_name_the_same_resource()
    {
        var twice = SRResources
            .GetContentsRecursive()
            .GroupBy(h => h.Path)
            .Where(g => g.Count() > 1)
            .Select(g => g.Key);
        Assert.Empty(twice);
    }

    [Fact]
    public void A_place_is_left_empty_only_when_the_game_packages_nothing_of_its_kind_to_name()
    {
        using var game = GameHost.Start(Content.GameContent.Register);
        var named = SRResources.GetContentsRecursive().Select(h => h.Path).ToHashSet();
        // Loading as object accepts any kind, which lets the loop below test the real instance
        // against each empty place's type.
        var unnamed = Resources
            .AllPaths.Where(p => !named.Contains(p))
            .Select(p => (path: p, resource: Resources.Load<object>(p)))
            .ToList();
        foreach (var place in CatalogueManifest.Waiting)
        {
            var spare = unnamed.Where(u => place.AssetType.IsInstanceOfType(u.resource)).Select(u => u.path);
            Assert.True(
                !spare.Any(),
                $"The empty {place.Kind} place {place.Position} in \"{place.Folder}\" could name {string.Join(", ", spare.Take(3))}"
            );
        }
    }

    /// <summary>
    /// The handles are held by interface, so Load is found by name on the runtime type. An
    /// exception thrown inside it arrives wrapped in a TargetInvocationException.
    /// </summary>
    static object? Load(IResourceHandle handle) => handle.GetType().GetMethod("Load")!.Invoke(handle, null);
}
