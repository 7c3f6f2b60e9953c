namespace sarkol;

/// <summary>How far one target has come in the battle.</summary>
public class TargetData
{
    public EnumChallengeTargetType type;
    public int maxValue;
    public int currentValue;
    public bool isSuccess;

    public TargetData(EnumChallengeTargetType type, int maxValue)
    {
        this.type = type;
        this.maxValue = maxValue;
        InitValue();
    }

    /// <summary>An allowance starts full and met; a goal starts at nothing and unmet.</summary>
    public void InitValue()
    {
        isSuccess = type is EnumChallengeTargetType.TimeUp or EnumChallengeTargetType.PlayerBeHit
            or EnumChallengeTargetType.HostageBeHit;
        currentValue = isSuccess ? maxValue : 0;
    }
}
