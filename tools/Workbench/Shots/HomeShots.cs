/*
 * Walks through the home screen and its windows by tapping their buttons, and saves a picture
 * after each step. Every shot begins with Start, which fills the archive with a fixed wallet while
 * the game is loading, so the screens show the same amounts each time. The steps within a shot
 * build on each other: a window has to be opened, answered or dismissed before the next tap. The
 * local Save lets the screen settle for a second first, while studio.Save takes the picture at
 * once.
 */
using dravik;
using Grelmoth.Workbench.Sessions;
using sarkol;

namespace Grelmoth.Workbench.Shots;

/// <summary>The home screen and the windows that open from it, as a player some way into the game sees them.</summary>
internal sealed class HomeShots : IShotList
{
    private const int Level = 14;
    private const float SettleSeconds = 1;

    public IEnumerable<Shot> List() =>
    [
        new("Screens/Home", TakeHome, StartsGame: true),
        new("Screens/Shop", TakeShop, StartsGame: true),
        new("Screens/Vip", TakeVip, StartsGame: true),
        new("Screens/Settings", TakeSettings, StartsGame: true),
    ];

    private static void TakeHome(Studio studio)
    {
        Session session = Start(studio, "Screens/Loading");
        Save(studio, "Screens/Home");
        UISystem.messageui.ShowTips(Texts.Get("FREE_DIAMOND_TIP"));
        // Calls studio.Save directly, because the local Save would add its full second to these
        // 0.3 and catch the tip much later.
        session.RunFor(0.3f);
        studio.Save("Screens/Home+Tip");
    }

    private static void TakeShop(Studio studio)
    {
        const string content = "Panel/ScrollView/Viewport/Content";
        Session session = Start(studio);
        session.Tap(UISystem.assetsui, "AssetsBar/ShopBtn");
        Save(studio, "Screens/Shop");

        session.Tap(UISystem.storeui, $"{content}/DiamondPanel/Details/Grid/{ProductID.Diamond_5}/Price");
        Save(studio, "Screens/Shop+StoreSheet");
        session.AnswerStore("Buy");
        Save(studio, "Screens/Shop+Rewards");
        // The rewards from the purchase are dismissed before the next tap goes to the store
        // beneath them.
        session.DismissRewards();

        session.Tap(UISystem.storeui, $"{content}/ADPanel/Details/video");
        Save(studio, "Screens/Shop+Video");
        session.FinishVideo();
        session.DismissRewards();
        Save(studio, "Screens/Shop+CoolDown");
        session.Tap(UISystem.storeui, $"{content}/GoldPanel/Details/Grid/spItem/Price");
        Save(studio, "Screens/Shop+Confirm");
    }

    private static void TakeVip(Studio studio)
    {
        Session session = Start(studio);
        Archive.Instance.diamondSpendTotal = 120;
        for (int level = 1; level <= VipLevels.Top; level++)
        {
            // The archive holds one level less than the picture's name says: Vip1 is taken at
            // level 0 and Vip2 at level 1.
            Archive.Instance.vipLevel = level - 1;
            session.Tap(UISystem.assetsui, "AssetsBar/VipBtn");
            Save(studio, $"Screens/Vip{level}");
            session.Tap(UISystem.vipPanel, "Panel/closeBtn");
        }

        Archive.Instance.vipLevel = 0;
        // Spending is set to exactly what the first row needs, with the level back at 0, so that
        // the first level's reward and upgrade can be tapped.
        Archive.Instance.diamondSpendTotal = VipLevels.Row(1).NeedDiamond;
        session.Tap(UISystem.assetsui, "AssetsBar/VipBtn");
        session.Tap(UISystem.vipPanel, "Panel/details/show/rewards/list/Rewards_1");
        Save(studio, "Screens/Vip+Earned");
        session.Tap(UISystem.vipPanel, "Panel/upBtn/upgrade");
        Save(studio, "Screens/Vip+Rewards");
    }

    private static void TakeSettings(Studio studio)
    {
        Session session = Start(studio);
        session.Tap(UISystem.assetsui, "AssetsBar/SetBtn");
        session.Tap(UISystem.setPanel, "Panel/details/VibrateBtn");
        Save(studio, "Screens/Settings");
        session.Tap(UISystem.setPanel, "Panel/details/Language/Dropdown");
        Save(studio, "Screens/Settings+Languages");
        UISystem.setPanel.Close();

        UISystem.gmui.Open();
        Save(studio, "Screens/Developer");
        // Five seconds outlast the one that Save waits, so the ad is still showing when the
        // picture is taken.
        UISystem.adtestui.Show(showSec: 5, onComplete: () => { }, onClose: () => { });
        Save(studio, "Screens/TestAd");
    }

    private static Session Start(Studio studio, string? loadingPicture = null)
    {
        Session session = studio.Session;
        // Subscribed before the start, because the archive has to be filled during it, at the
        // first step that finds it loaded.
        session.Stepped += Prepare;
        session.StartUndisturbed(Level);
        return session;

        void Prepare()
        {
            Archive archive = Archive.Instance;
            if (!archive.IsLoaded())
            {
                return;
            }

            // Unsubscribes once the archive is loaded; otherwise each later step would reset the
            // wallet and undo what a shot has spent or earned.
            session.Stepped -= Prepare;
            archive.languageID = studio.Options.Language ?? "";
            archive.goldCoin = 12480;
            archive.diamond = 350;
            // Puts the last reward three hours, or 10800 seconds, into the past.
            archive.last_get_reward_time = TimeUtil.UTCNow() - (long)TimeSpan.FromHours(3).TotalSeconds;
            if (loadingPicture is not null)
            {
                studio.Save(loadingPicture);
            }
        }
    }

    private static void Save(Studio studio, string name)
    {
        studio.Session.RunFor(SettleSeconds);
        studio.Save(name);
    }
}
