/*
 * Sells goods for the diamonds in the archive. A subclass sets the goods and the price through
 * Offer; a tap checks the balance and opens the confirmation, and BuyAction then pays out the
 * goods, takes the price, saves and shows the result.
 */
namespace sarkol;

/// <summary>A pack that is paid for with diamonds, after a confirmation.</summary>
public abstract class ExchangeTile : ShopTile
{
    private Payout goods_;
    private int expend_diamond_;

    public override void OnClickBuyBtn()
    {
        if (CheckDiamonds())
        {
            UISystem.messageui.verifyPanel.Open(BuyAction, Texts.Get("SHOP_DIAMOND_GOLD_CONFIRM"));
        }
    }

    public void BuyAction()
    {
        // Checked again because the balance may have changed while the confirmation was open.
        if (!CheckDiamonds())
        {
            return;
        }

        EventLog();
        goods_.Pay();
        Archive.Instance.ModDiamond(-expend_diamond_, false);
        Archive.Instance.Save();
        goods_.Show();
    }

    public virtual void EventLog()
    {
    }

    protected void Offer(Payout goods, int amount, int price)
    {
        goods_ = goods;
        expend_diamond_ = price;
        description_.Text = FormatNumber.SysConvert(amount);
        price_.Text = $"{price}";
    }

    private bool CheckDiamonds()
    {
        // Having exactly the price is enough: 100 diamonds buy a pack that costs 100.
        if (Archive.Instance.diamond >= expend_diamond_)
        {
            return true;
        }

        Feedback.Refuse("DIAMOND_NOT_ENOUGH");
        return false;
    }
}
