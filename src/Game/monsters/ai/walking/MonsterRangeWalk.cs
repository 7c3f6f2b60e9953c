/*
 * Walks while retry_time_ is null and waits while it holds a time. OnTick follows that switch: it
 * runs the shared movement, or calls StartMove again once the time has come.
 */
namespace sarkol;

/// <summary>Walks to a stand point of its own to throw from; stands and waits while none is free.</summary>
public class MonsterRangeWalk(Monster monster) : MonsterMoveState(STATE_ID, monster, MonsterIdle.STATE_ID)
{
    public const string STATE_ID = "range_walk";

    private const float RETRY_INTERVAL = 0.5f;

    private float? retry_time_;

    public override void OnEnter()
    {
        // Must come before the base call, which runs StartMove and may set a new retry time.
        retry_time_ = null;
        SetOnFoot();
        base.OnEnter();
    }

    public override void OnTick(float dt)
    {
        if (retry_time_ is null)
        {
            base.OnTick(dt);
        }
        else if (Clock.Time >= retry_time_)
        {
            StartMove();
        }
    }

    public override Vector3 GetMoveTargetPos() => monster_.remotePos?.pos ?? monster_.position;

    /// <summary>
    /// Being in range is enough, even if the stand point is not reached.
    /// </summary>
    public override bool IsShouldStop() => monster_.IsInAttackRange() || IsStalled();

    protected override void StartMove()
    {
        // A stand point already held is kept; the level is asked only when there is none.
        monster_.remotePos ??= monster_.level.TakeRemotePos(monster_.position, monster_.config.AttackRange);
        if (monster_.remotePos is not null)
        {
            retry_time_ = null;
            base.StartMove();
            return;
        }

        // Logs the first failure only, not each retry.
        if (retry_time_ is null)
        {
            LogSystem.Error("range monster not find remote pos!");
        }

        retry_time_ = Clock.Time + RETRY_INTERVAL;
    }
}
