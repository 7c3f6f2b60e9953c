namespace Grelmoth.Engine.Physics;

/// <summary>A component that hears when the <see cref="RigidBody"/> on its node begins to touch something.</summary>
public interface ICollisionEnter
{
    /// <summary>Called after the physics step in which the contact began.</summary>
    void OnCollisionEnter(Collision collision);
}
