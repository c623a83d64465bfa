namespace Kerbside.Game;

#pragma warning disable CS8981 // The retired component keeps its established name.

/// <summary>The old house banner: retired, it switches itself off as soon as it appears.</summary>
public sealed class houseadnew : SDKComponent
{
    protected override void OnCreate()
    {
        Log.Error(name + " should be delete :" + Seconds.Real());
        sceneObject.SetActive(false);
    }
}
