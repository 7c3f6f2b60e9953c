/*
 * Finds or creates the AudioGroup for a sound and lets it decide whether a start is allowed.
 * Global sounds sit on one root node and share one pool, while sounds on a node use that node's
 * pool and are kept in a second list. Init must run before playing, since it supplies the table,
 * the root and the global pool. The music and effect switches mute groups rather than stop them,
 * and they reach both lists.
 */
namespace dravik;

/// <summary>Plays sounds and music by the id of their table row, globally or on a node.</summary>
public sealed class AudioSystem : Singleton<AudioSystem>
{
    private const int GlobalIdleSources = 8;
    private const int ObjectIdleSources = 3;

    /// <summary>
    /// Numbers groups across both lists, so RemoveGroup can identify one by its id alone.
    /// </summary>
    private static int next_id_ = 1;

    private readonly List<AudioGroup> audio_groups_ = [];
    private readonly List<AudioGroup> object_groups_ = [];
    private bool is_inited_;
    private ConfigParser<AudioConfig> audio_configs_ = new();
    private Node audio_root_ = null!;
    private AudioSourcePool global_source_pool_ = null!;

    public bool isMusicOn { get; private set; } = true;

    public bool isEffectOn { get; private set; } = true;

    public void Init(ConfigParser<AudioConfig> configs)
    {
        audio_configs_ = configs;
        audio_root_ = new Node("GlobalAudioSource");
        // Global groups hang on this node, so keeping it lets music play on through a scene
        // change.
        audio_root_.KeepAcrossScenes();
        global_source_pool_ = new AudioSourcePool(audio_root_, GlobalIdleSources);
        is_inited_ = true;
    }

    /// <summary>Part of the per-frame loop; the groups collect their finished sources by themselves.</summary>
    public void Tick()
    {
    }

    /// <summary>Plays a global sound; null when it is unknown or its limits refuse it.</summary>
    public SoundSource? PlayAudio(int confid)
    {
        if (!CheckInited() || GetAudioGroup(confid, is_create: true) is not { } group)
        {
            return null;
        }

        // These stop before the group checks its own limits, so they fall silent even when the new
        // start is then refused.
        foreach (int exclusive in group.config.ExclusiveAudios)
        {
            // Nothing is created here, because a sound that has no group yet has nothing to stop.
            GetAudioGroup(exclusive, is_create: false)?.Stop();
        }

        return group.PlayAudio();
    }

    /// <summary>Plays a sound that stops with the node; null when it is unknown or its limits refuse it.</summary>
    public SoundSource? PlayAudio(Node obj, int confid)
    {
        if (!CheckInited())
        {
            return null;
        }

        if (FindGroup(object_groups_, obj, confid) is { } group)
        {
            return group.PlayAudio();
        }

        if (FindConfig(confid) is not { } config)
        {
            return null;
        }

        // Groups on one node share a pool: the second sound takes it from whichever group is
        // already there, and only the first creates one.
        AudioSourcePool pool = obj.Get<AudioGroup>()?.pool ?? new AudioSourcePool(obj, ObjectIdleSources);
        return CreateAudioGroup(obj, config, pool, isGlobal: false).PlayAudio();
    }

    public void EnableMusic(bool is_enable)
    {
        isMusicOn = is_enable;
        ApplySwitches();
    }

    public void EnableSoundEffect(bool is_enable)
    {
        isEffectOn = is_enable;
        ApplySwitches();
    }

    public AudioGroup? GetAudioGroup(int confid, bool is_create)
    {
        AudioGroup? group = FindGroup(audio_groups_, audio_root_, confid);
        if (group == null && is_create && FindConfig(confid) is { } config)
        {
            group = CreateAudioGroup(audio_root_, config, global_source_pool_, isGlobal: true);
        }

        return group;
    }

    public AudioGroup CreateAudioGroup(Node obj, AudioConfig conf, AudioSourcePool pool, bool isGlobal)
    {
        AudioGroup group = obj.Add<AudioGroup>();
        group.Init(next_id_++, conf, pool);
        (isGlobal ? audio_groups_ : object_groups_).Add(group);
        // A new group starts unmuted, so the current switches are applied before its first sound
        // plays.
        ApplySwitch(group);
        return group;
    }

    /// <summary>
    /// Called by a group when it is destroyed. Only the node list is searched, and a global group's
    /// id removes nothing.
    /// </summary>
    public void RemoveGroup(int id) => object_groups_.RemoveAll(group => group.ID == id);

    /// <summary>
    /// A group is identified by sound and node together, so one sound can have a group on each of
    /// several nodes, each with its own limits.
    /// </summary>
    private static AudioGroup? FindGroup(List<AudioGroup> groups, Node obj, int confid)
    {
        foreach (AudioGroup group in groups)
        {
            if (group.AudioID == confid && group.Node == obj)
            {
                return group;
            }
        }

        return null;
    }

    private bool CheckInited()
    {
        if (!is_inited_)
        {
            LogSystem.Error("Play Audio failed, AudioSystem not init");
        }

        return is_inited_;
    }

    private AudioConfig? FindConfig(int confid)
    {
        if (!audio_configs_.GetDatas().TryGetValue(confid, out AudioConfig? config))
        {
            LogSystem.Error("not find audio by config " + confid);
        }

        // TryGetValue leaves null here when the id is unknown, and callers take that as a refusal.
        return config;
    }

    private void ApplySwitches()
    {
        audio_groups_.ForEach(ApplySwitch);
        object_groups_.ForEach(ApplySwitch);
    }

    /// <summary>
    /// Music follows isMusicOn and other sounds isEffectOn: with music off and effects on, only the
    /// music groups are muted.
    /// </summary>
    private void ApplySwitch(AudioGroup group) => group.SetMute(!(group.is_music ? isMusicOn : isEffectOn));
}
