/*
 * Carries a talent widget through creation, showing and closing. Create binds the nodes and must
 * come first; Show switches the root on, runs the subclass's OnOpen and plays the opening. Close
 * plays the closing animation, and OnHide then switches the root off and runs the caller's
 * callback. Whether the widget is open and whether its closing has finished are tracked apart,
 * because it counts as closed while the animation still plays.
 */
namespace sarkol;

/// <summary>What all talent widgets share: opening and closing, the glow when full, and the tip on a tap.</summary>
public abstract class TalentTriggerUIComp(EnumTalentType talentType) : ITalentTriggerUIComp
{
    private const float TIP_SECONDS = 2;
    private const float TIP_FADE_SECONDS = 1;

    private Action? on_close_complete_cb_;
    private bool is_open_;
    /// <summary>
    /// False only from Close until OnHide or a new Show. Starting true keeps the switching off at
    /// the end of Create from counting as a finished close.
    /// </summary>
    private bool is_closing_complete_ = true;
    private UIAnimPlayer anim_player_ = null!;
    private CanvasGroup item_tips_ = null!;
    private Node? full_effect_;

    public Node root { get; private set; } = null!;

    protected static GunBase gunInHand => Game.instance.role.activeGun;

    protected Label progress_txt_ { get; private set; } = null!;

    public virtual bool HasTalentShow() => false;

    public bool IsOpen() => is_open_;

    public void Create(Node obj)
    {
        root = obj;
        anim_player_ = obj.Require<UIAnimPlayer>();
        anim_player_.onHide.Add(OnHide);
        ComponentEventListener.Get(obj).onDisable = OnHide;
        obj.Require<Button>().Clicked.Add(OnClick);
        progress_txt_ = obj.Child<Label>("ProgressTxt");
        item_tips_ = obj.Child<CanvasGroup>("Tips");
        item_tips_.Node.SetActive(false);
        OnCreate();
        obj.SetActive(false);
    }

    public void Tick() => OnTick();

    public void Show()
    {
        if (is_open_)
        {
            return;
        }

        // Calls off a close still in progress: its late OnHide does nothing, and its callback is
        // dropped.
        is_closing_complete_ = true;
        root.SetActive(true);
        is_open_ = true;
        OnOpen();
        anim_player_.PlayOpenAnim();
    }

    public void Close(Action? onCloseComplete)
    {
        if (!is_open_)
        {
            // Answered at once, so a caller that waits to show the next widget is not left
            // hanging.
            onCloseComplete?.Invoke();
            return;
        }

        is_open_ = false;
        is_closing_complete_ = false;
        on_close_complete_cb_ = onCloseComplete;
        if (root.ActiveInHierarchy)
        {
            anim_player_.PlayCloseAnim();
        }
        else
        {
            OnHide();
        }
    }

    protected static void PlayTriggerSound() => AudioSystem.instance.PlayAudio(GlobalConfig.TALENT_TRIGGER_AUDIO_ID);

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnOpen()
    {
    }

    protected virtual void OnTick()
    {
    }

    /// <summary>Lights the widget, and with it the reload button that sets the talent off.</summary>
    protected void ShowFull(bool isFull)
    {
        // Made on first use and then reused. If none could be made, the next call tries again.
        full_effect_ ??= ResourceManager.instance.Instantiate(GlobalConfig.TALENT_FULL_UI_EFFECT, root.Child("EffectRoot"));
        full_effect_?.SetActive(isFull);
        SEventSystem.Instance.Publish(EventID.ENABLE_RELOAD_EFFECT, isFull);
    }

    // Also runs when the node is switched off in mid-close, whose clip would otherwise never report its end.
    private void OnHide()
    {
        if (!is_closing_complete_)
        {
            // Set before the node is switched off, because that calls OnHide again through
            // onDisable and would run the callback twice.
            is_closing_complete_ = true;
            root.SetActive(false);
            on_close_complete_cb_?.Invoke();
        }
    }

    private void OnClick()
    {
        Talent? talent = TalentTree.instance.GetTalentByType((int)talentType);
        // Stops the fade of an earlier tap, which would otherwise go on dimming the renewed tip.
        Tweens.Kill(item_tips_);
        item_tips_.Alpha = 1;
        item_tips_.Node.SetActive(true);
        item_tips_.Node.Child<Label>("txt").Text = talent?.levelConfig is { } row ? Texts.Get(row.Desc) : "";
        // The tip stays for 2 seconds and fades over 1, so it is gone after 3.
        item_tips_.TweenAlpha(0, TIP_FADE_SECONDS).WithDelay(TIP_SECONDS).OnComplete(() => item_tips_.Node.SetActive(false));
    }
}
