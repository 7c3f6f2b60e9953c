/*
 * Compares the boss's health with a list of percentage thresholds as it ticks and, when one is
 * reached, sends it into the summoning state. OnSummon casts the spell for the stage that
 * BeginStage stored. In between, is_cast_ keeps a second cast from starting until OnSummon or
 * OnCastLost clears it.
 */
namespace sarkol;

/// <summary>The scorpion king: calls for help each time its health falls past a stage.</summary>
public class ScorpionKing : Necronator
{
    private int max_hp_;
    private int stage_order_;
    private int summon_num_;
    private bool is_cast_;
    private List<int> life_stage_ = [];
    private List<int> stage_summon_id_ = [];
    private List<int> dead_summon_id_ = [];

    protected override void OnCreate()
    {
        life_stage_ = ReadList("LifeStage");
        stage_summon_id_ = ReadList("StageSummon");
        dead_summon_id_ = ReadList("DeadSummon");
        max_hp_ = monster_.maxHP;
        summon_num_ = life_stage_.Count;
    }

    protected override void OnTick()
    {
        // Skipping a tick loses no stage, because the check compares current health each time.
        if (monster_.isAlive && !monster_.fsm.IsStateActive(MonsterBlowAway.STATE_ID)
            && monster_.level.monster_manager_.allowSummon())
        {
            CheckStage();
        }
    }

    protected override void OnSummon(Vector3 targetPos)
    {
        if (Game.instance.isBattle)
        {
            is_cast_ = false;
            SummonBySpell(stage_summon_id_[stage_order_], targetPos);
        }
    }

    protected override void OnDeadSunmon(Vector3 targetPos)
    {
        if (Game.instance.isBattle)
        {
            SummonAtDeath(dead_summon_id_, targetPos);
        }
    }

    protected override void OnCastLost() => is_cast_ = false;

    // Thresholds ascend, so the first one reached is the lowest, and those above it are spent with it.
    private void CheckStage()
    {
        // With stages 25, 50 and 75 and 1000 max health, 480 health first matches 50, as 500 >=
        // 480. That lowers summon_num_ to 1, which ends the loop and leaves only 25 to come.
        for (int stage = 0; stage < summon_num_; stage++)
        {
            if (life_stage_[stage] / 100f * max_hp_ >= monster_.HP)
            {
                summon_num_ = stage;
                BeginStage(stage);
            }
        }
    }

    private void BeginStage(int stage)
    {
        if (!is_cast_)
        {
            is_cast_ = true;
            stage_order_ = stage;
            monster_.TryGoto(MonsterSummon.STATE_ID);
        }
    }
}
