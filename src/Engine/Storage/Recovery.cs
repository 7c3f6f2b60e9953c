namespace Grelmoth.Engine.Storage;

/// <summary>What had to be done because the preferences could not be read.</summary>
public enum Recovery
{
    None,
    UsedLastGoodCopy,
    StartedAfresh,
}
