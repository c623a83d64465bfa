namespace Kerbside.Game;

/// <summary>Lifts its object to the top of the scene when it starts, keeping where it stands.</summary>
public sealed class SetParent : Component
{
    protected override void OnStart() => Init();

    public void Init() => transform.SetParent(null);
}
