/*
 * Builds its dots once, shortly after the start, from the selector's page count, then sets each
 * dot's sprite every frame from the current page. A later change of maxPage shows only after
 * another call of Creat.
 */
namespace Kerbside.Game;

/// <summary>A row of dots, one per page of its selector, the current one lit.</summary>
public sealed class PagePoint1 : Component
{
    public Sprite? choosePoint;
    public Sprite? noChoosePoint;
    public List<Image> points = [];
    public float xDistance = 10;
    public float yDistance;
    public Vector2 positionOffset;
    public PageSelect? selector;
    public bool freashPositionInRuntime;

    protected override void OnStart()
    {
        points.Clear();
        Invoke(nameof(Creat), 0.1f);
    }

    public void Creat()
    {
        foreach (var point in points)
            if (point.Exists())
                SceneObject.Destroy(point.sceneObject);
        points.Clear();
        for (var i = 0; i < (selector?.maxPage ?? 0); i++)
        {
            var dot = new SceneObject("point" + i, transform);
            // Zero size keeps the dot invisible until Show gives it a sprite and that sprite's
            // native size.
            dot.Add<UiRect>().SizeDelta = Vector2.Zero;
            dot.transform.LocalScale = Vector3.One;
            // Dots ignore raycasts, so they do not take the pointer from what lies beneath.
            points.Add(dot.Add<Image>(i => i.raycastTarget = false));
        }
        Place();
    }

    protected override void OnFrame()
    {
        // When off, distances and offset changed after Creat have no effect.
        if (freashPositionInRuntime)
            Place();
        if (points.Count == 0 || selector is null)
            return;
        for (var i = 0; i < points.Count; i++)
            Show(points[i], i == selector.nowPage ? choosePoint : noChoosePoint);
    }

    void Place()
    {
        // Positions start at the offset and are not centred: with xDistance 10 and offset 0, dot 2
        // sits at x = 20.
        for (var i = 0; i < points.Count; i++)
            if (points[i].Exists())
                points[i].uiRect.AnchoredPosition = new Vector2(
                    xDistance * i + positionOffset.X,
                    yDistance * i + positionOffset.Y
                );
    }

    static void Show(Image dot, Sprite? sprite)
    {
        if (!dot.Exists())
            return;
        dot.sprite = sprite;
        if (sprite is not null)
            dot.SetNativeSize();
    }
}
