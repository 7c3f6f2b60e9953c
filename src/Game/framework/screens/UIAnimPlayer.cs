namespace dravik;

/// <summary>Plays a layout's open and close clips, also while the game is paused, and reports their ends.</summary>
public sealed class UIAnimPlayer : Component
{
    public const string OPEN_COMPLETE_EVENT = "OpenComplete";

    /// <summary>A close clip may carry this event to let the next screen in before its own end.</summary>
    public const string CLOSE_COMPLETE_EVENT = "CloseComplete";
    public const string HIDE_EVENT = "Hide";

    public Clip? openAnim;
    public Clip? closeAnim;

    private ClipPlayer? player_;
    private bool is_shown_;

    public Signal onOpenComplete { get; } = new();

    public Signal onHide { get; } = new();

    public Signal onCloseComplete { get; } = new();

    /// <summary>Makes the clip fire the event at its end, unless it fires it already.</summary>
    public static void ConfigAnim(Clip? clip, string eventName, float timeOffset)
    {
        if (clip != null && !clip.Events.Any(known => known.Function == ClipEvent.FireEvent && known.Text == eventName))
        {
            clip.AddEvent(new ClipEvent(clip.Length + timeOffset, Text: eventName));
            clip.Loop = false;
        }
    }

    public void Init()
    {
        if (player_ != null)
        {
            return;
        }

        player_ = Node.GetOrAdd<ClipPlayer>();
        player_.Unscaled = true;
        Node.GetOrAdd<ActionEventor>().onAnimEvent += OnAnimEvent;
        ConfigAnim(openAnim, OPEN_COMPLETE_EVENT, 0);
        ConfigAnim(closeAnim, HIDE_EVENT, 0);
    }

    public void PlayOpenAnim()
    {
        Init();
        is_shown_ = true;
        if (openAnim == null)
        {
            onOpenComplete.Invoke();
            return;
        }

        player_!.Play(openAnim);
    }

    /// <summary>Shows the open clip's last pose and raises no event.</summary>
    public void PlayOpenAnimImmediately()
    {
        Init();
        is_shown_ = true;
        player_!.Stop();
        openAnim?.Sample(Node, openAnim.Length);
    }

    public void PlayCloseAnim()
    {
        Init();
        is_shown_ = false;
        if (closeAnim != null)
        {
            player_!.Play(closeAnim);
            return;
        }

        onHide.Invoke();

        // A listener may have opened the screen again.
        if (!is_shown_)
        {
            Node.SetActive(false);
        }
    }

    public void OnAnimEvent(string name)
    {
        Signal? signal = name switch
        {
            OPEN_COMPLETE_EVENT => onOpenComplete,
            CLOSE_COMPLETE_EVENT => onCloseComplete,
            HIDE_EVENT => onHide,
            _ => null,
        };
        signal?.Invoke();
    }

    protected override void OnCreated() => Init();
}
