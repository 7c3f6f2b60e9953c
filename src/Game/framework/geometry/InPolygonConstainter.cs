namespace dravik;

/// <summary>Puts its node back where it last was inside a polygon, at its new height, whenever it leaves it.</summary>
public sealed class InPolygonConstainter : Component
{
    private Polygon? polygon_;
    private Vector3 last_in_position_;

    public void SetPolygon(Polygon? p) => polygon_ = p;

    protected override void OnStart() => last_in_position_ = Node.Position;

    protected override void OnLateUpdate()
    {
        if (polygon_ == null)
        {
            return;
        }

        Vector3 position = Node.Position;
        if (polygon_.Contains(position))
        {
            last_in_position_ = position;
        }
        else
        {
            Node.Position = last_in_position_.WithY(position.Y);
        }
    }
}
