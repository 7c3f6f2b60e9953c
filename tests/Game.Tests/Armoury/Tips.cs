using Grelmoth.Workbench.Sessions;
using sarkol;

namespace Grelmoth.Game.Tests.Armoury;

/// <summary>The texts that float up the screen to tell the player why a tap did nothing.</summary>
internal static class Tips
{
    /// <summary>Demands that a text is floating now, and waits until it has gone, since it would hold back the next.</summary>
    public static void Expect(Session session, string key)
    {
        Node layer = UISystem.messageui.Find("TipsPanel")!;
        Node tip = Assert.Single(layer.Children, child => child.Active && child.Get<Label>()?.Text == Texts.Get(key));
        session.RunUntil(() => !tip.Exists(), what: "the tip to go");
    }
}
