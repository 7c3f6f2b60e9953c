namespace sarkol;

/// <summary>Holds a monster back for a random moment, so that a group does not set off in step.</summary>
public abstract class MonsterPauseState(string id, Monster monster) : MonsterState(id, monster)
{
    private float? end_time_;

    public override void OnEnter()
    {
        base.OnEnter();
        monster_.SetLayer(Layers.rigMonsterLayer);
    }

    public override void OnTick(float dt)
    {
        if (Clock.Time > end_time_)
        {
            end_time_ = null;
            OnDelayOver();
        }
    }

    public override void OnExit() => end_time_ = null;

    public float RandomDelayTime() => Rng.Float(GlobalConfig.STOP_WANDER_DELAY_MIN, GlobalConfig.STOP_WANDER_DELAY_MAX);

    protected void StartDelay() => end_time_ ??= Clock.Time + RandomDelayTime();

    protected abstract void OnDelayOver();
}
