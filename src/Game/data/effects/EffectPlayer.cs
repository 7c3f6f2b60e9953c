namespace dravik;

/// <summary>One effect slot of a model: which effect plays where, and for how long.</summary>
public sealed class EffectPlayer : Component
{
    public int id;
    public string desc = "";

    /// <summary>Slots that stop when this one plays.</summary>
    public List<int> mutexIDs = [];

    /// <summary>The attach point; the slot's own node when none is set.</summary>
    public Node? playPos;
    public Vector3 offset;
    public Vector3 localScale = Vector3.One;
    public string effectPath = "";
    public string effectPreferb = "";

    /// <summary>Keeps one instance instead of making one for each play.</summary>
    public bool isReuse;

    /// <summary>Lets a kept instance start again while the slot is playing.</summary>
    public bool enableReplay;

    /// <summary>Seconds of game time until an instance ends; 0 lasts until the slot is stopped.</summary>
    public float lifeTime;
    public bool isFollow = true;
    public bool isPoolEffect = true;

    private bool is_stop_forever_;
    private bool is_playing_;
    private Node? effect_obj_;
    private TimerHandle? life_timer_;

    // The end of the last instance's life, kept so that a kept instance played again and again makes no new callback.
    private Node? life_end_for_;
    private Action? life_end_;

    public void Play()
    {
        if (is_stop_forever_ || (isReuse && is_playing_ && !enableReplay))
        {
            return;
        }

        if (effect_obj_.Exists())
        {
            Replay(effect_obj_);
        }
        else if (MakeInstance() is { } instance)
        {
            effect_obj_ = isReuse ? instance : null;
            BeginLife(instance);
        }
    }

    /// <summary>Hides the kept instance; the others run out their lifetime.</summary>
    public void Stop(bool isForever = false)
    {
        is_stop_forever_ |= isForever;
        is_playing_ = false;
        if (effect_obj_.Exists())
        {
            effect_obj_.SetActive(false);
        }
    }

    public void CopyTo(EffectPlayer other)
    {
        other.id = id;
        other.desc = desc;
        other.mutexIDs = [.. mutexIDs];
        other.offset = offset;
        other.localScale = localScale;
        other.effectPath = effectPath;
        other.effectPreferb = effectPreferb;
        other.isReuse = isReuse;
        other.enableReplay = enableReplay;
        other.isFollow = isFollow;
        other.lifeTime = lifeTime;
        other.isPoolEffect = isPoolEffect;
        other.playPos = playPos == null ? null : FindSamePlayPos(playPos, other.Node);
    }

    private Node? FindSamePlayPos(Node point, Node model)
    {
        Node? same = SceneNodeEx.FindSamePathObject(model, Node, point);
        if (same == null)
        {
            string path = SceneNodeEx.GetFullName(point, Node);
            Log.Error($"copy playPos failed! not find same playPos {path} on the object {model.Name}!");
        }

        return same;
    }

    private void Replay(Node kept)
    {
        life_timer_?.Cancel();
        BeginLife(kept);
        if (kept.Active)
        {
            kept.GetInChildren<ParticleEmitter>()?.Play();
        }
        else
        {
            kept.SetActive(true);
        }
    }

    private Node? MakeInstance()
    {
        Node? instance = isPoolEffect
            ? PoolManager.GetOrCreate(effectPath, effectPreferb)
            : ResourceManager.instance.Instantiate(effectPath, effectPreferb);
        if (instance == null)
        {
            return null;
        }

        Node point = playPos ?? Node;
        if (isFollow)
        {
            instance.SetParent(point);
            instance.LocalPosition = offset;
            instance.LocalRotation = Quaternion.Identity;
            instance.LocalScale = localScale;
        }
        else
        {
            instance.Position = point.Position + offset;
            instance.Rotation = point.Rotation;
        }

        return instance;
    }

    private void BeginLife(Node instance)
    {
        is_playing_ = true;
        if (lifeTime > 0)
        {
            life_timer_ = Timers.After(lifeTime, LifeEndOf(instance));
        }
    }

    private Action LifeEndOf(Node instance)
    {
        if (life_end_ is null || !ReferenceEquals(life_end_for_, instance))
        {
            life_end_for_ = instance;
            life_end_ = () => EndLife(instance);
        }

        return life_end_;
    }

    private void EndLife(Node instance)
    {
        if (!instance.Exists())
        {
            return;
        }

        if (isReuse)
        {
            instance.SetActive(false);
        }
        else if (isPoolEffect)
        {
            PoolManager.Recycle(instance);
        }
        else
        {
            instance.Destroy();
        }
    }
}
