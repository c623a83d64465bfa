namespace Kerbside.Game;

/// <summary>A tip that stops the game; after a second it closes at the next tap and the game runs on.</summary>
public sealed class Tip : Component
{
    public bool readOver;

    protected override void OnStart()
    {
        TimeManager.FreezeTime(sceneObject);
        Tweens.After(1, () => readOver = true, Clock.Real).Target(this);
    }

    protected override void OnFrame()
    {
        if (!readOver || !Input.GetPointerDown(0))
            return;
        TimeManager.UnFreezeTime(sceneObject);
        SceneObject.Destroy(sceneObject);
    }
}
