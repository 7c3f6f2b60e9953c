/*
 * Sets up the grenade and injector slots, refreshes their counts and handles taps and grenade
 * pick-ups. ItemsInit decides which slots are open, from the challenge limits or from the item
 * system, and then fills them through OnSecChange. Taps go to the item system with the slot's
 * current id.
 */
namespace sarkol;

/// <summary>The two item slots of the battle screen.</summary>
internal sealed class BattleItemsView
{
    public const int GRENADE = (int)EnumSecType.Grenade;
    public const int INJECTOR = (int)EnumSecType.BloodInjector;

    private const float PICK_UP_SCALE = 1.2f;
    private const float GOLD_EFFECT_SECONDS = 1;
    private const float COIN_RISE = 300;
    private const float COIN_RISE_SECONDS = 0.5f;

    private readonly Node grenade_slot_;
    private readonly BattleItems injector_;
    private readonly BattleAmmoView ammo_;
    private readonly LimitView limits_;

    public BattleItemsView(Node root, BattleAmmoView ammo, LimitView limits)
    {
        ammo_ = ammo;
        limits_ = limits;
        grenade_slot_ = root.Child("mainItem");
        grenade = CreateSlot(grenade_slot_);
        injector_ = CreateSlot(root.Child("secItem"));
    }

    public BattleItems grenade { get; }

    private static SecondSystem items => SecondSystem.instance;

    public void ItemsInit()
    {
        if (limits_.enabled)
        {
            limits_.SetChallengeWeaponOpen(grenade);
            limits_.SetChallengeWeaponOpen(injector_);
        }
        else
        {
            grenade.SetOpen(items.IsMainItemOpen());
            injector_.SetOpen(items.IsSecItemOpen());
        }

        OnSecChange();
    }

    public void OnSecChange()
    {
        // Outside a battle the slots keep what they last showed.
        if (Game.instance.isBattle)
        {
            grenade.SetData(GRENADE);
            injector_.SetData(INJECTOR);
        }
    }

    public void MarkGrenadeInHand(bool isInHand) => grenade_slot_.Child("open/isOn").SetActive(isInHand);

    /// <summary>
    /// The glow needs both low health and an injector to use; a false argument switches it off.
    /// </summary>
    public void InviteToHeal(bool isHealthLow) => injector_.OnPlayEffect(isHealthLow && items.GetItemNum(INJECTOR) > 0);

    /// <summary>Adds a grenade; with the bag full it shows a coin instead and returns false.</summary>
    public bool TryPickUpGrenade()
    {
        // With room for 3, owning 2 adds a grenade and returns true. Owning 3 adds nothing, and
        // the false result tells BattleUI.GetSecAnim to pay gold instead.
        if (items.GetItemNum(GRENADE) < items.GetItemMaxNum(GRENADE))
        {
            HudMotion.Bounce(grenade_slot_.Child("open/icon"), PICK_UP_SCALE).Unscaled();
            Archive.Instance.ModGrenade(1, false);
            return true;
        }

        UIEffect.instance.Show(grenade_slot_.Child("Effect"), "Gold", GOLD_EFFECT_SECONDS);
        // The coin is a template: each pick-up animates its own copy, so several can rise at once,
        // and the copy destroys itself at the top.
        Node coin = grenade_slot_.Child("Coin").Clone(grenade_slot_);
        coin.SetActive(true);
        coin.TweenLocalY(coin.LocalPosition.Y + COIN_RISE, COIN_RISE_SECONDS).OnComplete(() => coin.Destroy());
        return false;
    }

    private BattleItems CreateSlot(Node button)
    {
        var slot = new BattleItems();
        slot.Create(button);
        // The handler reads the slot's id at the moment of the tap, so the slot can be created
        // before SetData gives it an item.
        button.Require<Button>().Clicked.Add(() => OnItemBtnClick(slot));
        return slot;
    }

    // A locked slot answers a tap too: the item system uses nothing that the player does not own.
    private void OnItemBtnClick(BattleItems slot)
    {
        if (limits_.enabled && !limits_.IsUseSecondAllowed())
        {
            return;
        }

        items.UseSecItems(slot.id);
        // Runs after any permitted tap, whether or not an item was used.
        ammo_.OnReloadComplete();
    }
}
