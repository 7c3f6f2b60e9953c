namespace Grelmoth.Engine.Services;

/// <summary>How the usage analytics are to run.</summary>
public sealed record UsageAnalyticsOptions(bool ReportCrashes, bool VerboseLog, bool Messaging);

/// <summary>A service that counts sessions and crashes by itself once started.</summary>
public interface IUsageAnalytics
{
    /// <summary>Starts the service.</summary>
    void Start(string key, UsageAnalyticsOptions options);
}
