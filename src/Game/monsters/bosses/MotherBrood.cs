namespace sarkol;

/// <summary>The brood mother: summons for as long as she lives, and bursts into her last brood.</summary>
public class MotherBrood : Necronator
{
    private List<int> normal_summon_id_ = [];
    private List<int> dead_summon_id_ = [];

    protected override void OnCreate()
    {
        normal_summon_id_ = ReadList("NormalSummon");
        dead_summon_id_ = ReadList("DeadSummon");
    }

    protected override void OnSummon(Vector3 targetPos)
    {
        if (Game.instance.isBattle && normal_summon_id_.Count > 0)
        {
            SummonBySpell(normal_summon_id_[Rng.Int(0, normal_summon_id_.Count)], targetPos);
        }
    }

    protected override void OnDeadSunmon(Vector3 targetPos)
    {
        if (Game.instance.isBattle)
        {
            SummonAtDeath(dead_summon_id_, targetPos);
        }
    }
}
