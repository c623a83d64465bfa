using Corvane;

namespace Kerbside.Game.Promotion;

/// <summary>Turns the carousel's page by itself while nobody touches the screen, starting over after the last.</summary>
public sealed class EmptyTouchAutoActionDeal : Component
{
    public PromotScrollListPageSelect? pageSelect;

    /// <summary>Real seconds without a touch or key before the next page.</summary>
    public float idleSeconds = 5;

    float idle;

    protected override void OnFrame()
    {
        if (Input.AnyKeyDown || Input.GetPointer())
        {
            idle = 0;
            return;
        }
        idle += Time.RealDelta;
        if (idle < idleSeconds || pageSelect is null)
            return;
        idle = 0;
        pageSelect.GoToPage(pageSelect.NowPage + 1 >= pageSelect.MaxPage ? 0 : pageSelect.NowPage + 1);
    }
}
