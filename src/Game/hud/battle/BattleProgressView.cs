/*
 * Shows the level's name or number, the kill bar and the running coin total. LevelInit resets the
 * display for a new battle; afterwards OnRefMonsterNum recomputes the kills from the level, while
 * OnRefLevelCoin adds to a total kept here.
 */
namespace sarkol;

/// <summary>The top of the battle screen: the level's number, its kills and the coins collected.</summary>
internal sealed class BattleProgressView(Node top)
{
    private const float SLIDE_SECONDS = 0.5f;
    private const float COIN_EFFECT_SECONDS = 0.5f;

    private static readonly Vector3 LEVEL_BEGIN_POS = new(-345, 0, 0);
    private static readonly Vector3 LEVEL_END_POS = new(345, 0, 0);

    private readonly Label level_txt_ = top.Child<Label>("LevelProgress/cur_level/level");
    private readonly Label kills_txt_ = top.Child<Label>("LevelProgress/progress/num");
    private readonly Slider kills_bar_ = top.Child<Slider>("LevelProgress/progress/show");
    private readonly Node kills_icon_ = top.Child("LevelProgress/progress/icon");
    private readonly Label coin_txt_ = top.Child<Label>("CurCoinTxt/coinTxt");
    private readonly Node coin_icon_ = top.Child("CurCoinTxt/coinIcon");
    /// <summary>
    /// The total on display, set from the level in LevelInit and then raised by increments,
    /// including gold that BattleUI books under otherCoinNum.
    /// </summary>
    private int cur_coin_num_;

    private static Level level => Game.instance.cur_level;

    public void LevelInit()
    {
        level_txt_.Text = Game.instance.isChallengeLevel
            ? ChallengeManager.instance.GetCurrentLayerLevelInfo()
            : $"{Archive.Instance.level}";
        // A slide left over from the last level would pull the bar and icon away from the start
        // again.
        StopSliding();
        kills_bar_.Value = 0;
        kills_icon_.LocalPosition = LEVEL_BEGIN_POS;
        ShowKills(0, level.config.TotalMonsterCount);
        ShowCoins(level.curCoinNum);
    }

    public void OnRefMonsterNum()
    {
        int dead = level.monster_manager_.deadCount;
        // Summoned monsters raise the total, so the bar can move back: 5 dead of 10 is 0.5, and
        // after 10 summons it is 0.25.
        int total = level.config.TotalMonsterCount + level.monster_manager_.summonCount;
        // The floor of 1 avoids dividing by zero when there are no monsters, and the clamp keeps
        // the icon on its track.
        float fraction = Scalar.Clamp01((float)dead / Math.Max(total, 1));
        ShowKills(dead, total);
        StopSliding();
        kills_bar_.TweenValue(fraction, SLIDE_SECONDS);
        kills_icon_.TweenLocalPosition(Vector3.Lerp(LEVEL_BEGIN_POS, LEVEL_END_POS, fraction), SLIDE_SECONDS);
    }

    public void OnRefLevelCoin(int AddNum)
    {
        ShowCoins(cur_coin_num_ + AddNum);
        AudioSystem.instance.PlayAudio(AudioID.SOUND_COIN01);
        // Coins arriving during a bounce still count and sound, but do not restart it.
        if (!Tweens.IsTweening(coin_icon_))
        {
            UIEffect.instance.Show(coin_icon_.Child("Effect"), "Gold", COIN_EFFECT_SECONDS);
            HudMotion.Bounce(coin_icon_);
        }
    }

    private void StopSliding()
    {
        Tweens.Kill(kills_bar_);
        Tweens.Kill(kills_icon_);
    }

    private void ShowKills(int dead, int total) => kills_txt_.Text = $"<color=#FFFFFF>{dead}</color>/{total}";

    private void ShowCoins(int coins)
    {
        cur_coin_num_ = coins;
        coin_txt_.Text = FormatNumber.SysConvert(coins);
    }
}
