namespace sarkol;

/// <summary>Small animations that several parts of the HUD share.</summary>
internal static class HudMotion
{
    private const float BOUNCE_SECONDS = 0.1f;
    private const float POP_UP_SECONDS = 0.2f;

    private static readonly Vector3 POP_UP_START = new(0.1f, 0.1f, 1);

    /// <summary>Swells an icon and lets it shrink back.</summary>
    public static Tween Bounce(Node icon, float scale = 1.5f)
    {
        icon.LocalScale = Vector3.One;
        return icon.TweenScale(scale, BOUNCE_SECONDS).WithEase(Ease.Linear).WithLoops(2, LoopMode.Yoyo);
    }

    /// <summary>Shows a panel and grows it from a dot, also while the game is paused.</summary>
    public static void PopUp(Node panel)
    {
        panel.SetActive(true);
        panel.LocalScale = POP_UP_START;
        panel.TweenScale(1, POP_UP_SECONDS).Unscaled();
    }
}
