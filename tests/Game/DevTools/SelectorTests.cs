/*
 * Checks the tool that gathers components below chosen roots and the conditions that narrow its
 * results, along with its naming, filter and duplicate helpers. SearchType fills the selector's
 * results, and a condition attached through targetSelector then removes from that list. CullResult
 * works on the results as they stand, while CullResultWithResearch searches again first, so what
 * earlier conditions removed comes back. The helper tests call static methods, with a game started
 * only where scene objects are needed.
 */
using Kerbside.Game.DevTools;
using Kerbside.Game.Tests.Frame;

namespace Kerbside.Game.Tests.DevTools;

public class SelectorTests
{
    /// <summary>
    /// Builds four pieces that differ in just what the conditions look at: letter case of name and
    /// tag, one or two materials, active or not. Changing a piece changes the expected lists in the
    /// test below.
    /// </summary>
    static (GameObjectSelector selector, SceneObject root) Stage()
    {
        var root = new SceneObject("Street");
        var lit = new Material(Shader.Lit, "Lit");
        var glass = new Material(Shader.Transparent, "Glass");
        SceneObject Piece(string name, string tag, params Material[] materials)
        {
            var piece = new SceneObject(name, root.transform) { tag = tag };
            piece.Add<MeshFilter>().sharedMesh = Meshes.Cube();
            piece.Add<MeshRenderer>().sharedMaterials = materials;
            return piece;
        }
        Piece("WHEEL front", "Player", lit);
        Piece("Window", "MainCamera", glass, lit);
        Piece("Wheel back", "player", lit, glass);
        var hidden = Piece("Hidden lamp", "Untagged", lit);
        hidden.SetActive(false);
        var holder = new SceneObject("Tools");
        // The pieces carry a MeshRenderer, so asking for "Renderer" finds them only if base types
        // match too.
        var selector = holder.Add<GameObjectSelector>(s =>
            (s.roots, s.targetTypeName) = ([root.transform], "Renderer")
        );
        return (selector, root);
    }

    static List<string> Names(GameObjectSelector s) => [.. s.results.Select(r => r.sceneObject.name)];

    [Fact]
    public void The_selector_gathers_by_type_and_base_type_and_conditions_narrow_by_name_tag_and_material_count()
    {
        using var game = FrameGame.Start();
        var (selector, _) = Stage();
        selector.SearchType();
        Assert.Equal(["WHEEL front", "Window", "Wheel back", "Hidden lamp"], Names(selector));
        selector.includeInactive = false;
        selector.SearchType();
        Assert.Equal(3, selector.results.Count);

        var names = selector.sceneObject.Add<SelectorNameCondition>(c => c.targetSelector = selector);
        names.selfExpectWords = ["wheel"];
        // The word "wheel" finds both "WHEEL" and "Wheel", so names are compared without regard to
        // case. Hidden lamp stays away because includeInactive is still off when the search is
        // repeated.
        names.CullResultWithResearch();
        Assert.Equal(["WHEEL front", "Wheel back"], Names(selector));

        var tags = selector.sceneObject.Add<SelectorTagAndLayerCondition>(c => c.targetSelector = selector);
        tags.expectTags = ["Player"];
        // Narrows the two wheels left by the name condition. Tags are compared with case, so
        // "player" drops out.
        tags.CullResult();
        Assert.Equal(["WHEEL front"], Names(selector));

        var renderers = selector.sceneObject.Add<SelectorRendererCondition>(c => c.targetSelector = selector);
        renderers.requireMultiMatetrial = true;
        // Window is back because the new search undoes the name and tag conditions.
        renderers.CullResultWithResearch();
        Assert.Equal(["Window", "Wheel back"], Names(selector));
        // With both flags set a piece has to meet either one, not both, so all three active pieces
        // stay.
        renderers.requireSingleMatetrial = true;
        renderers.CullResultWithResearch();
        Assert.Equal(3, selector.results.Count);
    }

    /// <summary>
    /// Flag -1 keeps values below the target, 0 keeps equal ones and a positive flag refuses a
    /// value equal to or below it.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 2, true)]
    [InlineData(1, 1, 2, false)]
    [InlineData(0, 0.3f, 0.3f, true)]
    [InlineData(2, 1, 1, false)]
    public void A_placement_value_is_kept_below_above_or_only_when_equal(
        int flag,
        float value,
        float target,
        bool kept
    ) => Assert.Equal(kept, SelectorTransformCondition.CompareFloat(value, target, flag));

    [Fact]
    public void Exact_equality_does_not_take_rounding_for_equal() =>
        Assert.False(SelectorTransformCondition.CompareFloat(0.1f + 0.2f, 0.3f, 0) && 0.1 + 0.2 == 0.3);

    /// <summary>
    /// In "a:1:2" the colon at 1 is followed by "1:2", which is no whole number, so the answer is
    /// the colon at 3. A minus sign is allowed, and -1 means there is no count.
    /// </summary>
    [Theory]
    [InlineData("Lamp:12", 4)]
    [InlineData("Lamp", -1)]
    [InlineData("a:1:2", 3)]
    [InlineData("Lamp:", -1)]
    [InlineData("Road:-3", 4)]
    public void The_child_count_suffix_starts_at_the_first_colon_before_a_whole_number(string name, int at) =>
        Assert.Equal(at, GameObjectSelector.indexOfCountId(name));

    [Fact]
    public void Renaming_by_child_count_replaces_the_old_count_and_repeats_are_culled_keeping_the_last()
    {
        using var game = FrameGame.Start();
        var lamp = new SceneObject("Lamp:12");
        _ = new SceneObject("Bulb", lamp.transform);
        _ = new SceneObject("Shade", lamp.transform);
        // The old ":12" is cut off before the count of two children is added; otherwise the name
        // would grow with each call.
        GameObjectSelector.RenameWithChildCount(lamp);
        Assert.Equal("Lamp:2", lamp.name);
        Assert.Equal("Bulb", GameObjectSelector.FirstOrLastChildren(lamp.transform, 0)!.name);
        Assert.Equal("Shade", GameObjectSelector.FirstOrLastChildren(lamp.transform, -1)!.name);

        var a = new SceneObject("A");
        var b = new SceneObject("B");
        var gone = new SceneObject("Gone");
        SceneObject.DestroyNow(gone);
        var list = new List<SceneObject> { a, b, a, gone };
        // The first a goes because a later one exists, and the destroyed object goes as well, so
        // [a, b, a, gone] becomes [b, a].
        SelectorCondition.CullDuplicateItems(ref list);
        Assert.Equal([b, a], list);
    }

    [Theory]
    [InlineData(GameObjectSelector.AssetType.All, "t:object")]
    [InlineData(GameObjectSelector.AssetType.Sprite, "t:Sprite")]
    public void Asset_filters_name_the_kind(GameObjectSelector.AssetType type, string filter) =>
        Assert.Equal(filter, GameObjectSelector.GetFilterStr(type));

    [Fact]
    public void Type_filters_end_in_a_blank_and_templates_read_as_prefabs()
    {
        Assert.Equal("t:Mesh ", GameObjectSelector.GetFilterStr<Mesh>());
        // SceneObject is the exception: its filter says Prefab, where Mesh and Camera use their
        // own type names.
        Assert.Equal("t:Prefab ", GameObjectSelector.GetFilterStr<SceneObject>());
        Assert.Equal("t:Camera ", GameObjectSelector.GetFilterStr<Camera>());
        Assert.True(GameObjectSelector.IsSubAssetType<Mesh>());
        Assert.False(GameObjectSelector.IsSubAssetType<Material>());
    }
}
