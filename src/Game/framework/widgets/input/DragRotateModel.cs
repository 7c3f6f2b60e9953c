namespace dravik;

/// <summary>Turns a model about its up axis as its element is dragged sideways.</summary>
public sealed class DragRotateModel : Component, IDrag
{
    /// <summary>Degrees for each pixel.</summary>
    public float dragRatio = 1;
    public float maxAnglePerSec = 720;
    public Node? targetModel;

    private Node? target_model_;

    /// <summary>Sets a model that turns besides the layout's own; null is ignored.</summary>
    public void SetDragModel(Node? obj) => target_model_ = obj ?? target_model_;

    public void OnDrag(PointerEvent e)
    {
        float limit = maxAnglePerSec * Clock.Delta;
        float degrees = -Math.Clamp(e.Delta.X * dragRatio, -limit, limit);
        Turn(target_model_, degrees);
        Turn(targetModel, degrees);
    }

    private static void Turn(Node? model, float degrees)
    {
        if (model.Exists())
        {
            AutoRotateWithY.Turn(model, degrees);
        }
    }
}
