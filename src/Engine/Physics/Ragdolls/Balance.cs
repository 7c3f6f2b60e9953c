namespace Grelmoth.Engine.Physics;

/// <summary>Says when the <see cref="Ragdoll"/> of the same model is knocked down and gets up, and reports both.</summary>
public sealed class Balance : Component
{
    /// <summary>Raised when hits have knocked the body down; not when the game makes it limp.</summary>
    public Signal Lost { get; } = new();

    /// <summary>Raised once when the body stands again, after a knock-down or after being limp.</summary>
    public Signal Regained { get; } = new();

    /// <summary>How far hits must push the body off its feet to knock it down, in metres before scaling.</summary>
    public float Tolerance { get; set; } = 0.4f;

    /// <summary>The least time that a knocked-down body lies.</summary>
    public float ShortestFall { get; set; } = 1;

    /// <summary>The time after which a knocked-down body gets up even if it is still moving.</summary>
    public float LongestFall { get; set; } = 4;

    /// <summary>How long getting up takes.</summary>
    public float GetUpSeconds { get; set; } = 1;
}
