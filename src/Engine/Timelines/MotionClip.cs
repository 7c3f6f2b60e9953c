namespace Grelmoth.Engine.Timelines;

/// <summary>An animation clip's place on an <see cref="AnimationTrack"/>.</summary>
public sealed class MotionClip : TimelineClip, IContentReader
{
    /// <summary>What it plays; the game may swap it before the timeline starts.</summary>
    public Clip? Clip { get; set; }

    /// <summary>How fast the animation runs.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds of cross-fade from the clip before.</summary>
    public float Fade { get; set; } = 0.2f;

    void IContentReader.Finish(ContentElement element)
    {
        if (Clip is null || Speed <= 0)
        {
            throw element.Error("expected a clip and a speed above 0");
        }

        if (Name.Length == 0)
        {
            Name = Clip.Name;
        }

        if (Duration == 0)
        {
            Duration = Clip.Length / Speed;
        }
    }
}
