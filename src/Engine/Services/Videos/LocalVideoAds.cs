namespace Grelmoth.Engine.Services;

/// <summary>Stands in for rewarded videos: a placard that counts down on real time and rewards whoever waits it out.</summary>
public sealed class LocalVideoAds : IVideoAds
{
    /// <summary>How long the placard must stay up to earn the reward.</summary>
    public const float Seconds = 5;

    private Sheet? placard;
    private Tween? playback;

    /// <inheritdoc/>
    public event Action<bool>? AvailabilityChanged;

    /// <inheritdoc/>
    public event Action? Ended;

    /// <inheritdoc/>
    public event Action<string>? Rewarded;

    /// <inheritdoc/>
    public event Action<string>? ShowFailed;

    /// <inheritdoc/>
    public event Action? Closed;

    /// <summary>True unless switched off, to see how the game does without videos.</summary>
    public bool IsAvailable
    {
        get;
        set
        {
            field = value;
            AvailabilityChanged?.Invoke(value);
        }
    } = true;

    /// <inheritdoc/>
    public void Start(string key, VideoAdOptions options) => AvailabilityChanged?.Invoke(IsAvailable);

    /// <inheritdoc/>
    public void Show()
    {
        if (placard is not null)
        {
            return;
        }

        var sheet = new Sheet("VideoPlacard");
        placard = sheet;
        sheet.OnClick("Close", Close);
        sheet.OnClick("Collect", Close);
        ShowProgress(sheet, 0);
        playback = Tweens.Value(this, () => 0f, played => ShowProgress(sheet, played), Seconds, Seconds)
            .WithEase(Ease.Linear)
            .Unscaled()
            .OnComplete(() => End(sheet));
    }

    /// <summary>Breaks off the video under way, as a failing service would.</summary>
    public void Fail(string reason)
    {
        TakeDown();
        ShowFailed?.Invoke(reason);
    }

    private static void ShowProgress(Sheet sheet, float played)
    {
        sheet["Progress"].Require<Slider>().Value = played / Seconds;
        sheet["Countdown"].Require<Label>().Text = $"{Scalar.CeilToInt(Seconds - played)}";
    }

    private void End(Sheet sheet)
    {
        sheet["Playing"].SetActive(false);
        sheet["Finished"].SetActive(true);
        Ended?.Invoke();
        Rewarded?.Invoke("local");
    }

    private void Close()
    {
        TakeDown();
        Closed?.Invoke();
    }

    private void TakeDown()
    {
        playback?.Kill();
        placard?.Close();
        playback = null;
        placard = null;
    }
}
