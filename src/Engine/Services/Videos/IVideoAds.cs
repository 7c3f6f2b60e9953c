namespace Grelmoth.Engine.Services;

/// <summary>How the source of videos is to run.</summary>
public sealed record VideoAdOptions(bool ClientCallbacks, bool CheckIntegration, bool DebugAdapters);

/// <summary>A source of rewarded videos. Its events come on the main thread, the reward before the close.</summary>
public interface IVideoAds
{
    /// <summary>A video has become ready, or none is any more.</summary>
    event Action<bool>? AvailabilityChanged;

    /// <summary>The video has played to its end.</summary>
    event Action? Ended;

    /// <summary>The player has earned the reward of this placement.</summary>
    event Action<string>? Rewarded;

    /// <summary>The video could not be shown, for this reason. No close follows.</summary>
    event Action<string>? ShowFailed;

    /// <summary>The player is back in the game.</summary>
    event Action? Closed;

    /// <summary>Whether a video is ready.</summary>
    bool IsAvailable { get; }

    /// <summary>Starts the service.</summary>
    void Start(string key, VideoAdOptions options);

    /// <summary>Shows a video.</summary>
    void Show();
}
