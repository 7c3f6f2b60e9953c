/*
 * Switches a tab's selected look and sets its three marks from the talent tree. CheckTalentTips
 * has to be called again whenever the marks should change, as nothing here listens for events.
 */
namespace sarkol;

/// <summary>A tab for one gun type's talents, with marks for those that can be upgraded or unlocked.</summary>
public class TalentType
{
    private Node root_ = null!;

    public void Create(Node root)
    {
        root_ = root;
        UIEffect.instance.Show(root.Child("isOn"), "eff_kj_dianji", 0);
    }

    public void Click() => Show("isOn", true);

    public void Reset() => Show("isOn", false);

    public void CheckTalentTips(EnumGunType type)
    {
        var tree = TalentTree.instance;
        // With no talents for the type, the marks keep their last look.
        if (tree.GetTalentListByGunType((int)type) is not { Count: > 0 } talents)
        {
            return;
        }

        var locked = talents.Where(talent => !talent.isUnlocked).Select(talent => talent.configId).ToList();
        var canUnlock = locked.Exists(tree.UnlockEnough);
        Show("upTips", talents.Any(talent => talent.isUnlocked && tree.UpgradeEnough(talent.configId)));
        Show("newTips", canUnlock);
        // Shown only if no locked talent passes UnlockEnough but at least one passes LevelEnough,
        // so it never stands beside newTips.
        Show("lockNewTips", !canUnlock && locked.Exists(tree.LevelEnough));
    }

    private void Show(string name, bool isShown) => root_.Child(name).SetActive(isShown);
}
