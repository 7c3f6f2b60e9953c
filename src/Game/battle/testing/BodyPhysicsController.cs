namespace sarkol;

/// <summary>The state of a ragdoll body in a physics test scene.</summary>
public sealed class BodyPhysicsController : Component
{
    public State CurrState;

    public Vector3 m_GOVelocity;

    /// <summary>Whether the body is on its feet.</summary>
    public enum State
    {
        DEFAULT,
        FALLING,
        RECOVERING,
        GETTING_UP,
    }
}
