/*
 * Blows a walking monster away when its pelvis collider enters the trigger. OnTriggerEnter finds
 * the monster through its view; Check applies a cooldown kept per monster ID, then adds force at
 * the monster's FallForcePoint, switches its state and turns its agent off.
 */
namespace sarkol;

/// <summary>A trigger volume that throws walking monsters over an edge.</summary>
public class FallChecker : Component, ITriggerEnter
{
    private readonly float trigger_delta_time_ = 3;
    private readonly Dictionary<int, float> monster_trigger_times_ = [];

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name != "Pelvis")
        {
            return;
        }

        if (other.Node.GetInParent<MonsterView>()?.monster is { } monster)
        {
            Check(monster);
        }
        else
        {
            LogSystem.Error($"[FallChecker] {Node.Name} found no monster view or no monster above the pelvis");
        }
    }

    public void Check(Monster monster)
    {
        if (!CanGoToFall(monster))
        {
            return;
        }

        // The time is noted before the force point is looked up, so a monster without one also
        // waits out the cooldown before its next try.
        UpdateTriggerTime(monster.ID, Clock.Time);
        if (monster.model.Find("FallForcePoint") is not { } point)
        {
            LogSystem.Error($"[FallChecker] {monster.obj.Name} has no child FallForcePoint");
            return;
        }

        monster.AddForce(point.Position, monster.config.FallForce, monster.config.FallForceRange);
        monster.fsm.Goto(MonsterBlowAway.STATE_ID);
        monster.EnableAgent(false);
    }

    /// <summary>
    /// An unrecorded monster reads as time 0, so it passes only once the clock reaches 3; one
    /// thrown at 10 can pass again from 13.
    /// </summary>
    public bool CanGoToFall(Monster monster) =>
        monster.fsm.IsStateActive(MonsterWalk.STATE_ID) && Clock.Time >= TryGetTriggerTime(monster.ID) + trigger_delta_time_;

    public void UpdateTriggerTime(int monsterId, float time)
    {
        monster_trigger_times_[monsterId] = time;
        LogSystem.Debug($"[FallChecker] UpdateTriggerTime Monster ID = {monsterId}, time = {time}");
    }

    public float TryGetTriggerTime(int monsterId) => monster_trigger_times_.GetValueOrDefault(monsterId);

    protected override void OnDisabled() => monster_trigger_times_.Clear();
}
