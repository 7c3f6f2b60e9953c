/*
 * Looks up the ids found in birth, monster and wave rows among the keys of the tables they point
 * to, and complains on the row that holds a dangling one. The rows to check come from the tables
 * handed in, while the targets come from ConfigManager, so both must have been parsed before Run.
 * The three checks share no results and could run in any order.
 */
using dravik;
using sarkol;
using static sarkol.EnumMonsterAIType;

namespace Grelmoth.Workbench.Checks;

/// <summary>Follows the ids by which one table names the rows of another, which the game would only find missing in play.</summary>
public sealed class ReferenceCheck(IReadOnlyList<CheckedTable> tables)
{
    private const int MonsterBirths = 1;

    // The wave's hostage cell: 0 changes nothing and 99 only takes the hostage away.
    private static readonly int[] HostageSentinels = [0, 99];

    // Parameters that name other monster rows, each a list joined by '*'.
    private static readonly string[] MonsterIdKeys = ["SummonMonsterId", "MountId", "ShieldId", "NormalSummon", "DeadSummon", "StageSummon"];

    // A flyer reads each of these as it is built, and a missing one would quietly be 0.
    private static readonly string[] FlightKeys = ["WalkMin", "WalkMax", "SlowMin", "SlowMax", "SlowSpeed", "SlowStandSpeed"];

    private static Dictionary<int, MonsterConfig> monsters => ConfigManager.monster_config.GetDatas();

    public void Run()
    {
        CheckBirths();
        CheckMonsters();
        CheckWaves();
    }

    private void CheckBirths()
    {
        CheckedTable table = Table(nameof(MonsterBornConfig));
        // Groups with another TargetType are skipped, so their ids are not looked up among the
        // monsters.
        foreach (MonsterBornConfig birth in table.Records.Cast<MonsterBornConfig>().Where(row => row.TargetType == MonsterBirths))
        {
            // A group may name one monster many times; Distinct keeps that to one complaint.
            foreach (int id in birth.Monsters.Where(id => !monsters.ContainsKey(id)).Distinct())
            {
                table.Complain(birth, nameof(birth.Monsters), $"expected a row {id} in MonsterConfig");
            }
        }
    }

    private void CheckMonsters()
    {
        CheckedTable table = Table(nameof(MonsterConfig));
        foreach (MonsterConfig monster in table.Records.Cast<MonsterConfig>())
        {
            // Keys that the monster lacks are filtered out first, as the lookup below would throw
            // on them.
            foreach (string key in MonsterIdKeys.Where(monster.AIParams.ContainsKey))
            {
                // A 0 in the list names no monster, so "5*0*7" has only 5 and 7 looked up.
                foreach (int id in ConfigUtils.ParseIntList(monster.AIParams[key]).Where(id => id != 0 && !monsters.ContainsKey(id)))
                {
                    table.Complain(monster, nameof(monster.AIParams), $"expected a row {id} in MonsterConfig for {key}");
                }
            }

            if ((EnumMonsterAIType)monster.AIType is FLY_BOMB or FLY_ATTACK or RIDE_FLY)
            {
                // Only the presence of a key is tested: one written with the value 0 passes, while
                // a missing one is reported.
                foreach (string key in FlightKeys.Where(key => !monster.AIParams.ContainsKey(key)))
                {
                    table.Complain(monster, nameof(monster.AIParams), $"expected the flying speed key {key}");
                }
            }
        }
    }

    private void CheckWaves()
    {
        CheckedTable table = Table(nameof(MonsterWaveConfig));
        Dictionary<int, HostageBornConfig> hostages = ConfigManager.hostage_born_config.GetDatas();
        Dictionary<int, MonsterBornConfig> births = ConfigManager.monster_born_config.GetDatas();
        foreach (MonsterWaveConfig wave in table.Records.Cast<MonsterWaveConfig>())
        {
            // The sentinels are tested before the table, so 0 and 99 need no row and any other
            // number does.
            if (!HostageSentinels.Contains(wave.Hostage) && !hostages.ContainsKey(wave.Hostage))
            {
                table.Complain(wave, nameof(wave.Hostage), $"expected a row {wave.Hostage} in HostageBornConfig");
            }

            foreach (int id in wave.BornIDs.Where(id => !births.ContainsKey(id)))
            {
                table.Complain(wave, nameof(wave.BornIDs), $"expected a row {id} in MonsterBornConfig");
            }
        }
    }

    /// <summary>
    /// First throws when no table has the name, so the birth, monster and wave tables must all be
    /// in the list.
    /// </summary>
    private CheckedTable Table(string name) => tables.First(table => table.Name == name);
}
