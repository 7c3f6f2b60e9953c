/*
 * Shows a price in one of two texts, depending on whether the player's diamonds cover it, and
 * keeps that answer in isEnough for the click handlers. Create must run before the other calls
 * except Release, and SetDiamond then draws a price.
 */
namespace sarkol;

/// <summary>A button with a price in diamonds, beside which a video is offered while the player is short of them.</summary>
public class SkinCastDiamondButton
{
    private readonly SEventRegister events_ = new();

    private Node root_ = null!;
    private int diamond_;

    public Button buyButton { get; private set; } = null!;

    public Button goShopButton { get; private set; } = null!;

    public bool isEnough { get; private set; }

    private bool CanPay => Archive.Instance.diamond >= diamond_;

    public void Create(Node root)
    {
        root_ = root;
        buyButton = root.Child<Button>("Button");
        goShopButton = root.Child<Button>("GoShopBtn");
        events_.Subscribe(EventID.REF_DIAMOND, OnDiamondChange);
    }

    public void SetActive(bool active) => root_.SetActive(active);

    public void SetDiamond(int price)
    {
        diamond_ = price;
        isEnough = CanPay;
        ShowPrice("Button/EnoughTxt", isEnough);
        ShowPrice("Button/NotEnoughTxt", !isEnough);
        root_.Child("Button/New").SetActive(isEnough);
        // Readiness is read only here, so a video that becomes ready later shows up at the next
        // SetDiamond.
        goShopButton.Node.SetActive(!isEnough && VideoOffer.IsReady);
        goShopButton.Node.Child<Label>("num").Text = FormatNumber.SysConvert(UISystem.assetsui.ViewAdForDiamondValue());
    }

    public void OnDiamondChange()
    {
        // Redraws only when the answer flips: at a price of 100, going from 40 to 90 diamonds does
        // nothing, while reaching 100 redraws.
        if (CanPay != isEnough)
        {
            SetDiamond(diamond_);
        }
    }

    public void Release() => events_.Clear();

    private void ShowPrice(string path, bool isShown)
    {
        var text = root_.Child<Label>(path);
        text.Text = $"{diamond_}";
        text.Node.SetActive(isShown);
    }
}
