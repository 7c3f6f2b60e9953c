using dravik;

namespace Grelmoth.Workbench.Bench;

/// <summary>What is alive at one moment: nodes on the stage, pending timers, running tweens and event handlers.</summary>
internal sealed record Holdings(int Nodes, int Timers, int Tweens, int Subscriptions)
{
    public static Holdings Count() => new(
        Stage.Scenes.Sum(scene => scene.Roots.Sum(CountNodes)),
        Grelmoth.Engine.Timing.Timers.Count,
        Grelmoth.Engine.Tweening.Tweens.Count,
        SEventSystem.Instance.HandlerCount + GameEventor.Instance.HandlerCount);

    /// <summary>The nodes on the stage, counted by their paths from their roots.</summary>
    public static Dictionary<string, int> NodesByName() =>
        Stage.Scenes.SelectMany(scene => scene.Roots).SelectMany(Descendants).CountBy(node => node.Path).ToDictionary();

    public bool Exceeds(Holdings other) =>
        Nodes > other.Nodes || Timers > other.Timers || Tweens > other.Tweens || Subscriptions > other.Subscriptions;

    private static int CountNodes(Node node) => 1 + node.Children.Sum(CountNodes);

    private static IEnumerable<Node> Descendants(Node node) => node.Children.SelectMany(Descendants).Prepend(node);
}
