using Kerbside.Game.DevTools;
using static Kerbside.Content.Kit;

namespace Kerbside.Content;

// The screens' inputs: text fields and drop-downs under their labels, and switches.
public static partial class DevScreen
{
    /// <summary>A 32-unit box under a small label that names it; the box's top edge is 18 units below y.</summary>
    static SceneObject LabelledBox(Transform parent, string name, float x, float y, float width)
    {
        Label(
            parent,
            name + " label",
            name,
            12,
            TopLeft,
            new Vector2(x, -y),
            new Vector2(width, 16),
            FontWeight.SemiBold,
            TextAnchor.MiddleLeft,
            Palette.TextDim,
            TopLeft
        );
        var root = Element(parent, name, TopLeft, new Vector2(x + width / 2, -y - 34), new Vector2(width, 32));
        return root;
    }

    /// <summary>A text field with its label above it.</summary>
    public static InputField Field(Transform parent, string name, float x, float y, float width, string text = "")
    {
        var root = LabelledBox(parent, name, x, y, width);
        Picture(root, KitArt.Sprite(KitArt.Round), Palette.NavyLight, sliced: true, raycast: true);
        var label = Label(
            root.transform,
            "Text",
            text,
            14,
            new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(width - 20, 28),
            FontWeight.Regular,
            TextAnchor.MiddleLeft
        );
        var field = root.Add<InputField>(f => f.textComponent = label);
        field.SetTextWithoutNotify(text);
        return field;
    }

    /// <summary>A drop-down with its label above it; clicking the box opens the list below it.</summary>
    public static DropDownItem DropDown(
        Transform parent,
        string name,
        float x,
        float y,
        float width,
        List<string> items
    )
    {
        var root = LabelledBox(parent, name, x, y, width);
        // The list lays its entries out from their top edges.
        DropDownItemElement Entry(string entryName, Transform under, Color face, float pivotY = 0.5f)
        {
            var entry = Element(
                under,
                entryName,
                new Vector2(0.5f),
                Vector2.Zero,
                new Vector2(width, 30),
                new Vector2(0.5f, pivotY)
            );
            var image = Picture(entry, KitArt.Sprite(KitArt.Round), face, sliced: true, raycast: true);
            entry.Add<Button>(b => b.targetGraphic = image);
            var check = Picture(
                Element(entry.transform, "Check", new Vector2(1, 0.5f), new Vector2(-14, 0), new Vector2(10, 10)),
                KitArt.Sprite(KitArt.Round),
                Palette.Amber,
                sliced: true
            );
            var text = Label(
                entry.transform,
                "Text",
                "",
                14,
                new Vector2(0.5f),
                new Vector2(-6, 0),
                new Vector2(width - 32, 26),
                FontWeight.SemiBold,
                TextAnchor.MiddleLeft
            );
            return entry.Add<DropDownItemElement>(e => (e.checkImage, e.elementText) = (check, text));
        }
        var select = Entry("Select", root.transform, Palette.NavyLight);
        // The select box shows a chevron where the entries show their check: down while shut, up while open.
        SceneObject.DestroyNow(select.checkImage!.sceneObject);
        select.checkImage = null;
        var chevron = Icon(select.transform, "play", new Vector2(1, 0.5f), new Vector2(-16, 0), 14, Palette.Amber);
        var list = Element(root.transform, "Items", new Vector2(0.5f, 0), Vector2.Zero, new Vector2(width, 0));
        list.Add<CanvasGroup>();
        var template = Entry("Template", list.transform, Palette.Navy, pivotY: 1);
        var mask = Fill(root.transform, "Mask");
        Picture(mask, null, new Color(0, 0, 0, 0.01f), raycast: true);
        mask.SetActive(false);
        var drop = root.Add<DropDownItem>(d =>
        {
            (d.selectValue, d.itemPrefab, d.itemButtonRoot, d.menuBgMask) = (
                select,
                template,
                list.Get<UiRect>(),
                mask.Get<UiRect>()
            );
            d.itemList = items;
            // Only the list rises over the screen while it is open, and goes back when it closes.
            d._menuRoot = list.transform;
            d.foldArrowFlag = chevron.uiRect;
            (d.foldArrowRotation, d.unfoldArrowRotation) = (new Vector3(0, 0, -90), new Vector3(0, 0, 90));
        });
        root.Add<DropDownButtons>();
        drop.Init(items, items.Count > 0 ? items[0] : "");
        return drop;
    }

    /// <summary>A switch with its label, its top left corner at (x, y).</summary>
    public static Toggle Switch(Transform parent, string name, float x, float y, float width = 240, bool on = true)
    {
        var toggle = Kit.Switch(parent, name, name, "gear", TopLeft, new Vector2(x + width / 2, -y - 24), width);
        toggle.SetIsOnWithoutNotify(on);
        return toggle;
    }
}
