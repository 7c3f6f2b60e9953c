namespace Grelmoth.Workbench.Bots;

/// <summary>How one try at a level went.</summary>
/// <param name="LowestHealth">The role's health at its lowest, as a fraction.</param>
/// <param name="HeadRate">The share of kills that were head shots.</param>
public sealed record Attempt(int Level, bool IsWon, float Seconds, float LowestHealth, float HeadRate, int Gold, string Gun)
{
    public override string ToString() =>
        $"level {Level,2} {(IsWon ? "won " : "lost")} {Seconds,4:f0} s, "
        + $"health {LowestHealth,4:0%}, heads {HeadRate,4:0%}, {Gold} gold, {Gun}";
}
