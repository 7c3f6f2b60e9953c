namespace Grelmoth.Engine.Physics;

/// <summary>A component that hears when a body's collider enters the trigger on its node.</summary>
public interface ITriggerEnter
{
    /// <summary>Called after the physics step in which the collider entered.</summary>
    void OnTriggerEnter(Collider other);
}
