/*
 * Names the animation events that Role passes to the gun or the grenade system; the strings must
 * match those in the clips.
 */
namespace sarkol;

/// <summary>The events that the clips of the first-person arms carry.</summary>
public static class RoleAnimEvent
{
    public const string TakeOutComplete = "TakeOutComplete";
    public const string DamagePoint = "DamagePoint";
    public const string FireComplete = "FireComplete";
    public const string ReloadPoint = "ReloadPoint";
    /// <summary>
    /// Role.StopReload also sends this one by hand, to finish a reload that a story interrupted.
    /// </summary>
    public const string ReloadComplete = "ReloadComplete";
    public const string ChangeGun = "ChangeGun";
    public const string ThrowGun = "ThrowGun";
    public const string TakeOutNewGun = "TakeOutNewGun";
    public const string ThrowPoint = "ThrowPoint";
    public const string ThrowOver = "ThrowOver";
}
