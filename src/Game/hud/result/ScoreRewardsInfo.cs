/*
 * Displays one reward on the result screen and credits it to the archive. Create must come first,
 * then SetData fixes the kind and amount and draws the tile, and GetRewards pays. The amount shown
 * and the amount paid come from the same value, which GetRewards multiplies in place.
 */
namespace sarkol;

/// <summary>A tile that shows one reward and pays it.</summary>
public class ScoreRewardsInfo : Component
{
    private const int STATE_PLAIN = 0;
    private const int STATE_UNLOCK = 2;

    private EnumScoreRewardsType rewards_type_id_;
    private Node obj_ = null!;

    /// <summary>The amount, with the diamond yield and any multiplier applied.</summary>
    public int value { get; private set; }

    public void Create(Node root) => obj_ = root;

    /// <summary>Shows a reward, given as kind, display state and amount. Kind 0 hides the tile.</summary>
    public void SetData(int id, int type, int value)
    {
        rewards_type_id_ = (EnumScoreRewardsType)id;
        bool isDiamond = rewards_type_id_ == EnumScoreRewardsType.Diamond;
        // Only diamonds get their yield here: 10 at a yield of 1.2 become 12. For gold, ScoreUI
        // has applied the yield before passing the amount.
        this.value = isDiamond ? Scalar.RoundToInt(BuffManager.instance.diamondYield * value) : value;
        obj_.SetActive(rewards_type_id_ != EnumScoreRewardsType.Null);
        // A hidden tile keeps its old text and images, but its kind and value are already the new
        // ones, so paying it adds nothing.
        if (!obj_.Active)
        {
            return;
        }

        // State 0 shows the amount alone, state 2 the target and unlock marks without the amount,
        // and any other state the amount with the target mark.
        obj_.Child("get").SetActive(type != STATE_UNLOCK);
        obj_.Child("target").SetActive(type != STATE_PLAIN);
        obj_.Child("unlock").SetActive(type == STATE_UNLOCK);
        obj_.Child<Label>("get/num").Text = FormatNumber.SysConvert(this.value);
        // A kind without a row in the table keeps the images the tile had.
        if (ConfigManager.level_reward_config.GetData(id) is { } look)
        {
            obj_.Require<Image>().Sprite = ResourceManager.instance.LoadSprite(look.BoxPath, look.Box);
            obj_.Child<Image>("icon").Sprite = ResourceManager.instance.LoadSprite(look.IconPath, look.Icon);
        }

        ShowYield();
    }

    public void GetRewards(int mul)
    {
        // The product is stored, so that the popup in ScoreUI can read the paid amount. A second
        // call would multiply again: 10 paid twice with 2 adds 20 and then 40.
        value *= mul;
        Archive archive = Archive.Instance;
        Action<int, bool>? add = rewards_type_id_ switch
        {
            EnumScoreRewardsType.GoldCoin => archive.ModGoldCoin,
            EnumScoreRewardsType.Diamond => archive.ModDiamond,
            EnumScoreRewardsType.SkillPoint => archive.ModSkillPoint,
            EnumScoreRewardsType.Grenade => archive.ModGrenade,
            EnumScoreRewardsType.BloodInjector => archive.ModBloodInjector,
            _ => null,
        };
        // Kinds not listed above, Null among them, have no method here and add nothing.
        add?.Invoke(value, false);
    }

    private void ShowYield()
    {
        BuffManager bonuses = BuffManager.instance;
        // For display only, as the yield is already part of the amount. The label appears just for
        // the two kinds that have one, and while their bonus is active.
        string? bonus = rewards_type_id_ switch
        {
            EnumScoreRewardsType.Diamond when bonuses.IsDiamondUp() => bonuses.GetDiamondPercent(),
            EnumScoreRewardsType.GoldCoin when bonuses.IsGoldCoinUp() => bonuses.GetGoldPercent(),
            _ => null,
        };
        obj_.Child("yield").SetActive(bonus is not null);
        obj_.Child<Label>("yield/txt").Text = bonus ?? "";
    }
}
