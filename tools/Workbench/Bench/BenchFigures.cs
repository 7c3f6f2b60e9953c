namespace Grelmoth.Workbench.Bench;

/// <summary>The figures of the benchmark. Each part of the run fills in its own.</summary>
internal sealed record BenchFigures
{
    public double? UpdateMsP50 { get; init; }

    public double? UpdateMsP99 { get; init; }

    public double? UpdateMsMost { get; init; }

    /// <summary>Like <see cref="UpdateMsP50"/>, but the processor time of the frame, which leaves out waits for a processor.</summary>
    public double? UpdateProcessorMsP50 { get; init; }

    public double? UpdateProcessorMsP99 { get; init; }

    public long? BytesPerFrame { get; init; }

    public int? Gen2Collections { get; init; }

    public int? KillsPerMinute { get; init; }

    public string? Renderer { get; init; }

    public double? EmptyFrameMs { get; init; }

    public double? FrameMsQuality0 { get; init; }

    public double? FrameMsQuality2 { get; init; }

    public int? TrianglesQuality0 { get; init; }

    /// <summary>Like <see cref="Gen2Collections"/>, but over the drawn battles of the frame figures, through the renderer.</summary>
    public int? WindowGen2Collections { get; init; }

    /// <summary>The levels the bot fought, drawn in a window each frame, for the battle figures below.</summary>
    public string? BattleLevels { get; init; }

    /// <summary>Full collections while one of those levels was being fought, counted from the start of the frame they fell in.</summary>
    public int? BattleGen2Collections { get; init; }

    /// <summary>Full collections at all other times of that run: at home, behind the loading screens, on the result screens.</summary>
    public int? BattleGen2CollectionsOutside { get; init; }

    /// <summary>The longest frame, update and drawing, while those levels were fought, after each one's first second.</summary>
    public double? BattleLongestFrameMs { get; init; }

    public int? CampaignLevels { get; init; }

    public double? CampaignTimesRealTime { get; init; }

    /// <summary>A start on a warm cache; <see cref="FirstStartMs"/> is the start of a new data folder.</summary>
    public double? StartMs { get; init; }

    public double? FirstStartMs { get; init; }

    public int? StartQuality { get; init; }

    public int? LoadingBarSteps { get; init; }

    public double? LoadingLongestFrameMs { get; init; }

    public Holdings? HomeAfterFirstRound { get; init; }

    public Holdings? HomeAfterLastRound { get; init; }

    /// <summary>The longest frame of the replays after the first, from the home screen into the battle and back.</summary>
    public double? ReplayLongestFrameMs { get; init; }

    public double? PeakRssMb { get; init; }

    public int? Errors { get; init; }
}
