/*
 * Builds the scroll list that other interface tests use: a 300 x 200 masked view holding a content
 * element with one coloured row per index. The rows' preferred heights drive the layout group, the
 * fitter gives the content its height, and the scroll component then moves that content inside the
 * view.
 */
namespace Kerbside.Engine.Tests.Ui;

/// <summary>A vertical scroll list of fixed-height rows, the way the game's lists are made.</summary>
public static class ListFixture
{
    public static (ScrollRect scroll, UiRect content) List(Component parent, int rows, float rowHeight = 40)
    {
        var view = UiGame.Element("List", parent, Vector2.Zero, new Vector2(300, 200));
        view.sceneObject.Add<Image>(i => i.color = new Color(0.1f, 0.1f, 0.2f));
        view.sceneObject.Add<RectMask>();
        var content = new SceneObject("Content", view.transform).Add<UiRect>();
        // Anchored across the view's top edge with the pivot there too, the content takes the
        // view's width and grows downwards.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = Vector2.Zero;
        content.sceneObject.Add<VerticalLayoutGroup>(g =>
        {
            g.spacing = 4;
            g.childForceExpandHeight = false;
        });
        // Sets the height that SizeDelta left at zero: 20 rows of 40 with 4 between them come to
        // 876 units.
        content.sceneObject.Add<ContentSizeFitter>();
        for (var i = 0; i < rows; i++)
        {
            var row = new SceneObject($"Row {i}", content.transform);
            row.Add<UiRect>();
            row.Add<Image>(r => r.color = new Color(0.3f, 0.4f, 0.6f));
            row.Add<LayoutElement>(e => e.preferredHeight = rowHeight);
        }
        var scroll = view.sceneObject.Add<ScrollRect>(s =>
        {
            s.content = content;
            s.horizontal = false;
        });
        return (scroll, content);
    }
}
