namespace Kerbside.Game;

/// <summary>The shop screen: back to where it was opened from, and the coins of its rewarded video.</summary>
public sealed class Shop : Component
{
    public const int VideoReward = 5000;

    public void Back()
    {
        if (ChangeScene.lastSceneName == "Garage" || string.IsNullOrEmpty(ChangeScene.lastSceneName))
            Loading.LoadScene("Garage", "Loading");
        else
            ChangeScene.StartChange(ChangeScene.lastSceneName, 2);
    }

    /// <summary>The reward of the shop's rewarded video, stored at once; the video button raises it.</summary>
    public void GetVideoRew()
    {
        Main.Sington().GetUserData().money += VideoReward;
        SoundSetting.PlaySound("Buy");
    }
}
