/*
 * On start, hands a list of version actions to a checker that runs each one whose preference mark
 * is not yet 1. The mark is set before the action runs, and an exception is logged instead of
 * passed on.
 */
namespace Kerbside.Game;

/// <summary>Runs actions that belong to one app version once per installation, remembered in the preferences.</summary>
public sealed class AppVersionAction : Component
{
    public sealed class VersionAction(string versionName, string versionCode, Action? additionAction)
    {
        public string versionName = versionName;
        public string versionCode = versionCode;
        public Action? additionAction = additionAction;

        /// <summary>
        /// Name and code both form the key, as in "VersionAction (1.2:12)"; changing either one
        /// makes the action count as new and run again.
        /// </summary>
        public string prefsKey => "VersionAction (" + versionName + ":" + versionCode + ")";

        public static void CheckAndInvoke(List<VersionAction> list)
        {
            foreach (var action in list)
                action.CheckAndInvokeVersionAction();
            Log.Info("End VersionAction Checker");
        }

        public void CheckAndInvokeVersionAction()
        {
            if (Preferences.GetInt(prefsKey, 0) == 1)
            {
                Log.Info(prefsKey + " Has Been Invoke Addition Action");
                return;
            }
            // Marked first, so that an action that fails is never tried again.
            Preferences.SetInt(prefsKey, 1);
            try
            {
                Log.Info(prefsKey + " begin Invoke Addition Action");
                additionAction?.Invoke();
                Log.Info(prefsKey + " end Invoke Addition Action");
            }
            catch (Exception error)
            {
                // Caught here so that the later entries in the list still get their turn.
                Log.Info(prefsKey + " exception Invoke Addition Action : " + error.Message);
            }
        }
    }

    protected override void OnStart() => SetVersionActions();

    /// <summary>
    /// Entries run in list order; with an empty list only the closing log line is written.
    /// </summary>
    public void SetVersionActions() => VersionAction.CheckAndInvoke([]);

    public void VersionCode_1_Action() { }

    public void VersionCode_2_Action() { }
}
