/*
 * Plays through the gun, skill and hero screens of a started game and saves pictures on the way.
 * List pairs a shot's name with the method that takes it, and that method first calls Start, which
 * brings the session to one level with set currencies, two added guns and drawn skill levels. It
 * then opens a screen, taps its way on and calls Save at the stages worth showing. The taps build
 * on one another, so moving or dropping one can change the later pictures of the same method.
 */
using dravik;
using Grelmoth.Workbench.Sessions;
using sarkol;

namespace Grelmoth.Workbench.Shots;

/// <summary>The screens of the guns, the skills and the heroes, as a player some way into the game sees them.</summary>
internal sealed class ArmouryShots : IShotList
{
    private const int Level = 17;
    private const int Rattler = 102;
    private const int Marshal = 104;
    private const int Frostbite = 106;
    private const int Tempest = 108;
    private const int Dragon = 112;

    public IEnumerable<Shot> List() =>
    [
        new("Screens/Guns", TakeGuns, StartsGame: true),
        new("Screens/GunOffers", TakeOffers, StartsGame: true),
        new("Screens/Skills", TakeSkills, StartsGame: true),
        new("Screens/Heroes", TakeHeroes, StartsGame: true),
    ];

    private static void TakeGuns(Studio studio)
    {
        Session session = Start(studio);
        GunSystem.instance.newID = Frostbite;
        session.OpenGuns();
        Save(studio, "Screens/Guns");

        session.TapOnGun(Marshal, "info/nature");
        session.ScrollTo(ArmourySteps.GunCard(Rattler));
        // Zero seconds runs no frame, so this shows the screen just as the scroll left it.
        Save(studio, "Screens/Guns+Talent", 0);

        session.Tap(UISystem.equipui, "Title/Items");
        Save(studio, "Screens/Guns+Items");
    }

    private static void TakeOffers(Studio studio)
    {
        Session session = Start(studio);
        UISystem.newWeaponPanel.weaponID = Frostbite;
        UISystem.newWeaponPanel.Open();
        Save(studio, "Screens/GunOffers");
        session.Tap(UISystem.newWeaponPanel, "Panel/details/Close");
        session.RunFor(1);

        // The message opens the same panel as the offer above, so the closing tap below goes to
        // newWeaponPanel again.
        UISystem.messageui.ShowWeapon(Dragon, isGet: true);
        Save(studio, "Screens/GunOffers+Gift");
        session.Tap(UISystem.newWeaponPanel, "Panel/details/Close");

        UISystem.trialWeaponPanel.weaponID = Tempest;
        UISystem.trialWeaponPanel.Open();
        Save(studio, "Screens/GunOffers+Trial");
        session.Tap(UISystem.trialWeaponPanel, "Panel/details/trialBtn");
        session.FinishVideo();
        Archive.Instance.ModGoldCoin(0, isSet: true);
        Save(studio, "Screens/GunOffers+OnTrial", 2);
    }

    private static void TakeSkills(Studio studio)
    {
        Session session = Start(studio);
        session.OpenSkills();
        Save(studio, "Screens/Skills");

        session.Tap(UISystem.skillui, "RandomPanel/resetBtn");
        // Half a second, 33 frames, catches the cards in mid-turn; the three seconds below let
        // them settle before one is tapped.
        Save(studio, "Screens/Skills+Flipping", 0.55f);
        session.RunFor(3);
        session.Tap(UISystem.skillui, "RandomPanel/skillList/vip_3");
        session.Tap(UISystem.skillui, "SkillPanel/Common/104/SkillID_104/bg");
        Save(studio, "Screens/Skills+Drawn");
    }

    private static void TakeHeroes(Studio studio)
    {
        Session session = Start(studio);
        session.OpenHeroes();
        Save(studio, "Screens/Heroes");
        session.Tap(UISystem.skinui, "Down/BtnLayout/UpgradeBtn/Button");
        Save(studio, "Screens/Heroes+LevelUp", 0.3f);

        foreach (RoleSkin skin in SkinSystem.instance.skins.Skip(1))
        {
            session.PickHero(skin.id);
            Save(studio, $"Screens/Heroes{skin.id}");
        }

        session.Tap(UISystem.skinui, "TopLeft/AllBtn");
        Save(studio, "Screens/Heroes+Bonuses");
    }

    private static Session Start(Studio studio)
    {
        // Must come before the start: it waits on the session's frames for the archive to load and
        // sets the language then.
        studio.UseLanguageInGame();
        Session session = studio.Session;
        session.StartUndisturbed(Level);
        Archive.Instance.ModGoldCoin(2480, isSet: true);
        Archive.Instance.ModDiamond(35, isSet: true);
        Archive.Instance.ModSkillPoint(7, isSet: true);
        Archive.Instance.ModGrenade(2);
        Shortcuts.GiveGun(Rattler, level: 10);
        // GiveGun also equips, so the gun given last is the one in hand: Marshal, not Rattler.
        Shortcuts.GiveGun(Marshal, level: 3);
        foreach (SkillConfig skill in ConfigManager.skill_config.GetDatas().Values)
        {
            // The range narrows as quality rises. With whole-number division, a MaxLevel of 10 and
            // a Quality of 3 pass 4 as the upper bound.
            SkillSystem.instance.Upgrade(skill.ID, Rng.Int(0, (skill.MaxLevel / skill.Quality) + 1));
        }

        // The upgrades have completed daily tasks, whose banners would cover the screens.
        session.RunFor(10);
        return session;
    }

    /// <summary>
    /// Lets the screen move on before the picture. RunFor rounds to frames of a sixtieth of a
    /// second, so 0.3 gives 18.
    /// </summary>
    private static void Save(Studio studio, string name, float afterSeconds = 1)
    {
        studio.Session.RunFor(afterSeconds);
        studio.Save(name);
    }
}
