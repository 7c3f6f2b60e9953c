using System.Reflection;

namespace Grelmoth.Engine;

/// <summary>Everything that a host (the window, the workbench, a test) decides for a run.</summary>
public sealed record RuntimeOptions
{
    public required string ContentDirectory { get; init; }

    /// <summary>Where the player's files live; null keeps the preferences in memory.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Where meshes, pictures and sounds are cached; null caches nothing.</summary>
    public string? CacheDirectory { get; init; }

    /// <summary>Assemblies whose components and assets the content may name, besides the engine's own.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public int? Seed { get; init; }

    public int QualityLevel { get; init; } = Quality.Highest;

    public bool HasWindow { get; init; }

    public bool IsDebug { get; init; }

    public string Version { get; init; } = "1.0.0";

    public string SystemLanguage { get; init; } = "English";

    /// <summary>Hears every line of the log.</summary>
    public Action<Severity, string>? LogListener { get; init; }
}
