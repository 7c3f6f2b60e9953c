/*
 * Starts usage analytics, attribution, ad mediation and the app's own ads, in that order, from
 * Init. Each start runs inside Guarded, which turns an exception into a log entry and lets the
 * next one go ahead. The event analytics behind AnalyseSDK has its own Init and is not started
 * here.
 */
namespace sarkol;

/// <summary>Starts the outside services. One that fails does not keep the others from starting.</summary>
public static class SDK
{
    private static string USAGE_ANALYTICS_KEY => SDKConfig.instance.AndroidUsageAnalyticsKey;

    private static string MEDIATION_KEY => SDKConfig.instance.AndroidMediationKey;

    public static void Init()
    {
        Guarded(InitUsageAnalyticsSDK, "init usage analytics sdk error: ");
        Guarded(AttributionSDK.Init, "init attribution sdk error: ");
        Guarded(InitMediationSDK, "init mediation sdk error: ");
        Guarded(AdSDK.Init, "init app ad sdk error: ");
    }

    public static void InitUsageAnalyticsSDK()
    {
        var options = new UsageAnalyticsOptions(ReportCrashes: true, VerboseLog: true, Messaging: true);
        OutsideServices.UsageAnalytics.Start(USAGE_ANALYTICS_KEY, options);
        Log.Info("usage analytics started");
    }

    public static void InitMediationSDK()
    {
        var options = new VideoAdOptions(ClientCallbacks: true, CheckIntegration: true, DebugAdapters: true);
        OutsideServices.VideoAds.Start(MEDIATION_KEY, options);
        Log.Info("ad mediation started");
    }

    /// <summary>
    /// Each key is read inside the start action, so a setting that throws is caught here just like
    /// a service that fails to start.
    /// </summary>
    private static void Guarded(Action start, string failure)
    {
        try
        {
            start();
        }
        catch (Exception e)
        {
            Log.Error(failure + e);
        }
    }
}
