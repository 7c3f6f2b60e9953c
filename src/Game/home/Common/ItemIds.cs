namespace sarkol;

/// <summary>The two secondary items, as rows of the item table.</summary>
public static class ItemIds
{
    public const int Grenade = 1;
    public const int BloodInjector = 2;
}
