/*
 * Presents one gun type's talents before a wave of the trial level. Open picks the type from the
 * wave and asks TalentTree for the top-level trial; SetPanel, registered as OnBuffComplete, fills
 * the panel and shows it after a delay. The trial button closes the panel and runs OnTrial. Create
 * must come first, since it makes the slots and registers the callback.
 */
namespace sarkol;

/// <summary>Shows what a gun type's talents do at their top level, between the waves of the talent trial level.</summary>
public class TrialTalentPanel
{
    private const int TrialLevel = 10086;
    private const int LastTrialWave = 3;
    private const int AttributeSlots = 4;
    private const int FunctionSlots = 2;
    /// <summary>
    /// The TalentType of a config that goes to the attribute slots; other values go to the function
    /// slots.
    /// </summary>
    private const int AttributeTalent = 1;
    private const float ShowDelay = 1;

    private static readonly Vector3 TipsOffset = new(0, 90, 0);

    private readonly List<Node> attribute_slots_ = [];
    private readonly List<Node> function_slots_ = [];

    private Node root_ = null!;
    private Node tips_ = null!;
    private EnumGunType gun_type_;

    /// <summary>Runs when the player goes on to try the talents.</summary>
    public Action? OnTrial { get; set; }

    public void Create(Node root)
    {
        root_ = root;
        var details = root.Child("Panel/details");
        tips_ = details.HiddenChild("tips");
        details.OnTap("trialBtn", OnClickBtn);

        var template = details.HiddenChild("talentItem");
        CreateSlots(attribute_slots_, AttributeSlots, template, details.Child("attribute"));
        CreateSlots(function_slots_, FunctionSlots, template, details.Child("function"));
        // An assignment, not an addition: it replaces whatever handler was there before.
        TalentTree.instance.OnBuffComplete = SetPanel;
        root.SetActive(false);
    }

    public void Open(int wave)
    {
        if (Archive.Instance.level != TrialLevel)
        {
            return;
        }

        // Waves past the third have no talents to present, so wave 4 goes straight on to the
        // trial.
        if (wave > LastTrialWave)
        {
            OnTrial?.Invoke();
            return;
        }

        // Wave 1 falls to the default and gives the hand gun. The field must be set before
        // TrialMaxTalent, because SetPanel reads it.
        gun_type_ = wave switch
        {
            2 => EnumGunType.AssaultRifle,
            3 => EnumGunType.ShotGun,
            _ => EnumGunType.HandGun,
        };
        TalentTree.instance.TrialMaxTalent((int)gun_type_);
    }

    public void SetPanel()
    {
        root_.Child<Label>("Panel/bg/title").Text = Texts.Get(gun_type_ switch
        {
            EnumGunType.AssaultRifle => "TRY_TALENT_TITLE_MACHINEGUN",
            EnumGunType.ShotGun => "TRY_TALENT_TITLE_SCATTERGUN",
            _ => "TRY_TALENT_TITLE_PISTOLGUN",
        });

        // Without an equipped gun of this type, the stage is left as it was.
        if (GunSystem.instance.GetEquipGunByType((int)gun_type_) is { } gun)
        {
            gun.Reset();
            ShowGunModel.instance.ChangeModel(gun.config.ID);
        }

        var talents = TalentTree.instance.GetTalentListByGunType((int)gun_type_) ?? [];
        var attributes = talents.Where(talent => talent.config.TalentType == AttributeTalent).Take(AttributeSlots).ToList();
        FillSlots(attribute_slots_, attributes);
        // Takes what the attribute slots did not, in the list's order, so the two rows never show
        // the same talent.
        FillSlots(function_slots_, [.. talents.Except(attributes)]);

        UICamera.instance.OpenUI();
        // The battle is checked when the delay runs out, not now, so a battle that ends within
        // that second leaves the panel hidden.
        Timers.After(ShowDelay, () => root_.SetActive(Game.instance.isBattle));
    }

    public void OnClosePanel()
    {
        root_.SetActive(false);
        ShowGunModel.instance.HideModel();
        UICamera.instance.CloseUI();
    }

    private static void FillSlots(List<Node> slots, List<Talent> talents)
    {
        foreach (var (index, slot) in slots.Index())
        {
            // Three talents in four slots leave the last slot hidden; three in two slots leave the
            // third talent out.
            slot.SetActive(index < talents.Count);
            if (index < talents.Count)
            {
                var row = talents[index].config;
                // The node's name carries the talent's ID, which ShowTips parses back. Any other
                // name there would make int.Parse throw on a tap.
                slot.Name = $"{row.ID}";
                slot.Child<Image>("icon").SetSprite(row.IconPath, row.Icon);
                slot.Child<Label>("txt").Text = Texts.Get(row.TryName);
            }
        }
    }

    private void CreateSlots(List<Node> slots, int count, Node template, Node grid)
    {
        for (var i = 0; i < count; i++)
        {
            var slot = template.Stamp(grid, template.Name);
            // The variable is declared inside the loop, so each handler keeps its own slot.
            slot.OnTap(() => ShowTips(slot));
            slots.Add(slot);
        }
    }

    private void ShowTips(Node slot)
    {
        if (TalentTree.instance.GetTalent(int.Parse(slot.Name))?.levelConfig is { } level)
        {
            // One tip serves all the slots. It moves to the tapped one first, because the offset
            // is measured from its parent.
            tips_.SetParent(slot);
            tips_.LocalPosition = TipsOffset;
            tips_.Child<Label>("txt").Text = Texts.Get(level.Desc);
            FadingTip.Show(tips_);
        }
    }

    private void OnClickBtn()
    {
        OnClosePanel();
        OnTrial?.Invoke();
    }
}
