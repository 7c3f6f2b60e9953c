/*
 * Takes a screen through opening, closing and release with a state machine. Open enters the open
 * state, which makes the layout, closes the other open screen of the same order and shows this one
 * from that closing's callback; OpenComplete then stops the machine. Close enters the close state,
 * where the clip's events lead to CloseCallback and HideUI, or HideUI is called directly when
 * there is nothing to animate.
 */
namespace dravik;

// Opening, closing and releasing. Any hook or callback may itself open, close or release the screen,
// so each step checks that its transition is still the current one before it goes on.
public partial class UIBase
{
    private Action? close_cb_;
    private bool is_close_cb_;

    // Counts the openings, closings and releases begun.
    private int transition_;

    private bool IsOpening => fsm_.IsStateActive(OPEN_STATE);

    private bool IsClosing => fsm_.IsStateActive(CLOSE_STATE);

    public bool IsOpeningOrClosing() => IsOpening || IsClosing;

    /// <summary>Opens the screen once the open screen of the same order has closed. An open screen opens afresh.</summary>
    public void Open()
    {
        if (!is_inited_)
        {
            LogSystem.Error("ui can't open, it's not inited!");
            return;
        }

        // A closing that is cut short still owes its caller the callback, so it is run here. That
        // callback may open this screen itself, which is why the state is read again below.
        if (IsClosing)
        {
            CloseCallback();
        }

        if (!IsOpening)
        {
            fsm_.Goto(OPEN_STATE);
        }
    }

    /// <summary>Closes the screen and runs the callback once: at once when the screen is not open.</summary>
    public void Close(Action? callback = null)
    {
        // OnClose may open or release the screen. The count then differs, no closing is begun and
        // the callback runs at once.
        int before = transition_;
        if (is_created_ && is_open)
        {
            OnClose();
        }

        if (is_created_ && is_open && before == transition_)
        {
            // Stored before the state is entered, since OnCloseEnter can reach CloseCallback
            // before it returns.
            close_cb_ = callback;
            fsm_.Goto(CLOSE_STATE);
        }
        else
        {
            callback?.Invoke();
        }
    }

    /// <summary>Destroys the layout, ending any transition; the next opening makes it again.</summary>
    public void Release()
    {
        if (!isSupportRelease)
        {
            LogSystem.Warn("ui not support release! id=" + ID);
            return;
        }

        LogSystem.Debug("==============tmp: on ui release {0}/{1}", abname_, prefab_name_);
        if (IsClosing)
        {
            CloseCallback();
        }

        transition_++;
        fsm_.Stop();
        if (is_created_)
        {
            is_created_ = false;
            is_open = false;
            ui_obj_.Destroy();
            ui_obj_ = null!;
            ui_anim_player_ = null;
        }

        OnRelease();
    }

    protected virtual void OnOpenEnter()
    {
        // The number travels with the callback: if this is opening 3 and a closing raises the
        // count to 4, OnOtherCloseComplete(3) does nothing.
        int opening = ++transition_;
        Create();
        if (!is_created_)
        {
            fsm_.Stop();
            return;
        }

        ui_obj_.SetActive(false);
        UIMananger.instance.CloseByOrder(order_, () => OnOtherCloseComplete(opening), except: this);
        // The other screen may still be closing here, so this one can count as open while its
        // layout is hidden.
        if (opening == transition_)
        {
            is_open = true;
        }
    }

    protected virtual void OnOpenTick(float dt)
    {
    }

    /// <summary>
    /// Drops every listener of the signal, not just OpenComplete, so other code must add its own
    /// again for each opening.
    /// </summary>
    protected virtual void OnOpenExit() => ui_anim_player_?.onOpenComplete.RemoveAll();

    protected virtual void OnCloseEnter()
    {
        transition_++;
        is_close_cb_ = false;
        is_open = false;
        // A hidden layout, such as one still waiting for another screen to close, has nothing to
        // animate and is finished at once.
        if (ui_anim_player_ == null || !ui_obj_.ActiveInHierarchy)
        {
            HideUI();
            return;
        }

        ui_anim_player_.onCloseComplete.Add(CloseCallback);
        ui_anim_player_.onHide.Add(HideUI);
        ui_anim_player_.PlayCloseAnim();
    }

    protected virtual void OnCloseTick(float dt)
    {
    }

    protected virtual void OnCloseExit()
    {
        ui_anim_player_?.onCloseComplete.Remove(CloseCallback);
        ui_anim_player_?.onHide.Remove(HideUI);
    }

    private void OnOtherCloseComplete(int opening)
    {
        if (opening != transition_)
        {
            return;
        }

        UIAnimPlayer? animated = isOpenImmediately ? null : ui_anim_player_;
        is_open |= animated != null;
        ui_obj_.SetActive(true);
        OnOpen();
        if (opening != transition_)
        {
            return;
        }

        if (animated != null)
        {
            // Added before playing, because PlayOpenAnim raises the signal at once when there is
            // no open clip.
            animated.onOpenComplete.Add(OpenComplete);
            animated.PlayOpenAnim();
        }
        else
        {
            ui_anim_player_?.PlayOpenAnimImmediately();
            OpenComplete();
        }
    }

    private void OpenComplete()
    {
        int opening = transition_;
        OnOpenComplete();
        if (opening == transition_)
        {
            fsm_.Stop();
        }
    }

    private void CloseCallback()
    {
        if (is_close_cb_)
        {
            return;
        }

        // Flag and field are settled before the call, so a callback that comes back here cannot
        // run twice.
        is_close_cb_ = true;
        Action? callback = close_cb_;
        close_cb_ = null;
        callback?.Invoke();
        OnCloseCallback();
    }

    private void HideUI()
    {
        // If the callback reopens or releases the screen, hiding it now would undo that, so the
        // rest is skipped.
        int closing = transition_;
        CloseCallback();
        if (closing != transition_)
        {
            return;
        }

        fsm_.Stop();
        if (isReleaseAfterClose)
        {
            Release();
        }
        else
        {
            ui_obj_.SetActive(false);
            OnHide();
        }

        OnCloseComplete();
    }
}
