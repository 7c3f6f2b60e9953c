namespace sarkol;

/// <summary>One talent of one type of gun.</summary>
public sealed class TalentConfig : Config
{
    /// <summary>Above 1 it needs the talent with the preceding id.</summary>
    public int Order;
    [TextKey] public string Name = "";
    [TextKey] public string TryName = "";
    [TextKey] public string UnlockedDesc = "";
    public int GunType;
    public string IconPath = "";
    public string Icon = "";

    /// <summary>Gun level that unlocks it.</summary>
    public int LockLevel;
    public int LockDiamond;
    public int MaxLevel;

    /// <summary>A value of EnumTalentType.</summary>
    public int TalentType;
}
