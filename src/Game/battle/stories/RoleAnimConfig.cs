namespace sarkol;

/// <summary>A story model's clips for each gun type, by the names that the timelines use.</summary>
public sealed class RoleAnimConfig : Component
{
    public List<RoleAnimForGunType> gunAnims = [];

    public RoleAnimForGunType? Get(int gunAnimType) => gunAnims.Find(set => set.gunAnimType == gunAnimType);
}

/// <summary>The clips played while a gun of one type is held.</summary>
[Authored]
public sealed class RoleAnimForGunType
{
    public int gunAnimType;
    public string desc = "";
    public List<AnimPair> anims = [];
}

/// <summary>The clip that stands in for the timeline clip named <see cref="key"/>.</summary>
[Authored]
public sealed class AnimPair
{
    public string key = "";
    public Clip clip = null!;
}
