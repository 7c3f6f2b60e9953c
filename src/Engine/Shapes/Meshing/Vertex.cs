using System.Runtime.InteropServices;

namespace Grelmoth.Engine.Shapes.Meshing;

/// <summary>A mesh vertex, laid out as the renderer reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex
{
    /// <summary>In the model's space, in the bind pose.</summary>
    public Vector3 Position;

    /// <summary>The normal for lighting.</summary>
    public Bytes Normal;

    /// <summary>The normal averaged over hard edges, along which the outline is pushed out.</summary>
    public Bytes Hull;

    /// <summary>Red, green, blue and alpha.</summary>
    public Bytes Color;

    /// <summary>Gloss, glow and openness (1 minus the occlusion).</summary>
    public Bytes Finish;

    /// <summary>The first bone, the second bone and the second's share.</summary>
    public Bytes Bones;
}

/// <summary>Four small numbers.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Bytes(byte X, byte Y, byte Z, byte W)
{
    /// <summary>Packs numbers from 0 to 1.</summary>
    public static Bytes FromFractions(Vector4 value)
    {
        Vector4 scaled = (Vector4.Clamp(value, Vector4.Zero, Vector4.One) * 255) + new Vector4(0.5f);
        return new Bytes((byte)scaled.X, (byte)scaled.Y, (byte)scaled.Z, (byte)scaled.W);
    }

    /// <summary>Packs a unit vector into signed bytes.</summary>
    public static Bytes FromDirection(Vector3 direction)
    {
        Vector3 scaled = Vector3.Round(direction * 127);
        return new Bytes((byte)(sbyte)scaled.X, (byte)(sbyte)scaled.Y, (byte)(sbyte)scaled.Z, 0);
    }

    /// <summary>Unpacks numbers from 0 to 1.</summary>
    public readonly Vector4 ToFractions() => new Vector4(X, Y, Z, W) * (1f / 255);

    /// <summary>Unpacks a unit vector.</summary>
    public readonly Vector3 ToDirection() => new Vector3((sbyte)X, (sbyte)Y, (sbyte)Z) * (1f / 127);
}
