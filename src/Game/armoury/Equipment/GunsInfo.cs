/*
 * Builds one gun's card in Create and fills it in SetData, which derives a single state from
 * ownership, the player's level, the equipped guns and the trial gun. The face, the price buttons
 * and the equip button then follow from that state. Taps on unlock, upgrade and equip act through
 * GunSystem, with gold taken from the archive, and finish by publishing REF_GUNS_INFO. Refresh is
 * subscribed to that event, so the handlers leave the redrawing to it. Create must run before
 * SetData, because the buttons SetData writes to are made there.
 */
namespace sarkol;

/// <summary>One gun's card, on which it is bought, upgraded and equipped.</summary>
public class GunsInfo : EquipCard
{
    private GunBase data_ = null!;
    private bool is_show_;
    private PriceButton upgrade_ = null!;
    private PriceButton unlock_ = null!;
    private CurrencyVideoButton ads_ = null!;
    private Node talent_tips_ = null!;

    private static GunSystem Guns => GunSystem.instance;

    private GunConfig Row => data_.config;

    public override void Create(Node obj)
    {
        base.Create(obj);
        obj.OnTap(OnEquipBtnClick);
        open_.OnTap("info/nature", OnGunDesBtnClick);
        talent_tips_ = open_.HiddenChild("info/nature/tips");
        upgrade_ = new PriceButton(open_.OnTap("click/upgrade", OnUpgradeBtnClick).Node);
        unlock_ = new PriceButton(open_.OnTap("click/unlock", OnUnlockBtnClick).Node);
        var bar = UISystem.assetsui;
        ads_ = new CurrencyVideoButton(open_.Child("click/ads"), bar.ViewAdForCoinValue, bar.ShowAdCoins);

        events_.Subscribe(EventID.REF_GUNS_INFO, Refresh);
        // The handler is bound to this very ads_ object, so the button has to exist before the
        // subscription is made.
        events_.Subscribe(EventID.REF_GOLD_YIELD, ads_.RefreshAmount);
    }

    public override void SetData(int gunID)
    {
        id = gunID;
        data_ = Guns.GetOrNewGun(gunID);
        // The pictures are set on the first call only. A card therefore belongs to the gun it was
        // first given; passing another id later would change texts and buttons but keep the old
        // pictures.
        if (!is_show_)
        {
            is_show_ = true;
            SetPictures(Row.IconPath, Row.Icon, Row.Quality);
        }

        // The state has to be known first, since the choice of face and RefreshBtn both read it.
        state = CurrentState();
        ShowFace(isOpen: state != EnumEquipState.Null);
        if (state == EnumEquipState.Null)
        {
            SetLockPanel();
        }
        else
        {
            RefreshInfo();
        }

        RefreshBtn();
    }

    private static void AnnounceChange()
    {
        SEventSystem.Instance.Publish(EventID.REF_GUNS_INFO);
        SEventSystem.Instance.Publish(EventID.REF_GUNS_REDPOINT);
    }

    /// <summary>
    /// The checks run from the strongest to the weakest. With a gold gun of UnlockLevel 5 and a
    /// player at level 4, IsOpen is false, so the result is Null, or Trial if the gun is on trial.
    /// At level 5 it is Unlock until bought, then Free, and Upgrade once equipped. An owned trial
    /// gun that is not equipped counts as Free, because that check comes before the trial one.
    /// </summary>
    private EnumEquipState CurrentState()
    {
        bool isOwned = Guns.IsUnlock(id);
        bool isOnTrial = Archive.Instance.trialID == id;
        if (!IsOpen(isOwned))
        {
            // A locked card offers nothing, so that a state left from before cannot make its equip button usable.
            return isOnTrial ? EnumEquipState.Trial : EnumEquipState.Null;
        }

        if (!isOwned)
        {
            return EnumEquipState.Unlock;
        }

        if (!Guns.IsGunEquipped(id))
        {
            return EnumEquipState.Free;
        }

        return isOnTrial ? EnumEquipState.Trial : EnumEquipState.Upgrade;
    }

    /// <summary>A gun sold for gold opens with the player's level, owned or not; any other gun once it is owned.</summary>
    private bool IsOpen(bool isOwned) => (EnumGunUnlockType)Row.UnlockType == EnumGunUnlockType.Gold
        ? Archive.Instance.level >= Row.UnlockLevel
        : isOwned;

