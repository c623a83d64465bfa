namespace MobileScreenshot;

/// <summary>
/// Moves a part of the gallery's strip along x. An interface element takes its place from its anchored position when
/// it is laid out, and one that has never been laid out (a page just copied, a strip not yet shown) would lose a move
/// of its transform alone; the anchored position is moved with it, so the move holds either way.
/// </summary>
static class StripPlacement
{
    public static void SetX(Transform transform, float x)
    {
        var local = transform.LocalPosition;
        if (transform.sceneObject.Get<UiRect>() is not { } rect)
        {
            transform.LocalPosition = local with { X = x };
            return;
        }
        // Read first, so that a move made since the last layout is taken on before this one.
        var anchored = rect.AnchoredPosition;
        transform.LocalPosition = local with { X = x };
        rect.AnchoredPosition = anchored with { X = anchored.X + x - local.X };
    }
}
