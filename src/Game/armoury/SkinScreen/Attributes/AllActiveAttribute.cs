/*
 * Lists the combined skin bonuses in a popup whose height follows the number of lines. Create must
 * bind the nodes before Open, which rebuilds the labels from SkinSystem each time. Close only
 * hides the popup, while Release drops the labels and the callback.
 */
namespace sarkol;

/// <summary>A popup list of every bonus that the owned skins give.</summary>
public class AllActiveAttribute
{
    private const float BodyMargin = 250;

    private readonly AttributeLabelList labels_ = new(GlobalConfig.SKIN_ALL_ATTRIBUTE_PREFAB);

    private Node root_ = null!;
    private Node attr_root_ = null!;
    private float cell_height_ = 70;

    public Action? onClose { get; set; }

    public void Create(Node root)
    {
        root_ = root;
        attr_root_ = root.Child("Body/Attributes");
        // Keeps the default of 70 when the node has no grid layout.
        cell_height_ = attr_root_.Get<GridLayout>()?.Cell.Y ?? cell_height_;
        root.OnTap("Mask", Close);
    }

    public void Open()
    {
        root_.SetActive(true);
        labels_.Clear();

        var skins = SkinSystem.instance.allAttributes;
        ShowAttribute(GlobalConfig.ROLE_ATTR_KEY_HEALTH, skins.health.addPercent);
        ShowAttribute(GlobalConfig.ROLE_ATTR_KEY_ATK, skins.atk.addPercent);
        // Shorter reload time is a gain, so the sign is flipped: -0.1 is listed as a positive 10
        // percent.
        ShowAttribute(GlobalConfig.ROLE_ATTR_KEY_RELOAD, -skins.reloadTime.addPercent);
        ShowAttribute(GlobalConfig.ROLE_ATTR_KEY_HEADSHOT, skins.headShot.addPercent);
        ShowAttribute(GlobalConfig.ROLE_ATTR_KEY_AMMO, skins.ammo.addPercent);
        ShowAttribute(GlobalConfig.ROLE_ATTR_KEY_FIRERATE, -skins.fireRate.addPercent);

        var body = root_.Child("Body").AsRect;
        // Sized last, when the label count is known: three lines of 70 plus the margin give 460.
        body.SizeDelta = new Vector2(body.SizeDelta.X, (cell_height_ * labels_.Count) + BodyMargin);
    }

    public void ShowAttribute(string key, float value)
    {
        // Zero bonuses get no label and so add no height.
        if (!NumberUtil.FloatEqual(value, 0))
        {
            labels_.Add(attr_root_).ShowAttr(key, Texts.Percent(value));
        }
    }

    public void Close()
    {
        root_.SetActive(false);
        onClose?.Invoke();
    }

    public void Release()
    {
        onClose = null;
        labels_.Release();
    }
}
