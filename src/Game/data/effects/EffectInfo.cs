/*
 * Holds a pooled node until game time reaches its end; Tick then clears isUsing, and recycling or
 * destroying the record returns the node.
 */
namespace dravik;

/// <summary>One running effect and the game time at which it ends.</summary>
public sealed class EffectInfo : PoolObject
{
    private Node? effect_;
    private float destroy_time_;

    public void Init(Node effect, float destroyTime)
    {
        effect_ = effect;
        destroy_time_ = destroyTime;
    }

    public override void Tick(float dt) => isUsing = Clock.Time < destroy_time_;

    public override void OnRecycle() => ReturnEffect();

    public override void OnDestroy() => ReturnEffect();

    private void ReturnEffect()
    {
        PoolManager.Recycle(effect_);
        // Dropped so that a later OnDestroy does not return the node a second time.
        effect_ = null;
    }
}
