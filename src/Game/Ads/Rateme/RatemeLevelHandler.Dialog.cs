/*
 * Shows the rating question and maintains the stored progress behind it. ShowRatemeDialog records
 * the showing first, then asks in one step or two. Answers that end the dialog go through
 * OnRatemeDialogClose, which releases the callback held for the won level. Level ids are stored as
 * comma-joined text, so an id must not contain a comma.
 */
namespace Kerbside.Game;

public sealed partial class RatemeLevelHandler
{
    public void ShowRatemeDialog()
    {
        // Recorded before the box opens, so a dialog left unanswered still counts towards the
        // limit.
        OnShowRateMe();
        if (hasTwoLevel)
        {
            // Yes leads on to the rate panel and leaves the callback pending, since StarHandler
            // finishes the dialog there; only No finishes it here.
            MessageBox.ShowYesNoDialog(
                "Are you enjoying " + App.ProductName + " ?",
                "Yes",
                () => MessageBox.ShowRatepanel(App.ProductName),
                "No",
                () =>
                {
                    OnRatemeDialogClose();
                    MessageBox.Instance()?.CloseMessageBox();
                }
            );
            return;
        }
        // The one-step question closes on either answer.
        MessageBox.ShowYesNoDialog(
            "Would you like to rate us?",
            "Yes",
            () =>
            {
                OnRatemeDialogClose();
                MessageBox.Instance()?.CloseMessageBox();
                ShowGameRatePage();
            },
            "No",
            () =>
            {
                OnRatemeDialogClose();
                MessageBox.Instance()?.CloseMessageBox();
            }
        );
    }

    public static void ShowGameRatePage() => SDKManager.Instance()?.ShowGameRatePage();

    public void UpdatePreLevel() =>
        Preferences.SetString(preLevelPrefsKey, Preferences.GetString(nowLevelPrefsKey, ""));

    public void AddShowRateMe() =>
        Preferences.SetInt(nowShowRatemeCountPrefsKey, Preferences.GetInt(nowShowRatemeCountPrefsKey, 0) + 1);

    /// <summary>
    /// Both stored values must be written before CheckLevelTrigger reads them. With 3 levels won
    /// and an interval of 3, the baseline becomes 3, so the next dialog needs 6 levels and
    /// canShowDialgoNow turns false.
    /// </summary>
    public void OnShowRateMe()
    {
        UpdatePreLevel();
        AddShowRateMe();
        CheckLevelTrigger();
    }

    public void ResetPlayerPrefs()
    {
        Preferences.DeleteKey(nowShowRatemeCountPrefsKey);
        Preferences.DeleteKey(preLevelPrefsKey);
        Preferences.DeleteKey(nowLevelPrefsKey);
    }

    public static int PlayedLevelCount()
    {
        var ids = new List<string>();
        String2List(ids, Preferences.GetString(nowLevelPrefsKey, ""));
        return ids.Count;
    }

    public static string List2String(List<string>? list) => list is null ? "" : string.Join(",", list);

    public static string[] String2Array(string str) => str.Split(',');

    public static void String2List(List<string> list, string str)
    {
        list.Clear();
        list.AddRange(String2Array(str));
        // Splitting an empty string yields one empty entry; removing it makes "nothing stored"
        // count as 0 levels rather than 1.
        if (list.Count > 0 && list[0].Length == 0)
            list.RemoveAt(0);
    }
}
