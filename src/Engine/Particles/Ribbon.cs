/*
 * Joins each point's left and right corners to the previous point's, so n points give n - 1 quads
 * without gaps.
 */
namespace Grelmoth.Engine.Particles;

/// <summary>Draws a strip through a row of points, turned to the camera; a sprite's top lies at the first point.</summary>
internal static class Ribbon
{
    public static void Draw(QuadBatch batch, ReadOnlySpan<Vector3> points, float width, List<float> widths, List<Color> colors)
    {
        QuadCorner lastLeft = default;
        QuadCorner lastRight = default;
        for (int i = 0; i < points.Length; i++)
        {
            float t = (float)i / (points.Length - 1);
            // Taking the neighbours on both sides evens out bends; an end point has one neighbour
            // and uses that single segment.
            Vector3 along = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            // Perpendicular to both the path and the line of sight, with half the width to either
            // side.
            Vector3 across = Vector3.Cross(along, batch.CameraPosition - points[i]).Normalized() * (width * widths.At(t) / 2);
            Color color = colors.At(t);
            var left = new QuadCorner(points[i] - across, new Vector2(0, 1 - t), color);
            var right = new QuadCorner(points[i] + across, new Vector2(1, 1 - t), color);
            if (i > 0)
            {
                batch.Quad(lastLeft, lastRight, right, left);
            }

            (lastLeft, lastRight) = (left, right);
        }
    }
}
