/*
 * Runs the birth groups of one wave until none is left. Start keeps the config, which the
 * config-backed properties read, and hands the birth IDs to StartGroups, which makes one
 * MonsterBorner for each. Tick then advances the groups and drops the finished ones, so the wave
 * counts as over once the list is empty, as it also does before Start and after Stop.
 */
namespace sarkol;

/// <summary>One running wave: the birth groups that have not finished yet.</summary>
public class MonsterWaver
{
    private readonly List<MonsterBorner> born_list_ = [];
    private MonsterWaveConfig config_ = null!;

    public int MonsterID => config_.ID;
    public int timeMode => config_.TimeMode;
    public int toNextWaveMonsterCount => config_.DieToNextWave;
    public float toNextWaveTime => config_.TimeToNextWave;
    public bool isBornTimeDifferent => config_.IsBornTimeDifferent;
    public bool isStayOutOfBattle => CheckIsStayOutOfBattle();
    public bool isOver => born_list_.Count == 0;

    public bool CheckIsStayOutOfBattle() => config_.StartStoryID > 0 && config_.IsStayOutOfBattle;

    public void Start(MonsterWaveConfig config, Action<int, int, int> onTargetBorn)
    {
        config_ = config;
        StartGroups(config.BornIDs, onTargetBorn);
    }

    /// <summary>
    /// Adds to the groups already running instead of replacing them, so a wave can be extended in
    /// mid-run.
    /// </summary>
    public void StartGroups(List<int> bornIds, Action<int, int, int> onTargetBorn)
    {
        for (int i = bornIds.Count - 1; i >= 0; i--)
        {
            var group = new MonsterBorner { onTargetBorn = onTargetBorn };
            group.Born(bornIds[i]);
            born_list_.Add(group);
        }
    }

    public void Tick()
    {
        // A birth can stop the wave, which empties the list in mid-walk.
        for (int i = born_list_.Count - 1; i >= 0 && i < born_list_.Count; i--)
        {
            born_list_[i].Tick();
        }

        // Finished groups leave only after the walk, so its indexes do not shift under it.
        born_list_.RemoveAll(static group => group.isOver);
    }

    public int GetNotBornCount() => born_list_.Sum(group => group.GetNotBornCount());

    public void Stop()
    {
        born_list_.ForEach(group => group.Stop());
        born_list_.Clear();
    }
}
