namespace Grelmoth.Engine.Animation;

/// <summary>What a walker does at the end of its path.</summary>
public enum WalkMode
{
    /// <summary>It stays there.</summary>
    Once,

    /// <summary>It starts over.</summary>
    Loop,

    /// <summary>It turns back.</summary>
    PingPong,
}
