namespace sarkol;

/// <summary>What a talent's widget shows: charging, waiting for the reload that sets it off, or active.</summary>
public enum EnumTalentState
{
    BaseState = 0,
    ReloadState = 1,
    ActivateState = 2,
}
