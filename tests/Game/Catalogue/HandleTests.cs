using Kerbside.Game.Catalogue;

namespace Kerbside.Game.Tests.Catalogue;

public class HandleTests
{
    [Fact]
    public void A_handle_loads_through_the_packaged_resources_once_and_lets_go_on_unload()
    {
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
        Assert.Null(new ResourceHandle<Texture>("words", "CatalogueTest/words").Load());
        Assert.Null(new TemplateHandle("none", "CatalogueTest/none").Load());
        Assert.Equal(typeof(SceneObject), new TemplateHandle("none", "CatalogueTest/none").AssetType);
    }

    [Fact]
    public void Our_own_entries_name_resources_the_game_packages()
    {
        using var game = GameHost.Start(Content.GameContent.Register);
        Assert.All(CatalogueManifest.OwnChoices, path => Assert.True(Resources.Exists(path), path));
    }

    [Fact]
    public void Every_entry_the_game_packages_loads_as_the_kind_the_catalogue_gives()
    {
        using var game = GameHost.Start(Content.GameContent.Register);
        var packaged = SRResources.GetContentsRecursive().Where(h => Resources.Exists(h.Path)).ToList();
        Assert.Contains(packaged, h => h.Path == "MobileScreenshotManager");
        foreach (var handle in packaged)
            Assert.True(handle.GetType().GetMethod("Load")!.Invoke(handle, null) is not null, handle.ToString());
    }
}
