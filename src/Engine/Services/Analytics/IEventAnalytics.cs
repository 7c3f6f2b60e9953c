namespace Grelmoth.Engine.Services;

/// <summary>What has become of a level.</summary>
public enum LevelOutcome
{
    Started,
    Finished,
    Failed,
}

/// <summary>A service that takes named events and the course of levels.</summary>
public interface IEventAnalytics
{
    /// <summary>Starts the service for a distribution channel.</summary>
    void Start(string key, string channel);

    /// <summary>Reports an event, with a label or without.</summary>
    void Send(string name, string? label = null);

    /// <summary>Reports an event with attributes.</summary>
    void Send(string name, IReadOnlyDictionary<string, string> attributes);

    /// <summary>Reports the start or end of a level.</summary>
    void ReportLevel(string level, LevelOutcome outcome);

    /// <summary>Reports how far the player has come.</summary>
    void ReportPlayerLevel(int level);

    /// <summary>Reports a purchase made within the game.</summary>
    void ReportItemBought(string item, int amount, double price);

    /// <summary>Reports that items were used up.</summary>
    void ReportItemUsed(string item, int amount, double price);
}
