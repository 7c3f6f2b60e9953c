/*
 * Names the five tabs and draws each as selected or not by swapping its background and its on and
 * off nodes. Create must come first, since it finds the nodes. Which tab is selected is decided by
 * AssetsUI, not here.
 */
namespace sarkol;

/// <summary>The tabs of the bottom menu.</summary>
public enum EnumMenuBtnType
{
    /// <summary>
    /// These names are also used to build the button paths in the layout.
    /// </summary>
    Task = 1,
    Skill = 2,
    Mission = 3,
    Equip = 4,
    Actor = 5,
}

/// <summary>The look of one tab of the bottom menu.</summary>
public class MenuBtn
{
    private const string btn_abname_ = "UI/Icon/Common";
    private const string btn_selected_path_ = "bg_menu_ison";
    private const string btn_unselected_path_ = "bg_menu_off";

    private Image btn_img_ = null!;
    private Node btn_isoff_ = null!;
    private Node btn_ison_ = null!;

    public EnumMenuBtnType type { get; private set; }

    public void Create(Node root, EnumMenuBtnType type)
    {
        this.type = type;
        btn_img_ = root.Require<Image>();
        btn_isoff_ = root.Child("isOff");
        btn_ison_ = root.Child("isOn");
        // Starts every tab unselected, whatever state the layout was saved in.
        SetBtn(false);
    }

    public void ClickOn() => SetBtn(true);

    public void Cancel() => SetBtn(false);

    public void SetBtn(bool selected)
    {
        btn_img_.SetSpriteAtNativeSize(btn_abname_, selected ? btn_selected_path_ : btn_unselected_path_);
        btn_isoff_.SetActive(!selected);
        btn_ison_.SetActive(selected);
    }
}
