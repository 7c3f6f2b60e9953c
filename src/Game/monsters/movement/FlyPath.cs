namespace sarkol;

/// <summary>A numbered route for flying monsters, through the positions of its child nodes.</summary>
public class FlyPath : Component
{
    public int id;
    public Color lineColor = Color.White;

    public BezierPath Spline => Node.GetOrAdd<BezierPath>();
}
