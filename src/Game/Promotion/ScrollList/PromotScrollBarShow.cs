namespace Corvane;

/// <summary>Shows a list's bar only while its content is wider than its view, so a short row has no idle bar.</summary>
public sealed class PromotScrollBarShow : Component
{
    public ScrollRect? scrollRect;
    public SceneObject? bar;

    protected override void OnLateFrame()
    {
        if (scrollRect?.content is not { } content || bar is null)
            return;
        var shown = content.Size.X > scrollRect.View.Size.X + 1;
        if (bar.Active != shown)
            bar.SetActive(shown);
    }
}
