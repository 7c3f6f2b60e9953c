/*
 * Builds one skin's icon and keeps its owned, equipped, new and selected marks up to date. The
 * selection is a static field shared by the icons, so selecting one deselects the former. A tap
 * selects first and then raises onSelect, while SetSelect alone raises nothing.
 */
namespace sarkol;

/// <summary>One skin's icon in the row on the skin screen. At most one is selected.</summary>
public class RoleSkinIcon
{
    public Action<int>? onSelect;

    private static RoleSkinIcon? cur_select_icon_;

    private readonly SEventRegister events_ = new();

    private RoleSkin skin_ = null!;
    private Node obj_ = null!;

    public int skinId { get; private set; }

    public void Create(RoleSkin skin, Node parent)
    {
        skin_ = skin;
        skinId = skin.id;
        obj_ = ResourceManager.instance.Instantiate("UI/RoleSkin", "RoleIcon", parent)!;
        obj_.OnTap(OnClick);
        RefreshOwnState();
        RefreshEquipState();
        RefreshNew();
        SetSelect(false);

        events_.Subscribe(EventID.ROLE_SKIN_EQUIP_CHANGE, RefreshEquipState);
        // The unlocked id is ignored, so an icon redraws on the unlock of any skin.
        events_.Subscribe<int>(EventID.ROLE_SKIN_UNLOCK, _ => RefreshOwnState());
    }

    public void RefreshNew() => obj_.Child("New").SetActive(skin_.hasNew);

    public void SetSelect(bool isSelected)
    {
        if (isSelected)
        {
            // If this icon is already the current one, it is switched off here and on again below,
            // so it ends up selected.
            cur_select_icon_?.SetSelect(false);
            cur_select_icon_ = this;
        }

        obj_.Child("SelectFrame").SetActive(isSelected);
        obj_.Child("NotSelectMask").SetActive(!isSelected);
    }

    public void Release()
    {
        // Drops the selection whichever icon holds it, so this belongs to taking down the whole
        // row.
        cur_select_icon_ = null;
        events_.Clear();
    }

    private void RefreshOwnState()
    {
        var sprite = ResourceManager.instance.LoadSprite(skin_.config.Icon);
        var icon = skin_.config.Icon;
        // A skin not owned takes its sprite from the same atlas with a suffix: a prefab name of
        // "Hero" needs a "HeroGrey" beside it.
        obj_.Child<Image>("Icon").Sprite = skin_.isOwn
            ? sprite
            : ResourceManager.instance.LoadSprite(icon.ab, icon.atlasName, icon.prefab + "Grey");
    }

    private void RefreshEquipState() => obj_.Child("EquipSign").SetActive(skin_.isEquipped);

    private void OnClick()
    {
        Feedback.Click();
        if (cur_select_icon_ != this)
        {
            SetSelect(true);
            onSelect?.Invoke(skinId);
        }
    }
}
