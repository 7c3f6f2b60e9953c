/*
 * Keeps one node's sound sources for reuse. Sources already on the node are taken in at
 * construction, and the base pool calls OnCreate and OnDestroy to add or destroy others.
 */
namespace dravik;

/// <summary>The idle sound sources of one node.</summary>
public sealed class AudioSourcePool : Pool<SoundSource>
{
    private readonly Node attach_obj_;

    public AudioSourcePool(Node obj, int cap)
        : base(cap)
    {
        attach_obj_ = obj;
        foreach (SoundSource source in obj.GetAll<SoundSource>())
        {
            Add(source);
        }
    }

    public string GetStateStr() => $"cap: {cap} pool: {count}  total_create: {activeCount}";

    protected override SoundSource OnCreate() => attach_obj_.Add<SoundSource>();

    protected override void OnDestroy(SoundSource t) => t.Destroy();
}
