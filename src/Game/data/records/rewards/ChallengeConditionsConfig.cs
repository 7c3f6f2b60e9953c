namespace sarkol;

/// <summary>The text of one challenge target or limit.</summary>
public sealed class ChallengeConditionsConfig : Config
{
    /// <summary>A target or limit type.</summary>
    public int ConditionsType;

    /// <summary>Text key, whose {0} takes the value.</summary>
    [TextKey] public string Describe = "";
}
