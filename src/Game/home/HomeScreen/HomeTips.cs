/*
 * Switches the hint nodes from the present state of guns, tasks and login date; it remembers
 * nothing, so a check must be repeated after that state changes.
 */
namespace sarkol;

/// <summary>Hints about guns and tasks, for a home layout that has a "Tips" group with nodes for them.</summary>
public class HomeTips(Node root)
{
    private static readonly int[] GunTypes = [(int)EnumGunType.HandGun, (int)EnumGunType.AssaultRifle, (int)EnumGunType.ShotGun];

    public void CheckGrowTips()
    {
        var guns = GunSystem.instance;
        var onSale = GunTypes.Select(guns.GetUnlockBestGuns).ToList();
        var canBuy = onSale.Exists(guns.CanUnlockGun);

        Show("equipRedPoint", GunTypes.Select(guns.GetOwnBestGuns).Any(guns.CanUpgradeGun));
        Show("newWeapons", canBuy);
        // Yields to the purchase hint: while one gun can be bought, the lock hint stays off.
        Show("lockWeapons", !canBuy && onSale.Exists(guns.LevelUnlockGun));
    }

    public void CheckTaskTips()
    {
        var archive = Archive.Instance;
        // Below this level neither Show call runs, so both nodes keep the state they had.
        if (archive.level >= GlobalConfig.TASK_OPEN)
        {
            Show("taskRedPoint", TaskManager.instance.HasCompleteBoxTask() || TaskManager.instance.HasCompleteTask());
            Show("newTasks", archive.newUnlockTasks.Count > 0 || archive.loginDate < TimeUtil.NowTimeToInt());
        }
    }

    private void Show(string name, bool isShown) => root.Find("Tips/" + name)?.SetActive(isShown);
}
