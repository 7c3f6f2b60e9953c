/*
 * Writes live battle figures to two panels while isShowBattleArgs is on. OnFire counts a shot and
 * refills the burst timer; Tick runs the timer down by the frame's time, drops the count when it
 * expires, and rewrites the labels. With the setting off, shots are not counted and Tick only
 * hides the panels.
 */
using static dravik.FormatNumber;

namespace sarkol;

/// <summary>Shows developers the gun's attributes, the monsters alive and the shots of the current burst.</summary>
internal sealed class BattleDebugReadout(Node center)
{
    private const float BURST_GAP_SECONDS = 3;

    private readonly Node panel_ = center.Child("AttributePanel");
    private readonly Node counters_ = center.Child("TestMonsterNum");
    private int fire_num_;
    private float fire_cd_;

    private static bool isOn => DynamicConfig.instance.isShowBattleArgs;

    public void OnFire()
    {
        if (isOn)
        {
            fire_num_++;
            fire_cd_ = BURST_GAP_SECONDS;
        }
    }

    public void Tick()
    {
        // Done before the early return, so that switching the setting off also hides the panels.
        panel_.SetActive(isOn);
        counters_.SetActive(isOn);
        if (!isOn)
        {
            return;
        }

        fire_cd_ -= Clock.Delta;
        // Each shot allows three more seconds: shots at 0, 2 and 4 seconds count as one burst of
        // 3, which is cleared at about 7.
        if (fire_cd_ <= 0)
        {
            fire_num_ = 0;
        }

        int alive = Game.instance.cur_level.monster_manager_.GetAliveMonsterCount();
        counters_.Child<Label>("num").Text = $"现在场上怪物数量为：{alive}\t\t射击计数：【{fire_num_}】";
        ShowAttributes(ChosenGun.Current.attributes);
    }

    /// <summary>
    /// Takes a fraction: 0.25 is written as 25, and the caller adds the sign.
    /// </summary>
    private static string Percent(float fraction) => DoubleConvert(fraction * 100);

    private void ShowAttributes(GunAttributes gun)
    {
        FloatAttribute headShot = gun.headShootDamagePercentAdd;
        FloatAttribute aim = gun.aimRange;
        FloatAttribute reach = gun.shootDistanceAdd;
        Write("atk", $"攻击：{SysConvert(gun.atk.value)} + ({SysConvert(gun.atk.addPercent * 100)}%)");
        Write("ammo", $"弹药：{DoubleConvert(gun.ammo.value)} + ({DoubleConvert(gun.ammo.addValue)})");
        Write("reload", $"换弹时间：{DoubleConvert(gun.reloadTime.value)}  ({Percent(gun.reloadTime.addPercent)}%)");
        Write("rate", $"射速：{DoubleConvert(gun.fireRate.value)}  ({Percent(gun.fireRate.addPercent)}%)");
        Write("headShot", $"爆头伤害：{Percent(headShot.value)} %  + ({Percent(headShot.addPercent)}%)");
        // Shows how far the value lies from 100, on either side: both 80 and 120 read as 20%.
        Write("aimRange", $"瞄准度：{DoubleConvert(MathF.Abs(aim.value - 100))}% + ({DoubleConvert(aim.addPercent)}%)");
        Write("shootDistance", $"射程：{DoubleConvert(reach.value)}m + ({DoubleConvert(reach.addValue)}m)");
    }

    private void Write(string name, string text) => panel_.Child<Label>(name).Text = text;
}
