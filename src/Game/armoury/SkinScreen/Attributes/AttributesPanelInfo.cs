namespace sarkol;

/// <summary>One row of the attributes popup.</summary>
public class AttributesPanelInfo : Component
{
    private int attributes_id_;

    public void Create(Node row, int id)
    {
        attributes_id_ = id;
        var skill = ConfigManager.skill_config.Require(id);
        row.Child<Image>("icon").SetSprite(skill.IconPath, skill.Icon);
        row.Child<LocalText>("name").Key = skill.Name;
    }

    public void SetData()
    {
        Node.Child<Label>("totalAdd").Text = BuffManager.instance.GetAttributesString(attributes_id_);
        Node.Child<Label>("actorAdd").Text = "+" + GetBuff(SkinSystem.instance.allAttributes, true);
        Node.Child<Label>("skillAdd").Text = "+" + GetBuff(SkillSystem.instance.allAttributes, false);
    }

    /// <summary>A share as text. Health is in points: the skills give them, and the skins add a percentage of those.</summary>
    public string GetBuff(SkillAttributes bundle, bool isActor)
    {
        var type = (EnumRoleAttributesType)attributes_id_;
        if (type != EnumRoleAttributesType.Health)
        {
            return Texts.Percent(bundle.GainOf(type));
        }

        var fromSkills = SkillSystem.instance.allAttributes.health.value;
        return $"{(isActor ? Scalar.FloorToInt(bundle.health.addPercent * fromSkills) : fromSkills)}";
    }
}
