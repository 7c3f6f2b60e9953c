namespace sarkol;

/// <summary>The rule behind the guns' red points: only the best gun owned and the best one on sale count.</summary>
public static class GunNews
{
    public static bool Any => Guns.newID != 0 || Guns.CanUpgradeGun(Guns.GetBestGuns()) || Guns.CanUnlockGun(Guns.GetNewGuns());

    private static GunSystem Guns => GunSystem.instance;

    public static bool IsAbout(int gunId) =>
        (gunId == Guns.GetBestGuns() && Guns.CanUpgradeGun(gunId)) || (gunId == Guns.GetNewGuns() && Guns.CanUnlockGun(gunId));
}
