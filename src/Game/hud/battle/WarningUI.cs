/*
 * Plays a warning banner before a wave and then lets the wave go on. Opening resets the banners
 * and starts a one-second timer, ShowWarning picks the banner for MonsterWarning's type, and the
 * end of its blinking calls NoWarning, which invokes the waiting callback and closes the screen.
 * Closing or releasing it earlier stops both timer and blinking.
 */
namespace sarkol;

/// <summary>The banner that announces a wave, and holds it back until the alarm is over.</summary>
public class WarningUI : UIBase
{
    private const float SHOW_DELAY = 1;
    private const float BLINK_DELAY = 0.5f;
    private const float BLINK_SECONDS = 0.5f;
    private const int BLINK_FADES = 4;

    /// <summary>
    /// These names, taken from the methods below, are also the names of the child nodes, so
    /// renaming a method breaks the lookup unless its node is renamed too.
    /// </summary>
    private static readonly string[] BANNERS = [nameof(MoreMonstersWarning), nameof(BossWarning), nameof(MoreMoneyWarning)];

    private TimerHandle? show_timer_;
    private Tween? blink_;

    public void Init()
    {
        foreach (string name in BANNERS)
        {
            Child(name).SetActive(false);
            Child(name).Child<CanvasGroup>("bg").Alpha = 1;
        }
    }

    public void ShowWarning(int type)
    {
        Action show = (EnumWarningType)type switch
        {
            EnumWarningType.MoreMonstersWarning => MoreMonstersWarning,
            EnumWarningType.BossWarning => BossWarning,
            EnumWarningType.MoreMoneyWarning => MoreMoneyWarning,
            _ => NoWarning,
        };
        show();
        AudioSystem.instance.PlayAudio(AudioID.SOUND_ALARM01);
    }

    public void NoWarning()
    {
        // A type without a banner comes straight here, so the callback still runs and the wave is
        // not held up.
        MonsterWarning.instance.OnComplete?.Invoke();
        Close();
    }

    public void MoreMonstersWarning() => ShowBanner(nameof(MoreMonstersWarning), "monsteryj");

    public void BossWarning() => ShowBanner(nameof(BossWarning), "bossyj");

    public void MoreMoneyWarning() => ShowBanner(nameof(MoreMoneyWarning), "bonusyj");

    protected override void OnOpen()
    {
        Init();
        show_timer_ = Timers.After(SHOW_DELAY, () => ShowWarning(MonsterWarning.instance.WarningType));
    }

    protected override void OnClose() => CallOff();

    protected override void OnRelease() => CallOff();

    private void ShowBanner(string name, string effect)
    {
        Node banner = Child(name);
        banner.SetActive(true);
        UIEffect.instance.Show(banner.Child("Effect"), effect, 0);
        // Four fades of 0.5 seconds take the alpha from 1 to 0 and back twice, so the banner ends
        // visible. An even count is needed for that.
        blink_ = banner.Child<CanvasGroup>("bg").TweenAlpha(0, BLINK_SECONDS)
            .WithDelay(BLINK_DELAY)
            .WithLoops(BLINK_FADES, LoopMode.Yoyo)
            .OnComplete(NoWarning);
    }

    private void CallOff()
    {
        show_timer_?.Cancel();
        blink_?.Kill();
    }
}
