namespace Grelmoth.Engine.Services;

/// <summary>How the attribution service is to run.</summary>
public sealed record AttributionOptions(string AppId, string CallbackReceiver, bool Debug);

/// <summary>A service that ties events to where the player came from.</summary>
public interface IAttribution
{
    /// <summary>Starts the service.</summary>
    void Start(string key, AttributionOptions options);

    /// <summary>Reports an event with its values.</summary>
    void Send(string name, IReadOnlyDictionary<string, string> values);
}
