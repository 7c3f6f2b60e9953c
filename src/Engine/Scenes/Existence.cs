using System.Diagnostics.CodeAnalysis;

namespace Grelmoth.Engine.Scenes;

/// <summary>The one way to ask whether a node or component is still there: a destroyed one is not null, but it is gone.</summary>
public static class Existence
{
    /// <summary>False for null and for a destroyed node.</summary>
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    /// <summary>False for null and for a destroyed component.</summary>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
