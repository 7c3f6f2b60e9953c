/*
 * Binds the nodes of one slot in Create, then fills them from a level number through Init, which
 * stores the number and calls SetData. Create has to come first, because the node fields are null
 * until it runs. Pose touches only scale and alpha, so the look of a slot and its number can
 * change independently.
 */
namespace sarkol;

/// <summary>One slot of the level strip: a number, and a bubble for a special level.</summary>
public class LevelItem
{
    private int cur_level_;
    private Label lv_txt_ = null!;
    private Node bubble_ = null!;
    private Node boss_tips_ = null!;
    private Node reward_tips_ = null!;
    private Node super_tips_ = null!;

    public Node Root { get; private set; } = null!;

    public Image Back { get; private set; } = null!;

    public Image Highlight { get; private set; } = null!;

    public void Create(Node root)
    {
        Root = root;
        Back = root.Child<Image>("bg");
        Highlight = root.Child<Image>("bg/isOn");
        lv_txt_ = root.Child<Label>("bg/level/txt");
        bubble_ = root.Child("bubble");
        boss_tips_ = bubble_.Child("bossTips");
        reward_tips_ = bubble_.Child("rewardTips");
        super_tips_ = bubble_.Child("superTips");
    }

    public void Init(int level)
    {
        cur_level_ = level;
        SetData();
    }

    public void SetData()
    {
        // Numbers outside 1 to MAX_LEVEL skip the config lookup and count as Common. A number past
        // the end reads "??", while one below 1 is printed as it is.
        var isBeyondTheEnd = cur_level_ > GlobalConfig.MAX_LEVEL;
        var type = cur_level_ < 1 || isBeyondTheEnd
            ? EnumLevelType.Common
            : (EnumLevelType)ConfigManager.level_config.Require(cur_level_).LevelType;

        lv_txt_.Text = isBeyondTheEnd ? "??" : $"{cur_level_}";
        boss_tips_.SetActive(type == EnumLevelType.Boss);
        reward_tips_.SetActive(type == EnumLevelType.Reward);
        super_tips_.SetActive(type == EnumLevelType.Super);
        // Must follow the three calls above, since it reads their results.
        bubble_.SetActive(boss_tips_.Active || reward_tips_.Active || super_tips_.Active);
    }

    public void Pose(Vector3 scale, float backAlpha, float highlightAlpha)
    {
        Back.Node.LocalScale = scale;
        Back.Color = Color.White.WithAlpha(backAlpha);
        Highlight.Color = Color.White.WithAlpha(highlightAlpha);
    }
}
