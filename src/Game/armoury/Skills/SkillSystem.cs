/*
 * Owns the table skills and answers what can still grow and whether a draw is affordable. Load
 * must run once before anything else here is useful: it builds the skills from table and archive,
 * then lets SkillUpManager prepare the cards. Upgrades are passed to the Skill itself, which saves
 * and applies them.
 */
namespace sarkol;

/// <summary>The player's skills, one for each row of the skill table.</summary>
public class SkillSystem : Singleton<SkillSystem>
{
    private readonly List<Skill> skill_list_ = [];
    private readonly SkillAttributes skill_attributes_ = new();

    /// <summary>The card selected last on the skill screen.</summary>
    public SkillRandomInfo? lastRandomSkill { get; set; }

    /// <summary>The sum of all skills' bonuses.</summary>
    public SkillAttributes allAttributes
    {
        get
        {
            // The sum is rebuilt on each read in one shared object, so a reference kept by a
            // caller changes with the next read.
            skill_attributes_.Reset();
            foreach (var skill in skill_list_)
            {
                skill_attributes_.Add(skill.skillAttributes);
            }

            return skill_attributes_;
        }
    }

    public void Load()
    {
        foreach (var row in ConfigManager.skill_config.GetDatas().Values)
        {
            skill_list_.Add(new Skill(row));
        }

        // Must come after the loop. With an empty list isAllSkillMax is true, and the bars would
        // be drawn without cards.
        SkillUpManager.instance.Create();
    }

    public Skill? GetSkill(int id) => skill_list_.Find(skill => skill.configId == id);

    /// <summary>
    /// An unknown id also counts as full.
    /// </summary>
    public bool isSkillMax(int id) => GetSkill(id) is not { LevelsLeft: > 0 };

    /// <summary>
    /// Also true for a quality that has no skills at all.
    /// </summary>
    public bool isSkillsMaxByQuality(int quality) =>
        !skill_list_.Exists(skill => skill.config?.Quality == quality && skill.LevelsLeft > 0);

    public bool isAllSkillMax() => GetSkillCanUpgradeNum() == 0;

    /// <summary>
    /// Counts levels, not skills: two skills with 3 and 0 levels left give 3.
    /// </summary>
    public int GetSkillCanUpgradeNum() => skill_list_.Sum(skill => skill.LevelsLeft);

    /// <summary>Whether the player has a free draw or the points for one.</summary>
    public bool CanAffordDraw() =>
        Archive.Instance.freeRandomSkillNum > 0 || Archive.Instance.skillPoint >= GlobalConfig.RANDOM_SKILL_PRICE;

    public SkillLevelConfig? GetSkillLevelConfigByLevel(int id, int level) => Skill.GetSkillLevelConfig(id, level);

    public int GetFreeRandomNum() =>
        Archive.Instance.vipLevel > 0 ? GlobalConfig.DAILY_VIP_RANDOM_SKILL_NUM : GlobalConfig.DAILY_FREE_RANDOM_SKILL_NUM;

    public int GetFreeSkillNum() =>
        Archive.Instance.vipLevel > 0 ? Archive.Instance.vipGetSkillNum : GlobalConfig.NORMAL_GET_SKILL_NUM;

    public void Upgrade(int id, int levels) => GetSkill(id)?.Upgrade(levels);
}
