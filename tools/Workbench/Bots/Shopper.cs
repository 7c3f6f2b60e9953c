/*
 * Spends what a bot has earned by tapping the menus through the session; the archive is only read
 * here, to decide and to see a payment land. Spend goes through the finished main tasks, then the
 * gun screen, then the skill screen, skipping a screen while the level is too low or nothing there
 * can be had. The choices are properties worked out afresh on each read, so the loops see what the
 * last tap changed.
 */
using dravik;
using Grelmoth.Workbench.Sessions;
using sarkol;

namespace Grelmoth.Workbench.Bots;

/// <summary>A bot's round of the menus between levels: collects what is due, then spends it on guns and skills.</summary>
internal sealed class Shopper(Session session, Bot bot)
{
    /// <summary>A better gun is saved up for once the purse holds this share of its price.</summary>
    private const float SavingShare = 0.5f;
    private const float DrawSeconds = 2;

    private static GunSystem Guns => GunSystem.instance;

    private static Archive Archive => Archive.Instance;

    /// <summary>The best gun on sale that beats all owned ones and is affordable, or 0.</summary>
    private static int GunToBuy => BetterGuns.Where(Guns.CanUnlockGun).DefaultIfEmpty(0).Max();

    private static int GunToUpgrade
    {
        get
        {
            // Max throws on an empty sequence, so a gun must be equipped by the time this is read.
            int best = Archive.equipGuns.Max(gun => gun.id);
            // Upgrades stop once any better gun on sale is half paid for: with one priced at 1000,
            // 500 gold holds them back and 499 does not.
            bool isSaving = BetterGuns.Any(id => Archive.goldCoin >= Guns.GetOrNewGun(id).config.UnlockGold * SavingShare);
            return !isSaving && Guns.CanUpgradeGun(best) ? best : 0;
        }
    }

    private static IEnumerable<int> BetterGuns => Guns.HaveUnlockGuns().Where(id => id > Guns.GetBestGuns());

    private static bool CanDrawSkills => SkillSystem.instance.CanAffordDraw() && !SkillSystem.instance.isAllSkillMax();

    public void Spend()
    {
        CollectMainTasks();
        if (Archive.level >= GlobalConfig.GROW_OPEN && (GunToBuy != 0 || GunToUpgrade != 0))
        {
            Visit(UISystem.equipui, "EquipBtn", BuyAndUpgradeGuns);
        }

        if (Archive.level >= GlobalConfig.TALENT_OPEN && CanDrawSkills)
        {
            Visit(UISystem.skillui, "SkillBtn", DrawSkills);
        }
    }

    private void Visit(UIBase screen, string tab, Action business)
    {
        session.Tap(UISystem.assetsui, $"Option/Menu/{tab}");
        session.WaitFor(screen);
        session.RunFor(1);
        business();
        bot.ClearHome();
    }

    private void CollectMainTasks()
    {
        MainTaskManager line = MainTaskManager.instance;
        while (line.IsEnable() && line.curretnMainTask is { } task && line.CheckIsComplete())
        {
            session.Tap(UISystem.startui, "Left/MainTaskBtn");
            session.Tap(UISystem.mainTaskPanel, "details/Menus/ConfirmBtn");
            // Waiting for another task keeps the loop from testing the collected one again and
            // tapping for it twice.
            session.RunUntil(() => line.curretnMainTask != task, what: "the main task to be collected");
            bot.ClearHome();
        }
    }

    private void BuyAndUpgradeGuns()
    {
        if (GunToBuy != 0)
        {
            Pay(GunToBuy, "unlock");
        }

        while (GunToUpgrade != 0)
        {
            Pay(GunToUpgrade, "upgrade");
        }
    }

    private void Pay(int gunId, string button)
    {
        // Read before the tap, since the wait below takes any fall under this amount as the
        // payment.
        int gold = Archive.goldCoin;
        Node control = UISystem.equipui.Find($"Panel/GunsList/Viewport/Content/GunID_{gunId}/open/click/{button}")!;
        session.ScrollTo(control);
        session.Tap(control);
        session.RunUntil(() => Archive.goldCoin < gold, 1, what: $"the {button} of gun {gunId} to be paid");
    }

    private void DrawSkills()
    {
        while (CanDrawSkills)
        {
            (int, int) before = (Archive.skillPoint, Archive.freeRandomSkillNum);
            session.Tap(UISystem.skillui, "RandomPanel/resetBtn");
            session.RunFor(DrawSeconds);
            // A change in either number ends the wait, whichever of the two paid for the draw.
            session.RunUntil(() => (Archive.skillPoint, Archive.freeRandomSkillNum) != before, 1, "the draw to be paid");
        }
    }
}
