namespace sarkol;

/// <summary>For the screens that hide the whole scene, which then need not be drawn.</summary>
public static class FullScreenMenu
{
    public static void CoverScene() => Game.instance.mainCamera.Enabled = false;

    public static void UncoverScene() => Game.instance.mainCamera.Enabled = true;
}
