/*
 * Start reads the parameters and makes the first link at once; Tick then adds one per interval,
 * from the monster last hit, until no target is in reach or the link count is used up. The ids in
 * linked_monsters_ keep a target from being hit twice, and their number also sets the damage and
 * the end of the chain. The arcs live in their own pool and may outlast the chain, so the object
 * stays in use until they are gone too.
 */
namespace sarkol;

/// <summary>One chain of lightning, which jumps from head to head and weakens with every link.</summary>
public sealed class TransmitChainLightning : PoolObject
{
    private readonly ObjectPool<ChainLightning> pool_ = new(0);
    private readonly List<int> linked_monsters_ = [];
    private readonly List<Monster> candidates_ = [];
    private readonly FloatAttribute damage_attenuate_ = new(EnumModifySequence.ADD_FIRST);
    private ABAsset lightning_effect_ = null!;
    private float chain_interval_;
    private float chain_radius_;
    private float remain_time_;
    private int chain_count_;
    private int gun_atk_;
    private float next_chain_time_left_;

    /// <summary>The monster that the next link starts from; none once the chain has stopped.</summary>
    private Monster? cur_monster_;

    public void Start(Monster monster, int gunAtk, Dictionary<string, string> paramMap)
    {
        chain_radius_ = ConfigUtils.GetFloatFromParmMap(paramMap, "ChainRadius", 1);
        chain_count_ = ConfigUtils.GetIntFromParmMap(paramMap, "ChainCount", 0);
        chain_interval_ = ConfigUtils.GetFloatFromParmMap(paramMap, "ChainInterval", 0.1f);
        remain_time_ = ConfigUtils.GetFloatFromParmMap(paramMap, "RemainTime", 0.1f);
        lightning_effect_ = ConfigUtils.GetABAssetFromParmMap(paramMap, "LightningEffect");
        ConfigUtils.FillFloatAttrFromParamMap(paramMap, "DamageAttenuate", damage_attenuate_);

        gun_atk_ = gunAtk;
        cur_monster_ = monster;
        next_chain_time_left_ = chain_interval_;
        NextChain(monster);
    }

    public void Halt()
    {
        cur_monster_ = null;
        foreach (ChainLightning arc in pool_.activeList)
        {
            arc.End();
        }
    }

    public override void Tick(float dt)
    {
        next_chain_time_left_ -= dt;
        if (cur_monster_ != null && next_chain_time_left_ <= 0)
        {
            // Adding the interval instead of assigning it carries the overshoot over: with an
            // interval of 0.1 and -0.03 left, the next link is due in 0.07. One tick makes one
            // link at most, however long it was.
            next_chain_time_left_ += chain_interval_;
            NextChain(cur_monster_);
        }

        pool_.Tick(dt);
        isUsing = cur_monster_ != null || pool_.activeList.Count > 0;
    }

    public override void OnRecycle()
    {
        cur_monster_ = null;
        // The number of ids drives both damage and length, and Start does not clear them, so a
        // reused object would otherwise begin with a partly spent chain.
        linked_monsters_.Clear();
    }

    public override void OnDestroy()
    {
        cur_monster_ = null;
        pool_.Clear();
    }

    private void NextChain(Monster current)
    {
        Monster? next = LinkNext(current);
        // With a count of 3, the third link still strikes, but its target is not kept, which stops
        // the chain.
        cur_monster_ = linked_monsters_.Count < chain_count_ ? next : null;
    }

    private Monster? LinkNext(Monster current)
    {
        if (ChooseTarget(current) is not { } target)
        {
            return null;
        }

        linked_monsters_.Add(target.ID);
        // The new target is already counted, so even the first link is weakened: an attenuation of
        // 0.25 and an attack of 100 give 75, then 50. Fractions are cut off.
        int damage = (int)((1 - (damage_attenuate_.addPercent * linked_monsters_.Count)) * gun_atk_);
        pool_.GetOrCreate().Start(current, target, lightning_effect_, remain_time_, damage);
        return target;
    }

    private Monster? ChooseTarget(Monster current)
    {
        // Without a manager or a head there is nothing to search or to measure from, and the null
        // ends the chain.
        if (current.monsterMgr == null || current.headAttach is not { } origin)
        {
            return null;
        }

        candidates_.Clear();
        foreach (Monster other in current.monsterMgr.monsters)
        {
            if (other != current && other.isAlive && other.headAttach is { } head && !linked_monsters_.Contains(other.ID)
                && Vector3.Distance(head.Position, origin.Position) <= chain_radius_)
            {
                candidates_.Add(other);
            }
        }

        return candidates_.Count > 0 ? candidates_[Rng.Int(0, candidates_.Count)] : null;
    }
}
