/*
 * Moves the monster along its path with a PathWalker, from the path point nearest to it, and goes
 * to the attack state it was built with once the walker completes. OnEnter sets up the walker.
 * OnTick only counts time and calls RefreshWalkWay when the current stretch is over, which draws
 * the length of the next stretch and sets its speed and animation. With no path, the monster goes
 * on to the attack state at once.
 */
using System.Globalization;

namespace sarkol;

/// <summary>Follows the monster's path to its end, in fast and slow stretches by turns.</summary>
public class MonsterFlyWithPath(Monster monster, string attackStateId) : MonsterFlightState(STATE_ID, monster)
{
    public const string STATE_ID = "MosnterFlyWithPath";

    private readonly float walk_time_min_ = ReadParameter(monster, "WalkMin");
    private readonly float walk_time_max_ = ReadParameter(monster, "WalkMax");
    private readonly float walk_slow_min_ = ReadParameter(monster, "SlowMin");
    private readonly float walk_slow_max_ = ReadParameter(monster, "SlowMax");
    private readonly float slow_speed_ = ReadParameter(monster, "SlowSpeed");
    private readonly float slow_stand_speed_ = ReadParameter(monster, "SlowStandSpeed");
    private PathWalker walker_ = null!;
    private float cur_walk_time_;
    private float walked_time_;
    private bool is_slow_;

    public override void OnEnter()
    {
        base.OnEnter();
        if (path is not { } route)
        {
            LogSystem.Error($"not find fly path {monster_.config.PathID} of monster {monster_.config.ID}");
            OnArrive();
            return;
        }

        // Only the progress is used: the walk starts beside the monster instead of at the
        // beginning of the path.
        route.NearestPoint(monster_.position, out float progress);
        walker_ = monster_.model.GetOrAdd<PathWalker>();
        walker_.Path = route;
        walker_.Progress = progress;
        FlyWith(walker_, walker_.Completed);
        // RefreshWalkWay flips this flag before reading it, so true here makes the first stretch a
        // fast one.
        is_slow_ = true;
        RefreshWalkWay();
    }

    public override void OnTick(float dt)
    {
        walked_time_ += dt;
        if (walked_time_ >= cur_walk_time_)
        {
            RefreshWalkWay();
        }
    }

    public override void OnExit()
    {
        base.OnExit();
        monster_.anim?.SetBool(IS_WALK, false);
    }

    public override void OnArrive() => Goto(attackStateId);

    /// <summary>Switches from a fast stretch to a slow one, or back.</summary>
    public void RefreshWalkWay()
    {
        is_slow_ = !is_slow_;
        walked_time_ = 0;
        cur_walk_time_ = is_slow_ ? Rng.Float(walk_slow_min_, walk_slow_max_) : Rng.Float(walk_time_min_, walk_time_max_);
        walker_.Speed = is_slow_ ? slow_speed_ : monster_.moveSpeed;
        SetAnimSpeed(walker_.Speed, is_slow_ ? slow_stand_speed_ : monster_.config.StandardSpeed);
        monster_.anim?.SetBool("IsSlow", is_slow_);
    }

    public void SetAnimSpeed(float speed, float stand) => monster_.SetWalkAnimSpeed(speed, stand);

    private static float ReadParameter(Monster monster, string key)
    {
        string? text = monster.TryGetAIParams(key);
        if (text is null)
        {
            LogSystem.Error($"flying monster {monster.config.ID} lacks the AI parameter {key}");
        }

        // A missing or unreadable parameter counts as 0, though only a missing one is logged. The
        // invariant culture reads "1.5" as 1.5 even where the system writes decimals with a comma.
        return float.TryParse(text, CultureInfo.InvariantCulture, out float value) ? value : 0;
    }
}
