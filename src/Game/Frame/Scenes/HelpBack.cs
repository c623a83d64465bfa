namespace Kerbside.Game;

/// <summary>A screen's way out: back to the scene that opened it, the cover when none did or when that was itself.</summary>
public sealed class HelpBack : Component
{
    public void OnBack()
    {
        var back =
            string.IsNullOrEmpty(ChangeScene.lastSceneName) || ChangeScene.lastSceneName == "Help"
                ? "Cover"
                : ChangeScene.lastSceneName;
        ChangeScene.StartChange(back, 2);
    }
}
