/*
 * Runs the timed reveal of the result screen as a routine. InitData stops a running reveal, puts
 * the pieces into their hidden starting state and starts PlayAnim, which shows the titles, the
 * head-shot rate and the reward tiles in turn and finally invokes OnComplete. ScoreUI uses that
 * callback to bring in the buttons.
 */
namespace sarkol;

/// <summary>Reveals the result screen piece by piece: title, head-shot rate, rewards.</summary>
public class ScoreAnim : Component
{
    private const float STEP_SECONDS = 0.5f;
    private const float COUNT_SECONDS = 0.8f;
    private const float TILE_INTERVAL = 0.3f;
    private const float STAMP_SCALE = 2;

    public Action? OnComplete;
    public Node successTitle = null!;
    public Node failureTitle = null!;
    public Node headshotObj = null!;
    public Image headshotProgress = null!;
    public Label headshotNum = null!;
    public Node rewardList = null!;

    /// <summary>Starts the reveal, towards a fill of the head-shot bar and a rate in percent.</summary>
    public void InitData(float lerp, int progress)
    {
        // Without this, a second opening could leave two reveals working on the same nodes.
        StopRoutines();
        InitPanel();
        StartRoutine(PlayAnim(lerp, progress));
    }

    public void ShowReward(Node obj)
    {
        // Shrinks the tile from double size while it fades in from the zero alpha that InitPanel
        // gave it.
        obj.LocalScale = new Vector3(STAMP_SCALE);
        obj.TweenScale(1, STEP_SECONDS).WithEase(Ease.OutQuart);
        obj.GetOrAdd<CanvasGroup>().TweenAlpha(1, STEP_SECONDS);
    }

    protected override void OnDestroyed() => OnComplete = null;

    private void InitPanel()
    {
        successTitle.SetActive(false);
        // The starting scales shape the entrance: the success title shrinks from double size, the
        // failure title unfolds from zero height.
        successTitle.LocalScale = new Vector3(STAMP_SCALE);
        failureTitle.SetActive(false);
        failureTitle.LocalScale = new Vector3(1, 0, 1);
        headshotObj.SetActive(false);
        headshotProgress.Fill = 0;
        headshotNum.Text = "0";
        foreach (Node tile in rewardList.Children)
        {
            tile.GetOrAdd<CanvasGroup>().Alpha = 0;
        }
    }

    private IEnumerable<Wait> PlayAnim(float fill, int percent)
    {
        successTitle.SetActive(true);
        failureTitle.SetActive(true);
        successTitle.TweenScale(1, STEP_SECONDS).WithEase(Ease.OutQuart);
        failureTitle.TweenScale(1, STEP_SECONDS).WithEase(Ease.InSine);
        yield return Wait.Seconds(STEP_SECONDS);

        if (!Game.instance.isChallengeLevel)
        {
            headshotObj.SetActive(true);
            headshotProgress.TweenFill(fill, STEP_SECONDS);
            // Counting takes 0.8 seconds but the next wait only 0.5, so the number is still
            // running when the first tile appears.
            Tweens.Value(headshotNum, () => 0f, ShowPercent, percent, COUNT_SECONDS);
        }

        yield return Wait.Seconds(STEP_SECONDS);

        // Walks a copy, since the list may change during the waits between tiles. Four children
        // take 4 x 0.3 = 1.2 seconds after the first second.
        foreach (Node tile in rewardList.Children.ToArray())
        {
            ShowReward(tile);
            yield return Wait.Seconds(TILE_INTERVAL);
        }

        OnComplete?.Invoke();
    }

    private void ShowPercent(float percent) => headshotNum.Text = FormatNumber.DoubleConvert(MathF.Round(percent));
}
