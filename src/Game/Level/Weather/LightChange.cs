namespace Kerbside.Game;

/// <summary>A light that cycles red, green and blue and back, half a second a step, without end.</summary>
public sealed class LightChange : Component
{
    public Light? slight;

    protected override void OnStart()
    {
        slight = Get<Light>();
        if (slight is null)
            return;
        var lamp = slight;
        var cycle = Tweens.Sequence();
        foreach (var colour in new[] { Color.Red, Color.Green, Color.Blue })
            cycle.Append(
                Tweens.Value(() => lamp.color, c => lamp.color = c, colour, 0.5f).Ease(Ease.Linear).Target(lamp)
            );
        cycle.Loops(-1, LoopStyle.Yoyo);
    }
}
