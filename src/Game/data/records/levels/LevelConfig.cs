namespace sarkol;

/// <summary>One level. The id is its number.</summary>
public sealed class LevelConfig : Config
{
    /// <summary>Battle scene.</summary>
    public string SceneName = "";

    /// <summary>Scene behind the home screen.</summary>
    public string ShowPlayerScene = "";

    /// <summary>1 common, 2 boss, 3 reward, 4 super, 5 challenge.</summary>
    public int LevelType;

    /// <summary>Kind of target.</summary>
    public int TargetID;
    public int TargetCount;
    [TextKey] public string TargetDes = "";

    /// <summary>Idle gold rate.</summary>
    public int HangGold;

    /// <summary>Gold in one dropped coin.</summary>
    public int CoinPrice;
    public int GatlingAtk;
    public Dictionary<string, string> RewardsList = [];

    /// <summary>Counting births, summons aside.</summary>
    public int TotalMonsterCount;

    /// <summary>Battle position at entry.</summary>
    public int InitPos;

    /// <summary>Ids in MonsterWaveConfig, in order.</summary>
    public List<int> MonsterWaveIDs = [];

    /// <summary>Ids in MonsterBornConfig present from the start, or 0.</summary>
    public List<int> InitMonsters = [];
    public int ReviveExplosionDamage;

    /// <summary>By StrengthID, from 1.</summary>
    public List<int> MonsterAtk = [];

    /// <summary>By StrengthID, from 1.</summary>
    public List<int> MonsterHealth = [];
}
