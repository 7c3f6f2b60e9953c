namespace Grelmoth.Engine.Animation;

/// <summary>Plays one clip at a time on its node; a clip that does not loop holds its last frame.</summary>
public sealed class ClipPlayer : Player
{
    private readonly Playhead playhead = new();
    private Rig? rig;

    /// <summary>The clips that <see cref="Play(string)"/> can find by name.</summary>
    public List<Clip> Clips { get; set; } = [];

    /// <summary>The clip that <see cref="Play()"/> starts; the first of <see cref="Clips"/> when none is named.</summary>
    public Clip? Clip { get; set; }

    /// <summary>Whether enabling it starts the default clip; unless set, it does when <see cref="Clip"/> is named.</summary>
    public bool? PlayOnEnable { get; set; }

    /// <summary>Whether a clip is running.</summary>
    public bool IsPlaying => playhead.Clip is not null;

    /// <summary>The player's clip of that name, or null.</summary>
    public Clip? FindClip(string name) => Clip?.Name == name ? Clip : Clips.Named(name);

    /// <summary>Starts the default clip, if there is one.</summary>
    public void Play()
    {
        if ((Clip ?? Clips.FirstOrDefault()) is { } clip)
        {
            Play(clip);
        }
    }

    /// <summary>Starts the clip of that name; logs an error when the player has none.</summary>
    public void Play(string name)
    {
        if (FindClip(name) is { } clip)
        {
            Play(clip);
        }
        else
        {
            Log.Error($"The clip player on \"{Node.Name}\" has no clip \"{name}\".");
        }
    }

    /// <summary>Starts a clip from its beginning and shows its first frame at once.</summary>
    public void Play(Clip clip)
    {
        playhead.Start(clip);
        Show(clip, 0);
    }

    /// <summary>Stops where it is; the clip's remaining events do not fire.</summary>
    public void Stop() => playhead.Stop();

    /// <summary>Stops and rests on one frame of a clip (0 the first, 1 the last), firing no events.</summary>
    public void ShowPose(Clip clip, float normalizedTime)
    {
        Stop();
        Show(clip, Scalar.Clamp01(normalizedTime) * clip.Length);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if ((PlayOnEnable ?? Clip is not null) && !IsPlaying)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
    }

    private protected override void Advance(float seconds)
    {
        if (playhead.Clip is not { } clip || seconds <= 0)
        {
            return;
        }

        // The pose comes first, so that a handler which starts another clip has the last word. It may switch this node off.
        float time = playhead.Time + seconds;
        Show(clip, clip.Wrap(time));
        if (IsPlaying && playhead.PlayThrough(time, Node) && playhead.AtEnd && !clip.Loop)
        {
            playhead.Stop();
        }
    }

    private void Show(Clip clip, float time)
    {
        rig ??= new Rig(Node);
        rig.Pose(clip, time);
        rig.WriteDriven();
    }
}