    private void RefreshInfo()
    {
        var isEquipped = Guns.IsGunEquipped(id);
        SetText("show/name", $"<color=#{EquipQuality.instance.GetEquipColor(Row.Quality, isEquipped)}>{Row.GunName}</color>");
        SetText("info/level/num", $"{Texts.Get("GUN_LV")}.{data_.levelConfig.Lv}");
        SetText("info/atk/txt/num", FormatNumber.SysConvert(data_.attributes.atk.value));
        Show("isOn", isEquipped);
        Show("show/main", Guns.IsPrimary(id));
        Show("show/sec", Guns.IsSecondary(id));
        Show("show/new", id == Guns.newID);
        Show("show/redPoint", GunNews.IsAbout(id));

        // Both are required: the icon's name for the sprite and at least one talent to tell about.
        var hasTalents = Row.Nature != "" && Row.TalentsList.Count > 0;
        Show("info/nature", hasTalents);
        if (hasTalents)
        {
            open_.Child<Image>("info/nature").SetSprite(Row.IconPath, Row.Nature);
        }
    }

    /// <summary>
    /// Reached only in state Null. The gold text is a format that takes the needed level as its
    /// argument.
    /// </summary>
    private void SetLockPanel() => SetLockText((EnumGunUnlockType)Row.UnlockType switch
    {
        EnumGunUnlockType.Progress => "剧情解锁",
        EnumGunUnlockType.Gold => Texts.Format(Row.UnlockDes, Row.UnlockLevel),
        EnumGunUnlockType.SignIn => Texts.Get("GUN_UNLOCK_3"),
        _ => Texts.Get(Row.UnlockDes),
    });

    private void RefreshBtn()
    {
        upgrade_.Root.SetActive(state == EnumEquipState.Upgrade);
        unlock_.Root.SetActive(state == EnumEquipState.Unlock);
        Show("click/trial", state == EnumEquipState.Trial);
        Show("show/up", state == EnumEquipState.Upgrade && Guns.CanUpgradeGun(id));
        open_.Child("show/up").Get<ClipPlayer>()?.Play("upupAnim");
        // An equipped gun is in state Upgrade and an unbought one in Unlock, so in both the equip
        // button stays dead.
        equip_btn_.Interactable = state is EnumEquipState.Free or EnumEquipState.Trial;
        // Hidden on each refresh and brought back only for an upgrade the player cannot pay. For
        // an unlock it appears after a refused tap instead.
        ads_.Hide();

        if (state == EnumEquipState.Unlock)
        {
            unlock_.ShowPrice(Row.UnlockGold, Guns.CanUnlockGun(id));
        }
        else if (state == EnumEquipState.Upgrade)
        {
            RefreshUpgradeBtn();
        }
    }

    private void RefreshUpgradeBtn()
    {
        // Returning here keeps both the price and the video button away from a gun that has no
        // further level.
        if (Guns.IsGunLevelMax(id))
        {
            upgrade_.ShowMax();
            return;
        }

        var isAffordable = Guns.CanUpgradeGun(id);
        upgrade_.ShowPrice(data_.levelConfig.NeedGold, isAffordable);
        if (!isAffordable)
        {
            ads_.OnTryShowAds(false);
        }
    }

    private void OnUnlockBtnClick()
    {
        if (!Guns.CanUnlockGun(id))
        {
            Feedback.Refuse("GOLD_NOT_ENOUGH");
            ads_.OnTryShowAds(true);
            return;
        }

        // The price goes in as a negative change: an UnlockGold of 500 alters the gold by -500.
        Archive.Instance.ModGoldCoin(-Row.UnlockGold, false);
        Guns.UnlockGun(id);
        Guns.EquipAndActiveGun(id);
        Feedback.Gain();
        PlayEffect("ui_wq_jiesuo");
        AnnounceChange();
    }

    private void OnUpgradeBtnClick()
    {
        // Tested before the gold, so that a finished gun is not answered with a message about
        // missing gold.
        if (Guns.IsGunLevelMax(id))
        {
            Feedback.Denied();
            return;
        }

        if (!Guns.CanUpgradeGun(id))
        {
            Feedback.Refuse("GOLD_NOT_ENOUGH");
            return;
        }

        // NeedGold is read while the gun still has its old level. After UpdateGun, which takes it
        // from level 3 to 4, say, the row could already hold the price of the next step.
        Archive.Instance.ModGoldCoin(-data_.levelConfig.NeedGold, false);
        Guns.UpdateGun(id, Guns.GetGunLevel(id) + 1);
        Feedback.Gain();
        Guns.TakeOutLastGun();
        PlayEffect("ui_wq_sj");
        AnnounceChange();
    }

    private void OnEquipBtnClick()
    {
        Guns.EquipAndActiveGun(id);
        // Published alone, without the red point event that AnnounceChange adds after a purchase
        // or an upgrade.
        SEventSystem.Instance.Publish(EventID.REF_GUNS_INFO);
        Feedback.GunDrawn(Row);
    }

    private void OnGunDesBtnClick()
    {
        talent_tips_.Child<Label>("txt").Text = Texts.Get(Row.TalentsDes);
        FadingTip.Show(talent_tips_);
    }
}
