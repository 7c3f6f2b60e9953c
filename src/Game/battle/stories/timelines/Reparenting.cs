namespace sarkol;

/// <summary>Moves a node to another parent, as stories and the camera rig do.</summary>
public static class Reparenting
{
    /// <summary>With <paramref name="isIdentify"/> the node snaps onto the parent; otherwise it stays where it is.</summary>
    public static void MoveUnder(this Node node, Node? parent, bool isIdentify)
    {
        node.SetParent(parent);
        if (isIdentify)
        {
            node.ResetLocalPose();
        }
    }
}
