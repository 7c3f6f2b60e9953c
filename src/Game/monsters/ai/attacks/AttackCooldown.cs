namespace sarkol;

/// <summary>How attacks and summons use their cool-downs.</summary>
internal static class AttackCooldown
{
    /// <summary>Starts the cool-down on the game clock; false while it is still running.</summary>
    public static bool TryStart(this CD cooldown)
    {
        cooldown.CompleteCheck(Clock.Time);
        if (!cooldown.IsComplete())
        {
            return false;
        }

        cooldown.Start(Clock.Time);
        return true;
    }
}
