using sarkol;

namespace Grelmoth.Workbench.Sessions;

/// <summary>Puts a session straight into a state that a test or a picture needs. Bots use none of these.</summary>
public static class Shortcuts
{
    /// <summary>Starts the game and stands on the home screen before a level, with every guide passed.</summary>
    public static void StartAtLevel(this Session session, int level)
    {
        session.StartGame();
        session.RunUntil(Archive.Instance.IsLoaded);
        Archive.Instance.level = level;
        GuideSystem.instance.AllPass();
        session.WaitForHome();
    }

    /// <summary>Starts the game at the level of a guide, with only the guides of earlier levels passed.</summary>
    public static void StartAtGuide(this Session session, EnumNoviceGuideID guide)
    {
        session.StartGame();
        session.RunUntil(Archive.Instance.IsLoaded);
        Archive.Instance.level = ConfigManager.guide_config.Require((int)guide).OpenLevel;
        session.RunUntil(() => Stage.Find("Canvas/LoadingUI") is null, what: "the start-up to end");
    }

    /// <summary>Owns a gun at a level and holds it as the main gun.</summary>
    public static void GiveGun(int id, int level = 1)
    {
        GunSystem.instance.UnlockGun(id);
        GunSystem.instance.UpdateGun(id, level);
        GunSystem.instance.EquipAndActiveGun(id);
    }
}
