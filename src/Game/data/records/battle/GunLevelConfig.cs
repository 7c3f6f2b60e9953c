namespace sarkol;

/// <summary>One gun at one level.</summary>
public sealed class GunLevelConfig : Config
{
    public int GunID;
    public int Lv;

    /// <summary>Price of the next level.</summary>
    public int NeedGold;
    public int Attack;

    /// <summary>Push on a ragdoll.</summary>
    public int Force;
    public int Ammo;

    /// <summary>Seconds.</summary>
    public float ReloadTime;

    /// <summary>Seconds the firing animation takes, 0 its own length.</summary>
    public float ActFireTime;

    /// <summary>Seconds between shots.</summary>
    public float AttackCD;

    /// <summary>Spread of the crosshair.</summary>
    public int GunRange;
    public int GunMaxHitEachMonster;
    public int GunBulletEachShoot;

    /// <summary>Distance steps of the fall-off.</summary>
    public List<int> GunScatterAttenuationDistance = [];

    /// <summary>Damage rate per 10000 at each step.</summary>
    public List<int> GunScatterAttenuationAttack = [];
}
