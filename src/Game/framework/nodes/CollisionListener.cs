namespace dravik;

/// <summary>Forwards its node's collisions to a callback.</summary>
public class CollisionListener : Component, ICollisionEnter
{
    public Action<Collision>? onCollisionEnter;

    public void OnCollisionEnter(Collision collision) => onCollisionEnter?.Invoke(collision);
}
