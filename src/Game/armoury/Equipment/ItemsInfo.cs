/*
 * Fills a secondary item's card and sells the item for diamonds. SetData loads the item's row
 * once, opens the card when the player's level reaches UnlockLevel, and lets RefreshBtn settle the
 * price, the equip button and the video offer. A purchase changes the archive and SecondSystem,
 * then publishes REF_ITEMS_INFO, to which Create has subscribed Refresh.
 */
namespace sarkol;

/// <summary>The card of a secondary item, which sells it one at a time for diamonds.</summary>
public class ItemsInfo : EquipCard
{
    private SceneItemConfig config_ = null!;
    private bool is_show_;
    private PriceButton buy_ = null!;
    private CurrencyVideoButton ads_ = null!;

    private static SecondSystem Items => SecondSystem.instance;

    private bool IsAffordable => Archive.Instance.diamond >= config_.Value;

    public override void Create(Node obj)
    {
        base.Create(obj);
        var bar = UISystem.assetsui;
        buy_ = new PriceButton(open_.OnTap("click/buy", OnBuyBtnClick).Node);
        ads_ = new CurrencyVideoButton(open_.Child("click/ads"), bar.ViewAdForDiamondValue, bar.ShowAdDiamonds);
        events_.Subscribe(EventID.REF_ITEMS_INFO, Refresh);
    }

    public override void SetData(int itemID)
    {
        id = itemID;
        // The row is looked up on the first call only, so a card must keep the same item for its
        // whole life.
        if (!is_show_)
        {
            is_show_ = true;
            config_ = ConfigManager.scene_item_config.Require(itemID);
            SetPictures(config_.IconPath, config_.Icon, config_.Quality);
        }

        var isOpen = Archive.Instance.level >= config_.UnlockLevel;
        ShowFace(isOpen);
        if (isOpen)
        {
            state = EnumEquipState.Free;
            RefreshInfo();
        }
        else
        {
            SetLockText(Texts.Format("TASK_OPEN", config_.UnlockLevel));
        }

        RefreshBtn();
    }

    private void RefreshInfo()
    {
        SetText("show/name", $"<color=#FFFFFF>{Texts.Get(config_.Name)}</color>");
        SetText("info/count/num", $"{Texts.Get("NUMBER")}：{Items.GetItemNum(id)}");
        SetText("info/des", Texts.Format(config_.Des, Items.GetItemDamageValue(id)));
        Show("isOn", Items.IsItemEquipped(id));
        Show("show/main", id == ItemIds.Grenade);
        Show("show/sec", id == ItemIds.BloodInjector);
        Show("show/new", false);
    }

    private void RefreshBtn()
    {
        equip_btn_.Interactable = state == EnumEquipState.Free;
        ads_.Hide();
        var isFull = Items.IsItemCountMax(id);
        buy_.ShowPrice(config_.Value, IsAffordable, isFull);
        // The video is offered only when diamonds are what is missing. At a price of 20 with 15
        // diamonds it shows; with the item at its maximum it does not, as more diamonds would not
        // help.
        if (!IsAffordable && !isFull)
        {
            ads_.OnTryShowAds(false);
        }
    }

    private void OnBuyBtnClick()
    {
        // The limit is tested before the diamonds, so a player who can hold no more is told that,
        // whatever he owns.
        if (Items.IsItemCountMax(id))
        {
            Feedback.Tip("SECONDARY_WEAPON_FULL");
            return;
        }

        if (!IsAffordable)
        {
            Feedback.Refuse("DIAMOND_NOT_ENOUGH");
            return;
        }

        Feedback.Gain();
        Archive.Instance.ModDiamond(-config_.Value, false);
        Items.AddItems(id, 1);
        // Saved after both the payment and the item, so that one save covers the two, and before
        // the event that redraws the cards.
        Archive.Instance.Save();
        SEventSystem.Instance.Publish(EventID.REF_ITEMS_INFO);
        PlayEffect("ui_wq_sj");
        AnalyseSDK.EventForLevel(id == ItemIds.Grenade ? AnalyzeID.SHOP_BUY_GRENADE : AnalyzeID.SHOP_BUY_BLOOD, "");
    }
}
