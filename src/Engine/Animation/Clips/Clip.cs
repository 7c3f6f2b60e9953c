namespace Grelmoth.Engine.Animation;

/// <summary>A stretch of movement for a skeleton or a layout, with the events that mark its moments.</summary>
public sealed class Clip : Asset, IContentReader
{
    private readonly List<ClipEvent> events = [];

    /// <summary>How long one pass lasts, in seconds.</summary>
    public float Length { get; set; } = 1;

    /// <summary>Whether it starts over at its end.</summary>
    public bool Loop { get; set; }

    /// <summary>The events, in order of time.</summary>
    public IReadOnlyList<ClipEvent> Events => events;

    /// <summary>The clips written earlier in the same file, on which this one may be based.</summary>
    internal List<Clip> Siblings { get; init; } = [];

    internal List<Track> Tracks { get; } = [];

    /// <summary>Adds an event, after any others of the same time.</summary>
    public void AddEvent(ClipEvent added) => events.Insert(events.FindLastIndex(e => e.Time <= added.Time) + 1, added);

    /// <summary>Shows the pose at a time, in seconds, on a node and those below it; no events fire.</summary>
    public void Sample(Node node, float time)
    {
        var rig = new Rig(node);
        rig.Pose(this, Wrap(time));
        rig.WriteAll();
    }

    internal float Wrap(float time) => Loop && time > Length ? time % Length : Math.Clamp(time, 0, Length);

    bool IContentReader.ReadAttribute(ContentElement element, string name)
    {
        if (name != "base")
        {
            return false;
        }

        foreach (string baseName in element.Require<List<string>>(name))
        {
            Clip? found = Siblings.Named(baseName) ?? AssetLibrary.Load<Clip>(baseName);
            Tracks.AddRange(found?.Tracks ?? throw element.Error($"expected a clip as the base, not \"{baseName}\""));
        }

        return true;
    }

    bool IContentReader.ReadChild(ContentElement child)
    {
        new ClipReader(this, child).Read();
        return true;
    }

    void IContentReader.Finish(ContentElement element)
    {
        if (Length <= 0)
        {
            throw element.Error("expected a length above 0");
        }
    }
}
