/*
 * Checks a dropdown by building it from bare scene objects and reading its public state after each
 * call, with no pointer input. Stage wires a box, a list root, a line template and a mask under a
 * canvas, and each test starts the game first, then calls Stage, then fills the list through Init.
 * One test covers selection and layout, the other folding, choosing and filling from an enum.
 */
namespace Kerbside.Game.Tests.Ui;

public sealed class DropDownTests
{
    static DropDownItem Stage()
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        canvas.Add<UiRect>();
        var root = new SceneObject("DropDown", canvas.transform);
        root.Add<UiRect>().SizeDelta = new Vector2(160, 40);
        // The box and the line template share this shape, 160 wide with a check image and a text
        // as children, but are 40 and 30 high. The positions asserted below follow from those two
        // heights.
        DropDownItemElement Element(string name, Transform parent, float height)
        {
            var element = new SceneObject(name, parent);
            element.Add<UiRect>().SizeDelta = new Vector2(160, height);
            var check = new SceneObject("Check", element.transform).Add<Image>();
            var text = new SceneObject("Text", element.transform).Add<Text>();
            return element.Add<DropDownItemElement>(e => (e.checkImage, e.elementText) = (check, text));
        }
        var select = Element("Select", root.transform, 40);
        var items = new SceneObject("Items", root.transform).Add<UiRect>();
        var template = Element("Template", items.transform, 30);
        var mask = new SceneObject("Mask", root.transform).Add<UiRect>();
        return root.Add<DropDownItem>(d =>
            (d.selectValue, d.itemPrefab, d.itemButtonRoot, d.menuBgMask) = (select, template, items, mask)
        );
    }

    [Fact]
    public void Filling_the_list_names_its_elements_checks_the_chosen_one_and_lays_them_out_below_the_box()
    {
        using var game = Kerbside.Game.Tests.Frame.FrameGame.Start();
        var drop = Stage();
        var changes = 0;
        drop.ValueChangeEvent.AddListener(_ => changes++);
        UiSystem.UpdateLayout();
        drop.Init(["Cover", "Garage", "Help"], "Garage");

        Assert.Equal(["Cover", "Garage", "Help"], drop.itemButtons.Select(e => e.name));
        Assert.Equal("Garage", drop.selectValue!.text);
        Assert.Equal([false, true, false], drop.itemButtons.Select(e => e.isOn));
        // The first line starts one box height down, at -40, and each next one 30 lower. The root
        // covers box and lines: 40 + 3 * 30 = 130.
        Assert.Equal([-40f, -70f, -100f], drop.itemButtons.Select(e => e.Rect.AnchoredPosition.Y));
        Assert.Equal(130, drop.itemButtonRoot!.SizeDelta.Y);
        Assert.True(drop.foldFlag);
        Assert.Equal(0, changes);

        // A value missing from the list does not throw: it is logged, and the change event fires
        // once, where the valid fill above fired none.
        drop.Init(["Cover", "Help"], "Shop");
        Assert.Equal(2, drop.itemButtons.Count);
        Assert.Equal(("", 1), (drop.Value, changes));
        Assert.Contains(
            game.LogLines,
            l => l.Contains("DropDown didn't have a selection of Value(Shop)", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void Opening_lifts_the_list_over_a_background_and_closing_puts_it_back()
    {
        using var game = Kerbside.Game.Tests.Frame.FrameGame.Start();
        var drop = Stage();
        drop.Init(["A", "B"], "A");
        drop.ToggleFold(false);
        Assert.True(drop.menuBgMask!.sceneObject.Active);
        // While open, the mask hangs directly under the canvas instead of the dropdown; folding
        // must give it its old parent back.
        Assert.Equal("Canvas", drop.menuBgMask.transform.parent!.sceneObject.name);
        drop.ToggleFold(true);
        Assert.False(drop.menuBgMask.sceneObject.Active);
        Assert.Equal("DropDown", drop.menuBgMask.transform.parent!.sceneObject.name);

        drop.OnElementToggle(drop.itemButtons[1]);
        Assert.Equal("B", drop.Value);
        drop.Init<ScrollRectAdjust.Axis>(ScrollRectAdjust.Axis.Vertical);
        Assert.True(drop.TryGetEnumValue(out ScrollRectAdjust.Axis axis));
        Assert.Equal(ScrollRectAdjust.Axis.Vertical, axis);
    }
}
