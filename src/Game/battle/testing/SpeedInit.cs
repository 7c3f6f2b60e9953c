namespace sarkol;

/// <summary>Brings its rigid body to rest whenever the node is switched on.</summary>
public sealed class SpeedInit : Component
{
    protected override void OnEnabled()
    {
        RigidBody body = Node.Require<RigidBody>();
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
    }
}
