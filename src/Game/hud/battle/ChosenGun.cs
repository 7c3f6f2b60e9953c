namespace sarkol;

/// <summary>The equipped gun that the player last picked. The Gatling and grenades do not change it.</summary>
internal static class ChosenGun
{
    public static int Id => Archive.Instance.activeGun!.id;

    public static GunBase Current => GunSystem.instance.GetOrNewGun(Id);

    /// <summary>Takes out the other equipped gun, which becomes the main one. A refusal leaves the order as it was.</summary>
    public static bool TrySwitch()
    {
        List<ArchiveGun> equipped = Archive.Instance.equipGuns;
        equipped.Reverse();
        bool isTakenOut = GunSystem.instance.TakeOutGun(GunSystem.instance.GetMainWeaponID());
        if (!isTakenOut)
        {
            equipped.Reverse();
        }

        return isTakenOut;
    }
}
