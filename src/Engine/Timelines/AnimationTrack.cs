namespace Grelmoth.Engine.Timelines;

/// <summary>Poses the bound node with <see cref="MotionClip"/>s; between clips it holds the last pose.</summary>
public sealed class AnimationTrack : TimelineTrack
{
    private const float EndMargin = 1e-3f;

    private readonly Playhead playhead = new();
    private Rig? rig;
    private MotionClip? current;
    private float shownTime;

    /// <summary>Whether the last pose stays after the timeline stops; otherwise the nodes go back to rest.</summary>
    public bool Hold { get; set; }

    protected override void OnFrame(object? bound, float time)
    {
        if (NodeOf(bound) is not { } node || LatestClip<MotionClip>(time) is not { } latest)
        {
            return;
        }

        if (rig?.Root != node)
        {
            rig = new Rig(node);
        }

        // The clip before gets its due first: its last events may lie in this very frame.
        if (latest != current && !(Play(latest.Start, node) && Begin(latest)))
        {
            return;
        }

        if (Play(time, node) && playhead.Clip is { } clip)
        {
            rig.Pose(clip, playhead.Time);
            rig.WriteDriven();
        }
    }

    protected override void OnFinish(object? bound)
    {
        current = null;
        playhead.Stop();
        if (Hold)
        {
            rig?.ForgetPose();
        }
        else
        {
            rig?.Release();
        }
    }

    private bool Begin(MotionClip motion)
    {
        if (motion.Clip is null)
        {
            return false;
        }

        current = motion;
        shownTime = motion.Start;
        playhead.Start(motion.Clip);
        rig!.BeginFade(motion.Fade);
        return true;
    }

    /// <summary>Plays the current clip up to a time of the timeline; false when a handler stopped the timeline.</summary>
    private bool Play(float time, Node node)
    {
        if (current is null || time <= shownTime)
        {
            return true;
        }

        float seconds = MathF.Max(MathF.Min(time, current.End) - shownTime, 0) * current.Speed;
        rig!.AdvanceFade(time - shownTime);
        shownTime = time;

        // Summed steps fall short of the length by rounding, which would lose an event on the last frame.
        float margin = time >= current.End && !playhead.Clip!.Loop && seconds > 0 ? EndMargin : 0;
        return playhead.PlayThrough(playhead.Time + seconds + margin, node);
    }
}
