/*
 * Hands the attribution service its key, read from SDKConfig when Init runs, with the app's
 * identifier and the receiver name; SDK.Init calls it under a guard.
 */
namespace sarkol;

/// <summary>Starts the attribution service.</summary>
public static class AttributionSDK
{
    private const string CallbackReceiver = "AttributionCallbacks";

    private static string ATTRIBUTION_KEY => SDKConfig.instance.AndroidAttributionKey;

    public static void Init()
    {
        OutsideServices.Attribution.Start(ATTRIBUTION_KEY, new AttributionOptions(App.Identifier, CallbackReceiver, Debug: true));
        Log.Info("attribution started");
    }
}
