namespace Grelmoth.Engine.UI;

/// <summary>Projects the nodes of a world canvas so that they face the game camera, however they are turned.</summary>
internal static class Billboard
{
    /// <summary>The transform from a node's own space to the screen; false when the camera cannot see it.</summary>
    public static bool TryPlace(Node canvas, Node node, out Matrix3x2 placement)
    {
        placement = Matrix3x2.Identity;
        if (Camera.Main is not { } camera)
        {
            return false;
        }

        Matrix3x2 toMetres = Matrix3x2.Identity;
        for (Node step = node; step != canvas; step = step.Parent!)
        {
            toMetres *= Matrix3x2.CreateScale(step.LocalScale.ToVector2());
            toMetres.Translation += step.LocalPosition.ToVector2();
        }

        toMetres *= Matrix3x2.CreateScale(canvas.WorldScale.ToVector2());

        // Height is measured in the world, so that a bar stays over its monster's head under a pitched camera.
        Vector3 right = camera.Node.Right;
        Vector3 origin = canvas.Position + (right * toMetres.M31) + (Directions.Up * toMetres.M32);
        Vector3 onScreen = camera.WorldToScreen(origin);
        float pixelsPerMetre = camera.WorldToScreen(origin + right).X - onScreen.X;
        placement = Matrix3x2.CreateScale(toMetres.M11 * pixelsPerMetre, toMetres.M22 * pixelsPerMetre);
        placement.Translation = onScreen.ToVector2();
        return onScreen.Z > camera.Near;
    }
}
