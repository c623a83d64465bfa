namespace Kerbside.Game;

/// <summary>
/// Drags a content of equal pages with the finger and settles it on a whole page, on game time. Page n lies
/// n × pageDistance towards negative x (or y) from where the content started.
/// </summary>
public sealed class SelectType1 : PageSelect, IPointerDownHandler, IPointerUpHandler, IDragHandler, IEndDragHandler
{
    public bool draging;

    /// <summary>Content movement per unit of finger movement.</summary>
    public float moveScale = 3;

    /// <summary>Settling rate per second.</summary>
    public float moveSpeed = 5;

    /// <summary>Screen pixels of the last drag step that count as a flick.</summary>
    public float movePageByDragSpeed = 50;
    public UiRect? rectTransfrom;
    public bool moveX = true;
    public bool moveY;

    /// <summary>Keep the content between the first and the last page while dragging.</summary>
    public bool fixLimit;
    public float pageDistance = 1280;
    public Vector2 vec;
    public Vector2 oldAnchoredPosition;
    public int oldPage;
    public float screenScale;

    protected override void OnCreate()
    {
        screenScale = 800f / Math.Max(1, Screen.width);
        if (rectTransfrom.Exists())
            oldAnchoredPosition = rectTransfrom!.AnchoredPosition;
    }

    public void OnPointerDown(PointerData pointer) => oldPage = nowPage;

    public void OnPointerUp(PointerData pointer) { }

    public void OnDrag(PointerData pointer)
    {
        if (!rectTransfrom.Exists() || pageDistance == 0)
            return;
        var position = rectTransfrom!.AnchoredPosition;
        if (moveX)
            nowPage = -(int)MathF.Round((position.X - oldAnchoredPosition.X) / pageDistance, MidpointRounding.ToEven);
        if (moveY)
            nowPage = -(int)MathF.Round((position.Y - oldAnchoredPosition.Y) / pageDistance, MidpointRounding.ToEven);
        nowPage = Clamp(nowPage);
        var step = screenScale * moveScale * pointer.delta;
        position += new Vector2(moveX ? step.X : 0, moveY ? step.Y : 0);
        if (fixLimit)
            position = new Vector2(
                moveX ? Limit(position.X, oldAnchoredPosition.X) : position.X,
                moveY ? Limit(position.Y, oldAnchoredPosition.Y) : position.Y
            );
        rectTransfrom.AnchoredPosition = position;
        draging = pointer.dragging;
        vec = pointer.delta;
    }

    public void OnEndDrag(PointerData pointer)
    {
        draging = false;
        if (nowPage != oldPage)
            return;
        if (moveX)
            nowPage += Flick(vec.X);
        if (moveY)
            nowPage += Flick(vec.Y);
        nowPage = Clamp(nowPage);
    }

    protected override void OnFrame()
    {
        if (draging || !rectTransfrom.Exists())
            return;
        var t = Math.Clamp(moveSpeed * Time.Delta, 0, 1);
        var position = rectTransfrom!.AnchoredPosition;
        if (moveX)
            position = Vector2.Lerp(
                position,
                new Vector2(oldAnchoredPosition.X - nowPage * pageDistance, oldAnchoredPosition.Y),
                t
            );
        if (moveY)
            position = Vector2.Lerp(
                position,
                new Vector2(oldAnchoredPosition.X, oldAnchoredPosition.Y - nowPage * pageDistance),
                t
            );
        rectTransfrom.AnchoredPosition = position;
    }

    /// <summary>A flick to the right goes a page back, one to the left a page on.</summary>
    int Flick(float step) =>
        step > movePageByDragSpeed ? -1
        : step < -movePageByDragSpeed ? 1
        : 0;

    float Limit(float value, float start) =>
        value - start < -(pageDistance * (maxPage - 1)) ? start + pageDistance * (1 - maxPage)
        : value - start > 0 ? start
        : value;
}
