namespace Grelmoth.Engine.Navigation;

/// <summary>Converts between the world and the plane of its x and z.</summary>
internal static class GroundPlane
{
    public static Vector2 OnGround(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 point, float y) => new(point.X, y, point.Y);

    /// <summary>The direction a quarter turn to the right, seen from above.</summary>
    public static Vector2 ToTheRight(this Vector2 direction) => new(direction.Y, -direction.X);
}
