namespace sarkol;

/// <summary>Groups of body parts by which vibration can be told apart.</summary>
public static class EnumVibrateBodyPartType
{
    public const int HEAD = 1;
    public const int EXCEPT_HEAD = 9;
}
