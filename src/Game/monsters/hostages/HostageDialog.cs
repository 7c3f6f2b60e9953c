/*
 * Shows one line of speech at a time for three seconds. Show fades the bubble in and starts the
 * countdown, and Tick runs it down and calls Hide, so the owner has to keep ticking it.
 */
namespace sarkol;

/// <summary>A hostage's speech bubble.</summary>
public class HostageDialog : HostageWidget
{
    private const float SHOW_SECONDS = 3;

    private Label dialog_content_ = null!;
    private bool is_show_;
    private float last_time_;

    public void Create(Hostage hostage, Node pos)
    {
        Bind(pos, 1);
        dialog_content_ = Node.Child<Label>("Bg/ContentText");
        Init();
    }

    public void Init()
    {
        group.Alpha = 0;
        is_show_ = false;
    }

    public override void Tick()
    {
        base.Tick();
        if (is_show_)
        {
            last_time_ -= Clock.Delta;
            if (last_time_ <= 0)
            {
                Hide();
            }
        }
    }

    /// <summary>Shows a line, unless one is showing already.</summary>
    public void Show(string content)
    {
        if (is_show_)
        {
            return;
        }

        is_show_ = true;
        last_time_ = SHOW_SECONDS;
        SetContent(content);
        FadeTo(1);
        Node.SetActive(true);
    }

    public void Hide()
    {
        // Cleared as the fade begins, so a new line may take over while the old one is still
        // fading.
        is_show_ = false;
        FadeTo(0);
    }

    public void SetContent(string content) => dialog_content_.Text = content;

    private void FadeTo(float alpha)
    {
        // Stops a fade still under way, which would otherwise pull the alpha against the new one.
        Tweens.Kill(group);
        group.TweenAlpha(alpha, FADE_SECONDS);
    }
}
