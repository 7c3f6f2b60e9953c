/*
 * Handles a blast in one of two ways. Most monsters become a limp ragdoll, are pushed by the blast
 * stored through SetExplosion, and are watched by the stop checker; once they rest, OnStop ends
 * the limpness and OnRegainBalance may lead to idle. A monster of the SCORPION_KING type is moved
 * backwards by a tween instead, and the "OnBackComplete" animation event sends it on to walk.
 */
namespace sarkol;

/// <summary>Lets a blast throw the monster, and waits for it to get up. The scorpion king only slides back.</summary>
public class MonsterBlowAway : MonsterState
{
    public const string STATE_ID = "blowaway";

    private const float REPULSE_DISTANCE = 20;
    private const float REPULSE_SECONDS = 1;

    // The ragdoll needs a frame to go limp before the blast can move it.
    private const int BLAST_FRAME = 2;

    private readonly StopChecker stop_checker_ = new();
    private Vector3 pos_;
    private float force_;
    private float radius_;
    private int frame_;
    private bool is_stoped_;
    private bool is_repulse_;

    public MonsterBlowAway(Monster monster)
        : base(STATE_ID, monster) => stop_checker_.onStop = OnStop;

    private bool slidesBack => monster_.CheckMonsterType(EnumMonsterAIType.SCORPION_KING);

    /// <summary>
    /// Only stores the blast. OnTick applies it on the second tick after entry, so the values must
    /// be set before then.
    /// </summary>
    public void SetExplosion(Vector3 pos, float force, float radius)
    {
        pos_ = pos;
        force_ = force;
        radius_ = radius;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        is_stoped_ = false;
        frame_ = 0;
        // Continuous detection keeps a fast body from passing through thin colliders between two
        // physics steps. OnExit turns it off again.
        CollisionDetection(true);
        monster_.StopAgent(true);
        if (slidesBack)
        {
            OnRepulse();
            return;
        }

        monster_.UnFrozen();
        monster_.SetRagdollMode(RagdollMode.Active);
        monster_.SetLimp(true);
        monster_.SetLayer(Layers.blowAwayMonsterLayer);
        stop_checker_.StartCheck(monster_.model, GlobalConfig.STOPED_DISTANCE, GlobalConfig.STOPED_INTERVAL);
    }

    public override void OnTick(float dt)
    {
        if (is_repulse_)
        {
            return;
        }

        // The counter starts at 0 on entry, so the equality holds on the second tick alone and the
        // blast pushes once.
        if (++frame_ == BLAST_FRAME)
        {
            monster_.AddForce(pos_, force_, radius_);
        }

        stop_checker_.Tick();
    }

    public override void OnExit()
    {
        CollisionDetection(false);
        if (slidesBack)
        {
            EndRepulse();
        }
        else if (monster_.isAlive && monster_.IsStoic())
        {
            // Only a living, stoic monster returns to kinematic here; a dead one keeps its current
            // ragdoll mode.
            monster_.SetRagdollMode(RagdollMode.Kinematic);
        }
    }

    public override void OnAnimEvent(string name)
    {
        if (name == "OnBackComplete" && monster_.isAlive)
        {
            OnRepulseOver();
        }
    }

    public void OnStop()
    {
        is_stoped_ = true;
        monster_.SetLimp(false);
        monster_.SetLayer(Layers.rigMonsterLayer);
    }

    /// <summary>
    /// Ignored until OnStop has run, so a monster still tumbling does not go to idle.
    /// </summary>
    public void OnRegainBalance()
    {
        if (is_stoped_)
        {
            Goto(MonsterIdle.STATE_ID);
        }
    }

    public void OnRepulse()
    {
        is_repulse_ = true;
        monster_.anim?.SetBool("IsRepulse", true);
        ListenToAnimation();
        // Facing +Z at z = 5, with a facing of length 1, it ends at z = -15 after one second.
        monster_.model.TweenPosition(monster_.position - monster_.faceDir * REPULSE_DISTANCE, REPULSE_SECONDS).Snapping();
    }

    public void OnRepulseOver() => Goto(MonsterWalk.STATE_ID);

    public void CollisionDetection(bool isOpen)
    {
        foreach (RigidBody body in monster_.ragdollObj?.GetAllInChildren<RigidBody>() ?? [])
        {
            body.Continuous = isOpen;
        }
    }

    private void EndRepulse()
    {
        is_repulse_ = false;
        StopListeningToAnimation();
        monster_.anim?.SetBool("IsRepulse", false);
    }
}
