namespace sarkol;

/// <summary>One kind of monster.</summary>
public sealed class MonsterConfig : Config
{
    public string ModelPath = "";
    public string Model = "";

    /// <summary>1 shows a health bar.</summary>
    public int IsShowTag;
    public float BodyScale;
    public float HpHeight;
    public string WeaponPath = "";

    /// <summary>Thrown weapon, or empty.</summary>
    public string WeaponRes = "";
    public bool IsWeaponExplode;
    public float WeaponBombForce;
    public float WeaponBombRange;
    public string WeaponBombEffectPath = "";
    public string WeaponBombEffect = "";
    public float ThrowSpeed;

    /// <summary>A value of EnumMonsterAIType.</summary>
    public int AIType;
    public Dictionary<string, string> AIParams = [];

    /// <summary>Flight path in the scene.</summary>
    public int PathID;
    public float AttackRange;

    /// <summary>Seconds.</summary>
    public float AttackInterval;

    /// <summary>Place in the level's strength lists, from 1.</summary>
    public int StrengthID;
    public int BornType;

    /// <summary>Shots and bombs do not push it.</summary>
    public bool IsStoic;
    public float HeadUnpin;
    public float BodyUnpin;
    public float HandUnpin;
    public float FootUnpin;
    public float HeadForceScale;
    public float HandsForceScale;
    public float FootsForceScale;

    /// <summary>Per 10000, scales blasts that take a share of health.</summary>
    public int PercentDamageRate;

    /// <summary>Chance per 10000 that a blast hits the head.</summary>
    public int BombHeadRate;

    /// <summary>Per 10000, taken off a freeze chance.</summary>
    public int FrozenRateDef;

    /// <summary>Per 10000, scales a freeze's length.</summary>
    public int FrozenTimeDef;

    /// <summary>Damage rate per 10000, as are the next three.</summary>
    public int HeadDef;
    public int BodyDef;
    public int HandDef;
    public int FootDef;
    public float MoveSpeed;

    /// <summary>Speed at which the walk plays at rate 1.</summary>
    public float StandardSpeed;
    public int DropCoin;
    public int BombDamage;
    public float BombForce;
    public float BombRange;
    public string BombEffectPath = "";
    public string BombEffect = "";

    /// <summary>1 casts before it walks.</summary>
    public int MonsterSkill;
    public int FallForce;
    public float FallForceRange;

    /// <summary>Counts for the kill total and the battle's end.</summary>
    public bool IsExist;
}
