namespace Kerbside.Game;

/// <summary>The pop of a map button when it is unlocked: two transforms spring from half to full size, 0.1 s apart.</summary>
public sealed class UnlockAnimate : Component
{
    public Transform?[] list = [];
    public Vector3 s1;
    public Vector3 s2;

    protected override void OnStart()
    {
        s1 = At(0)?.LocalScale ?? Vector3.One;
        s2 = At(1)?.LocalScale ?? Vector3.One;
    }

    public void shake()
    {
        Invoke(nameof(Play2), 0);
        Invoke(nameof(Play1), 0.1f);
    }

    public void Play1() => Pop(At(0), s1);

    public void Play2() => Pop(At(1), s2);

    Transform? At(int index) => index < list.Length && list[index].Exists() ? list[index] : null;

    static void Pop(Transform? target, Vector3 full)
    {
        if (target is null)
            return;
        Tweens.Kill(target);
        target.LocalScale = full * 0.5f;
        Tweens.Scale(target, full, 0.5f).Ease(Ease.OutElastic);
    }
}
