/*
 * Shows gun and item cards in two lists, of which one is active at a time. OnCreate binds the
 * panels, templates and tabs; a tab's handler switches the panel and refills its list through
 * FillCards, which reuses the cards already made. OnOpen goes to the guns tab, and OnOpenComplete
 * scrolls to a gun. Subscriptions last from OnCreate to OnRelease, so closing alone does not end
 * them.
 */
namespace sarkol;

/// <summary>The equipment screen, with a tab of guns and a tab of items.</summary>
public class EquipUI : UIBase
{
    private readonly SEventRegister events_ = new();
    private readonly List<GunsInfo> guns_list_ = [];
    private readonly List<ItemsInfo> items_list_ = [];

    private Toggle guns_toggle_ = null!;
    private Node guns_redpoint_ = null!;
    private Node guns_panel_ = null!;
    private Node items_panel_ = null!;
    private Node gun_template_ = null!;
    private Node item_template_ = null!;
    private GunsInfo? center_obj_;

    public void OnClickGuns()
    {
        ShowList(guns_panel_);
        SetGuns();
        Feedback.Play(AudioID.SOUND_PISTOLCHANGE01);
    }

    public void OnClickItems()
    {
        ShowList(items_panel_);
        SetItems();
        Feedback.Play(AudioID.SOUND_SECONDARYWEAPONCHANGE01);
    }

    protected override void OnCreate()
    {
        guns_panel_ = Child("Panel/GunsList");
        items_panel_ = Child("Panel/ItemsList");
        gun_template_ = guns_panel_.HiddenChild("Viewport/Content/guns");
        item_template_ = items_panel_.HiddenChild("Viewport/Content/items");
        ShowList(guns_panel_);

        guns_toggle_ = BindTab("Title/Guns", OnClickGuns);
        BindTab("Title/Items", OnClickItems);
        guns_redpoint_ = Child("Title/Guns/redPoint");
        events_.Subscribe(EventID.REF_GUNS_REDPOINT, OnRefGunsRedPoint);
        events_.Subscribe(EventID.REF_VIP_UPGRADE, SetGuns);
    }

    protected override void OnOpen()
    {
        // An already selected tab is filled directly; otherwise turning the toggle on relies on
        // the handler from BindTab to run OnClickGuns, which fills the list.
        if (guns_toggle_.IsOn)
        {
            SetGuns();
        }
        else
        {
            guns_toggle_.IsOn = true;
        }

        OnRefGunsRedPoint();
        UISystem.assetsui.ShowSetBtn(false);
    }

    protected override void OnOpenComplete()
    {
        FullScreenMenu.CoverScene();
        // Newly stamped cards need a layout pass before their positions can be scrolled to.
        Layouts.Refresh(gun_template_.Parent!);
        CenterOnEquip(false);
        UISystem.instance.isAnim = false;
    }

    protected override void OnClose()
    {
        FullScreenMenu.UncoverScene();
        // Clearing the new gun comes before the event, so that subscribers see it cleared. The
        // next opening then centres on the active gun unless another new one is set.
        GunSystem.instance.newID = 0;
        SEventSystem.Instance.Publish(EventID.REF_GUNS_REDPOINT);
    }

    protected override void OnRelease()
    {
        guns_list_.Clear();
        items_list_.Clear();
        center_obj_ = null;
        events_.Clear();
    }

    private static void FillCards<TCard>(List<TCard> cards, Node template, string namePrefix, IEnumerable<int> ids)
        where TCard : EquipCard, new()
    {
        foreach (var (index, id) in ids.Index())
        {
            // Cards match ids by position and are made only when the list is too short: with 3
            // cards and 5 ids, indices 3 and 4 are stamped, and all five get SetData. A node's
            // name keeps the id it was made for.
            if (index == cards.Count)
            {
                var node = template.Stamp(template.Parent!, $"{namePrefix}{id}");
                cards.Add(node.GetOrAdd<TCard>());
                cards[index].Create(node);
            }

            cards[index].SetData(id);
        }
    }

    private Toggle BindTab(string path, Action onSelected)
    {
        var toggle = Child<Toggle>(path);
        toggle.Changed.Add(isOn =>
        {
            // A tab being switched off also reports a change, which must not run its handler.
            if (isOn)
            {
                onSelected();
            }
        });
        return toggle;
    }

    private void ShowList(Node list)
    {
        guns_panel_.SetActive(list == guns_panel_);
        items_panel_.SetActive(list == items_panel_);
    }

    private void SetGuns()
    {
        var guns = ConfigManager.gun_configs.GetDatas().Values.Where(row => row.TypeID != (int)EnumGunType.Gatlin);
        FillCards(guns_list_, gun_template_, "GunID_", guns.Select(row => row.ID));
    }

    private void SetItems() => FillCards(items_list_, item_template_, "ItemID_", ConfigManager.scene_item_config.GetDatas().Keys);

    private void CenterOnEquip(bool isMoment)
    {
        var gunId = GunSystem.instance.newID != 0 ? GunSystem.instance.newID : Archive.Instance.activeGun?.id;
        // A new gun wins over the active one. If no card matches, the last centred card stays the
        // target, and with none there is no scrolling.
        center_obj_ = guns_list_.Find(card => card.id == gunId) ?? center_obj_;
        if (center_obj_ != null)
        {
            guns_panel_.Require<CenterOnItem>().Move(center_obj_.Node.AsRect, isMoment);
        }
    }

    private void OnRefGunsRedPoint() => guns_redpoint_.SetActive(GunNews.Any);
}
