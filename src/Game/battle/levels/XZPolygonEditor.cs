namespace sarkol;

/// <summary>Lists the corners of an area on the ground; with none listed, its child nodes are the corners.</summary>
public sealed class XZPolygonEditor : Component
{
    public List<Node> polygon = [];

    private readonly Polygon polygon_ = new();

    public Polygon GetPolygon()
    {
        if (!polygon_.isInited)
        {
            if (polygon.Count == 0)
            {
                AutoFill();
            }

            polygon_.Init([.. polygon.Where(corner => corner.Exists()).Select(corner => corner.Position)]);
        }

        return polygon_;
    }

    public void AutoFill() => polygon = [.. Node.Children];
}
