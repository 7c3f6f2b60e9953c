/*
 * Gives standing states a move check at most every half second. CheckMoveWhenDue tests the time,
 * and CheckMove notes it and leaves if isNeedWalk agrees.
 */
namespace sarkol;

/// <summary>A standing monster, which looks now and then whether it ought to move on.</summary>
public abstract class MonsterStandState(string id, Monster monster, string checkedMoveStateId) : MonsterState(id, monster)
{
    private const float MOVE_CHECK_INTERVAL = 0.5f;

    protected float last_move_check_time_;

    public bool isNeedWalk() =>
        monster_.moveSpeed > 0
        && !monster_.IsFrozen()
        && Vector3.Distance(monster_.position, monster_.moveTargetPos) > GlobalConfig.STOP_MIN_DISTANCE;

    public void CheckMove()
    {
        last_move_check_time_ = Clock.Time;
        if (isNeedWalk())
        {
            Goto(checkedMoveStateId);
        }
    }

    protected void CheckMoveWhenDue()
    {
        // After a check at 10.0, the next can run from 10.5 on.
        if (Clock.Time >= last_move_check_time_ + MOVE_CHECK_INTERVAL)
        {
            CheckMove();
        }
    }
}
