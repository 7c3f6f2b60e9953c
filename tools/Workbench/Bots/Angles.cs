namespace Grelmoth.Workbench.Bots;

/// <summary>Directions as the aim sees them: x is the turn to the right and y the turn upwards, in degrees.</summary>
public static class Angles
{
    public static Vector2 Between(Vector3 from, Vector3 to) =>
        new(Scalar.DeltaAngle(Heading(from), Heading(to)), Elevation(to) - Elevation(from));

    private static float Heading(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Scalar.RadToDeg;

    private static float Elevation(Vector3 direction) => MathF.Asin(direction.Normalized().Y) * Scalar.RadToDeg;
}
