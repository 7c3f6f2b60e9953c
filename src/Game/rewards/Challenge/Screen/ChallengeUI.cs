namespace sarkol;

/// <summary>The daily challenge's ladder, the first layer at the bottom.</summary>
public class ChallengeUI : UIBase
{
    private const float MaskRefreshDelay = 0.1f;
    private const float ListBottom = 0;
    private const float ListTop = 1;

    private readonly List<ChallengeItem> challenge_items_ = [];

    private ScrollView scrollrect_ = null!;
    private Action? OnCloseUI;

    /// <summary>Runs once, when the next close is complete.</summary>
    public Action? onComplete { get; set; }

    /// <summary>Opens the screen; <paramref name="closeUI"/> runs when the player closes it.</summary>
    public void Show(Action? closeUI)
    {
        OnCloseUI = closeUI;
        isOpenImmediately = false;
        Open();
    }

    /// <summary>Puts the screen back at once after a challenge battle.</summary>
    public void BattleForReturn()
    {
        isOpenImmediately = true;
        Open();
        UISystem.assetsui.isChallengeBack = true;
    }

    protected override void OnCreate()
    {
        scrollrect_ = Child<ScrollView>("Panel/ChallengeList");
        ui_obj_.OnTap("Bottom/CloseBtn", OnClickCloseBtn);

        var timer = Child<Label>("Bottom/Timer/Text");
        timer.Text = "24:00:00";
        var countdown = timer.Node.GetOrAdd<RefreshCountDown>();
        countdown.CountDown(GlobalConfig.CHALLENGE_RESET_TIME, 0, 0);
        countdown.onComplete = ChallengeManager.instance.Reset;

        var template = scrollrect_.Node.HiddenChild("Viewport/Content/layers/item");
        for (var layer = ChallengeManager.instance.Challenges.Count; layer > 0; layer--)
        {
            var item = new ChallengeItem();
            item.Create(template.Stamp(template.Parent!, $"Layer_{layer}"));
            challenge_items_.Add(item);
        }

        SEventSystem.Instance.Subscribe(EventID.REF_CHALLENGE_DATA, RefreshRows);
    }

    protected override void OnOpen()
    {
        Layouts.Refresh(scrollrect_.Node);
        scrollrect_.VerticalPosition = ListBottom;
        UISystem.assetsui.ShowAssetsBar(true);
        UISystem.assetsui.ShowOptionBar(false);
        RefreshRows();
    }

    protected override void OnOpenComplete()
    {
        FullScreenMenu.CoverScene();
        Timers.After(MaskRefreshDelay, RefreshMask);
    }

    protected override void OnTick() => ChallengeManager.instance.ChekcIsReset();

    protected override void OnClose()
    {
        FullScreenMenu.UncoverScene();
        UISystem.assetsui.isChallengeBack = false;
    }

    protected override void OnCloseComplete()
    {
        var action = onComplete;
        onComplete = null;
        action?.Invoke();
    }

    private void OnClickCloseBtn()
    {
        if (is_open)
        {
            Close();
            UISystem.assetsui.ShowOptionBar(true);
            OnCloseUI?.Invoke();
        }
    }

    // The mask measures itself when it is switched on, and by now the list is laid out.
    private void RefreshMask()
    {
        if (scrollrect_.Node.GetInChildren<ScrollViewMask>() is { } mask)
        {
            mask.Enabled = false;
            mask.Enabled = true;
        }
    }

    private void RefreshRows()
    {
        var layers = ChallengeManager.instance.Challenges;
        for (var i = 0; i < layers.Count; i++)
        {
            challenge_items_[^(i + 1)].SetData(layers[i]);
        }

        // Once the first layer is cleared the list stands at its top; a centring would land a frame later and undo that.
        var inPlay = layers.FindIndex(layer => layer.state == EnumChallengeState.Doing);
        if (layers.Count > 0 && layers[0].IsCleared)
        {
            scrollrect_.VerticalPosition = ListTop;
        }
        else if (inPlay >= 0)
        {
            scrollrect_.Node.Require<CenterOnItem>().Move(challenge_items_[^(inPlay + 1)].Root, true);
        }
    }
}
