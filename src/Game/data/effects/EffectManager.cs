/*
 * Takes a node from the pool, places and starts it, and pairs it with an EffectInfo that holds its
 * end time. Tick must run regularly, since without it or Clear no effect goes back to the pool.
 */
namespace dravik;

/// <summary>Plays pooled one-shot effects for some seconds of game time. The running level ticks it.</summary>
public sealed class EffectManager : Singleton<EffectManager>
{
    private const int IdleRecords = 20;

    private readonly ObjectPool<EffectInfo> effect_info_pool_ = new(IdleRecords);

    public void PlayEffect(ABAsset res, Vector3 pos, Vector3 dir, Node? parent, float lifetime, float effectScale = 1) =>
        PlayEffect(res.ab, res.prefab, pos, dir, parent, lifetime, effectScale);

    public void PlayEffect(string ab, string res, Vector3 pos, Vector3 dir, Node? parent, float lifetime, float effectScale = 1)
    {
        if (PoolManager.GetOrCreate(ab, res, parent) is not { } effect)
        {
            return;
        }

        effect.LocalScale = new Vector3(effectScale);
        effect.Position = pos;
        effect.Forward = dir;
        foreach (ParticleEmitter emitter in effect.GetAllInChildren<ParticleEmitter>())
        {
            if (!emitter.PlayOnEnable)
            {
                // Emitters with this flag start when enabled; the others are started here once and
                // given the flag, so that they start by themselves when the pooled node is used
                // again.
                emitter.PlayOnEnable = true;
                emitter.Play();
            }
        }

        effect_info_pool_.GetOrCreate().Init(effect, Clock.Time + lifetime);
    }

    public void Tick() => effect_info_pool_.Tick(Clock.Delta);

    /// <summary>Ends every running effect at once.</summary>
    public void Clear() => effect_info_pool_.Clear();
}
