/*
 * Binds a tile's nodes in Create, fills them from a table row in SetData, and passes a gun or skin
 * on to the VIP screen in FillDisplay. The calls must come in that order, since each uses what the
 * one before stored. A tap publishes an event on which the tiles created with tips hide theirs,
 * and then shows the tapped tile's own.
 */
namespace sarkol;

/// <summary>A tile that shows one VIP privilege or reward, on the VIP screen or in the rewards popup.</summary>
public class VipRewardsInfo : Component
{
    private readonly SEventRegister events_ = new();

    private VipRewardsConfig config_ = null!;
    private Image reward_icon_ = null!;
    private Label reward_des_ = null!;
    /// <summary>
    /// Stays null on a tile created without tips, which tells SetData that reward_des_tips_ is not
    /// set either.
    /// </summary>
    private Button? reward_btn_;
    private Node reward_des_tips_ = null!;

    public void Create(Node tile, bool isShowTips)
    {
        reward_icon_ = tile.Child<Image>("icon");
        reward_des_ = tile.Child<Label>("des");
        if (isShowTips)
        {
            reward_btn_ = tile.OnTap(OnBtnClick);
            reward_des_tips_ = tile.HiddenChild("tips");
            events_.Subscribe(EventID.REF_VIP_REWARD_TIPS, OnRefDesTips);
        }
    }

    /// <summary>Shows a table row as a reward with its amount, or as a privilege with its description.</summary>
    public void SetData(int id, bool isRewards)
    {
        config_ = ConfigManager.vip_reward_config.Require(id);
        var description = config_.Desc == "" ? "" : Texts.Get(config_.Desc);
        reward_icon_.SetSprite(config_.IconPath, config_.Icon);
        reward_des_.Text = isRewards ? AmountText() : description;
        if (reward_btn_ != null)
        {
            reward_des_tips_.Child<Label>("txt").Text = description;
            // A row without a description makes the tile untappable, so that no empty tip opens.
            reward_btn_.Interactable = description != "";
        }
    }

    /// <summary>Puts the tile's gun or skin on the VIP screen's display.</summary>
    public void FillDisplay()
    {
        switch ((EnumVipType)config_.Type)
        {
            case EnumVipType.Guns:
                UISystem.vipPanel.ShowGunsModel(config_.RewardID);
                break;
            case EnumVipType.Actor:
                UISystem.vipPanel.ShowActorImage(config_.RewardID);
                break;
        }
    }

    public void OnBtnClick()
    {
        SEventSystem.Instance.Publish(EventID.REF_VIP_REWARD_TIPS);
        FadingTip.Show(reward_des_tips_);
        Feedback.Click();
    }

    public void OnRefDesTips() => reward_des_tips_.SetActive(false);

    protected override void OnDestroyed() => events_.Clear();

    /// <summary>
    /// Cases are tried from the top: a zero amount is blank even for GoldCoin, which otherwise is
    /// shortened by SysConvert. Types not named here print the plain number.
    /// </summary>
    private string AmountText() => (EnumVipType)config_.Type switch
    {
        _ when config_.AddValue == 0 => "",
        EnumVipType.GoldYield or EnumVipType.DiamondYield or EnumVipType.VipFreeSkillCount or EnumVipType.VIPPrivilege => "",
        EnumVipType.GoldCoin => FormatNumber.SysConvert(config_.AddValue),
        _ => $"{config_.AddValue}",
    };
}
