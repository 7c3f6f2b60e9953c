/*
 * Decides whether a monster can be frozen, and keeps its events and ragdoll in step with the
 * Frozen component that draws the ice. Frozen passes the freeze to the owner and to a linked
 * monster, each of which checks CanFrozen for itself. The component is created on the first freeze
 * from the models noted by NoteOwnModels, which therefore has to run earlier. The end comes back
 * through OnFrozenComplete, which restores the ragdoll.
 */
namespace sarkol;

/// <summary>A monster's freeze status: who may be frozen, who freezes along, and holding the ragdoll still.</summary>
public class MonsterFrozen(Monster owner)
{
    private readonly List<Node> exclude_child_ = [];
    private List<Model> own_models_ = [];
    private RagdollMode last_ragdoll_mode_;
    private Frozen? frozen_;
    private bool is_frozen_;
    private Monster? link_monster_;

    /// <summary>Remembers the bare body, so that a shadow or a weapon attached later stays free of ice.</summary>
    public void NoteOwnModels() => own_models_ = [.. owner.obj.GetAllInChildren<Model>(includeInactive: true)];

    public void Frozen(float timeSec)
    {
        NoTransmitFrozen(timeSec);
        // The link runs both ways, so calling the partner's Frozen here would bounce between the
        // two without end.
        link_monster_?.frozen.NoTransmitFrozen(timeSec);
    }

    public void UnFrozen()
    {
        if (is_frozen_)
        {
            frozen_?.UnFrozen();
        }
    }

    public bool IsFrozen() => frozen_ is { isFrozen: true };

    public bool CanFrozen() => owner.isAlive && !owner.isHeld && owner.fsm.curStateID
        is not (MonsterBlowAway.STATE_ID or MonsterLoseBalance.STATE_ID or MonsterDead.STATE_ID or MonsterBorn.STATE_ID);

    public void Link(Monster? monster)
    {
        link_monster_ = monster;
        monster?.frozen.link_monster_ = owner;
    }

    public void SetExcludeChild(Node child)
    {
        if (frozen_ is null)
        {
            // There is no component to tell yet; CreateLook hands these over when it makes one.
            exclude_child_.Add(child);
        }
        else
        {
            frozen_.SetExcludeChild(child);
        }
    }

    private void NoTransmitFrozen(float timeSec)
    {
        if (!CanFrozen())
        {
            return;
        }

        frozen_ ??= CreateLook();
        frozen_.StartFrozen(timeSec);
        // A repeated freeze only renews the time. Going on would save Kinematic as the last mode,
        // and the ragdoll would stay held after the thaw.
        if (is_frozen_)
        {
            return;
        }

        is_frozen_ = true;
        owner.eventSystem.Publish(EventID.ON_FROZEN);
        if (owner.ragdallMgr is { } ragdoll)
        {
            last_ragdoll_mode_ = ragdoll.Mode;
            ragdoll.Mode = RagdollMode.Kinematic;
        }
    }

    private Frozen CreateLook()
    {
        var look = owner.obj.GetOrAdd<Frozen>();
        look.frozenMaterial = ResourceManager.instance.LoadAsset<Material>(GlobalConfig.FROZEN_MATERIAL);
        look.frozenAnimator = owner.anim;
        look.startFrozenPercent = GlobalConfig.START_FROZEN_PERCENT;
        look.transitionToFrozenSec = GlobalConfig.TRANSITION_TO_FROZEN_SEC;
        look.recoverEndPercent = GlobalConfig.RECOVER_END_FROZEN_PERCENT;
        look.recoverSec = GlobalConfig.RECOVER_SEC;
        look.onFrozenComplete = OnFrozenComplete;
        // The list has to be set before the exclusions, because SetExcludeChild removes from
        // whichever list is current.
        look.CoverOnly(own_models_);
        exclude_child_.ForEach(look.SetExcludeChild);
        exclude_child_.Clear();
        return look;
    }

    private void OnFrozenComplete()
    {
        if (is_frozen_)
        {
            is_frozen_ = false;
            owner.eventSystem.Publish(EventID.ON_UN_FROZEN);
            owner.SetRagdollMode(last_ragdoll_mode_);
        }
    }
}
