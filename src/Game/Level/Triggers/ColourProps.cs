namespace Kerbside.Game;

/// <summary>A gate post whose light cycles red, green and amber, a third of a second each, for ever.</summary>
public sealed class ColorDoor : Component
{
    public Material? mat;

    static readonly Color[] steps =
    [
        new(0.5f, 0, 0, 0.5f),
        new(0, 0.5f, 0, 0.5f),
        new(0.5f, 0.4607843f, 0.0078431f, 0.5f),
    ];

    protected override void OnStart()
    {
        mat = sceneObject.Get<Renderer>()?.material;
        if (mat is null)
            return;
        var cycle = Tweens.Sequence();
        foreach (var colour in steps)
            cycle.Append(Tweens.Value(() => mat.color, c => mat.color = c, colour, 0.3f).Ease(Ease.Linear));
        cycle.Loops(-1).AsTween.Target(this);
    }

    protected override void OnDestroy() => Tweens.Kill(this);
}

/// <summary>A marker that breathes between its colour and half-strength white.</summary>
public sealed class Pai : Component
{
    public Material? mat;

    /// <summary>Draw the marker in the developer view.</summary>
    public static bool show = true;

    protected override void OnStart()
    {
        mat = sceneObject.Get<Renderer>()?.material;
        if (mat is null)
            return;
        Tweens
            .Value(() => mat.color, c => mat.color = c, new Color(0.5f, 0.5f, 0.5f, 0.5f), 0.8f)
            .Ease(Ease.InOutSine)
            .Loops(-1, LoopStyle.Yoyo)
            .Target(this);
    }

    protected override void OnDestroy() => Tweens.Kill(this);

    protected override void OnDrawGizmos()
    {
        if (!show)
            return;
        Gizmos.color = Color.Red;
        Gizmos.DrawWireSphere(transform.Position, 5);
    }
}
