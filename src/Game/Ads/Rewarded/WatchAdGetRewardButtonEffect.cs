/*
 * Scales its object each frame towards a size made of a slow swing, nowValue, and a press factor,
 * clickDir. The pointer handlers only set clickDir; OnFrame does the scaling and moves the swing.
 */
namespace Kerbside.Game;

/// <summary>Makes a rewarded button breathe, and swell while it is pressed.</summary>
public sealed class WatchAdGetRewardButtonEffect : Component, IPointerDownHandler, IPointerUpHandler
{
    public bool clickEffect = true;
    public bool IsAnimate = true;
    public float animteValue = 0.1f;
    public float clickvalue = 0.1f;
    public float nowValue = 1;
    public int nowDir = 1;
    public int clickDir;

    public void OnPointerDown(PointerData pointer)
    {
        if (clickEffect)
            clickDir = 1;
    }

    public void OnPointerUp(PointerData pointer)
    {
        if (clickEffect)
            clickDir = 0;
    }

    protected override void OnFrame()
    {
        // With nowValue 1.05 and clickvalue 0.1, a press aims at 1.05 * 1.1 = 1.155.
        var size = nowValue * (1 + clickvalue * clickDir);
        transform.LocalScale = Safe.MoveTowards(transform.LocalScale, new Vector3(size, size, size), Time.Delta);
        if (!IsAnimate)
            return;
        nowValue += Time.Delta * nowDir * 0.2f;
        // The direction follows the limit that was crossed, so an overshoot always heads back into
        // the range.
        if (nowValue > 1 + animteValue || nowValue < 1)
            nowDir = nowValue < 1 ? 1 : -1;
    }
}
