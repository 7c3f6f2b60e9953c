namespace sarkol;

/// <summary>The secondary items, by their row in the scene item table.</summary>
public enum EnumSecType
{
    Null,
    Grenade,
    BloodInjector,
}
