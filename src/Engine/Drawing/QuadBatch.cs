using System.Runtime.InteropServices;

namespace Grelmoth.Engine.Drawing;

/// <summary>A corner of a quad; its place in the sprite runs from 0 to 1, from the bottom left.</summary>
public readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>Collects the two-sided, unlit quads that one camera draws over the solid world, in order.</summary>
public sealed class QuadBatch
{
    private readonly List<QuadVertex> vertices = [];
    private readonly List<Sprite> sprites = [UI.Sprites.Glow];
    private int spriteIndex;
    private bool isAdditive;

    /// <summary>Where the camera stands.</summary>
    public Vector3 CameraPosition { get; private set; }

    /// <summary>The camera's right axis.</summary>
    public Vector3 Right { get; private set; }

    /// <summary>The camera's up axis.</summary>
    public Vector3 Up { get; private set; }

    /// <summary>What has been added, as triangles.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Every sprite that was ever used; vertices refer to them by index.</summary>
    public IReadOnlyList<Sprite> Sprites => sprites;

    /// <summary>Empties the batch for another view.</summary>
    public void Begin(in Perspective view)
    {
        vertices.Clear();
        CameraPosition = view.Position;
        Right = view.Rotation.Rotate(Vector3.UnitX);
        Up = view.Rotation.Rotate(Vector3.UnitY);
    }

    /// <summary>Sets the look of the quads that follow; no sprite gives a soft dot.</summary>
    public void Use(Sprite? sprite, bool additive)
    {
        isAdditive = additive;
        sprite ??= UI.Sprites.Glow;
        if (sprites[spriteIndex] != sprite && (spriteIndex = sprites.IndexOf(sprite)) < 0)
        {
            spriteIndex = sprites.Count;
            sprites.Add(sprite);
        }
    }

    /// <summary>Adds a quad that faces the camera.</summary>
    public void Billboard(Vector3 center, Vector2 size, float rollDegrees, Color color)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(rollDegrees));
        Quad(center, ((Right * cos) + (Up * sin)) * (size.X / 2), ((Up * cos) - (Right * sin)) * (size.Y / 2), color);
    }

    /// <summary>Adds a quad that reaches this far right and up from its centre.</summary>
    public void Quad(Vector3 center, Vector3 right, Vector3 up, Color color) => Quad(
        new QuadCorner(center - right - up, Vector2.Zero, color),
        new QuadCorner(center + right - up, Vector2.UnitX, color),
        new QuadCorner(center + right + up, Vector2.One, color),
        new QuadCorner(center - right + up, Vector2.UnitY, color));

    /// <summary>Adds a quad by its corners, in order round it.</summary>
    public void Quad(in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d)
    {
        QuadVertex first = ToVertex(a);
        QuadVertex opposite = ToVertex(c);
        ReadOnlySpan<QuadVertex> triangles = [first, ToVertex(b), opposite, first, opposite, ToVertex(d)];
        vertices.AddRange(triangles);
    }

    private QuadVertex ToVertex(in QuadCorner corner) => new(
        corner.Position,
        new Vector3(corner.Uv, spriteIndex),
        new Vector4(corner.Color.ToVector3() * corner.Color.A, isAdditive ? 0 : corner.Color.A));
}

/// <summary>
/// A vertex as the renderer reads it: the sprite's index follows the place in it, and the colour is premultiplied.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector3 Position, Vector3 Place, Vector4 Color);
