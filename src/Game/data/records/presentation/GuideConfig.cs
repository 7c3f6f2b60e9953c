namespace sarkol;

/// <summary>One step of the novice guide.</summary>
public sealed class GuideConfig : Config
{
    /// <summary>1 a guided step, 2 a battle tip.</summary>
    public int TypeID;
    public int OpenLevel;
    public int OpenWave;

    /// <summary>Seconds.</summary>
    public float DelayTime;
    [TextKey] public string GuideTxt = "";

    /// <summary>Pauses the battle while it shows.</summary>
    public bool TheWorld;
}
