namespace Kerbside.Game;

/// <summary>Shows its object only while a skip makes sense: outside free ride, with a next level still locked.</summary>
public sealed class NextLevelIsUnlock : Component
{
    protected override void OnStart() => CheckShow();

    public void CheckShow() => UnlockTypePanel.ToggleOjectActive(sceneObject, Main.Sington().CanShowSkipLevelButton());
}
