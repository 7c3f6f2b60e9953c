namespace dravik;

/// <summary>An ad slot. The game stands still from <see cref="Show"/> until the ad closes.</summary>
public class Ad
{
    private const float ReloadSeconds = 20;

    private TimerHandle? load_timer_;
    private bool is_complete_;
    private bool is_showing_;
    private Action<bool>? onClose;

    public virtual void Hide()
    {
    }

    public virtual void Init()
    {
    }

    /// <summary>Stops listening to the provider, when another slot takes this one's place.</summary>
    public virtual void Detach() => load_timer_?.Cancel();

    public virtual void Load()
    {
    }

    public virtual bool IsLoaded() => false;

    /// <summary>Shows the ad; <paramref name="onClose"/> learns whether it was watched to the end.</summary>
    public void Show(Action<bool>? onClose = null, Action? onFailed = null)
    {
        if (is_showing_ || !IsLoaded())
        {
            onFailed?.Invoke();
            return;
        }

        is_showing_ = true;
        is_complete_ = false;
        this.onClose = onClose;
        Clock.Scale = 0;
        OnShow();
    }

    protected virtual void OnShow()
    {
    }

    protected virtual void OnLoad()
    {
    }

    protected virtual void OnLoadFailed(int code, string msg)
    {
        if (load_timer_ == null || load_timer_.IsDone)
        {
            load_timer_ = Timers.After(ReloadSeconds, Load);
        }
    }

    protected void OnComplete() => is_complete_ = true;

    protected void OnNotComplete() => is_complete_ = false;

    protected void OnClose()
    {
        if (!is_showing_)
        {
            return;
        }

        // The callback may show the next ad, so this show is wound up first.
        var (callback, watched) = (onClose, is_complete_);
        is_showing_ = false;
        onClose = null;

        Load();
        Clock.Scale = 1;
        callback?.Invoke(watched);
        if (watched)
        {
            SEventSystem.Instance.Publish(EventID.REWARD_AD_PLAY_COMPLETE);
        }
    }
}
