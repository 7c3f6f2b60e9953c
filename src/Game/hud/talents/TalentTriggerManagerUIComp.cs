/*
 * Keeps at most one talent widget current, matched to the gun in hand. A weapon change during
 * battle closes the current widget, and the end of that closing calls ShowCurGunTalentUI, which
 * picks and shows the next. Create must come before Open, as it binds the widgets to their nodes.
 */
namespace sarkol;

/// <summary>Shows the widget that belongs to the first talent of the gun in hand.</summary>
public class TalentTriggerManagerUIComp
{
    private readonly NatureThrowGunUIComp throw_gun_ui_ = new();
    private readonly NatureBurstStateUIComp burst_state_ui_ = new();
    private readonly NatureGrenadeModeUIComp grenade_mode_ui_ = new();
    private ITalentTriggerUIComp? cur_talent_ui_;

    public void Create(Node obj)
    {
        SEventSystem.Instance.Subscribe(EventID.ON_WEAPON_CHANGE, OnWeaponChange);
        throw_gun_ui_.Create(obj.Child("ThrowGunUI"));
        burst_state_ui_.Create(obj.Child("BurstStateUI"));
        grenade_mode_ui_.Create(obj.Child("GrenadeModeUI"));
    }

    public void Open() => OnWeaponChange();

    public void OnWeaponChange()
    {
        if (Game.instance.isBattle)
        {
            RefreshTalentUI();
        }
    }

    public void RefreshTalentUI()
    {
        if (cur_talent_ui_ is null)
        {
            ShowCurGunTalentUI();
        }
        else
        {
            // The next widget is picked when the closing ends, so it suits the gun held at that
            // moment.
            cur_talent_ui_.Close(ShowCurGunTalentUI);
        }
    }

    public void ShowCurGunTalentUI()
    {
        cur_talent_ui_ = PickWidget(Game.instance.role) is { } widget && widget.HasTalentShow() ? widget : null;
        if (cur_talent_ui_ is null)
        {
            // With no widget to publish this, the reload button could stay lit from the previous
            // gun.
            SEventSystem.Instance.Publish(EventID.ENABLE_RELOAD_EFFECT, false);
        }
        else
        {
            cur_talent_ui_.Show();
        }
    }

    public void Close()
    {
        cur_talent_ui_?.Close(null);
        cur_talent_ui_ = null;
    }

    /// <summary>
    /// Ticked whether or not it is the current widget; the other two follow events alone.
    /// </summary>
    public void Tick() => burst_state_ui_.Tick();

    private ITalentTriggerUIComp? PickWidget(Role role)
    {
        // A missing or empty list gives no widget. From a list of 12 and 7, only 12 counts.
        if (!role.isActiveGun || role.activeGun.config.TalentsList is not [int talentId, ..])
        {
            return null;
        }

        // A talent without a config row becomes null here and falls to the default case.
        return (EnumTalentType?)ConfigManager.talent_configs.GetData(talentId)?.TalentType switch
        {
            EnumTalentType.GRENADE_BULLET => grenade_mode_ui_,
            EnumTalentType.ATTRIBUTE_BUFF => burst_state_ui_,
            EnumTalentType.THROW_GUN => throw_gun_ui_,
            _ => null,
        };
    }
}
