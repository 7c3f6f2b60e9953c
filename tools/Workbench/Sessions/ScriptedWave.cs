using sarkol;

namespace Grelmoth.Workbench.Sessions;

/// <summary>A wave of a level made up for a test or a picture: where it is fought, and its stories.</summary>
public sealed record ScriptedWave(int Position, int Opening = 0, int Closing = 0, int Hostage = 0)
{
    private const int WhenAllAreDead = 99;

    /// <summary>When above 0, the next wave comes this many seconds into its opening story instead of after it.</summary>
    public int NextWaveSeconds { get; init; }

    internal void WriteTo(MonsterWaveConfig row)
    {
        row.BattlePosID = Position;
        row.StartStoryID = Opening;
        row.EndStoryID = Closing;
        row.Hostage = Hostage;
        row.WarningType = 0;
        row.DieToNextWave = WhenAllAreDead;
        row.StartTimeMode = (int)EnumTimeMode.StartStoryComplete;
        row.TimeMode = NextWaveSeconds > 0 ? (int)EnumTimeMode.StartStoryPlay : 0;
        row.TimeToNextWave = NextWaveSeconds;
    }
}
