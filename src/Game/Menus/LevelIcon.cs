/*
 * Shows one level's number, lock and stars, and starts the level on a tap. LevelSelect fills in
 * level and starCount first and then calls SetLock or SetUnLock, which bring those fields to the
 * screen; changing a field alone redraws nothing. The islock value they leave behind decides
 * whether OnClick goes on.
 */
namespace Kerbside.Game;

/// <summary>One level of the level list: its number, its lock and its stars; a tap starts an unlocked level.</summary>
public sealed class LevelIcon : Component
{
    public Text? levelText;
    public Image? lockimage;
    public Image[] stars = [];
    public int level;
    public int starCount;
    public bool islock;

    public void SetLock()
    {
        islock = true;
        lockimage?.sceneObject.SetActive(true);
        ShowNumber();
        for (var i = 0; i < stars.Length; i++)
            stars[i].sceneObject.SetActive(false);
    }

    public void SetUnLock()
    {
        islock = false;
        lockimage?.sceneObject.SetActive(false);
        ShowNumber();
        // A starCount of 2 shows the stars at index 0 and 1 and hides the rest.
        for (var i = 0; i < stars.Length; i++)
            stars[i].sceneObject.SetActive(i < starCount);
    }

    public void OnClick()
    {
        SoundSetting.PlaySound("Menu_Click01");
        if (islock)
            return;
        Main.Sington().GetUserData().nowlevel = level;
        Loading.LoadScene("ingame", "Loading");
        AnalyticsEvent.LogEventCount("PlayLevel" + level);
    }

    void ShowNumber()
    {
        if (levelText.Exists())
            levelText!.text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
