/*
 * Runs the target displays through a level, with a corner panel for the battle and a centred panel
 * for introduction and settlement. BattleEnter and ScoreEnter store a callback, and OnAnimComplete
 * runs it once, either straight away or when the animation has ended. The animations stop the game
 * clock, so their tweens are unscaled, and they all finish in Resume, which restarts the clock and
 * tidies the centred panel. Normal levels use the two TargetItemInfo objects and challenge levels
 * the two TargetView lists; ReleaseTargets clears all four and sets which kind is enabled.
 */
namespace sarkol;

/// <summary>The level's targets: introduced before the battle, shown during it and settled after it.</summary>
public class TargetUI : UIBase
{
    private const float ENTRY_SECONDS = 0.3f;
    private const float ENTRY_READING_SECONDS = 0.8f;
    private const float SETTLEMENT_SECONDS = 0.5f;
    private const float SETTLEMENT_PAUSE = 0.3f;

    /// <summary>
    /// The names don't pair up. The corner panel holds level_target_info_ and
    /// challenge_target_show_view_; the centred panel holds level_target_show_info_ and
    /// challenge_target_view_. OnCreate makes this assignment.
    /// </summary>
    private readonly TargetItemInfo level_target_info_ = new();
    private readonly TargetItemInfo level_target_show_info_ = new();
    private readonly TargetView challenge_target_view_ = new();
    private readonly TargetView challenge_target_show_view_ = new();
    private Action? onComplete;
    private ChallengeLevelTarget? challenge_level_target_;
    private Node level_panel_ = null!;
    private Node target_panel_ = null!;
    private Node target_panel_obj_ = null!;
    private ExitPanel exit_panel_ = null!;

    /// <summary>Sets the targets up after a level's first story, then runs <paramref name="OpenUI"/>.</summary>
    public void BattleEnter(Action OpenUI)
    {
        CheckOpenUI();
        onComplete = OpenUI;
        // The targets are set up once per first story: the flag is cleared below, so a later call
        // just runs its callback and leaves the rows and counters alone.
        if (!LevelStory.instance.isFirstStory)
        {
            OnAnimComplete();
            return;
        }

        LevelStory.instance.isFirstStory = false;
        InitPanel(Game.instance.isChallengeLevel);
        if (Game.instance.isChallengeLevel)
        {
            challenge_level_target_ = new ChallengeLevelTarget(ChallengeManager.instance.CurrentChallengeLevel!.TargetDict);
            // Both lists are filled from the same records, but each builds rows of its own.
            challenge_target_view_.InitTargetItem(challenge_level_target_.targetDataList);
            challenge_target_show_view_.InitTargetItem(challenge_level_target_.targetDataList);
            ChallengeTargeInit();
        }
        else
        {
            level_target_info_.InitData();
            // A normal level doesn't wait for an animation here; its introduction is started
            // separately, through TargeInit.
            OnAnimComplete();
        }
    }

    /// <summary>Settles the targets of a level that is over, then runs <paramref name="OpenUI"/>.</summary>
    public void ScoreEnter(Action OpenUI)
    {
        CheckOpenUI();
        UISystem.warningui.Close();
        level_target_info_.Release();
        // The lists lose their timers but keep their rows, because ScoreAnim still has to play
        // them and CheckChallengeSuccess still reads the result.
        challenge_target_view_.CancelTimers();
        challenge_target_show_view_.CancelTimers();
        onComplete = OpenUI;
        if (challenge_target_view_.enabled)
        {
            ChallengeTargeScore();
        }
        else
        {
            OnAnimComplete();
        }
    }

    /// <summary>
    /// False on a normal level too, where the list is disabled, so false alone doesn't mean that a
    /// challenge was lost.
    /// </summary>
    public bool CheckChallengeSuccess() => challenge_target_view_ is { enabled: true, isSuccess: true };

    public List<TargetData>? GetChallengeTargets() => challenge_level_target_?.targetDataList;

