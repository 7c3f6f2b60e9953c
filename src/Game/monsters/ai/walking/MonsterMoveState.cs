/*
 * Sends the navigation agent to a target and goes to the stop state when IsShouldStop says so.
 * StartMove picks the target, starts the agent, takes the first speed sample and subscribes to the
 * freeze events; OnTick measures the speed and then tests for the stop; OnExit undoes the setup.
 * Derived states change the target, the stop rule or the start through the virtual methods.
 */
namespace sarkol;

/// <summary>Steers a monster over the ground until it arrives or gets stuck.</summary>
public abstract class MonsterMoveState(string id, Monster monster, string stopStateId) : MonsterState(id, monster)
{
    private const float SPEED_WINDOW = 0.25f;
    private const float MIN_MOVE_TIME = 0.5f;

    private readonly RecentSpeedAnalyser speed_analyser_ = new(SPEED_WINDOW);
    private readonly SEventRegister event_register_ = new(monster.eventSystem);
    private Vector3 target_pos_;
    private float recent_speed_;
    private float start_move_time_;
    private bool is_seek_hostage_;

    public override void OnEnter()
    {
        base.OnEnter();
        StartMove();
    }

    public override void OnTick(float dt)
    {
        // Comes before the stop test, because IsStalled reads the speed measured here.
        MeasureSpeed();
        bool hasHostage = monster_.level.hostage is not null;
        if (IsShouldStop())
        {
            StopMove();
        }
        else if (hasHostage != is_seek_hostage_)
        {
            // The agent gets a new destination only on a tick where a hostage has appeared or
            // gone, not on each tick.
            is_seek_hostage_ = hasHostage;
            monster_.navAgent?.SetDestination(GetMoveTargetPos());
        }
    }

    public override void OnExit()
    {
        monster_.StopAgent(true);
        monster_.anim?.SetBool(IS_WALK, false);
        // Old samples would otherwise count towards the speed of the next walk.
        speed_analyser_.Clear();
        // Without this, freeze events would go on stopping and starting the agent in later states,
        // and each new entry would subscribe once more.
        event_register_.Clear();
    }

    public virtual Vector3 GetMoveTargetPos() => monster_.FindNewMoveTargetPos();

    public virtual bool IsShouldStop() =>
        Vector3.Distance(monster_.position, target_pos_) <= GlobalConfig.STOP_MIN_DISTANCE || IsStalled();

    public void StopMove()
    {
        monster_.StopAgent(true);
        Goto(stopStateId);
    }

    public void OnMonsterFrozen() => monster_.StopAgent(true);

    public void OnMonsterUnFrozen() => monster_.StopAgent(false);

    protected virtual void StartMove()
    {
        target_pos_ = GetMoveTargetPos();
        if (monster_.navAgent is { } agent)
        {
            agent.Speed = monster_.moveSpeed;
            agent.SetDestination(target_pos_);
            // A monster already frozen on entry has had its freeze event, so the agent must start
            // stopped; OnMonsterUnFrozen releases it.
            agent.IsStopped = monster_.IsFrozen();
        }

        monster_.anim?.SetBool(IS_WALK, true);
        speed_analyser_.SaveStepInfo(monster_.position, Clock.Time);
        start_move_time_ = Clock.Time;
        event_register_.Subscribe(EventID.ON_FROZEN, OnMonsterFrozen);
        event_register_.Subscribe(EventID.ON_UN_FROZEN, OnMonsterUnFrozen);
    }

    /// <summary>Readies a monster that may come from a flight, a fall or a summon for walking.</summary>
    protected void SetOnFoot()
    {
        monster_.EnableAgent(true);
        monster_.SetLayer(Layers.rigMonsterLayer);
    }

    /// <summary>
    /// A monster starting from rest is slow at first, hence the half second of grace. With a stop
    /// speed of 0.1 and a start at 10.0, it is not stalled at 10.3 whatever its speed, but is at
    /// 10.6 with a valid recent speed of 0.05.
    /// </summary>
    protected bool IsStalled() =>
        Clock.Time - start_move_time_ >= MIN_MOVE_TIME
        && speed_analyser_.IsAnalyseValid()
        && recent_speed_ <= DynamicConfig.instance.monsterStopSpeed;

    private void MeasureSpeed()
    {
        // Paused frames would pile up samples that never grow old.
        if (Clock.Delta > 0)
        {
            speed_analyser_.SaveStepInfo(monster_.position, Clock.Time);
            recent_speed_ = speed_analyser_.CalcRecentSpeed();
            monster_.view.recent_speed = recent_speed_;
            monster_.view.step_info_count = speed_analyser_.recentDataCount;
        }
    }
}
