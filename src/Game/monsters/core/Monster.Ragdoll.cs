/*
 * Decides whether a push moves the monster and passes it on to the ragdoll or to a state. BlowAway
 * and PushCorpse take explosions for the living and the dead, while OnLoseBalance and
 * OnRegainBalance answer the Balance events hooked in InitRagdoll. Parts that the AI type lacks
 * are null, and calls meant for them do nothing.
 */
namespace sarkol;

public partial class Monster
{
    public bool IsStoic() => isInvincible || stoic_forces_.HasAnySet();

    public void SetStoic(bool v) => stoic_forces_.SetAll(v);

    /// <summary>
    /// Invincibility overrides the per-force flags without changing them, so they hold again once
    /// it ends.
    /// </summary>
    public bool IsStoicToForce(EnumForceType force) => isInvincible || stoic_forces_[(int)force];

    public void SetLayer(int layer)
    {
        if (ragdollObj is not null)
        {
            SceneNodeEx.SetLayer(ragdollObj, layer, true);
        }
    }

    public void SetRagdollMode(RagdollMode mode) => ragdallMgr?.Mode = mode;

    /// <summary>Switches the ragdoll's mode, fading its flinches over the given time.</summary>
    public void SetRagdollMode(RagdollMode mode, float blendTime)
    {
        if (ragdallMgr is { } ragdoll)
        {
            // Set before the mode, so that the switch already uses the new time.
            ragdoll.BlendTime = blendTime;
            ragdoll.Mode = mode;
        }
    }

    public void SetLimp(bool isLimp) => ragdallMgr?.IsLimp = isLimp;

    public void EnableOutChecker(bool isEnable) => out_checker_?.Enabled = isEnable;

    public void StopAgent(bool isStopped) => navAgent?.IsStopped = isStopped;

    public void EnableAgent(bool isEnable) => navAgent?.Enabled = isEnable;

    public void AddForce(Vector3 pos, float force, float radius)
    {
        foreach (RigidBody body in obj.GetAllInChildren<RigidBody>())
        {
            // A kinematic body ignores forces, so it has to be released first.
            body.IsKinematic = false;
            body.AddExplosionForce(force, pos, radius);
        }
    }

    public void OnLoseBalance()
    {
        // A blown-away monster is off balance already and must not leave that state for this one.
        if (isAlive && !fsm.IsStateActive(MonsterBlowAway.STATE_ID))
        {
            TryGoto(MonsterLoseBalance.STATE_ID);
        }
    }

    public void OnRegainBalance()
    {
        if (lose_balance_state_ is { is_active: true })
        {
            lose_balance_state_.OnRegainBalance();
        }
        else if (blow_away_state_ is { is_active: true })
        {
            blow_away_state_.OnRegainBalance();
        }
    }

    // Only its mount's blast gets a rider out of the saddle, so nothing may shield it from that.
    private bool IsDismounting() => fsm.IsStateActive(MonsterDismount.STATE_ID);

    private bool ResistsPush(EnumForceType force) => IsStoicToForce(force) && !IsDismounting();

    private void BlowAway(EnumForceType kind, Vector3 pos, float force, float radius)
    {
        if (blow_away_state_ is null || ResistsPush(kind))
        {
            return;
        }

        // Stored before the state is entered, so that it is there on entry. A monster already
        // blown away is not sent there again but still gets the new blast.
        blow_away_state_.SetExplosion(pos, force, radius);
        if (!IsInSpecialBirth() || IsDismounting())
        {
            TryGoto(MonsterBlowAway.STATE_ID);
        }
    }

    private void PushCorpse(Vector3 pos, float force, float radius)
    {
        if (dead_state_ is { is_active: true })
        {
            dead_state_.OnExplosion(pos, force, radius);
        }
    }
}
