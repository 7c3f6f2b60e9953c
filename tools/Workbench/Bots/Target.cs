namespace Grelmoth.Workbench.Bots;

/// <summary>Something that a bot is shooting at: a monster, a thrown object or a pick-up.</summary>
/// <param name="IsHeadWanted">It has made up its mind to go for the head.</param>
internal sealed record Target(object Subject, Vector3 Point, bool IsHeadWanted = false);