    /// <summary>Runs the clocks of timed targets, which stand still while there is nothing to shoot.</summary>
    public void TimeUpMode()
    {
        if (!Game.instance.cur_level.monster_manager_.IsAllMonsterDead())
        {
            level_target_info_.TimeUpMode();
            // Each list ticks its own rows, so both need the call to keep the centred and corner
            // displays in step.
            challenge_target_view_.OnTick();
            challenge_target_show_view_.OnTick();
        }
    }

    public void ShowPanel(bool isShow)
    {
        // The panel's node is found in OnCreate, so before that there is nothing to switch.
        if (is_created_)
        {
            level_panel_.SetActive(isShow);
        }
    }

    public void OpenExitPanel() => exit_panel_.Open(challenge_target_view_.enabled);

    public void OnExitGame(bool isEnter) => exit_panel_.Answer(isEnter);

    /// <summary>Introduces a normal level's target in the centred panel.</summary>
    public void TargeInit()
    {
        PauseForEntry();
        level_target_show_info_.InitData();
        level_target_show_info_.ShowAnim();
        // Unfolding takes 0.3 s, reading 0.8 s and the flight 0.3 s, so the clock stands still for
        // about 1.4 s.
        Unfold(ENTRY_SECONDS, Ease.InQuad).Wait(ENTRY_READING_SECONDS).OnComplete(() => FlyToCorner(() =>
        {
            // The centred copy is released after landing, since it has to stay visible throughout
            // the flight.
            level_target_show_info_.Release();
            level_panel_.Get<ClipPlayer>()?.Play();
        }));
    }

    /// <summary>Settles a normal level's target in the centred panel.</summary>
    public void TargeScore()
    {
        bool isSuccess = Game.instance.cur_level.isSuccess;
        Clock.Scale = 0;
        level_target_show_info_.SetData(isSuccess);
        // Nothing waits for ScoreAnim itself. The 0.5 s wait after it is the time it gets before
        // the panel folds, so a longer animation needs a longer wait.
        Unfold(ENTRY_SECONDS, Ease.InQuart)
            .Wait(SETTLEMENT_PAUSE)
            .Call(() => level_target_show_info_.ScoreAnim(isSuccess))
            .Wait(SETTLEMENT_SECONDS)
            .OnComplete(() => Fold(ENTRY_SECONDS));
    }

    protected override void OnCreate()
    {
        level_panel_ = Child("LevelPanel");
        target_panel_ = Child("TargetPanel");
        target_panel_obj_ = target_panel_.Child("Panel");
        level_panel_.SetActive(false);
        target_panel_.SetActive(false);
        Child("Mission").SetActive(false);
        level_target_info_.Create(level_panel_.Child("levelTarget"));
        level_target_show_info_.Create(target_panel_obj_.Child("levelTargetShow"));
        challenge_target_show_view_.Create(level_panel_.Child("challengeTargets"));
        challenge_target_view_.Create(target_panel_obj_.Child("challengePos"));
        exit_panel_ = new ExitPanel(Child("ExitPanel"), challenge_target_view_);
    }

    protected override void OnRelease()
    {
        // Dropped so that an animation ending after the release can't run the old callback.
        onComplete = null;
        ReleaseTargets(isChallenge: false);
    }

    private void CheckOpenUI()
    {
        if (!is_open)
        {
            Open();
        }

        UISystem.storyDialogUI.Close();
    }

    private void InitPanel(bool isChallenge)
    {
        // Release comes first, so that nothing from the previous level is left when the roots are
        // shown.
        ReleaseTargets(isChallenge);
        level_target_info_.root.SetActive(!isChallenge);
        level_target_show_info_.root.SetActive(!isChallenge);
        // Both lists start hidden, even on a challenge level: ChallengeTargeInit shows the centred
        // one when its panel has unfolded and the corner one after the flight.
        challenge_target_view_.root.SetActive(false);
        challenge_target_show_view_.root.SetActive(false);
        level_panel_.SetActive(true);
    }

