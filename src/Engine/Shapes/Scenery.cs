namespace Grelmoth.Engine.Shapes;

/// <summary>Merges the plain, still models on and below its node into one mesh, which is culled in chunks.</summary>
public sealed class Scenery : Drawable
{
    private ShapeSet? shapes;

    /// <summary>Whether it is drawn once, with the sky, and blurred, as behind a menu.</summary>
    public bool Backdrop { get; set; }

    /// <summary>All its shapes, in its node's space.</summary>
    public ShapeSet Shapes => shapes ??= ShapeSet.Merge(Node.GetAllInChildren<Model>(true).Where(Owns), Node, isScenery: true);

    protected override void OnCreated()
    {
        if (!App.IsHeadless)
        {
            Shapes.Warm();
        }
    }

    private bool Owns(Model model) => model.IsMerged && model.Node.GetInParent<Scenery>() == this;
}
