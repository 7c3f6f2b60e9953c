namespace dravik;

/// <summary>One position sample: when it was taken, and how far it lies from the one before.</summary>
public class MoveStepInfo
{
    public float time;
    public float distance;
}
