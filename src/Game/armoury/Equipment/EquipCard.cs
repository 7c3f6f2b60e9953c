/*
 * Binds a card's nodes and gives derived cards helpers to fill them. Create must run before
 * SetData, because the helpers work on the nodes it finds; Refresh repeats SetData for the current
 * id.
 */
namespace sarkol;

/// <summary>What gun cards and item cards share: an open face, a locked face and a place for effects.</summary>
public abstract class EquipCard : Component
{
    private const float EffectSeconds = 1;

    protected readonly SEventRegister events_ = new();
    protected Node open_ = null!;
    protected Button equip_btn_ = null!;

    private Node no_open_ = null!;
    private Node effect_ = null!;

    public int id { get; protected set; }

    public EnumEquipState state { get; protected set; }

    public virtual void Create(Node obj)
    {
        open_ = obj.Child("open");
        no_open_ = obj.Child("noOpen");
        effect_ = obj.Child("effect");
        equip_btn_ = obj.Require<Button>();
    }

    public abstract void SetData(int id);

    /// <summary>
    /// Drops the subscriptions made through events_, so that a destroyed card gets no more events.
    /// </summary>
    protected override void OnDestroyed() => events_.Clear();

    /// <summary>
    /// The base class never sets id, so a derived SetData has to store it for this to show the same
    /// entry.
    /// </summary>
    protected void Refresh() => SetData(id);

    protected void SetPictures(string iconPath, string icon, int quality)
    {
        open_.Child<Image>("show").SetSprite(EquipQuality.instance.GetOpenBoxPath(quality));
        // Both faces get the icon, so ShowFace only has to switch nodes.
        open_.Child<Image>("show/icon").SetSpriteAtNativeSize(iconPath, icon);
        no_open_.Child<Image>("lockBox").SetSprite(EquipQuality.instance.GetLockBoxPath(quality));
        no_open_.Child<Image>("icon").SetSpriteAtNativeSize(iconPath, icon);
    }

    protected void ShowFace(bool isOpen)
    {
        open_.SetActive(isOpen);
        no_open_.SetActive(!isOpen);
    }

    protected void SetLockText(string text) => no_open_.Child<Label>("des").Text = text;

    protected void SetText(string path, string text) => open_.Child<Label>(path).Text = text;

    protected void Show(string path, bool isShown) => open_.Child(path).SetActive(isShown);

    protected void PlayEffect(string name) => UIEffect.instance.Show(effect_, name, EffectSeconds);
}
