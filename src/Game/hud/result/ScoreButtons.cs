/*
 * Controls which buttons of the result screen can be seen and pressed. ScoreUI supplies the click
 * actions, calls Prepare on opening to hide and lock the buttons, and Reveal when the reward
 * animation has ended. A challenge level offers the Double button and other levels the Random one;
 * watch_btn_ stands for whichever applies.
 */
using System.Globalization;

namespace sarkol;

/// <summary>The result screen's buttons, which stay out of reach until the rewards have been revealed.</summary>
internal sealed class ScoreButtons
{
    public const float MIN_RATE = 2;
    public const float MAX_RATE = 10;
    public const float RATE_STEP = 0.5f;

    private const float FADE_SECONDS = 0.5f;

    private readonly Button continue_btn_;
    private readonly Button next_btn_;
    private readonly Button random_btn_;
    private readonly Button double_btn_;
    private readonly Node failure_menus_;

    public ScoreButtons(Node screen, Action onNext, Action onWatch, Action<Action> onShortcut)
    {
        continue_btn_ = screen.Child<Button>("Mask");
        next_btn_ = screen.Child<Button>("SuccessPanel/Menus/NextBtn");
        random_btn_ = screen.Child<Button>("SuccessPanel/Menus/Random");
        double_btn_ = screen.Child<Button>("SuccessPanel/Menus/Double");
        failure_menus_ = screen.Child("FailurePanel/Menus");

        continue_btn_.Clicked.Add(onNext);
        next_btn_.Clicked.Add(onNext);
        screen.Child<Button>("FailurePanel/NextBtn").Clicked.Add(onNext);
        random_btn_.Clicked.Add(onWatch);
        double_btn_.Clicked.Add(onWatch);
        // The opener is handed over instead of being called, so that ScoreUI can settle the
        // rewards before leaving. The assets screen is looked up on the click.
        failure_menus_.Child<Button>("UpgradeGunsBtn").Clicked.Add(() => onShortcut(UISystem.assetsui.OnEquipBtnClick));
        failure_menus_.Child<Button>("UpgradeSkillBtn").Clicked.Add(() => onShortcut(UISystem.assetsui.OnSkillBtnClick));
        failure_menus_.Child<Button>("UpgradeRoleBtn").Clicked.Add(() => onShortcut(UISystem.assetsui.OnActorBtnClick));
    }

    /// <summary>
    /// Worked out at each read because the same screen serves both kinds of level.
    /// </summary>
    private Button watch_btn_ => Game.instance.isChallengeLevel ? double_btn_ : random_btn_;

    /// <summary>Hides every button and labels the multiplier, which may be had without a video.</summary>
    public void Prepare(bool needsNoVideo)
    {
        random_btn_.Node.SetActive(watch_btn_ == random_btn_);
        double_btn_.Node.SetActive(watch_btn_ == double_btn_);
        SetUsable(false);
        // Alpha is cleared after the watch button has been chosen, so it is the button of this
        // level that Reveal later fades in.
        Fade(next_btn_.Node).Alpha = 0;
        Fade(watch_btn_.Node).Alpha = 0;
        Fade(failure_menus_).Alpha = 0;
        failure_menus_.SetActive(false);

        int level = Archive.Instance.level;
        // Each upgrade shortcut appears only from the level that opens its feature.
        failure_menus_.Child("UpgradeGunsBtn").SetActive(level >= GlobalConfig.GROW_OPEN);
        failure_menus_.Child("UpgradeSkillBtn").SetActive(level >= GlobalConfig.TALENT_OPEN);
        failure_menus_.Child("UpgradeRoleBtn").SetActive(level >= GlobalConfig.HERO_OPEN);
        LabelMultiplier(random_btn_.Node, needsNoVideo);
    }

    public void Reveal(bool isFree)
    {
        // Without a video or a free turn the watch button goes away, and the next button is then
        // usable at once instead of after a fade.
        ShowWatchButton(VideoOffer.IsReady || isFree);
        if (watch_btn_.Node.Active)
        {
            // In a free turn the multiplier can be pressed during the fade, ahead of the other
            // buttons; otherwise all of them wait for its end.
            watch_btn_.Interactable = isFree;
            // ShowWatchButton has just set the alpha to 1, so it has to go back to 0 for the fade
            // to be seen.
            Fade(watch_btn_.Node).Alpha = 0;
            Fade(watch_btn_.Node).TweenAlpha(1, FADE_SECONDS);
            Fade(next_btn_.Node).TweenAlpha(1, FADE_SECONDS).OnComplete(() => SetUsable(true));
        }
        else
        {
            Fade(next_btn_.Node).Alpha = 1;
            SetUsable(true);
        }

        // Done for wins too, where the menus stay unseen because ScoreUI has switched off their
        // parent, FailurePanel.
        failure_menus_.SetActive(true);
        Fade(failure_menus_).TweenAlpha(1, FADE_SECONDS);
    }

    public void ShowWatchButton(bool isShow)
    {
        watch_btn_.Node.SetActive(isShow);
        // A video may finish loading after Reveal has hidden the button, whose alpha could still
        // be the 0 from Prepare.
        Fade(watch_btn_.Node).Alpha = 1;
    }

    private static CanvasGroup Fade(Node node) => node.GetOrAdd<CanvasGroup>();

    /// <summary>
    /// The invariant culture keeps the decimal point: 3.5 gives "X3.5" in every locale. Values
    /// outside 2 to 10 show the nearer bound.
    /// </summary>
    private static string RateText(float rate) =>
        "X" + Math.Clamp(rate, MIN_RATE, MAX_RATE).ToString(CultureInfo.InvariantCulture);

    private static void LabelMultiplier(Node button, bool needsNoVideo)
    {
        float rate = Archive.Instance.adGrowthRate;
        button.Child("free").SetActive(needsNoVideo);
        button.Child("official").SetActive(!needsNoVideo);
        button.Child<Label>(needsNoVideo ? "free/coin/num" : "official/coin/num").Text = RateText(rate);
        // At the top rate there is no next step to advertise. At rate 3 the button shows "X3" and,
        // as the next step, "X3.5".
        button.Child("mul").SetActive(rate < MAX_RATE);
        button.Child<Label>("mul/coin/num").Text = RateText(rate + RATE_STEP);
    }

    private void SetUsable(bool isUsable)
    {
        next_btn_.Interactable = isUsable;
        watch_btn_.Interactable = isUsable;
        continue_btn_.Interactable = isUsable;
        continue_btn_.Node.Child("txt").SetActive(isUsable);
    }
}
