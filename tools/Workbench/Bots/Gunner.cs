/*
 * Turns the state of the battle into pointer presses, drags and releases, one Tick for each frame
 * the bot fights. Tick lets go whenever the battle takes no input; otherwise it picks a target,
 * puts the aiming finger down, and on later ticks drags it and tries the buttons once the reaction
 * time is over. The finger and the target are kept between ticks, and LetGo clears both, so a
 * caller that stops ticking has to call it to lift the finger.
 */
using Grelmoth.Workbench.Sessions;
using sarkol;

namespace Grelmoth.Workbench.Bots;

/// <summary>A bot's hands in battle: one finger holds the trigger and drags the aim, another presses the buttons.</summary>
internal sealed class Gunner(BotProfile profile, Random random)
{
    private const int ButtonFinger = 1;

    /// <summary>The share of the remaining turn made in each second, short of the speed limit.</summary>
    private const float Eagerness = 12;
    private const float ButtonPause = 1;
    private const float LowHealth = 0.35f;
    private const int Crowd = 4;

    /// <summary>How much better the other gun must be for the target to be worth the switch.</summary>
    private const float SwitchGain = 1.3f;

    private static readonly Vector2 PadPoint = new(Screen.Width * 0.5f, Screen.Height * 0.42f);

    private readonly TargetPicker picker = new(profile, random);
    /// <summary>
    /// Drawn once from the seeded random, so that the sway of Wobble starts at a different point
    /// for different seeds.
    /// </summary>
    private readonly float wobblePhase = random.NextSingle() * MathF.Tau;
    private Vector2? finger;
    private Target? target;
    private float reactAt;
    private float nextButtonAt;

    private static Role Role => Game.instance.role;

    private static bool IsInControl =>
        Game.instance.isBattle && !Game.instance.isStory && Clock.Scale > 0
        && UISystem.battleui.IsUp() && UISystem.mainui.TouchPad.Active;

    public void Tick()
    {
        if (!IsInControl)
        {
            LetGo();
            return;
        }

        Target? picked = picker.Pick(target);
        // Compared by Subject, so a new Target on the same subject does not restart the reaction
        // time, while losing the target does.
        if (picked?.Subject != target?.Subject)
        {
            reactAt = Clock.Time + profile.ReactionSeconds;
        }

        target = picked;
        // The press takes a tick of its own; dragging and buttons wait for a later one.
        if (finger is null)
        {
            finger = PadPoint;
            Pointers.Press(Pointers.Mouse, PadPoint);
        }
        else if (Clock.Time >= reactAt)
        {
            TurnToTarget();
            UseButtons();
        }
    }

    /// <summary>
    /// Does nothing harmful when no finger is down, so it can be called on each tick without
    /// control.
    /// </summary>
    public void LetGo()
    {
        if (finger is { } point)
        {
            Pointers.Release(Pointers.Mouse, point);
        }

        finger = null;
        target = null;
    }

    private static bool IsCrowded(Vector3 point) => TargetPicker.CountNear(point, GlobalConfig.GRENADE_EXPLORE_RADIUS) >= Crowd;

    private static bool Has(EnumSecType item) => SecondSystem.instance.GetItemNum((int)item) > 0;

    /// <summary>
    /// Averages the damage over a whole magazine and its reload, with fireRate as the seconds for
    /// each round. With 30 rounds at 0.1 s, a 2 s reload, 10 damage, one ray and a distance rate of
    /// 1, that is 10 * 30 / 5 = 60. Rays are capped by the hits one monster can take, and a cap
    /// below 1 counts as 1.
    /// </summary>
    private static float DamagePerSecond(GunBase gun, float distance)
    {
        GunAttributes values = gun.attributes;
        int rays = Math.Min(gun.levelConfig.GunBulletEachShoot, Math.Max(gun.levelConfig.GunMaxHitEachMonster, 1));
        float magazineSeconds = (values.ammo.value * values.fireRate.value) + values.reloadTime.value;
        return values.atk.value * rays * gun.GetDistanceDamageRate(distance) * values.ammo.value / magazineSeconds;
    }

    /// <summary>
    /// An id of 0 means there is no other gun. If the active gun makes 100 at this distance, the
    /// other must exceed 130, which keeps two similar guns from being swapped back and forth.
    /// </summary>
    private static bool IsOtherGunBetter(float distance)
    {
        int other = GunSystem.instance.GetSecWeaponID();
        float toBeat = DamagePerSecond(Role.activeGun, distance) * SwitchGain;
        return other != 0 && !Role.activeGun.isGatlin && DamagePerSecond(GunSystem.instance.GetOrNewGun(other), distance) > toBeat;
    }

    private void TurnToTarget()
    {
        if (target is null)
        {
            return;
        }

        Node camera = Game.instance.mainCamera.Node;
        // The turn becomes a speed in degrees a second: 5 degrees off asks for 60, while 10
        // degrees asks for 120, which the casual profile cuts to 70.
        Vector2 turn = (Angles.Between(camera.Forward, target.Point - camera.Position) + Wobble()) * Eagerness;
        float speed = MathF.Min(turn.Length(), profile.TurnSpeed);
        // Normalizing a turn of zero length would give NaN and spoil the finger's position for
        // good.
        if (speed > 0)
        {
            finger += Vector2.Normalize(turn) * speed * Session.FrameSeconds / DynamicConfig.instance.aimMoveRateX;
            Pointers.Move(Pointers.Mouse, finger!.Value);
        }
    }

    // Two waves that never fall into step stand in for an unsteady hand.
    private Vector2 Wobble()
    {
        float time = Clock.Time + wobblePhase;
        return new Vector2(MathF.Sin(time * 4.3f), MathF.Sin(time * 3.1f)) * profile.Wobble;
    }

    private void UseButtons()
    {
        if (Clock.Time < nextButtonAt || !Role.isActiveGun)
        {
            return;
        }

        // The pause begins even if no button turns out to be tappable, so the buttons are
        // considered at most once in each ButtonPause.
        nextButtonAt = Clock.Time + ButtonPause;
        if (WantedButtons().FirstOrDefault(UISystem.battleui.CanTap) is { } path)
        {
            Vector2 point = UISystem.battleui.Find(path)!.ScreenPoint();
            Pointers.Press(ButtonFinger, point);
            Pointers.Release(ButtonFinger, point);
        }
    }

    /// <summary>
    /// The order is the priority: UseButtons taps the first path that can be tapped, and conditions
    /// after it are not evaluated.
    /// </summary>
    private IEnumerable<string> WantedButtons()
    {
        GunBase gun = Role.activeGun;
        if (Role.hp < Role.hpMax * LowHealth && Has(EnumSecType.BloodInjector))
        {
            yield return "Right/ItemTab/secItem";
        }

        if (GunSystem.instance.isGatlinUnlocked && !gun.isGatlin)
        {
            yield return "Left/GatlinBtn";
        }

        if (target is null)
        {
            // Reloads only while there is nothing to shoot at: of a magazine of 30, 14 left asks
            // for it and 15 does not.
            if (gun.cur_bullets < gun.attributes.ammo.value / 2)
            {
                yield return "Right/ReloadBtn/btn";
            }

            yield break;
        }

        // Height is dropped, so the distance is measured along the ground.
        float distance = (target.Point - Role.position).WithY(0).Length();
        if (Has(EnumSecType.Grenade) && distance < GlobalConfig.GRENADE_MAX_DISTANCE && IsCrowded(target.Point))
        {
            yield return "Right/ItemTab/mainItem";
        }

        if (IsOtherGunBetter(distance))
        {
            yield return "Down/SwitchBtn";
        }
    }
}
