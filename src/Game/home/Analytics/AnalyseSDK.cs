/*
 * Passes each keyed or labelled event to event analytics and then, through SendAttributionEvent,
 * to attribution as well. EventForLevel puts the player's level in front of a label and goes on
 * through EventForLabel, while the integer overloads of the level reports turn the number into
 * text for the string ones. Level outcomes, the player's level, item reports and events with
 * attributes go to event analytics alone. Init supplies the key and is not part of SDK.Init.
 */
namespace sarkol;

/// <summary>Reports what the player does to the event-analytics and attribution services.</summary>
public static class AnalyseSDK
{
    private const string Channel = "brantic";

    private static IEventAnalytics Service => OutsideServices.EventAnalytics;

    public static void Init()
    {
        // The debug flag only chooses which setting the key is read from; the channel is the same
        // either way.
        var keyName = DynamicConfig.instance.isDebugAnalyticsKey ? "eventAnalyticsDebugKey" : "eventAnalyticsKey";
        Service.Start(App.Setting(keyName), Channel);
        Log.Info("AnalyseSDK: sdk init!");
    }

    /// <summary>Sends an event whose label starts with the player's level.</summary>
    public static void EventForLevel(string key, string label)
    {
        var level = Archive.Instance.level;
        // At level 7 an empty label gives "7" and the label "boss" gives "7_boss", so no
        // underscore is left hanging.
        EventForLabel(key, label == "" ? $"{level}" : $"{level}_{label}");
    }

    public static void EventForLabel(string key, string label)
    {
        Service.Send(key, label);
        SendAttributionEvent(key, label);
        Log.Info($"[AnalyseSDK]: Event: {key} str: {label}");
    }

    public static void EventForKey(string key)
    {
        Service.Send(key);
        SendAttributionEvent(key, "");
        Log.Info($"[AnalyseSDK]: Event: {key}");
    }

    public static void Event(string key, IReadOnlyDictionary<string, string> attributes) => Service.Send(key, attributes);

    public static void StartLevel(int level) => StartLevel($"{level}");

    public static void StartLevel(string level)
    {
        Service.ReportLevel(level, LevelOutcome.Started);
        Log.Info($"AnalyseSDK: StartLevel {level}");
    }

    public static void FailLevel(int level) => FailLevel($"{level}");

    public static void FailLevel(string level)
    {
        Service.ReportLevel(level, LevelOutcome.Failed);
        Log.Info($"AnalyseSDK: FailLevel {level}");
    }

    public static void FinishLevel(int level) => FinishLevel($"{level}");

    public static void FinishLevel(string level)
    {
        Service.ReportLevel(level, LevelOutcome.Finished);
        Log.Info($"AnalyseSDK: FinishLevel {level}");
    }

    public static void SetUserLevel(int level)
    {
        Service.ReportPlayerLevel(level);
        Log.Info($"AnalyseSDK: SetUserLevel {level}");
    }

    public static void BuyItem(string item, int amount, double price) => Service.ReportItemBought(item, amount, price);

    public static void UseItem(string item, int amount, double price) => Service.ReportItemUsed(item, amount, price);

    public static void SendAttributionEvent(string key, string str)
    {
        // The app version is the attribute's name and str its value, which keeps one event's
        // values apart by version. EventForKey arrives here with an empty value.
        OutsideServices.Attribution.Send(key, new Dictionary<string, string> { [App.Version] = str });
        Log.Info($"[AnalyseSDK]: Attribution: {key} version: {App.Version} value: {str}");
    }
}
