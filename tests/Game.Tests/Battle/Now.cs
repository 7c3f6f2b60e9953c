using sarkol;

namespace Grelmoth.Game.Tests;

/// <summary>Short names for what a battle scenario looks at most.</summary>
internal static class Now
{
    public static sarkol.Game Flow => sarkol.Game.instance;

    public static Level Battle => Flow.cur_level;

    public static Role Hero => Flow.role;

    public static GunBase Gun => Hero.activeGun;

    public static GunSystem Guns => GunSystem.instance;

    public static Archive Saved => Archive.Instance;
}