    private void ReleaseTargets(bool isChallenge)
    {
        level_target_info_.Release();
        level_target_show_info_.Release();
        challenge_target_view_.Release();
        challenge_target_show_view_.Release();
        // TargetView.Release leaves enabled as it is, so it is set here for both lists.
        challenge_target_view_.enabled = isChallenge;
        challenge_target_show_view_.enabled = isChallenge;
    }

    private void OnAnimComplete()
    {
        // The field is emptied before the call, because the callback may enter this class again
        // and store a new one, which clearing afterwards would wipe out. With nothing stored, this
        // does nothing.
        Action? next = onComplete;
        onComplete = null;
        next?.Invoke();
    }

    private void ChallengeTargeInit()
    {
        PauseForEntry();
        Unfold(ENTRY_SECONDS, Ease.InQuad).OnComplete(() =>
        {
            challenge_target_view_.root.SetActive(true);
            // The rows play one after another, and the panel flies off when the last has finished.
            challenge_target_view_.ShowAnim(() => FlyToCorner(() => challenge_target_show_view_.root.SetActive(true)));
        });
    }

    private void ChallengeTargeScore()
    {
        Clock.Scale = 0;
        level_panel_.SetActive(false);
        Unfold(SETTLEMENT_SECONDS, Ease.InQuart)
            .Wait(SETTLEMENT_PAUSE)
            .OnComplete(() => challenge_target_view_.ScoreAnim(() => Fold(SETTLEMENT_SECONDS)));
    }

    /// <summary>
    /// Each use must end in FlyToCorner, which turns the touch pad on again. The settlements stop
    /// the clock themselves and end in Fold, which doesn't touch the pad.
    /// </summary>
    private static void PauseForEntry()
    {
        UISystem.mainui.TouchPad.SetActive(false);
        Clock.Scale = 0;
    }

    private TweenSequence Unfold(float seconds, Ease ease)
    {
        // Flattened before it is activated, so the panel doesn't appear at full width for a
        // moment.
        target_panel_obj_.LocalScale = new Vector3(0, 1, 1);
        target_panel_.SetActive(true);
        return Tweens.Sequence().Then(target_panel_obj_.TweenScaleX(1, seconds).WithEase(ease)).Unscaled();
    }

    private void Fold(float seconds) =>
        target_panel_obj_.TweenScaleY(0, seconds).WithEase(Ease.InQuart).Unscaled().OnComplete(Resume);

    /// <summary>
    /// Moves, fades and shrinks the panel together. Challenge levels also aim at the normal
    /// target's icon, which serves here as the mark for the corner. At the end, Resume runs the
    /// stored callback before the touch pad returns and onLanded is called.
    /// </summary>
    private void FlyToCorner(Action onLanded)
    {
        Tweens.Sequence()
            .Then(target_panel_obj_.TweenPosition(level_target_info_.icon.Position, ENTRY_SECONDS).WithEase(Ease.InQuad))
            .With(target_panel_obj_.Require<CanvasGroup>().TweenAlpha(0, ENTRY_SECONDS).WithEase(Ease.InQuint))
            .With(target_panel_obj_.TweenScale(0, ENTRY_SECONDS).WithEase(Ease.InQuad))
            .Unscaled()
            .OnComplete(() =>
            {
                Resume();
                UISystem.mainui.TouchPad.SetActive(true);
                onLanded();
            });
    }

    private void Resume()
    {
        target_panel_.SetActive(false);
        // Undoes what Fold and FlyToCorner did to position, scale and alpha; otherwise the next
        // Unfold would open a panel that is still transparent or still in the corner.
        target_panel_obj_.ResetLocalPose();
        target_panel_obj_.Require<CanvasGroup>().Alpha = 1;
        Clock.Scale = 1;
        // Last, so that the callback finds the clock running and the panel ready for use, and can
        // start another animation.
        OnAnimComplete();
    }
}
