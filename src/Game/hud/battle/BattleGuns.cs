/*
 * Shows one gun as a tab and keeps its ammunition count in step with the battle. Create finds the
 * nodes and subscribes to the event bus, so it must run before the other instance methods. SetData
 * binds a gun; shots, reloads and weapon changes then redraw the labels through RefreshAmmo and
 * RefreshSelect. TakeGun leaves the switch itself to ChosenGun.
 */
namespace sarkol;

/// <summary>One gun tab: a gun's icon, its ammunition and whether it is in hand.</summary>
public class BattleGuns
{
    private bool is_reload_;
    private int gun_id_;
    private GunBase? gunbase_;
    private Node open_ = null!;
    private Node noopen_ = null!;
    private Label cur_ammo_ = null!;
    private Label max_ammo_ = null!;

    /// <summary>Whether a magazine is down to its last third, or to its last bullet.</summary>
    public static bool BulletLackNum(int cur, int max) => cur <= Math.Max(1, max / 3);

    public void Create(Node root)
    {
        open_ = root.Child("open");
        noopen_ = root.Child("noOpen");
        cur_ammo_ = open_.Child<Label>("ammo/num");
        max_ammo_ = open_.Child<Label>("ammo");

        SEventSystem bus = SEventSystem.Instance;
        bus.Subscribe(EventID.ON_FIRE, OnFire);
        bus.Subscribe(EventID.ON_RELOAD_START, OnReloadStart);
        bus.Subscribe(EventID.ON_RELOAD_COMPLETE, OnReloadComplete);
        bus.Subscribe(EventID.ON_WEAPON_CHANGE, OnWeaponChange);
    }

    public void SetData(int id)
    {
        // The sprite is loaded only for a new id, so OnWeaponChange can pass the current one just
        // to refresh selection and ammunition.
        if (id != gun_id_)
        {
            gun_id_ = id;
            gunbase_ = GunSystem.instance.GetOrNewGun(id);
            GunConfig gun = gunbase_.config;
            open_.Child<Image>("icon").Sprite = ResourceManager.instance.LoadSprite(gun.IconPath, gun.Icon);
        }

        RefreshSelect();
    }

    public void RefreshSelect()
    {
        bool isTaken = ChosenGun.Id == gun_id_;
        open_.Child("isOn").SetActive(isTaken);
        // The current count sits below this node, so hiding it hides both numbers.
        max_ammo_.Node.SetActive(isTaken);
        if (isTaken)
        {
            RefreshAmmo();
        }
    }

    public void RefreshAmmo()
    {
        if (gunbase_ is not null)
        {
            int magazine = gunbase_.attributes.ammo.value;
            cur_ammo_.Text = $"{gunbase_.cur_bullets}";
            // A magazine of 30 turns red at 10; for one of 2, max / 3 is 0 and the floor of 1
            // applies.
            cur_ammo_.Color = BulletLackNum(gunbase_.cur_bullets, magazine) ? Color.Red : Color.White;
            max_ammo_.Text = $"/{magazine}";
        }
    }

    public void TakeGun()
    {
        // TrySwitch takes the other gun, so without the id check a tap on the main gun's tab would
        // switch away from it.
        if (GunSystem.instance.IsSecWeaponOpen() && gun_id_ != GunSystem.instance.GetMainWeaponID() && ChosenGun.TrySwitch())
        {
            OnReloadComplete();
        }
    }

    public void SetOpen(bool isOpen)
    {
        open_.SetActive(isOpen);
        noopen_.SetActive(!isOpen);
    }

    private void OnFire()
    {
        // A shot during a reload must not overwrite the reloading text.
        if (!is_reload_)
        {
            RefreshAmmo();
        }
    }

    private void OnReloadStart()
    {
        is_reload_ = true;
        cur_ammo_.Text = "";
        max_ammo_.Text = Texts.Get("RELOADING");
    }

    private void OnReloadComplete()
    {
        is_reload_ = false;
        RefreshAmmo();
    }

    private void OnWeaponChange() => SetData(gun_id_);
}
