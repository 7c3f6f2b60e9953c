/*
 * Shows one tutorial page at a time and fades a short tip in and out during a battle. OnCreate
 * looks up the page and tip nodes that the rest relies on, so it has to run before a guide or a
 * tip is asked for. ShowGuide picks the page from GuideSystem's current type, while a tip passes
 * through a timer and then a tween. Both handles are kept so that a new tip or a cancel can stop
 * the old one.
 */
namespace sarkol;

/// <summary>The guide screen: one page for each guide, and the timed tip of a battle.</summary>
public sealed class GuideUI : UIBase
{
    private const float TipFadeSeconds = 1.5f;
    /// <summary>
    /// Each fade goes one way, so six make three pulses: 6 x 1.5 s = 9 s, ending back at alpha 0.
    /// </summary>
    private const int TipFades = 6;

    private static readonly Dictionary<EnumNoviceGuideID, string> PageNames = new()
    {
        [EnumNoviceGuideID.StartGame] = "StartGame",
        [EnumNoviceGuideID.TrialAdsGuide] = "TrialAdsGuide",
        [EnumNoviceGuideID.GunsUpgrade] = "GunsUpgrade",
        [EnumNoviceGuideID.SecondaryGunGuide] = "SecGunGuide",
        [EnumNoviceGuideID.ItemsGuide] = "ItemGuide",
        [EnumNoviceGuideID.SkillUpgrade] = "SkillUpgrade",
        [EnumNoviceGuideID.TaskGuide] = "TaskGuide",
        [EnumNoviceGuideID.ActorGuide] = "ActorGuide",
        [EnumNoviceGuideID.ItemsBuyGuide] = "ItemsBuyGuide",
        [EnumNoviceGuideID.UnlockActorGuide] = "UnlockActorGuide",
        [EnumNoviceGuideID.GatlinGuide] = "GatlinGuide",
    };

    private Dictionary<EnumNoviceGuideID, Node> guide_dic_ = [];
    private Node? duration_obj_;
    private Label duration_txt_ = null!;
    private CanvasGroup duration_group_ = null!;
    private TimerHandle? tip_timer_;
    private Tween? tip_fade_;

    /// <summary>The page on show.</summary>
    public Node? curGuide { get; private set; }

    public void ShowGuide()
    {
        // Throws when the current type has no entry in PageNames. A page shown before is not
        // hidden here; CloseGuide does that.
        curGuide = guide_dic_[GuideSystem.instance.GuideType];
        curGuide.SetActive(true);
    }

    public void CloseGuide()
    {
        curGuide?.SetActive(false);
        curGuide = null;
    }

    /// <summary>After a delay, pulses a tip three times, if the battle is still on.</summary>
    public void ShowDurationTxt(string txt, float delayTime)
    {
        tip_timer_?.Cancel();
        tip_timer_ = Timers.After(delayTime, () => PulseTip(txt));
    }

    public void HideDurationTxt(bool isHide) => duration_obj_?.SetActive(!isHide);

    public void CancelDurationTxt()
    {
        tip_timer_?.Cancel();
        // The node is null before OnCreate and after OnRelease, and ClearTip needs the group found
        // along with it.
        if (duration_obj_ != null)
        {
            ClearTip();
        }
    }

    protected override void OnCreate()
    {
        guide_dic_ = PageNames.ToDictionary(page => page.Key, page => Child(page.Value));
        duration_obj_ = Child("DurationTxt");
        duration_txt_ = duration_obj_.Child<Label>("Txt");
        duration_group_ = duration_obj_.GetOrAdd<CanvasGroup>();
        ClearTip();
        HidePages();
    }

    protected override void OnOpen() => HidePages();

    protected override void OnRelease()
    {
        tip_timer_?.Cancel();
        duration_obj_ = null;
        curGuide = null;
    }

    private void HidePages()
    {
        foreach (Node page in guide_dic_.Values)
        {
            page.SetActive(false);
        }
    }

    private void ClearTip()
    {
        tip_fade_?.Kill();
        duration_group_.Alpha = 0;
    }

    private void PulseTip(string txt)
    {
        // Checked when the delay ends, since the battle may have ended or turned to story while
        // the timer ran.
        if (!Game.instance.isBattle || Game.instance.isStory)
        {
            return;
        }

        ClearTip();
        duration_txt_.Text = txt;
        HideDurationTxt(false);
        tip_fade_ = duration_group_.TweenAlpha(1, TipFadeSeconds).WithLoops(TipFades, LoopMode.Yoyo);
    }
}
