/*
 * Draws one item slot and remembers which item it holds and whether it is unlocked. Create finds
 * the nodes and must come first; SetOpen then picks the open or locked look, and SetData fills in
 * icon and count. The pick-up effect arrives by event.
 */
namespace sarkol;

/// <summary>One item slot: the item's icon and count, or a lock.</summary>
public class BattleItems
{
    private const float PICK_UP_EFFECT_SECONDS = 2;

    private readonly SEventRegister events_ = new();
    private Node open_ = null!;
    private Node noopen_ = null!;
    private Node effect_ = null!;
    private Image icon_ = null!;
    private Label count_ = null!;

    public int id { get; private set; }
    public bool isOpen { get; private set; }

    public void Create(Node root)
    {
        open_ = root.Child("open");
        noopen_ = root.Child("noOpen");
        icon_ = open_.Child<Image>("icon");
        count_ = open_.Child<Label>("count/num");
        effect_ = open_.Child("effect");
        UIEffect.instance.Show(effect_, "eff_ui_7day", 0);
        events_.Subscribe<int>(EventID.ON_SECITEMS_EFFECT, OnGetEffect);
    }

    public void SetOpen(bool isOpen)
    {
        this.isOpen = isOpen;
        open_.SetActive(isOpen);
        noopen_.SetActive(!isOpen);
        // The glow starts off after a change of lock state; OnPlayEffect turns it on only while
        // isOpen is true.
        effect_.SetActive(false);
    }

    /// <summary>Switches the glow that invites a use.</summary>
    public void OnPlayEffect(bool isShow) => effect_.SetActive(isShow && isOpen);

    public void SetData(int id)
    {
        if (id != this.id)
        {
            this.id = id;
            SceneItemConfig config = ConfigManager.scene_item_config.Require(id);
            icon_.Sprite = ResourceManager.instance.LoadSprite(config.IconPath, config.BattleIcon);
            icon_.UseNativeSize();
        }

        // The count is read on every call, since it can change while the id stays the same.
        int owned = SecondSystem.instance.GetItemNum(id);
        count_.Text = $"{owned}";
        // Red marks a full bag: with a maximum of 5, a count of 4 is white and 5 is red.
        count_.Color = owned < SecondSystem.instance.GetItemMaxNum(id) ? Color.White : Color.Red;
    }

    public void OnGetEffect(int secid)
    {
        // The event carries the id of the item received, so a slot holding another item ignores
        // it.
        if (secid == id)
        {
            UIEffect.instance.Show(open_.Child("getEffect"), "ef_ui_huqu", PICK_UP_EFFECT_SECONDS);
        }
    }
}
