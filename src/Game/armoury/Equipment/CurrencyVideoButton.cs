namespace sarkol;

/// <summary>The button that offers a video for the currency the player is short of.</summary>
public class CurrencyVideoButton
{
    private readonly Node root_;
    private readonly Func<int> amount_;

    public CurrencyVideoButton(Node root, Func<int> amount, Action play)
    {
        root_ = root;
        amount_ = amount;
        root.OnTap(play);
    }

    public void Hide() => root_.SetActive(false);

    /// <summary>Shows the button if a video is ready; with <paramref name="isAnim"/>, only for a moment.</summary>
    public void OnTryShowAds(bool isAnim)
    {
        if (!VideoOffer.IsReady)
        {
            return;
        }

        RefreshAmount();
        if (isAnim)
        {
            FadingTip.Show(root_);
        }
        else
        {
            FadingTip.Hold(root_);
        }
    }

    public void RefreshAmount() => root_.Child<Label>("num").Text = FormatNumber.SysConvert(amount_());
}
