namespace Grelmoth.Engine.Animation;

/// <summary>States that play clips, and the transitions that parameters open between them; animators share it.</summary>
public sealed class AnimatorGraph : Asset, IContentReader
{
    private readonly List<ContentElement> unread = [];

    /// <summary>The asset folder of the clips that states name without a path.</summary>
    [Authored]
    internal string Folder { get; set; } = "";

    /// <summary>The cross-fade, in seconds, of the transitions that give none.</summary>
    [Authored]
    internal float Fade { get; set; } = 0.15f;

    [Authored]
    internal List<string> Triggers { get; set; } = [];

    [Authored]
    internal List<string> Bools { get; set; } = [];

    [Authored]
    internal List<string> Ints { get; set; } = [];

    /// <summary>Floats start at 1, since they serve as speeds.</summary>
    [Authored]
    internal List<string> Floats { get; set; } = [];

    /// <summary>The clips written inside the graph's own file.</summary>
    internal List<Clip> Clips { get; } = [];

    internal Dictionary<string, Parameter> Parameters { get; } = [];

    internal List<AnimatorState> States { get; } = [];

    internal List<Transition> AnyTransitions { get; } = [];

    internal AnimatorState Start => States[0];

    internal AnimatorState? FindState(string name)
    {
        foreach (AnimatorState state in States)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }

    bool IContentReader.ReadChild(ContentElement child)
    {
        switch (child.Name)
        {
            case nameof(Clip):
                var clip = new Clip { Siblings = Clips };
                ContentBinder.Bind(clip, child);
                Clips.Add(clip);
                return true;
            case GraphReader.StateElement or GraphReader.AnyElement:
                // States name clips and one another in any order, so they are read once the whole file is known.
                unread.Add(child);
                return true;
            default:
                return false;
        }
    }

    void IContentReader.Finish(ContentElement element)
    {
        new GraphReader(this).Read(element, unread);
        unread.Clear();
    }
}
