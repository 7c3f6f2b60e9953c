namespace sarkol;

/// <summary>Shows one line of dialogue for as long as it lasts.</summary>
public sealed class StoryDialogClip : TimelineClip
{
    /// <summary>The line's row in the dialogue table.</summary>
    public int storyId;

    /// <summary>The fraction of the clip that passes before the typing starts.</summary>
    public float msgDelayPercent;

    /// <summary>The fraction of the clip that the typing takes.</summary>
    public float msgDurationPercent = 0.5f;

    protected override void OnFrame(object? bound, float localTime) =>
        (bound as StoryDialogBase)?.ShowStory(storyId, localTime / Duration, msgDelayPercent, msgDurationPercent);

    protected override void OnExit(object? bound) => (bound as StoryDialogBase)?.Clear();
}
