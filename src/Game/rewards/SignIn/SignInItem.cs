/*
 * Draws one sign-in day and reacts to taps on it. SingInPanel creates the tiles once and calls
 * SetData whenever it opens, which derives the texts and icon from the reward and the marks from
 * the archive. The tip bubble belongs to the panel and is shared, so a tile borrows it by moving
 * it under its own node. Claiming is left to the panel.
 */
namespace sarkol;

/// <summary>One day's tile of the sign-in.</summary>
public class SignInItem(SingInPanel panel)
{
    private const float show_tips_cd_ = 3;

    private static readonly Vector3 tips_pos_ = new(0, 180, 0);

    private Node item_ = null!;
    private Node? new_effect_;
    private EnumSignInRewardType data_type_;
    private int data_value_;
    private string item_num_str_ = "";
    private string item_tips_str_ = "";

    public int Day { get; private set; }

    public void Create(Node root)
    {
        item_ = root;
        root.OnTap(ClickItemBtn);
    }

    /// <summary>
    /// Expects the reward as two entries, type then value: 1 and 500 make a coin tile labelled 500.
    /// </summary>
    public void SetData(int day, List<int> data)
    {
        Day = day;
        GetData(data[0], data[1]);
        item_.Child<Label>("txt").Text = item_num_str_;
        item_.Child<Label>("dayTxt").Text = Texts.Format("SEVENSIGNIN_TIME", day);
        panel.Tips.Child<Label>("txt").Text = item_tips_str_;

        var archive = Archive.Instance;
        // The stored day is the next one to claim. At 4 and unclaimed, days 1 to 3 are claimed, 4
        // is lit and 5 to 7 are off. Claiming makes it 5 and sets the flag, so 4 turns claimed and
        // 5 stays off.
        var isClaimed = day < archive.daulySignInDate;
        var isToday = day == archive.daulySignInDate && !archive.isGetSignInRewards;
        item_.Child("receiveTxt").SetActive(isClaimed);
        item_.Child("dayTxt").SetActive(!isClaimed);
        item_.Child("bg/On").SetActive(isToday);
        item_.Child("bg/Off").SetActive(!isClaimed && !isToday);
        if (isToday)
        {
            ReceiveState();
        }
    }

    public void GetData(int type, int num)
    {
        data_type_ = (EnumSignInRewardType)type;
        data_value_ = num;
        item_num_str_ = data_type_ switch
        {
            EnumSignInRewardType.Weapon => ConfigManager.gun_configs.Require(num).GunName,
            EnumSignInRewardType.Role => Texts.Get(ConfigManager.role_skin_configs.Require(num).Name),
            _ => $"{num}",
        };
        // Types without a case here leave the tip text as it was.
        item_tips_str_ = data_type_ switch
        {
            EnumSignInRewardType.Coin => $"获得{num}枚金币",
            EnumSignInRewardType.Diamond => $"获得{num}颗钻石",
            EnumSignInRewardType.SkillPoint => $"获得{num}技能点",
            EnumSignInRewardType.Grenade => $"获得{num}个手雷",
            _ => item_tips_str_,
        };
        InitIcon(type, num);
    }

    public void InitIcon(int type, int value)
    {
        var icons = item_.Child("icon");
        // Icon children are named after the numeric reward type, so a coin shows the child called
        // 1. A new type needs a child with its number.
        icons.ShowOnlyChild($"{type}");
        if (type == (int)EnumSignInRewardType.Role)
        {
            icons.Get<Image>()?.Enabled = false;
            icons.Child<Image>($"{type}").SetSprite(ConfigManager.role_skin_configs.Require(value).HalfPhoto);
        }
        else if (type == (int)EnumSignInRewardType.Weapon)
        {
            var gun = ConfigManager.gun_configs.Require(value);
            icons.Child<Image>($"{type}").SetSprite(gun.IconPath, gun.Icon);
        }
    }

    /// <summary>Lights the tile up as today's.</summary>
    public void ReceiveState() => new_effect_ = UIEffect.instance.Show(item_.Child("effectRoot"), "eff_ui_7day", 0);

    /// <summary>
    /// The effect exists only if this tile was lit as today's, hence the null check.
    /// </summary>
    public void ChangeState() => new_effect_?.SetActive(false);

    /// <summary>A claimed tile needs nothing beyond its mark.</summary>
    public void GotState()
    {
    }

    public void ClickItemBtn()
    {
        // A skin tile leads to the skin's page; taps on other rewards do nothing.
        if (data_type_ == EnumSignInRewardType.Role)
        {
            panel.OnClosePanel();
            SingInPanel.GotoNewActor(data_value_);
        }
    }

    public void ShowTips(string txt)
    {
        panel.Tips.SetParent(item_);
        // The position is relative to the parent, so it is set after the bubble has moved to this
        // tile.
        panel.Tips.LocalPosition = tips_pos_;
        panel.Tips.Child<Label>("txt").Text = txt;
        FadingTip.Show(panel.Tips, show_tips_cd_);
    }
}
