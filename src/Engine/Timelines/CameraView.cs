namespace Grelmoth.Engine.Timelines;

/// <summary>Where a camera stands, where it looks and how much it sees.</summary>
internal readonly record struct CameraView(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static CameraView Lerp(CameraView from, CameraView to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Slerp(from.Rotation, to.Rotation, t),
        Scalar.Lerp(from.FieldOfView, to.FieldOfView, t));
}
