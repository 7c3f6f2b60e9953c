/*
 * Turns analytics calls into lines of text and appends them to a log in the app's data folder. The
 * interface methods only format their line, and Write passes it on. They are implemented
 * explicitly because two of the interfaces declare a Send with the same parameters, and the log
 * must tell an event from an attribution.
 */
namespace Grelmoth.Engine.Services;

/// <summary>Stands in for all three analytics services with lines in a local log. It needs no start, and keeps no key.</summary>
public sealed class LocalAnalytics : IEventAnalytics, IUsageAnalytics, IAttribution
{
    private const string FileName = "analytics.log";

    /// <summary>
    /// Decided once, at construction: an instance made while App.DataDirectory is null stays silent
    /// for good, as Write then skips every line.
    /// </summary>
    private readonly BoundedLog? log = App.DataDirectory is { } folder ? new BoundedLog(Path.Combine(folder, FileName)) : null;

    void IEventAnalytics.Start(string key, string channel) => Write($"events started for {channel}");

    /// <summary>
    /// A null label leaves a space at the end, which TrimEnd removes: "event open " becomes "event
    /// open".
    /// </summary>
    void IEventAnalytics.Send(string name, string? label) => Write($"event {name} {label}".TrimEnd());

    void IEventAnalytics.Send(string name, IReadOnlyDictionary<string, string> attributes) =>
        Write($"event {name} {Join(attributes)}");

    void IEventAnalytics.ReportLevel(string level, LevelOutcome outcome) => Write($"level {level} {outcome}");

    void IEventAnalytics.ReportPlayerLevel(int level) => Write($"player level {level}");

    void IEventAnalytics.ReportItemBought(string item, int amount, double price) => Write($"bought {amount} {item} at {price}");

    void IEventAnalytics.ReportItemUsed(string item, int amount, double price) => Write($"used {amount} {item} at {price}");

    void IUsageAnalytics.Start(string key, UsageAnalyticsOptions options) => Write("usage started");

    void IAttribution.Start(string key, AttributionOptions options) => Write($"attribution started for {options.AppId}");

    void IAttribution.Send(string name, IReadOnlyDictionary<string, string> values) =>
        Write($"attribution {name} {Join(values)}");

    private static string Join(IReadOnlyDictionary<string, string> values) =>
        string.Join(' ', values.Select(pair => $"{pair.Key}={pair.Value}"));

    private void Write(string line) => log?.Append(line);
}
