namespace Grelmoth.Engine.Audio;

/// <summary>Plays one clip at a time, on real time, and stops with its node. It keeps its own time, so play is the same unheard.</summary>
public sealed class SoundSource : Component
{
    private bool isStarted;
    private float startedAt;
    private float length;
    private float restingTime;
    private Playback? playback;

    public SoundClip? Clip { get; set; }

    public bool Loop
    {
        get;
        set
        {
            // The passes already played must not count against a loop that is told to finish.
            isStarted = IsPlaying;
            startedAt = Clock.RealTime - Time;
            field = value;
            playback?.Loop = value;
        }
    }

    /// <summary>A muted source goes on playing, unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            playback?.Volume = Loudness;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = value;
            playback?.Volume = Loudness;
        }
    } = 1f;

    public bool IsPlaying => isStarted && (Loop || Elapsed < length);

    /// <summary>The place in the clip, in seconds.</summary>
    [Transient]
    public float Time
    {
        get => IsPlaying ? Scalar.Repeat(Elapsed, length) : restingTime;
        set
        {
            restingTime = MathF.Max(value, 0f);
            if (IsPlaying)
            {
                Play();
            }
        }
    }

    private float Elapsed => Clock.RealTime - startedAt;

    private float Loudness => Mute ? 0f : Volume;

    /// <summary>Plays from the start, or from where <see cref="Time"/> was set while it was stopped.</summary>
    public void Play()
    {
        float from = restingTime;
        Stop();
        if (Clip is null || !IsRunning)
        {
            return;
        }

        isStarted = true;
        startedAt = Clock.RealTime - from;
        length = Clip.Length;
        if (Mixer.IsConnected)
        {
            // Not the game's generator: whether there is a sound device must not change what happens in play.
            float rate = 1f + Clip.Vary * (Random.Shared.NextSingle() * 2f - 1f);
            playback = new Playback(Clip, from, rate) { Loop = Loop, Volume = Loudness };
            Mixer.Add(playback);
        }
    }

    public void Stop()
    {
        isStarted = false;
        restingTime = 0f;
        playback?.IsStopping = true;
        playback = null;
    }

    protected override void OnDisabled() => Stop();
}
