namespace sarkol;

/// <summary>Debug switches and tuning values, set on one node of the start scene.</summary>
public sealed class DynamicConfig : Component
{
    private const int ReleaseBulletSpeed = 30;

    public float groundY;

    /// <summary>Wipes the preference store at start-up.</summary>
    public bool isDeleteAll;
    public bool isDebugAD = true;
    public bool isDebugAnalyticsKey = true;
    public bool isDebugMode = true;
    public bool isPrintLog = true;
    public bool isShowBattleArgs = true;
    public bool isShowGuide = true;
    public bool isConfigEncrypt;
    public bool isEnableFog = true;

    // Monsters.
    public float monsterRotSpeed = 0.5f;
    public float monsterStopSpeed = 0.3f;
    public float monsterDeadDownSpeed = 5;
    public float monsterDeadDownTime = 3;
    public float monsterMaxDeadingTime = 3;
    public int minDeadUpForce = 1000;
    public int maxDeadupForce = 2000;
    public float attackRandomRangeX = 1;
    public float attackRandomRangeY = 1;

    // Aiming. The archive's sensitivity overwrites the two rates.
    public float aimMoveRateX = 1;
    public float aimMoveRateY = 1;
    public float cameraFollowRate = 0.1f;
    public bool isShowAnimRange;
    public bool isShowAimPos;

    // Drops.
    public float dropHorizontalForce = 100;
    public float dropUpForce = 0.1f;

    // The bounds of the force that ejects a shell, and whether it is drawn within them.
    public float x = 1;
    public float y = 1;
    public float z = 1;
    public bool isRandom = true;

    // Bullets and grenades.
    public int bulletSpeed = ReleaseBulletSpeed;
    public int grenadeThrowAngle = 10;
    public int grenadeThrowSize = 3;

    public static DynamicConfig instance { get; private set; } = null!;

    public int GetRandomDeadUpForce() => Rng.Int(minDeadUpForce, maxDeadupForce);

    public Vector3 GetRandomShellUpForce() =>
        isRandom ? new Vector3(Rng.Float(-x, x), Rng.Float(0, y), Rng.Float(0, -z)) : new Vector3(x, y, -z);

    public int GetBulletSpeed() => isDebugMode ? bulletSpeed : ReleaseBulletSpeed;

    protected override void OnCreated()
    {
        if (instance.Exists())
        {
            Log.Error("DynamicConfig should be single!");
            return;
        }

        instance = this;
        if (App.IsDebug)
        {
            isDebugMode = true;
            isDebugAnalyticsKey = true;
            isShowBattleArgs = true;
            isPrintLog = true;
        }
    }
}
