/*
 * Shows received rewards in one popup that is built on first use and then reused. It has two
 * views, totals per currency or item and a grid of VIP slots; OpenPanel hides both, and the
 * calling method fills and shows the one it needs. ClosePanel hides the popup and runs the pending
 * callback.
 */
namespace sarkol;

/// <summary>The message layer's popup that lists what the player has just received.</summary>
public sealed class GetPanel
{
    private const int rewards_count_ = 6;

    private readonly List<VipRewardsInfo> vip_rewards_list_ = [];
    private Node? root_;
    private Node vip_view_ = null!;
    private Node totals_view_ = null!;

    /// <summary>Runs once, when the popup next closes.</summary>
    public Action? onCloseComplete { get; set; }

    public void GetCoin(int n) => GetRewards(n, 0, 0, 0, 0);

    public void GetDiamond(int n) => GetRewards(0, n, 0, 0, 0);

    public void GetSkillPoint(int n) => GetRewards(0, 0, n, 0, 0);

    public void GetGrenade(int n)
    {
        // A count of 0 or less opens nothing, whereas GetCoin, GetDiamond and GetSkillPoint open
        // the popup at any amount.
        if (n > 0)
        {
            GetRewards(0, 0, 0, n, 0);
        }
    }

    public void GetBloodInjector(int n)
    {
        if (n > 0)
        {
            GetRewards(0, 0, 0, 0, n);
        }
    }

    public void GetRewards(int coin, int diamond, int skillPoint, int grenade, int bloodInjector)
    {
        // Must come first: on the first call it creates the views that ShowTotal writes to.
        OpenPanel();
        // Only coins are shortened: 1500 coins read 1.5K where the decimal separator is a point,
        // but 1500 diamonds read 1500.
        ShowTotal("Coin", coin, FormatNumber.SysConvert(coin));
        ShowTotal("Diamond", diamond);
        ShowTotal("SkillPoint", skillPoint);
        ShowTotal("Grenade", grenade);
        ShowTotal("BloodInjector", bloodInjector);
        totals_view_.SetActive(true);
    }

    public void GetVipRewards(IReadOnlyList<int> list, Action? OnComplete)
    {
        OpenPanel();
        // Replaces a callback still waiting, even with null; GetRewards leaves it in place.
        onCloseComplete = OnComplete;
        // A list of four fills slots 1 to 4 and hides the other two, which may still be visible
        // from an earlier call. Entries beyond the sixth are not shown.
        for (int i = 0; i < vip_rewards_list_.Count; i++)
        {
            VipRewardsInfo slot = vip_rewards_list_[i];
            slot.Node.SetActive(i < list.Count);
            if (i < list.Count)
            {
                slot.SetData(list[i], true);
            }
        }

        vip_view_.SetActive(true);
    }

    public void OpenPanel()
    {
        CheckCreate();
        UICamera.instance.OpenUI();
        root_!.SetActive(true);
        root_.MoveToFront();
        AudioSystem.instance.PlayAudio(AudioID.SOUND_LEVELUP01);
        totals_view_.SetActive(false);
        vip_view_.SetActive(false);
    }

    public void ClosePanel()
    {
        root_?.SetActive(false);
        UICamera.instance.CloseUI();
        // The field is emptied before the call, so a callback that reopens the popup can set a new
        // one without losing it.
        Action? callback = onCloseComplete;
        onCloseComplete = null;
        callback?.Invoke();
        AudioSystem.instance.PlayAudio(AudioID.SOUND_CLICK01);
    }

    public void CheckCreate()
    {
        // Building just once also keeps ClosePanel from being added to the button twice, which
        // would run it twice per click.
        if (root_ != null)
        {
            return;
        }

        root_ = UISystem.messageui.CreatePanel("GetPanel");
        root_.Child<Button>("Panel/Close").Clicked.Add(ClosePanel);
        totals_view_ = root_.Child("Panel/GetReward");
        vip_view_ = root_.Child("Panel/GetVip");
        CreateVipSlots(vip_view_.Child("Grid/obj"));
    }

    private void CreateVipSlots(Node template)
    {
        // The template stays hidden and serves only for cloning; GetVipRewards switches the clones
        // on or off.
        template.SetActive(false);
        for (int number = 1; number <= rewards_count_; number++)
        {
            Node slot = template.Clone(template.Parent);
            slot.ResetLocalPose();
            slot.Name = $"Rewards_{number}";
            VipRewardsInfo info = slot.GetOrAdd<VipRewardsInfo>();
            info.Create(slot, false);
            vip_rewards_list_.Add(info);
        }
    }

    private void ShowTotal(string entryName, int amount, string? text = null)
    {
        Node entry = totals_view_.Child($"Grid/{entryName}");
        // Hides the entry only at exactly 0, which also clears entries left from an earlier
        // reward.
        entry.SetActive(amount != 0);
        entry.Child<Label>("num").Text = text ?? $"{amount}";
    }
}
