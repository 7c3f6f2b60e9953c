/*
 * Holds the game still after a death and waits for a decision. Opening sets the clock scale to 0
 * and starts a five-second offer; giving up or letting it run out ends the level, while a
 * completed video revives the role. is_uiopen_ says whether the offer stands and is_revive_
 * whether a video is under way, and together they keep a decision from being taken twice.
 */
namespace sarkol;

/// <summary>Freezes the game after the role's death and offers, for a few seconds, a revive for a video.</summary>
public class FailedUI : UIBase
{
    private const float OFFER_SECONDS = 5;
    private const float RING_DEGREES_PER_SECOND = 180;

    private Node count_down_rotate_ = null!;
    private Label count_down_txt_ = null!;
    private float show_sec_;
    private bool is_revive_;
    private bool is_uiopen_;

    /// <summary>Gives the level up, unless the revive's video is showing.</summary>
    public void OnNotRestart()
    {
        if (is_uiopen_ && !is_revive_)
        {
            // Comes before OnLevelOver, so the clock runs again and further clicks are refused by
            // then.
            Dismiss();
            Game.instance.OnLevelOver(false);
        }
    }

    public void OnRiviveBtnClick()
    {
        if (is_uiopen_ && !is_revive_)
        {
            // Set before Play, so that the callback has the last word on the flag. If no video is
            // ready it stays false and the offer can still run out.
            is_revive_ = VideoOffer.IsReady;
            VideoOffer.Play(IsPlayAd);
        }
    }

    public void IsPlayAd(bool isComplete)
    {
        if (isComplete)
        {
            Dismiss();
            Game.instance.reviveTimes++;
            SEventSystem.Instance.Publish(EventID.GAME_REVIVE);
            return;
        }

        // Closing the video has set the game going again.
        Clock.Scale = 0;
        // Clears is_revive_, without which OnNotRestart below would refuse to end the level. If
        // another video is ready, the player gets a full five seconds again.
        SetFailedPanel();
        if (!VideoOffer.IsReady)
        {
            OnNotRestart();
        }
    }

    /// <summary>Starts the count-down afresh.</summary>
    public void SetFailedPanel()
    {
        is_revive_ = false;
        is_uiopen_ = true;
        ShowSeconds(OFFER_SECONDS);
    }

    protected override void OnCreate()
    {
        Child<Button>("ReviveBtn").Clicked.Add(OnRiviveBtnClick);
        Child<Button>("GiveUpBtn").Clicked.Add(OnNotRestart);
        count_down_rotate_ = Child("CountDown/timeRotate");
        count_down_txt_ = Child<Label>("CountDown/countTxt");
    }

    protected override void OnOpen()
    {
        Clock.Scale = 0;
        SetFailedPanel();
        UISystem.mainui.onTouchUp?.Invoke();
    }

    protected override void OnTick()
    {
        if (!is_uiopen_)
        {
            return;
        }

        count_down_rotate_.LocalRotation *= Rotations.FromEuler(0, 0, -RING_DEGREES_PER_SECOND * Clock.UnscaledDelta);
        // Unscaled time is needed because the game clock stands still. The lower bound of 0 makes
        // the comparison below exact.
        ShowSeconds(MathF.Max(0, show_sec_ - Clock.UnscaledDelta));
        if (show_sec_ == 0)
        {
            // Refused while a video is under way, so the count may sit at 0 without ending the
            // level.
            OnNotRestart();
        }
    }

    private void ShowSeconds(float seconds)
    {
        show_sec_ = seconds;
        // Rounds up: 4.2 seconds show as 5, and 0 appears only when the time is really over.
        count_down_txt_.Text = $"{Scalar.CeilToInt(seconds)}";
    }

    private void Dismiss()
    {
        is_uiopen_ = false;
        Clock.Scale = 1;
        Close();
    }
}
