namespace Grelmoth.Engine.Audio;

/// <summary>Plays one clip at a time, on real time, and stops with its node.</summary>
public sealed class SoundSource : Component
{
    private bool isStarted;
    private float startedAt;
    private float restingTime;

    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>A muted source goes on playing, unheard.</summary>
    public bool Mute { get; set; }

    public float Volume { get; set; } = 1f;

    public bool IsPlaying => isStarted && Clip is not null && (Loop || Elapsed < Clip.Length);

    /// <summary>The place in the clip, in seconds.</summary>
    [Transient]
    public float Time
    {
        get => IsPlaying ? Scalar.Repeat(Elapsed, Clip!.Length) : restingTime;
        set
        {
            isStarted = IsPlaying;
            restingTime = isStarted ? 0f : value;
            startedAt = Clock.RealTime - value;
        }
    }

    private float Elapsed => Clock.RealTime - startedAt;

    /// <summary>Plays from the start, or from where <see cref="Time"/> was set while it was stopped.</summary>
    public void Play()
    {
        isStarted = IsRunning;
        startedAt = Clock.RealTime - restingTime;
        restingTime = 0f;
    }

    public void Stop()
    {
        isStarted = false;
        restingTime = 0f;
    }

    protected override void OnDisabled() => Stop();
}
