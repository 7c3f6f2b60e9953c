using dravik;
using sarkol;

namespace Grelmoth.Workbench.Sessions;

/// <summary>A player's steps on the screens of the guns, the skills and the heroes.</summary>
public static class ArmourySteps
{
    /// <summary>Long enough for a list to centre its card, and for the row of heroes to come to rest.</summary>
    private const float SettleSeconds = 1;

    public static void OpenGuns(this Session session) => session.OpenTab("EquipBtn", UISystem.equipui);

    public static void OpenSkills(this Session session) => session.OpenTab("SkillBtn", UISystem.skillui);

    public static void OpenHeroes(this Session session) => session.OpenTab("ActorBtn", UISystem.skinui);

    public static Node GunCard(int id) => UISystem.equipui.Find($"Panel/GunsList/Viewport/Content/GunID_{id}")!;

    public static Node ItemCard(int id) => UISystem.equipui.Find($"Panel/ItemsList/Viewport/Content/ItemID_{id}")!;

    /// <summary>Scrolls to a gun's card and taps the middle of one of its nodes.</summary>
    public static void TapOnGun(this Session session, int id, string path)
    {
        Node card = GunCard(id);
        Node part = card.Child($"open/{path}");
        session.ScrollTo(part.Get<Button>() is null ? card : part);
        session.Tap(part.ScreenPoint());
    }

    /// <summary>Taps a hero's portrait, and waits until the hero stands in the middle.</summary>
    public static void PickHero(this Session session, int id)
    {
        session.Tap(UISystem.skinui.Find("Top/RoleIcons")!.Children[SkinSystem.instance.GetPage(id) - 1]);
        session.RunFor(SettleSeconds);
    }

    private static void OpenTab(this Session session, string tab, UIBase screen)
    {
        session.Tap(UISystem.assetsui, $"Option/Menu/{tab}");
        session.WaitFor(screen);
        session.RunFor(SettleSeconds);
    }
}
