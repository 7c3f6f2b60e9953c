namespace sarkol;

/// <summary>What a dialogue track drives: shows a line and types it out as its clip advances.</summary>
public abstract class StoryDialogBase : Component
{
    private const int NoLine = -1;

    private int last_show_story_id_ = NoLine;

    /// <summary>Shows a line at clip progress <paramref name="t"/>; delay and duration are fractions of it.</summary>
    public void ShowStory(int storyId, float t, float delayPercent, float durationPercent)
    {
        Node.SetActive(true);
        float elapsed = t - delayPercent;
        float typed = elapsed <= 0 ? 0 : MathF.Min(elapsed / durationPercent, 1);
        if (storyId == last_show_story_id_)
        {
            SetShowContentPercent(typed);
        }
        else
        {
            last_show_story_id_ = storyId;
            Show(storyId, typed);
        }
    }

    public void Clear() => last_show_story_id_ = NoLine;

    public abstract void Show(int storyId, float percent);

    public abstract void SetShowContentPercent(float percent);
}
