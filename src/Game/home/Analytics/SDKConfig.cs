namespace sarkol;

/// <summary>The outside services' keys. They are secrets: they come from the settings and are never logged.</summary>
public class SDKConfig : Component
{
    private static SDKConfig? instance_;

    public static SDKConfig instance => instance_ ??= new SDKConfig();

    public string AndroidUsageAnalyticsKey => App.Setting("androidUsageAnalyticsKey");

    public string IOSUsageAnalyticsKey => App.Setting("iosUsageAnalyticsKey");

    public string AndroidAttributionKey => App.Setting("androidAttributionKey");

    public string IOSAttributionKey => App.Setting("iosAttributionKey");

    public string AndroidMediationKey => App.Setting("androidMediationKey");

    public string IOSMediationKey => App.Setting("iosMediationKey");

    protected override void OnCreated() => instance_ ??= this;
}
