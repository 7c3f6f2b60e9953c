/*
 * On entry the state checks whether the monster faces its target and, if not, starts a turn that
 * OnTick advances. Once the turn is over, OnTick calls OnFacingTarget, where the subclass decides
 * whether to begin an attack. Clip events then reach the subclass through OnAnimEvent, which deals
 * the damage and ends the attack.
 */
namespace sarkol;

/// <summary>Turns a monster to its target, the hostage if there is one and else the player, and attacks.</summary>
public abstract class MonsterAttackState(string id, Monster monster) : MonsterState(id, monster)
{
    protected const string ATTACK_POINT = "OnAttackPoint";
    protected const string ATTACK_COMPLETE = "OnAttackComplete";

    private readonly FaceRotator face_rotator_ = new();
    /// <summary>
    /// Lives as long as the state object, so leaving and re-entering the state doesn't reset a
    /// running cool-down.
    /// </summary>
    private readonly CD attack_cd_ = new(monster.config.AttackInterval);
    private bool is_rotating_;

    protected bool is_attacking_ { get; private set; }

    protected virtual bool turnsWhileFrozen => false;

    private Vector3 targetPosition => monster_.level.hostage?.position ?? Game.instance.role.position;

    public override void OnEnter()
    {
        base.OnEnter();
        ListenToAnimation();
        is_rotating_ = !IsFacedTarget();
        if (is_rotating_)
        {
            // The target's position is read once here. A target that moves later isn't followed
            // until the state is entered again.
            face_rotator_.FaceTo(monster_.model, targetPosition, GlobalConfig.MONSTER_ROTATE_SPEED, true);
        }
    }

    public override void OnTick(float dt)
    {
        if (!is_rotating_)
        {
            OnFacingTarget();
        }
        else if (turnsWhileFrozen || !monster_.IsFrozen())
        {
            face_rotator_.Tick();
            is_rotating_ = !face_rotator_.isComplete;
        }
    }

    public override void OnExit()
    {
        // An attack cut short gets no completion event here, so the flag and the animator's bool
        // are cleared on the way out.
        SetAttacking(false);
        StopListeningToAnimation();
    }

    public bool IsFacedTarget() =>
        FaceRotator.IsFacedTarget(monster_.faceDir, targetPosition - monster_.position, GlobalConfig.FACED_DIR_ANGLE);

    public virtual void BeginAttack()
    {
        SetAttacking(true);
        monster_.anim?.SetTrigger("Attack");
    }

    public virtual void OnAttackEnd() => SetAttacking(false);

    /// <summary>Runs every frame once the turn is over.</summary>
    protected abstract void OnFacingTarget();

    protected bool TryStartCooldown() => attack_cd_.TryStart();

    protected void HurtTarget()
    {
        if (monster_.level.hostage is { } hostage)
        {
            hostage.OnDamage(-monster_.Attack);
        }
        else
        {
            Game.instance.role.ModHp(-monster_.Attack);
        }
    }

    private void SetAttacking(bool isAttacking)
    {
        is_attacking_ = isAttacking;
        monster_.anim?.SetBool("IsAttack", isAttacking);
    }
}
