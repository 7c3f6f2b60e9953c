namespace Grelmoth.Engine.Services;

/// <summary>The services outside the program. Each starts as a local stand-in, so that nothing leaves the machine.</summary>
public static class OutsideServices
{
    /// <summary>The store that sells products for money.</summary>
    public static IStore Store { get; set; } = new LocalStore();

    /// <summary>The source of rewarded videos.</summary>
    public static IVideoAds VideoAds { get; set; } = new LocalVideoAds();

    /// <summary>Takes named events and the course of levels.</summary>
    public static IEventAnalytics EventAnalytics { get; set; } = new LocalAnalytics();

    /// <summary>Counts sessions and crashes.</summary>
    public static IUsageAnalytics UsageAnalytics { get; set; } = new LocalAnalytics();

    /// <summary>Ties events to where the player came from.</summary>
    public static IAttribution Attribution { get; set; } = new LocalAnalytics();

    /// <summary>The machine's own abilities.</summary>
    public static IDevice Device { get; set; } = new LocalDevice();

    internal static void Reset()
    {
        var analytics = new LocalAnalytics();
        Store = new LocalStore();
        VideoAds = new LocalVideoAds();
        EventAnalytics = analytics;
        UsageAnalytics = analytics;
        Attribution = analytics;
        Device = new LocalDevice();
    }
}
