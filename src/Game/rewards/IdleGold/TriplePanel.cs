/*
 * Shows the stored idle gold at one and three times its amount and passes the player's choice to
 * the gold collector that Earnings owns. OnCreate finds the nodes and wires the buttons, and
 * opening fills in the amounts and the yield badge. While gold accrues, Earnings publishes
 * REF_EARNING_COIN and the labels follow, until OnRelease drops the subscription. Nothing is paid
 * or reset here.
 */
namespace sarkol;

/// <summary>Offers three times the idle gold for a video.</summary>
public class TriplePanel : UIBase
{
    private readonly SEventRegister events_ = new();

    private Label com_num_ = null!;
    private Label trp_num_ = null!;
    private Node triple_coin_yield_obj_ = null!;
    private Label triple_coin_yield_txt_ = null!;

    public void OnClickBtn(EnumColType type)
    {
        if (is_open)
        {
            Earnings.instance.colCoin.OnClickGetCoinBtn(type);
        }
    }

    public void CloseTrpPanel()
    {
        UICamera.instance.CloseUI();
        Feedback.Click();
        Close();
    }

    protected override void OnCreate()
    {
        com_num_ = ui_obj_.Child<Label>("bg/commonReward/comNum");
        trp_num_ = ui_obj_.Child<Label>("bg/tripleReward/trpBtn/trpNum");
        triple_coin_yield_obj_ = ui_obj_.Child("bg/yield");
        triple_coin_yield_txt_ = ui_obj_.Child<Label>("bg/yield/txt");

        ui_obj_.OnTap("Mask", CloseTrpPanel);
        ui_obj_.OnTap("bg/closeBtn", CloseTrpPanel);
        ui_obj_.OnTap("bg/commonReward/norBtn", () => OnClickBtn(EnumColType.CommonReward));
        ui_obj_.OnTap("bg/tripleReward/trpBtn", () => OnClickBtn(EnumColType.TripleReward));
        events_.Subscribe(EventID.REF_EARNING_COIN, OnRefEarningCoin);
    }

    protected override void OnOpen() => OnSetTriplePanel();

    protected override void OnRelease() => events_.Clear();

    private void OnSetTriplePanel()
    {
        OnRefEarningCoin();
        triple_coin_yield_obj_.SetActive(BuffManager.instance.IsGoldCoinUp());
        triple_coin_yield_txt_.Text = BuffManager.instance.GetGoldPercent();
    }

    /// <summary>
    /// Takes the amount from Earnings rather than keeping a copy, so a store of 500 is passed to
    /// the formatter as 500 and 1500.
    /// </summary>
    private void OnRefEarningCoin()
    {
        var gold = Earnings.instance.accumulatedCoin;
        com_num_.Text = FormatNumber.SysConvert(gold);
        trp_num_.Text = FormatNumber.SysConvert(gold * (int)EnumColType.TripleReward);
    }
}
