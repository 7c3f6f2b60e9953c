namespace Grelmoth.Workbench.Bots;

/// <summary>How well a bot shoots.</summary>
/// <param name="ReactionSeconds">From a new target until the aim starts to move.</param>
/// <param name="TurnSpeed">The fastest turn, in degrees a second.</param>
/// <param name="Wobble">How far the aim wanders from where it is meant to be, in degrees.</param>
/// <param name="HeadShare">How often it goes for the head.</param>
public sealed record BotProfile(string Name, float ReactionSeconds, float TurnSpeed, float Wobble, float HeadShare)
{
    public static readonly BotProfile Casual = new("casual", 0.35f, 70, 1.3f, 0.25f);
    public static readonly BotProfile Expert = new("expert", 0.12f, 200, 0.15f, 1);

    /// <summary>Finds its way through the menus, and never touches the screen in battle.</summary>
    public static readonly BotProfile Idle = new("idle", 0, 0, 0, 0);

    public static readonly IReadOnlyList<BotProfile> All = [Casual, Expert, Idle];

    public bool Fights => TurnSpeed > 0;
}
