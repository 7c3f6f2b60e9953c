namespace dravik;

/// <summary>Rating the game on a phone's store.</summary>
public static class RateShareUtil
{
    public static void GotoRate()
    {
        if (OperatingSystem.IsAndroid())
        {
            OutsideServices.Device.OpenLink(App.Setting("androidListingUrl") + App.Identifier);
        }
        else if (OperatingSystem.IsIOS())
        {
            OutsideServices.Device.OpenLink(App.Setting("iosListingUrl"));
        }
    }

    /// <summary>No platform offers sharing, so this does nothing.</summary>
    public static void ShareText(string txt, string title)
    {
    }
}
