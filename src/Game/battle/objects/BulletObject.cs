/*
 * Carries a shell casing or a tracer through one short flight. Init chooses the start point on the
 * gun and takes a node from PoolManager, Drop places it, sets it moving and starts the life timer,
 * and DropComplete hands the object back to SceneObjectManager when the timer ends. The kind given
 * to Init decides lifetime, velocity, sound and the pool returned to. OnRecycle gives up the node,
 * so each use needs Init before Drop.
 */
namespace sarkol;

/// <summary>One shell casing or one tracer, from the shot until its short life is over.</summary>
public sealed class BulletObject : PoolObject
{
    private static readonly ABAsset ShellAsset = new("Effects", "Shell");
    private static readonly ABAsset DefaultBallistic = new("Effects", "Ballistic_02");
    private static readonly (float Min, float Max) BallisticLife = (0.8f, 1f);
    private static readonly (float Min, float Max) ShellLife = (0.5f, 0.7f);

    private static readonly int[] normal_shell_ =
        [AudioID.SOUND_NORMALSHELL01, AudioID.SOUND_NORMALSHELL02, AudioID.SOUND_NORMALSHELL03, AudioID.SOUND_NORMALSHELL04];

    private static readonly int[] scatter_shell_ =
        [AudioID.SOUND_NORMALSHELL21, AudioID.SOUND_NORMALSHELL22, AudioID.SOUND_NORMALSHELL23, AudioID.SOUND_NORMALSHELL24];

    /// <summary>Started again at 1 with the thrown objects' counter when a battle is cleared; no casing takes an id.</summary>
    public static int nextId { get; set; } = 1;

    /// <summary>
    /// Made once in the constructor, so that a shot does not allocate a new delegate for its timer.
    /// </summary>
    private readonly Action drop_complete_;
    private EnumSceneObjectType obj_type_;
    private Node? obj_;
    private Node start_ = null!;
    private TimerHandle? life_timer_;

    public BulletObject()
    {
        drop_complete_ = DropComplete;
    }

    private bool isShell => obj_type_ == EnumSceneObjectType.SHELLCASE;

    /// <summary>Makes a casing or a tracer for the gun model <paramref name="root"/>.</summary>
    public void Init(EnumSceneObjectType t, Node root, ABAsset? effect = null)
    {
        obj_type_ = t;
        if (t == EnumSceneObjectType.BALLISTIC)
        {
            start_ = root.Child("ShootPoint");
            obj_ = PoolManager.GetOrCreate(ABAsset.IsValid(effect) ? effect! : DefaultBallistic);
        }
        else if (t == EnumSceneObjectType.SHELLCASE)
        {
            start_ = root.Child("ShellPoint");
            obj_ = PoolManager.GetOrCreate(ShellAsset.ab, ShellAsset.prefab, start_);
        }
    }

    public void Drop(Vector3 dir)
    {
        (float min, float max) = isShell ? ShellLife : BallisticLife;
        // Started before the check for a node, so that an object without one still goes back to
        // its pool.
        life_timer_ = Timers.After(Rng.Float(min, max), drop_complete_);
        if (obj_ == null)
        {
            return;
        }

        obj_.SetActive(true);
        obj_.Position = start_.Position;
        obj_.Forward = dir;
        // Cleared after the move, or a reused node's trail would stretch from its last place to
        // the muzzle.
        obj_.GetInChildren<Trail>()?.Clear();
        // A casing takes dir as its whole velocity, so the length of dir matters; a tracer
        // multiplies it by the bullet speed.
        obj_.Require<RigidBody>().Velocity = isShell ? dir : dir * DynamicConfig.instance.GetBulletSpeed();
    }

    public override void OnRecycle()
    {
        // Stops a pending DropComplete, which would otherwise recycle this object a second time
        // after an early return to the pool.
        life_timer_?.Cancel();
        PoolManager.Recycle(obj_);
        obj_ = null;
    }

    public override void OnDestroy() => OnRecycle();

    private void DropComplete()
    {
        if (isShell)
        {
            // The gun active when the casing's life ends picks the sound set.
            bool isShotgun = Game.instance.role.activeGun.config.TypeID == (int)EnumGunType.ShotGun;
            int[] sounds = isShotgun ? scatter_shell_ : normal_shell_;
            AudioSystem.instance.PlayAudio(sounds[Rng.Int(0, sounds.Length)]);
        }

        SceneObjectManager.instance.RecycleBulletObj(obj_type_, this);
    }
}
