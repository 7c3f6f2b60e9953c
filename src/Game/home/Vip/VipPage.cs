/*
 * Paints one VIP level onto the screen's node tree. The constructor finds the gun and skin
 * displays and builds the tiles; Show then redraws the whole page for a config row. Tiles take
 * part in that: Show hides both displays, and a tile holding a gun or a skin calls through the VIP
 * panel back into ShowGun or ShowSkin, which switch the matching display on. Progress and buttons
 * are read from the archive during the call, so Show has to run again after the level or the spent
 * diamonds change.
 */
namespace sarkol;

/// <summary>Draws one VIP level: its privileges, its rewards and how near the player is to it.</summary>
public class VipPage
{
    /// <summary>
    /// Ids past the third in a config row get no tile, though BenefitsOf still hands them out with
    /// the level.
    /// </summary>
    private const int TilesPerList = 3;

    private readonly Node panel_;
    private readonly Node gun_;
    private readonly Node gun_tips_;
    private readonly Node role_;
    private readonly List<VipRewardsInfo> vip_privilege_list_ = [];
    private readonly List<VipRewardsInfo> vip_rewards_list_ = [];

    public VipPage(Node panel)
    {
        panel_ = panel;
        gun_ = panel.Child("details/model/gun");
        gun_tips_ = gun_.HiddenChild("info/nature/tips");
        gun_.OnTap("info/nature", OnGunsNatureBtnClick);
        role_ = panel.Child("details/model/role");
        CreateRewards();
    }

    public void Show(VipConfig level)
    {
        panel_.Child<Image>("title").SetSprite(level.IconPath, level.Icon);
        panel_.Child<Label>("title/txt").Text = Texts.Format(level.Desc, level.ID);
        panel_.Child("leftBtn").SetActive(level.ID > 1);
        // Paging ends at the next reachable level: a player at level 3 of 10 can look at 4 but not
        // at 5.
        panel_.Child("rightBtn").SetActive(level.ID < VipLevels.Next);

        // A tile that holds a gun or a skin brings its display back.
        gun_.SetActive(false);
        role_.SetActive(false);
        ShowGunModel.instance.HideModel();
        // Must follow the hiding above, since filling a tile may switch a display on. Rewards come
        // last, so a gun among them replaces one shown by a privilege.
        SetRewards(vip_privilege_list_, level.PrivilegeList, isRewards: false);
        SetRewards(vip_rewards_list_, level.RewardsList, isRewards: true);
        SetProgress(level);
    }

    public void ShowPrice(string price) => panel_.Child<Label>("upBtn/buy/price").Text = price;

    public void ShowGun(GunConfig gun)
    {
        var nature = gun_.Child<Image>("info/nature");
        nature.Node.SetActive(gun.Nature != "");
        if (gun.Nature != "")
        {
            nature.SetSpriteAtNativeSize(gun.IconPath, gun.Nature);
        }

        gun_.Child<Label>("info/name").Text = gun.GunName;
        gun_tips_.Child<Label>("txt").Text = gun.TalentsDes == "" ? "" : Texts.Get(gun.TalentsDes);
        gun_.SetActive(true);
        ShowGunModel.instance.ChangeModel(gun.ID);
    }

    public void ShowSkin(RoleSkinConfig skin)
    {
        role_.Child<Image>("photo").SetSprite(skin.FullPhoto);
        role_.Child<Label>("info/name").Text = Texts.Get(skin.Name);
        role_.SetActive(true);
    }

    private static VipRewardsInfo CreateTile(Node tile, bool isShowTips)
    {
        var info = tile.GetOrAdd<VipRewardsInfo>();
        info.Create(tile, isShowTips);
        return info;
    }

    private static void SetRewards(List<VipRewardsInfo> tiles, List<int> ids, bool isRewards)
    {
        for (var i = 0; i < tiles.Count; i++)
        {
            tiles[i].Node.SetActive(i < ids.Count);
            if (i < ids.Count)
            {
                tiles[i].SetData(ids[i], isRewards);
                tiles[i].FillDisplay();
            }
        }
    }

    private void CreateRewards()
    {
        var privileges = panel_.Child("details/show/privilege/list");
        var rewards = panel_.Child("details/show/rewards/list");
        var privilegeTemplate = privileges.HiddenChild("obj");
        var rewardTemplate = rewards.HiddenChild("obj");
        for (var i = 0; i < TilesPerList; i++)
        {
            // Privilege tiles go into the list's existing children, so the layout needs at least
            // three; reward tiles go straight under their list.
            vip_privilege_list_.Add(CreateTile(privilegeTemplate.Stamp(privileges.Children[i], $"Privileges_{i + 1}"), false));
            vip_rewards_list_.Add(CreateTile(rewardTemplate.Stamp(rewards, $"Rewards_{i + 1}"), true));
        }
    }

    private void SetProgress(VipConfig level)
    {
        // Just one of the three states holds, because rest is clamped at zero. With 100 needed and
        // 40 spent, rest is 60: on sale, bar at 0.4. From 100 spent on, the level is earned until
        // it is owned.
        var isOwned = Archive.Instance.vipLevel >= level.ID;
        var rest = VipLevels.DiamondsToSpendFor(level);
        var isEarned = !isOwned && rest == 0;
        var isOnSale = !isOwned && rest > 0;

        var progress = panel_.Child("details/progress");
        progress.Child("bar").SetActive(isOnSale);
        progress.Child("full").SetActive(isEarned);
        progress.Child("got").SetActive(isOwned);
        progress.Child<Label>("bar/spend").Text = $"{rest}";
        progress.Child<Label>("bar/next/name").Text = level.Name;
        // Testing for zero first also keeps a level that needs no diamonds from dividing by zero.
        progress.Child<Slider>("bar/show").Value = rest == 0 ? 1 : 1 - ((float)rest / level.NeedDiamond);

        panel_.Child("upBtn/buy").SetActive(isOnSale);
        panel_.Child("upBtn/upgrade").SetActive(isEarned);
        panel_.Child("upBtn/got").SetActive(isOwned);
    }

    private void OnGunsNatureBtnClick()
    {
        FadingTip.Show(gun_tips_);
        Feedback.Click();
    }
}
