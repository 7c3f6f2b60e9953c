/*
 * Plans the births of one config row and hands them out through onTargetBorn. Born fills the list,
 * Tick counts down the delay and then releases births by the clock, and next_born_index_ parts the
 * births given from those still waiting.
 */
namespace sarkol;

/// <summary>One running birth group: waits out its delay, then gives its births at its interval.</summary>
public class MonsterBorner
{
    private readonly List<BornMonsterInfo> need_born_monsters_ = [];
    private int next_born_index_;
    private bool is_borning_;
    private float next_born_time_;
    private float remain_delay_;
    private MonsterBornConfig config_ = null!;

    /// <summary>Takes the target type, the target id and the spawn point id of each birth.</summary>
    public Action<int, int, int>? onTargetBorn;

    /// <summary>
    /// An empty list counts as over, which covers an unknown row, a failed roll and a stopped
    /// group.
    /// </summary>
    public bool isOver => next_born_index_ >= need_born_monsters_.Count;

    public void Born(int bornConfId)
    {
        Stop();
        if (ConfigManager.monster_born_config.GetData(bornConfId) is not { } row)
        {
            return;
        }

        config_ = row;
        remain_delay_ = row.ActionTime;
        if (row.TargetType == (int)EnumSceneObjectType.MONSTER || Rng.Float(0, GlobalConfig.PERCENT_DIVISOR) <= row.Rate)
        {
            PlanBirths();
        }
    }

    public void Stop()
    {
        need_born_monsters_.Clear();
        next_born_index_ = 0;
        is_borning_ = false;
    }

    public void Tick()
    {
        if (isOver || Game.instance.IsPauseCreateMonster())
        {
            return;
        }

        if (!is_borning_)
        {
            remain_delay_ -= Clock.Delta;
            if (remain_delay_ <= 0)
            {
                DoBorn();
            }
        }
        else if (next_born_time_ <= Clock.Time)
        {
            // The interval is added to the planned time, not to now, so late ticks do not push the
            // schedule back; an overdue group gives one birth per tick.
            next_born_time_ += config_.BornInterval;
            BornNext();
        }
    }

    public int GetNotBornCount() => need_born_monsters_.Skip(next_born_index_).Count(birth => birth.isCount);

    private static int Draw(List<int> unused)
    {
        int index = Rng.Int(0, unused.Count);
        int drawn = unused[index];
        unused.RemoveAt(index);
        return drawn;
    }

    // The shorter list is used in order and whole; its partners are drawn from the longer one.
    private void PlanBirths()
    {
        // Copies, because Draw removes what it picks and the config row must stay whole. Monsters
        // [7, 8] with points [1, 2, 3] give two births at different points, and one point stays
        // unused.
        List<int> ids = [.. config_.Monsters];
        List<int> points = [.. config_.Coordinates];
        need_born_monsters_.AddRange(points.Count >= ids.Count
            ? ids.Select(id => new BornMonsterInfo(config_.TargetType, id, Draw(points)))
            : points.Select(point => new BornMonsterInfo(config_.TargetType, Draw(ids), point)));
    }

    private void DoBorn()
    {
        is_borning_ = true;
        next_born_time_ = Clock.Time;
        // Interval 0 gives the whole group in one tick; isOver is read again after each birth, so
        // a Stop from the callback ends the loop.
        while (config_.BornInterval == 0 && !isOver)
        {
            BornNext();
        }
    }

    private void BornNext()
    {
        // The index moves on before the callback, so GetNotBornCount no longer includes this birth
        // while its handler runs.
        BornMonsterInfo birth = need_born_monsters_[next_born_index_++];
        onTargetBorn?.Invoke(birth.targetType, birth.monsterID, birth.posID);
    }
}
