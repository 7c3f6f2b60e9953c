namespace sarkol;

/// <summary>The sounds and floating tips with which the menus answer a tap.</summary>
public static class Feedback
{
    public static void Play(int soundId) => AudioSystem.instance.PlayAudio(soundId);

    public static void Click() => Play(AudioID.SOUND_CLICK01);

    public static void Denied() => Play(AudioID.SOUND_CLICK02);

    public static void Gain() => Play(AudioID.SOUND_LEVELUP01);

    public static void Tip(string textKey) => UISystem.messageui.ShowTips(Texts.Get(textKey));

    /// <summary>Says why a tap did nothing.</summary>
    public static void Refuse(string textKey)
    {
        Tip(textKey);
        Denied();
    }

    /// <summary>Says from which level a feature is open.</summary>
    public static void RefuseUntilLevel(int level)
    {
        UISystem.messageui.ShowTips(Texts.Format("TASK_OPEN", level));
        Denied();
    }

    /// <summary>Plays the sound of drawing a gun of this kind.</summary>
    public static void GunDrawn(GunConfig gun)
    {
        switch ((EnumGunType)gun.TypeID)
        {
            case EnumGunType.HandGun:
                Play(AudioID.SOUND_PISTOLCHANGE01);
                break;
            case EnumGunType.AssaultRifle:
                Play(AudioID.SOUND_MACHINECHANGE01);
                break;
            case EnumGunType.ShotGun:
                Play(AudioID.SOUND_SCATTERCHANGE01);
                break;
        }
    }
}
