/*
 * Sells gold for diamonds in three sizes, each with a base value and a price from GlobalConfig.
 * SetData turns the base value into an amount of gold through Earnings and hands it to Offer, so
 * that ExchangeTile's buying steps can pay it out.
 */
namespace sarkol;

/// <summary>The sizes of gold pack.</summary>
public enum EnumShopGoldType
{
    Small = 0,
    Middle = 1,
    Large = 2,
}

/// <summary>A pack of gold, which grows with the player's idle gold.</summary>
public class GoldItem : ExchangeTile
{
    private EnumShopGoldType gold_type_;

    /// <summary>
    /// The enum counts from 0 but the icon names and analytics ids from 1, so Large, which is 2,
    /// gives 3.
    /// </summary>
    private int PackNumber => (int)gold_type_ + 1;

    public void SetData(EnumShopGoldType type)
    {
        gold_type_ = type;
        var (baseValue, price) = type switch
        {
            EnumShopGoldType.Small => (GlobalConfig.BUY_COIN_1, GlobalConfig.BUY_COIN_PAY_DIAMOND_1),
            EnumShopGoldType.Middle => (GlobalConfig.BUY_COIN_2, GlobalConfig.BUY_COIN_PAY_DIAMOND_2),
            _ => (GlobalConfig.BUY_COIN_3, GlobalConfig.BUY_COIN_PAY_DIAMOND_3),
        };

        // Worked out here and not at the purchase, so the amount shown is the amount paid until
        // SetData runs again.
        var gold = Earnings.instance.GetGoldCoinNum(baseValue);
        icon_.SetSpriteAtNativeSize(StoreUI.Atlas, $"Icon_coin_{PackNumber}");
        Offer(new Payout(Coin: gold), gold, price);
    }

    public override void EventLog() => AnalyseSDK.EventForLevel($"shop_bugGold_NO{PackNumber}", Archive.Instance.timeZone);
}
