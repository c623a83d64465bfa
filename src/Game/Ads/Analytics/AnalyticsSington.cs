namespace Kerbside.Game;

/// <summary>Brings up the analytics service once and sets its fixed settings when its start-up check answers.</summary>
public sealed class AnalyticsSington : Component
{
    /// <summary>The answer of the service's start-up check; 0 means available, 7 is "not yet asked".</summary>
    public int dependencyStatus = 7;
    public bool analyticsInitialized;

    static AnalyticsSington? _sington;

    public static bool hasInitialize => false;

    public static AnalyticsSington Sington()
    {
        if (!_sington.Exists())
        {
            var made = new SceneObject(nameof(AnalyticsSington));
            _sington = made.Add<AnalyticsSington>();
            SceneObject.KeepAcrossScenes(made);
        }
        return _sington!;
    }

    protected override void OnFrame()
    {
        if (!_sington.Exists())
            _sington = this;
    }

    protected override void OnStart() =>
        Analytics.Service.CheckDependencies(status =>
        {
            dependencyStatus = status;
            if (status == 0)
                InitializeAnalytics();
            else
                Log.Error("Could not resolve all analytics dependencies: status " + status);
        });

    void InitializeAnalytics()
    {
        var service = Analytics.Service;
        Log.Info("Enabling data collection.");
        service.SetCollectionEnabled(true);
        Log.Info("Set user properties.");
        // The sign-up method is the build's to name; none is sent while it is not set.
        if (Settings.GetString("analytics.signUpMethod") is { Length: > 0 } method)
            service.SetUserProperty("sign_up_method", method);
        service.SetUserId(Settings.GetString("analytics.userId", "kerbside_user"));
        service.SetSessionTimeout(TimeSpan.FromMinutes(30));
        analyticsInitialized = true;
    }
}
