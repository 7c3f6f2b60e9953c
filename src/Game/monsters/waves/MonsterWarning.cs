namespace sarkol;

/// <summary>Holds a wave back while its warning banner shows.</summary>
public class MonsterWarning : Singleton<MonsterWarning>
{
    /// <summary>Lets the wave start.</summary>
    public Action? OnComplete;

    public int WarningType { get; set; }

    public void CheckWarning(int Type, int Wave)
    {
        WarningType = Enum.IsDefined((EnumWarningType)Type) ? Type : (int)EnumWarningType.NoWarning;
        if (WarningType == (int)EnumWarningType.NoWarning)
        {
            OnComplete?.Invoke();
        }
        else
        {
            UISystem.warningui.Open();
        }
    }
}
