namespace dravik;

/// <summary>Conversions between UI spaces.</summary>
public static class RectTransformUtil
{
    /// <summary>A world position in a rectangle's own space. On a screen canvas, world space is the screen.</summary>
    public static Vector2 WorldPosToUIPos(Vector3 ui_world_pos, RectNode relative_rect) =>
        relative_rect.ToLocalPoint(ui_world_pos).ToVector2();
}
