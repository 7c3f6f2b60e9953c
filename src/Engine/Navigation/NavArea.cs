namespace Grelmoth.Engine.Navigation;

/// <summary>
/// Level ground that agents walk on: a polygon at the node's height, less the colliders that stand on it when it is first used.
/// </summary>
public sealed class NavArea : Component, IContentReader
{
    private NavGrid? grid;

    /// <summary>The polygon's corners, as x and z in the node's space.</summary>
    public List<Vector2> Outline { get; set; } = [];

    /// <summary>The layers whose colliders are obstacles.</summary>
    public List<string> ObstacleLayers { get; set; } = ["Scenes", "Wall"];

    /// <summary>How far an agent's centre stays from obstacles.</summary>
    public float Clearance { get; set; } = 0.5f;

    internal NavGrid Grid => grid ??= new NavGrid(
        [.. Outline.Select(corner => Node.ToWorldPoint(new Vector3(corner.X, 0, corner.Y)).OnGround())],
        Node.Position.Y,
        Clearance,
        LayerNames.Mask([.. ObstacleLayers]));

    void IContentReader.Finish(ContentElement element)
    {
        if (Outline.Count < 3)
        {
            throw element.Error("expected an outline of at least three \"x z\" corners");
        }
    }

    protected override void OnEnabled() => NavMap.Areas.Add(this);

    protected override void OnDisabled()
    {
        NavMap.Areas.Remove(this);
        grid = null;
    }
}
