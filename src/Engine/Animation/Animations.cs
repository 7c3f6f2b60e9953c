namespace Grelmoth.Engine.Animation;

/// <summary>The frame's animation phase: it advances every running animator and clip player.</summary>
internal static class Animations
{
    public static ActiveSet<Player> Players { get; } = new();

    public static void Reset() => Players.Clear();

    public static void Update()
    {
        foreach (Player player in Players)
        {
            Log.Guard(player, static running => running.Tick());
        }
    }
}
