/*
 * Fills the common and VIP bars in the archive with random cards. For each card, DrawQuality picks
 * a quality, GetSkillAddValue the number of levels and GetSkillRandomId the skill. addSkillOddsNum
 * in the archive counts refills since the last rolled legendary card and raises the legendary and
 * rare odds through CurrentOdds. Create must run first, because the odds rows are loaded there.
 */
namespace sarkol;

/// <summary>Draws the random skill cards. Each draw without a legendary card makes the next one likelier to have one.</summary>
public class SkillUpManager : Singleton<SkillUpManager>
{
    public const int CardsPerBar = 3;

    private const int Common = (int)EnumQualityType.Common;
    private const int Rare = (int)EnumQualityType.Rare;
    private const int Legendary = (int)EnumQualityType.Legendary;

    /// <summary>
    /// Set by DrawQuality when a legendary card is rolled, and read once both bars are full.
    /// </summary>
    private bool is_init_prob_;
    private SkillProbConfig common_config_ = null!;
    private SkillProbConfig rare_config_ = null!;
    private SkillProbConfig legendary_config_ = null!;

    public void Create()
    {
        CreateConfig();
        CreateRandomData();
    }

    public void CreateConfig()
    {
        common_config_ = ConfigManager.skill_prob_config.Require(Common);
        rare_config_ = ConfigManager.skill_prob_config.Require(Rare);
        legendary_config_ = ConfigManager.skill_prob_config.Require(Legendary);
    }

    public void CreateRandomData()
    {
        // One empty bar is enough to redraw both.
        if (Archive.Instance.commonSkillBar.Count == 0 || Archive.Instance.vipSkillBar.Count == 0)
        {
            RefArchiveRandomSkillData();
        }
    }

    /// <summary>Replaces the cards of both bars.</summary>
    public void RefArchiveRandomSkillData()
    {
        var archive = Archive.Instance;
        is_init_prob_ = false;
        Refill(archive.commonSkillBar, isVip: false);
        Refill(archive.vipSkillBar, isVip: true);
        // Changed only after all six cards are drawn, so they share the same odds. One rolled
        // legendary card in either bar resets the count; otherwise it grows by one per refill, not
        // per card.
        archive.addSkillOddsNum = is_init_prob_ ? 0 : archive.addSkillOddsNum + 1;
        archive.Save();
        Log.Info($"积累技能次数：{archive.addSkillOddsNum}");
    }

    /// <summary>One card, or none when no skill can grow any more.</summary>
    public ArchiveRandomSkill? CreateRandomSkill(bool isVip)
    {
        if (SkillSystem.instance.isAllSkillMax())
        {
            return null;
        }

        var quality = DrawQuality(isVip);
        var odds = GetProbConfigByQuality(quality)!;
        var count = GetSkillAddValue(isVip ? odds.SubAdd : odds.AddValue);
        return new ArchiveRandomSkill { id = GetSkillRandomId(GetSkillListByQuality(quality)), count = count };
    }

    public float GetLegendaryValue(bool isVip) => CurrentOdds(legendary_config_, isVip);

    public float GetRareValue(bool isVip) => CurrentOdds(rare_config_, isVip);

    /// <summary>Draws how many levels a card adds; the first weight stands for one level.</summary>
    public int GetSkillAddValue(List<int> weights)
    {
        // Each weight takes its share of the roll. With weights 60, 30 and 10, a roll of 75 passes
        // the first, leaves 15 and stops at the second, giving 2 levels. If the weights run out,
        // the card adds one level.
        var roll = Rng.Int(1, 101);
        for (var i = 0; i < weights.Count; i++)
        {
            if (roll <= weights[i])
            {
                return i + 1;
            }

            roll -= weights[i];
        }

        return 1;
    }

    public List<SkillConfig> GetSkillListByQuality(int quality) =>
        [.. ConfigManager.skill_config.GetDatas().Values.Where(row => row.Quality == quality)];

    public int GetSkillRandomId(List<SkillConfig> rows)
    {
        var roll = Rng.Int(1, 101);
        foreach (var row in rows)
        {
            // A full skill is passed over but its odds are still deducted, so its share goes to
            // the rows after it. With two rows of 50 and the first full, a roll of 30 drops to -20
            // and picks the second.
            if (roll <= row.Odds && !SkillSystem.instance.isSkillMax(row.ID))
            {
                return row.ID;
            }

            roll -= row.Odds;
        }

        // Reached when no row takes the roll; the list must not be empty.
        return rows[0].ID;
    }

    public SkillProbConfig? GetProbConfigByQuality(int quality) => quality switch
    {
        Common => common_config_,
        Rare => rare_config_,
        Legendary => legendary_config_,
        _ => null,
    };

    public void Test() => CreateRandomSkill(false);

    private static float CurrentOdds(SkillProbConfig row, bool isVip)
    {
        var (first, step, most) = isVip ? (row.SubInit, row.SubRange, row.SubMax) : (row.InitOdds, row.ChangeRange, row.MaxOdds);
        // Starting at 5 with a step of 2, a count of 3 gives 11, which a maximum of 10 cuts to 10.
        return NumberUtil.Clamp(first + (step * Archive.Instance.addSkillOddsNum), first, most);
    }

    private static bool CanGrow(int quality) => !SkillSystem.instance.isSkillsMaxByQuality(quality);

    private void Refill(List<ArchiveRandomSkill> bar, bool isVip)
    {
        // The archive's own list is refilled in place, so the caller's Save stores the new cards.
        bar.Clear();
        for (var i = 0; i < CardsPerBar; i++)
        {
            if (CreateRandomSkill(isVip) is { } card)
            {
                bar.Add(card);
            }
        }
    }

    private int DrawQuality(bool isVip)
    {
        var legendaryOdds = GetLegendaryValue(isVip);
        var rareOdds = GetRareValue(isVip);
        var roll = Rng.Int(1, 100);
        // One roll covers both rarer qualities: with odds of 5 and 20, up to 5 is legendary, above
        // 5 up to 25 is rare, and the rest falls through.
        if (roll <= legendaryOdds && CanGrow(Legendary))
        {
            is_init_prob_ = true;
            return Legendary;
        }

        // The lower bound keeps a legendary roll that cannot be used from turning into a rare
        // card; it goes to the fallback below.
        if (roll > legendaryOdds && roll <= legendaryOdds + rareOdds && CanGrow(Rare))
        {
            return Rare;
        }

        int[] cheapestFirst = [Common, Rare, Legendary];
        // Takes the lowest quality that still has a skill to grow, so a card is not spent on a
        // quality that is full.
        return cheapestFirst.FirstOrDefault(CanGrow, Common);
    }
}
