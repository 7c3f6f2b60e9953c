/*
 * A subclass hands its walker and arrival signal to FlyWith, which starts the flight, and OnArrive
 * is called when the signal fires. Freeze events switch the walker off and on in between, and
 * OnExit disconnects everything.
 */
namespace sarkol;

/// <summary>One leg of a flight, flown by a walker component that rests while the monster is frozen.</summary>
public abstract class MonsterFlightState(string id, Monster monster) : MonsterState(id, monster)
{
    private readonly SEventRegister event_register_ = new(monster.eventSystem);
    private Component? walker_;
    private Signal? arrival_;

    protected BezierPath? path => monster_.level.GetFlyPath(monster_.config.PathID)?.Spline;

    public override void OnExit()
    {
        event_register_.Clear();
        // Without this, entering the state again with the same signal would make OnArrive run
        // twice.
        arrival_?.RemoveAll();
        walker_?.Enabled = false;
    }

    public override void OnEvent(string ev) => DismountOn(ev);

    public abstract void OnArrive();

    public void OnMonsterFrozen() => walker_?.Enabled = false;

    public void OnMonsterUnFrozen() => walker_?.Enabled = true;

    protected void FlyWith(Component walker, Signal arrival)
    {
        walker_ = walker;
        arrival_ = arrival;
        // A monster frozen before this point sent its event too early to be heard, so the current
        // state is read directly.
        walker.Enabled = !monster_.IsFrozen();
        arrival.Add(OnArrive);
        monster_.anim?.SetBool(IS_WALK, true);
        event_register_.Subscribe(EventID.ON_FROZEN, OnMonsterFrozen);
        event_register_.Subscribe(EventID.ON_UN_FROZEN, OnMonsterUnFrozen);
    }
}
