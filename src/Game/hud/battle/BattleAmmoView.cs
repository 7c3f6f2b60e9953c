/*
 * Keeps the reload button in step with the gun. Firing rewrites the count; a reload replaces it
 * with a text and a spinning icon until OnReloadComplete puts the count back. RefreshAmmo chooses
 * between the infinite text for a Gatlin, the challenge's limited ammunition and the plain count.
 */
namespace sarkol;

/// <summary>The reload button with the ammunition of the gun in hand.</summary>
internal sealed class BattleAmmoView
{
    private readonly Node root_;
    private readonly LimitView limits_;
    private readonly ClipPlayer spin_;
    private readonly Label ammo_txt_;
    private readonly Label budget_txt_;
    private Node? reload_effect_;
    private bool is_reloading_;

    public BattleAmmoView(Node root, LimitView limits)
    {
        root_ = root;
        limits_ = limits;
        spin_ = root.Require<ClipPlayer>();
        ammo_txt_ = root.Child<Label>("ammo");
        budget_txt_ = root.Child<Label>("limit/num");
        root.Child<Button>("btn").Clicked.Add(OnReloadClick);
    }

    private static Role role => Game.instance.role;

    private bool hasBudget => limits_.enabled && limits_.IsChallengeRefreshAmmo();

    public static string Format(int bullets, int magazine) => $"{bullets}/<color=#9D9B9E>{magazine}</color>";

    public void ShowBudget() => root_.Child("limit").SetActive(hasBudget);

    public void OnFire()
    {
        // Reported before the refresh, so that the limits know of this shot when the labels are
        // written.
        if (limits_.enabled)
        {
            limits_.OnFire(ChosenGun.Current);
        }

        RefreshAmmo(false);
    }

    public void OnReloadStart()
    {
        is_reloading_ = true;
        StraightenIcon();
        spin_.Play();
        ammo_txt_.Text = Texts.Get("RELOADING");
    }

    public void OnReloadComplete()
    {
        is_reloading_ = false;
        spin_.Stop();
        // Stopping can leave the icon at any angle of its turn, so it is set upright again.
        StraightenIcon();
        RefreshAmmo(true);
    }

    public void OnReloadClick()
    {
        GunBase gun = role.activeGun;
        // The gun's fields are read only once isActiveGun holds. A full magazine, 30 of 30,
        // ignores the tap; 29 of 30 reloads.
        if (role.isActiveGun && !is_reloading_ && !gun.isGatlin && gun.cur_bullets != gun.attributes.ammo.value)
        {
            role.Reload();
        }
    }

    /// <summary>Lights the button while a reload would set a talent off.</summary>
    public void OnEnableReloadEffect(bool isShow)
    {
        // Instantiated at the first call and then only switched on and off.
        reload_effect_ ??= ResourceManager.instance.Instantiate(GlobalConfig.RELOAD_EFFECT, root_.Child("effectRoot"));
        reload_effect_?.SetActive(isShow);
        root_.Child("ex").SetActive(isShow);
    }

    private void StraightenIcon() => root_.Child("icon").LocalRotation = Quaternion.Identity;

    private void RefreshAmmo(bool isReload)
    {
        GunBase gun = ChosenGun.Current;
        if (role.activeGun.isGatlin)
        {
            ammo_txt_.Text = Texts.Get("INFINITE");
        }
        else if (hasBudget)
        {
            limits_.RefreshAmmo(ammo_txt_, gun, isReload);
            limits_.RefreshBulletNum(budget_txt_);
        }
        else
        {
            ammo_txt_.Text = Format(gun.cur_bullets, gun.attributes.ammo.value);
        }
    }
}
