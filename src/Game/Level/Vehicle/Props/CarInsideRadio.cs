/*
 * Gives each bar its own endless height tween, tied to the bar as target so that stopping can find
 * and kill it.
 */
namespace Kerbside.Game;

/// <summary>The radio's level bars: they bounce while it plays and drop when it stops.</summary>
public sealed class CarInsideRadio : Component
{
    /// <summary>Width of a bar, in canvas units.</summary>
    const float BarWidth = 15;

    public UiRect[] bars = [];

    public void StartPlay()
    {
        foreach (var bar in bars)
        {
            if (!bar.Exists())
                continue;
            // Starting at 30 or lower and heading for 50 or higher, a bar first rises; separate
            // random heights and durations keep the bars out of step.
            bar.SizeDelta = new Vector2(BarWidth, Dice.Range(0, 30));
            var rect = bar;
            Tweens
                .Value(
                    () => rect.SizeDelta,
                    v => rect.SizeDelta = v,
                    new Vector2(BarWidth, Dice.Range(50, 113)),
                    Dice.Range(0.3f, 0.5f)
                )
                .Target(rect)
                .Ease(Ease.InOutSine)
                .Loops(-1, LoopStyle.Yoyo);
        }
    }

    public void StopPlay()
    {
        foreach (var bar in bars)
        {
            if (!bar.Exists())
                continue;
            var rect = bar;
            // The endless tween must go first, or it would keep writing the height against the
            // half-second shrink to 0.
            Tweens.Kill(rect);
            Tweens.Value(() => rect.SizeDelta, v => rect.SizeDelta = v, new Vector2(BarWidth, 0), 0.5f).Target(rect);
        }
    }
}
