namespace Grelmoth.Engine.Drawing;

/// <summary>A component that the world's renderer takes notice of while it runs.</summary>
public abstract class Drawable : Component
{
    private static readonly List<Drawable> running = [];

    /// <summary>All that are running, in the order in which they were switched on.</summary>
    public static IReadOnlyList<Drawable> Running => running;

    internal static void Reset() => running.Clear();

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);
}
