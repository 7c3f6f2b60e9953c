namespace dravik;

/// <summary>Plays a sound on its node each time it is enabled, after an optional delay.</summary>
public sealed class AudioPlayer : Component
{
    public float delay;
    public int audioConfigID;

    private TimerHandle? pending_;

    protected override void OnEnabled()
    {
        if (delay > 0)
        {
            pending_ = Timers.After(delay, Play);
        }
        else
        {
            Play();
        }
    }

    protected override void OnDisabled() => pending_?.Cancel();

    private void Play() => AudioSystem.instance.PlayAudio(Node, audioConfigID);
}
