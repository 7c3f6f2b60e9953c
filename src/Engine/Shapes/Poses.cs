namespace Grelmoth.Engine.Shapes;

/// <summary>Transforms between nodes.</summary>
internal static class Poses
{
    /// <summary>From a node's space to another's; exact, wherever the two stand, when the other is an ancestor.</summary>
    public static Matrix4x4 Relative(Node node, Node space)
    {
        Matrix4x4 matrix = Matrix4x4.Identity;
        for (Node? link = node; link != null; link = link.Parent)
        {
            if (link == space)
            {
                return matrix;
            }

            matrix *= Compose(link.LocalPosition, link.LocalRotation, link.LocalScale);
        }

        return matrix * Inverse(space.WorldMatrix);
    }

    public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    public static Matrix4x4 Inverse(in Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? inverse : Matrix4x4.Identity;
}
