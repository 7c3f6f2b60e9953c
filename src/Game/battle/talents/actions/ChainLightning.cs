/*
 * Draws one arc from a monster's head to another's and deals its damage once on the way. Start
 * aims and shows the effect, Tick strikes at half the lifetime and calls End at its close, and End
 * hides the effect for reuse by the next Start.
 */
namespace sarkol;

/// <summary>One arc between two monsters' heads; it strikes its target half-way through its life.</summary>
public sealed class ChainLightning : PoolObject
{
    private Node? effect_;
    private Monster? target_monster_;
    private float passed_time_;
    private float remain_time_;
    private int damage_;

    public void Start(Monster from, Monster to, ABAsset effect, float remainTime, int damage)
    {
        target_monster_ = to;
        passed_time_ = 0;
        remain_time_ = remainTime;
        damage_ = damage;

        // The effect is made once and kept across uses, so the asset passed to a later Start is
        // ignored while it exists.
        effect_ ??= ResourceManager.instance.Instantiate(effect, PoolManager.pool_root);
        // Inactive children are included because End switches the effect off; the arcs are aimed
        // before it shows again.
        foreach (Arc arc in effect_?.GetAllInChildren<Arc>(includeInactive: true) ?? [])
        {
            arc.From = from.headAttach;
            arc.To = to.headAttach;
        }

        effect_?.SetActive(true);
    }

    public bool IsOver() => !isUsing;

    public void End()
    {
        isUsing = false;
        target_monster_ = null;
        effect_?.SetActive(false);
    }

    public override void Tick(float dt)
    {
        passed_time_ += dt;
        // With a lifetime of 0.4 the hit falls at 0.2 and the end at 0.4. One long step can do
        // both, in that order.
        if (passed_time_ >= remain_time_ / 2 && target_monster_ is { } target)
        {
            // Forgetting the target before the damage keeps the hit from landing twice.
            target_monster_ = null;
            if (target.isAlive)
            {
                target.OnDamage(EnumBodyPartType.HEAD, target.headAttach!.Position, damage_);
            }
        }

        if (passed_time_ >= remain_time_)
        {
            End();
        }
    }

    public override void OnRecycle() => End();

    public override void OnDestroy()
    {
        effect_?.Destroy();
        effect_ = null;
    }
}
