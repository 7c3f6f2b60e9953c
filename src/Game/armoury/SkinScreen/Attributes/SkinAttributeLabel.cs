/*
 * Shows a name and a value in a node that is instantiated once and then kept. ShowSkill ties the
 * line to a skill and redraws it on each upgrade, until another skill is shown or the label is
 * destroyed.
 */
namespace sarkol;

/// <summary>A pooled line with a name and a value.</summary>
public class SkinAttributeLabel : PoolObject
{
    private Node? obj_;
    private Skill? skill_;

    public bool isCreated => obj_ != null;

    public void Create(ABAsset asset, Node parent) => obj_ ??= ResourceManager.instance.Instantiate(asset, parent);

    public void SetActive() => obj_?.SetActive(true);

    public void ShowAttr(string key, string value)
    {
        obj_?.Child<LocalText>("NameTxt").Key = key;
        obj_?.Child<Label>("ValueTxt").Text = value;
    }

    public void ShowSkill(Skill skill)
    {
        // Dropping the former skill first keeps the label at one subscription, even when the same
        // skill is shown twice.
        ForgetSkill();
        skill_ = skill;
        skill.OnUpgraded += RefreshSkill;
        RefreshSkill();
    }

    public void RefreshSkill()
    {
        if (skill_?.levelConfig is { } level)
        {
            ShowAttr(level.Desc, skill_.GetValueStr());
        }
    }

    public override void OnRecycle() => obj_?.SetActive(false);

    public override void OnDestroy()
    {
        obj_?.Destroy();
        obj_ = null;
        ForgetSkill();
    }

    private void ForgetSkill()
    {
        skill_?.OnUpgraded -= RefreshSkill;
        skill_ = null;
    }
}
