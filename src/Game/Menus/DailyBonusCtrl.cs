namespace Kerbside.Game;

/// <summary>
/// The garage's daily bonus: a cycle of cells, one a day. The first visit of a day moves one cell on (a missed day
/// starts the cycle again) and pays that cell's coins at once, together with the mark of the day; the cell's
/// animation only shows what has been paid.
/// </summary>
public sealed class DailyBonusCtrl : Component
{
    public const string CellKey = "DailyBouns";
    public const string DayKey = "NowDay";

    public DayItem[] list = [];
    public int days = 5;
    public SceneObject? closeButton;

    public static int Today => Calendar.Now.DayOfYear;

    public static bool IsGot() => Preferences.GetInt(DayKey, 0) == Today;

    protected override void OnStart()
    {
        transform.LocalPosition = new Vector3(0, -10000, 0);
        Invoke(nameof(ShowWindow), 1);
    }

    public void ShowWindow()
    {
        FreashData();
        transform.LocalPosition = Vector3.Zero;
    }

    public void FreashData()
    {
        var a = Preferences.GetInt(CellKey, -1);
        var d = Preferences.GetInt(DayKey, 0);
        var t = Today;
        if (d == t)
        {
            for (var i = 0; i <= a && i < list.Length; i++)
                list[i].SetToHasGet();
            return;
        }
        if (a == days - 1)
            a = -1;
        a = IsNextDay(d, t) ? a + 1 : 0;
        if (a >= list.Length)
            return;
        // The coins and the mark of the day are stored in the same step, so that leaving now loses nothing.
        Main.Sington().GetUserData().money += list[a].coins;
        Preferences.SetInt(CellKey, a);
        Preferences.SetInt(DayKey, t);
        for (var i = 0; i < a; i++)
            list[i].SetToHasGet();
        list[a].ShowAnimate();
        closeButton?.SetActive(false);
        Invoke(nameof(ShowCloseButton), 1);
    }

    /// <summary>The day after the stored one, also from the last day of a year to the first of the next.</summary>
    static bool IsNextDay(int stored, int today)
    {
        if (today - stored == 1)
            return true;
        var lastYear = Calendar.Now.Year - 1;
        return today == 1 && stored == (DateTime.IsLeapYear(lastYear) ? 366 : 365);
    }

    public void ShowCloseButton() => closeButton?.SetActive(true);

    public void Close() => SceneObject.Destroy(sceneObject);
}
