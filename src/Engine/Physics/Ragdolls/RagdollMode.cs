namespace Grelmoth.Engine.Physics;

/// <summary>How much a standing <see cref="Ragdoll"/> gives way.</summary>
public enum RagdollMode
{
    /// <summary>Follows the animation, flinches at hits and can be knocked down.</summary>
    Active,

    /// <summary>Follows the animation exactly.</summary>
    Kinematic,

    /// <summary>Has no colliders and never falls.</summary>
    Disabled,
}
