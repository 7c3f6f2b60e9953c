namespace sarkol;

/// <summary>One battle item.</summary>
public sealed class SceneItemConfig : Config
{
    [TextKey] public string Name = "";
    public int Quality;
    public int UnlockLevel;

    /// <summary>Price.</summary>
    public int Value;
    [TextKey] public string Des = "";

    /// <summary>Most the player can hold.</summary>
    public int MaxNum;
    public string IconPath = "";
    public string Icon = "";
    public string BattleIcon = "";
    public string ModelPath = "";
    public string Model = "";
    public float BodyScale;
    public Dictionary<string, string> LogicParamsMaps = [];

    /// <summary>A value of EnumSceneObjectType.</summary>
    public int LogicType;
}
