/*
 * Covers small scene tools one by one: swapping materials, sorting and finding templates, copying
 * placements, re-anchoring rectangles, the frame rate label and the drag camera. The tools share
 * no state with each other. Tests that use scene objects start a FrameGame first, and those that
 * depend on layout or time drive it themselves, with UpdateLayout or with a fixed number of steps.
 */
using Kerbside.Game.DevTools;
using Kerbside.Game.Tests.Frame;

namespace Kerbside.Game.Tests.DevTools;

public class SceneToolTests
{
    [Fact]
    public void The_material_swap_applies_its_pairs_in_order_and_writes_every_renderer_back()
    {
        var a = new Material(Shader.Lit, "A");
        var b = new Material(Shader.Lit, "B");
        var c = new Material(Shader.Lit, "C");
        var other = new Material(Shader.Lit, "Other");
        Material[] slots = [a, other, b];
        // Changes the array in place. The first pair turns [A, Other, B] into [B, Other, B] and
        // the second gives [C, Other, C]; in the opposite order the first slot would end as B.
        MaterialReplace.ReplaceMaterial(slots, a, b);
        MaterialReplace.ReplaceMaterial(slots, b, c);
        Assert.Equal([c, other, c], slots);
    }

    [Fact]
    public void Sorting_templates_reports_each_clash_and_the_later_of_equal_names_is_found()
    {
        using var game = FrameGame.Start();
        var list = new SceneObject("Templates").Add<SceneObjectPrefabList>();
        var first = new SceneObject("a");
        var second = new SceneObject("a");
        list.prefabs = [new SceneObject("b"), first, second];
        list.SortPrefabList();
        Assert.Equal(["a", "a", "b"], list.prefabs.Select(p => p.name));
        // The message begins with the name of the object holding the list, here "Templates", and
        // the indexes are those after sorting.
        Assert.Contains(
            game.LogLines,
            l => l.Contains("TemplatesError name Conflict with element index 0 and 1", StringComparison.Ordinal)
        );
        // Of the equal names at 0 and 1 the lookup gives the one at 1; an unknown name gives null.
        Assert.Same(list.prefabs[1], list.GetPrefab("a"));
        Assert.Null(list.GetPrefab("c"));
    }

    [Fact]
    public void Copying_a_placement_moves_the_target_beside_the_source_and_may_keep_its_own_scale()
    {
        using var game = FrameGame.Start();
        var parent = new SceneObject("Parent");
        var source = new SceneObject("Source", parent.transform);
        source.transform.LocalPosition = new Vector3(1, 2, 3);
        source.transform.LocalScale = new Vector3(2);
        var target = new SceneObject("Target");
        target.transform.LocalScale = new Vector3(5);
        // Copying local values puts the target in the same spot only because it also takes over
        // the source's parent. The scale of 5 stays because of the last argument.
        SceneObjectPrefabReplace.CopyTransformInfo(source.transform, target.transform, false, ignoreLocalScale: true);
        Assert.Equal(("Source", parent.transform), (target.name, target.transform.parent));
        Assert.Equal(new Vector3(1, 2, 3), target.transform.LocalPosition);
        Assert.Equal(new Vector3(5), target.transform.LocalScale);
    }

    /// <summary>
    /// An offset of 50 in a parent 200 wide adds 50 / 200 to the middle, giving 0.75. A parent of
    /// size 0 gives the plain 0.5 and no division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 200, 0.5f)]
    [InlineData(50, 200, 0.75f)]
    [InlineData(50, 0, 0.5f)]
    public void The_pivot_is_found_within_its_parent(float position, float parentSize, float expected) =>
        Assert.Equal(
            expected,
            RectTransformInfoViewer.CaculateAnchorPosition(position, parentSize, 0.5f, 0.5f, 0.5f),
            3
        );

    [Fact]
    public void Re_anchoring_one_axis_keeps_the_other_and_the_size()
    {
        using var game = FrameGame.Start();
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        canvas.Add<UiRect>();
        var panel = new SceneObject("Panel", canvas.transform);
        panel.Add<UiRect>(r =>
            (r.AnchorMin, r.AnchorMax, r.SizeDelta) = (new Vector2(0.5f), new Vector2(0.5f), new Vector2(200, 100))
        );
        var item = new SceneObject("Item", panel.transform).Add<UiRect>(r =>
        {
            r.AnchorMin = r.AnchorMax = new Vector2(0.5f);
            r.SizeDelta = new Vector2(40, 20);
            r.AnchoredPosition = new Vector2(50, 10);
        });
        // Layout has to run before the anchor is worked out, as that depends on the parent's size.
        UiSystem.UpdateLayout();
        var at = RectTransformInfoViewer.CaculateInParentAnchor(item);
        Assert.Equal(0.75f, at.X, 3);
        // The horizontal anchors move to 0.5 + 50 / 200 = 0.75, which uses up the x offset, so it
        // becomes 0. The y anchor of 0.5 and offset of 10 stay as they were.
        RectTransformInfoViewer.SetToParentAnchorByAxis(item, at, RectTransformInfoViewer.Axis.Horizontal);
        Assert.Equal((0.75f, 0.5f), (item.AnchorMin.X, item.AnchorMin.Y));
        Assert.Equal(new Vector2(0, 10), item.AnchoredPosition);
        Assert.Equal(new Vector2(40, 20), item.Size);
    }

    [Fact]
    public void The_frame_rate_label_counts_half_second_periods_of_real_time()
    {
        using var game = FrameGame.Start();
        var label = new SceneObject("Rate").Add<Text>();
        new SceneObject("Counter").Add<ShowTestInfo>(s => s.info = label);
        // 120 steps of a sixtieth make two seconds, enough for whole half-second periods, each
        // with 30 frames and so a rate of 60.
        game.Step(120, 1.0 / 60);
        Assert.Equal("60 FPS", label.text);
    }

    [Fact]
    public void A_drag_turns_round_the_circle_and_tilts_between_its_stops()
    {
        using var game = FrameGame.Start();
        var view = new SceneObject("Pivot").Add<CameraRotation>();
        // A pixel turns the view by 0.2 degrees: 10 to the left goes from 0 to -2, kept as 358,
        // and 20 back goes through 360 to 2. The tilt does not wrap but stops at 60 and -10.
        view.Drag(new Vector2(-10, 0));
        Assert.Equal(358, view.X, 3);
        view.Drag(new Vector2(20, 1000));
        Assert.Equal((2f, 60f), (MathF.Round(view.X, 3), view.Y));
        view.Drag(new Vector2(0, -5000));
        Assert.Equal(-10, view.Y);
    }
}
