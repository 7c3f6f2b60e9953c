namespace Grelmoth.Engine.Particles;

/// <summary>Where particles are seen from.</summary>
internal readonly record struct Eye(Vector3 Position, Vector3 Right, Vector3 Up)
{
    /// <summary>Straight at a canvas, from so far off that there is no perspective.</summary>
    public static Eye Flat { get; } = new(new Vector3(0, 0, -1e7f), Vector3.UnitX, Vector3.UnitY);
}
