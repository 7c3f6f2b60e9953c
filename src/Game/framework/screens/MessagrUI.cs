namespace sarkol;

/// <summary>The layer above every screen: floating tips, the shared popups and the offers made on the home screen.</summary>
public sealed class MessagrUI : UIBase
{
    private const string ui_path_ = "UI/Secondary";
    private const int SignInDays = 7;
    private const float TipRise = 200;
    private const float TipSeconds = 0.8f;

    private static readonly Vector3 tips_pos_ = new(0, 0, -3000);

    private Node tips_panel_ = null!;
    private Node show_tips_ = null!;
    private Node? evaluation_obj_;
    private bool is_show_;

    // The weapon offers that wait for a guide to end, and whether they follow a won level.
    private bool? held_offers_;

    /// <summary>An offer has been shown since the last battle started, so no other is made.</summary>
    public bool isShow { get; set; }

    public GetPanel getPanel { get; } = new();

    public VerifyPanel verifyPanel { get; } = new();

    public TaskCompleteTipPanel taskCompleteTipPanel { get; } = new();

    public SingInPanel singInPanel { get; } = new();

    public SubscribePanel subscribePanel { get; } = new();

    /// <summary>Floats a text up the screen; dropped while another is on its way.</summary>
    public void ShowTips(string text)
    {
        if (is_show_)
        {
            return;
        }

        is_show_ = true;
        Node tip = show_tips_.Clone(tips_panel_);
        tip.ResetLocalPose();
        tip.LocalPosition = tips_pos_;
        tip.Require<Label>().Text = text;
        tip.SetActive(true);
        tip.TweenLocalY(TipRise, TipSeconds).Unscaled().OnComplete(() =>
        {
            tip.Destroy();
            is_show_ = false;
        });
    }

    /// <summary>Makes the layout of a child popup, filling the layer.</summary>
    public Node CreatePanel(string name)
    {
        var panel = (RectNode)ResourceManager.instance.Instantiate(ui_path_, name, tips_panel_)!;
        panel.OffsetMin = Vector2.Zero;
        panel.OffsetMax = Vector2.Zero;
        return panel;
    }

    public void AllClose()
    {
        foreach (Node child in tips_panel_.Children)
        {
            child.SetActive(false);
        }
    }

    /// <summary>Starts the guides and opens the offers that are due when the home screen opens.</summary>
    public void CheckShowPanel(bool isPass)
    {
        GuideSystem.instance.CheckMain();
        if (OnCheckGiftBag())
        {
            UISystem.giftBagPanel.Open();
        }

        // An offer would lie between the guide and the control that it points at, so it waits for the guide to end.
        if (GuideSystem.instance.isShowing)
        {
            held_offers_ = (held_offers_ ?? false) || isPass;
            return;
        }

        OpenWeaponOffers(isPass);
    }

    public bool OnCheckGiftBag() =>
        Archive.Instance.level >= GlobalConfig.GIFT_GOLD_OPENTIME && VideoOffer.IsReady && !UISystem.giftBagPanel.isAlive;

    public void ShowWeapon(int id, bool isGet)
    {
        UISystem.newWeaponPanel.weaponID = id;
        UISystem.newWeaponPanel.isShowMode = true;
        UISystem.newWeaponPanel.isGet = isGet;
        UISystem.newWeaponPanel.Open();
    }

    /// <summary>Asks the player to rate the game.</summary>
    public void GuideEvaluation()
    {
        isShow = true;
        evaluation_obj_ ??= CreateEvaluationPanel();
        evaluation_obj_.SetActive(true);
        UICamera.instance.OpenUI();
    }

    public void GoEvaluation(bool isGo)
    {
        if (isGo)
        {
            OutsideServices.Device.OpenLink(App.Setting("storePage"));
        }

        evaluation_obj_?.SetActive(false);
        UICamera.instance.CloseUI();
    }

    protected override void OnCreate()
    {
        tips_panel_ = Find("TipsPanel")!;
        show_tips_ = tips_panel_.Child("Tips");
        taskCompleteTipPanel.Create(CreatePanel("TaskCompleteTipPanel"));
        tips_panel_.SetActive(true);
        if (Archive.Instance.daulySignInDate <= SignInDays)
        {
            singInPanel.Create(CreatePanel("SignInPanel"));
        }

        AllClose();
    }

    protected override void OnTick()
    {
        taskCompleteTipPanel.Tick();
        subscribePanel.Tick();
        OpenHeldOffers();
    }

    private void OpenWeaponOffers(bool isPass)
    {
        if (isPass && OnCheckNewWeapon())
        {
            UISystem.newWeaponPanel.Open();
        }

        if (OnCheckTrialWeapon())
        {
            UISystem.trialWeaponPanel.Open();
        }
    }

    private void OpenHeldOffers()
    {
        if (held_offers_ is not { } isPass || GuideSystem.instance.isShowing)
        {
            return;
        }

        held_offers_ = null;

        // A guide that ends by starting a battle takes its offers with it: they belong on the menus.
        if (!Game.instance.isPlaying)
        {
            OpenWeaponOffers(isPass);
        }
    }

    private static int RollPercent() => Rng.Int(1, 101);

    private static int DrawTrialGun(List<int> candidates)
    {
        int priorityGun = GlobalConfig.PRIORITY_TRIAL[0];
        bool wantsPriority = RollPercent() < GlobalConfig.PRIORITY_TRIAL[1];
        int drawn = candidates[Rng.Int(0, candidates.Count)];
        return wantsPriority && !GunSystem.instance.IsUnlock(priorityGun) ? priorityGun : drawn;
    }

    private bool OnCheckNewWeapon()
    {
        GunSystem guns = GunSystem.instance;
        if (!guns.IsSecWeaponOpen() || isShow)
        {
            return false;
        }

        GunConfig? gun = ConfigManager.gun_configs.GetDatas().Values
            .FirstOrDefault(row => row.UnlockLevel == Archive.Instance.level && !guns.IsUnlock(row.ID));
        if (gun == null)
        {
            return false;
        }

        isShow = VideoOffer.IsReady;
        AnalyseSDK.EventForLevel("level_AD_show", isShow ? "3_1" : "3_0");
        if (isShow)
        {
            UISystem.newWeaponPanel.weaponID = gun.ID;
            UISystem.newWeaponPanel.isShowMode = false;
        }

        return isShow;
    }

    private bool OnCheckTrialWeapon()
    {
        Archive archive = Archive.Instance;
        bool isDue = archive.level >= GlobalConfig.TRIAL_OPEN && archive.level <= GlobalConfig.TRIAL_MAX_LEVEL;
        if (!isDue || archive.trialID != 0 || !VideoOffer.IsReady || isShow)
        {
            return false;
        }

        List<int> candidates = GunSystem.instance.GetNotUnlockGuns();
        if (candidates.Count == 0 || GlobalConfig.TRIAL_RANDOM_OPEN <= RollPercent())
        {
            return false;
        }

        UISystem.trialWeaponPanel.weaponID = DrawTrialGun(candidates);
        isShow = true;
        return true;
    }

    private Node CreateEvaluationPanel()
    {
        Node panel = CreatePanel("EvaluationPanel");
        panel.Child<Button>("Panel/GoTo").Clicked.Add(() => GoEvaluation(true));
        panel.Child<Button>("Panel/NotGo").Clicked.Add(() => GoEvaluation(false));
        return panel;
    }
}
