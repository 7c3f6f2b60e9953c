namespace sarkol;

/// <summary>One gun.</summary>
public sealed class GunConfig : Config
{
    /// <summary>1 hand gun, 2 rifle, 3 shotgun, 8 grenade, 9 Gatling.</summary>
    public int TypeID;

    /// <summary>1 common to 4 legendary.</summary>
    public int Quality;

    /// <summary>Shown untranslated.</summary>
    public string GunName = "";
    public string ModelPath = "";
    public string Model = "";

    /// <summary>Position, Rotation and Scale of the preview.</summary>
    public Dictionary<string, string> ModelTrans = [];
    public string AttachPoint = "";
    public string TakeBackAttachPoint = "";

    /// <summary>The arms' animation set.</summary>
    public int GunAnimType;
    public string AimPath = "";

    /// <summary>Crosshair.</summary>
    public string Aim = "";
    public string IconPath = "";
    public string Icon = "";

    /// <summary>Second sprite for the VIP screen, or empty.</summary>
    public string Nature = "";

    /// <summary>Muzzle effect slot.</summary>
    public int FireEffectID;

    /// <summary>Picks the entry of MaterialsConfig.</summary>
    public int BulletType;
    public ABAsset BulletFlyEffect = new();
    public ABAsset HitEffectLeft = new();
    public ABAsset HitEffecRight = new();

    /// <summary>Shots until the spread stops growing.</summary>
    public int PointZoomInMaxShoot;
    public float PointEachZoomInTime;
    public float PointWaitZoomOutTime;
    public float PointEachZoomOutTime;

    /// <summary>0 progress, 1 gold, 2 diamond, 3 money, 4 daily sign-in.</summary>
    public int UnlockType;
    public int UnlockLevel;
    public int UnlockGold;
    [TextKey] public string UnlockDes = "";

    /// <summary>Ids in TalentConfig.</summary>
    public List<int> TalentsList = [];
    public string TalentsDes = "";
    public int MaxLv;
}
