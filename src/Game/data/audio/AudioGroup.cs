/*
 * Starts one sound on sources borrowed from a pool and gives them back once they fall silent.
 * AudioSystem adds the group to a node and calls Init, which must come before anything else
 * because the limits and the pool arrive there.
 */
namespace dravik;

/// <summary>The sources that are playing one sound on one node, within the limits of the sound's row.</summary>
public sealed class AudioGroup : Component
{
    private readonly List<SoundSource> playing_sources_ = [];
    /// <summary>
    /// Negative infinity makes the first start pass any interval.
    /// </summary>
    private float last_play_time_ = float.NegativeInfinity;
    private bool is_mute_;

    public int ID { get; private set; }

    [Transient]
    public AudioConfig config { get; set; } = null!;

    public AudioSourcePool pool { get; private set; } = null!;

    public int AudioID => config.ID;

    public bool is_music => config.IsMusic;

    public void Init(int id, AudioConfig conf, AudioSourcePool sources)
    {
        ID = id;
        config = conf;
        pool = sources;
    }

    public SoundSource? PlayAudio()
    {
        // Sources that have ended are returned first so they do not count against Max. With Max 3
        // and one of three finished, a new start is allowed.
        CollectFinished();
        bool isAtMax = config.Max > 0 && playing_sources_.Count >= config.Max;
        if (isAtMax || Clock.UnscaledTime - last_play_time_ < config.MinInterval)
        {
            return null;
        }

        // Set only for an accepted start, so refused attempts do not prolong the wait.
        last_play_time_ = Clock.UnscaledTime;
        SoundSource source = pool.GetOrCreate();
        source.Clip = ResourceManager.instance.GetAudioClip(config.ABName, config.Prefabs.GetRandom() ?? "");
        source.Loop = config.IsLoop;
        source.Mute = is_mute_;
        source.Play();
        playing_sources_.Add(source);
        return source;
    }

    public void Stop()
    {
        foreach (SoundSource source in playing_sources_)
        {
            source.Stop();
        }

        CollectFinished();
    }

    public void SetMute(bool isMute)
    {
        is_mute_ = isMute;
        foreach (SoundSource source in playing_sources_)
        {
            source.Mute = isMute;
        }
    }

    protected override void OnUpdate() => CollectFinished();

    protected override void OnDestroyed() => AudioSystem.instance.RemoveGroup(ID);

    private void CollectFinished()
    {
        // Runs backwards because RemoveAt shifts the later entries down.
        for (int i = playing_sources_.Count - 1; i >= 0; i--)
        {
            SoundSource source = playing_sources_[i];
            if (!source.IsPlaying)
            {
                source.Time = 0;
                playing_sources_.RemoveAt(i);
                pool.Recycle(source);
            }
        }
    }
}
