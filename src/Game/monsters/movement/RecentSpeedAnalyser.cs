/*
 * Keeps position samples newest first and derives a speed from their distances and time span.
 * SaveStepInfo needs times that do not go back, since index 0 is read as the latest and the last
 * index as the oldest.
 */
namespace dravik;

/// <summary>Measures how fast something has really moved over the last fraction of a second.</summary>
public class RecentSpeedAnalyser(float recent_interval)
{
    private const int POOL_CAPACITY = 15;

    private readonly List<MoveStepInfo> recent_move_datas_ = [];
    private readonly Pool<MoveStepInfo> step_info_pool_ = new(POOL_CAPACITY);
    private Vector3 last_step_pos_;

    public int recentDataCount => recent_move_datas_.Count;

    public void SaveStepInfo(Vector3 position, float now)
    {
        // Old samples leave from the tail; with an interval of 0.5, a sample taken at 1.0 goes
        // once now exceeds 1.5.
        while (recentDataCount > 0 && now > recent_move_datas_[^1].time + recent_interval)
        {
            step_info_pool_.Recycle(recent_move_datas_[^1]);
            recent_move_datas_.RemoveAt(recentDataCount - 1);
        }

        MoveStepInfo step = step_info_pool_.GetOrCreate();
        step.time = now;
        // With no sample left, last_step_pos_ is out of date, so the distance starts at 0 and a
        // jump is not counted as movement.
        step.distance = recentDataCount == 0 ? 0 : Vector3.Distance(last_step_pos_, position);
        last_step_pos_ = position;
        recent_move_datas_.Insert(0, step);
    }

    public bool IsAnalyseValid() => recentDataCount >= 2;

    public float RecentTotalTime() => IsAnalyseValid() ? recent_move_datas_[0].time - recent_move_datas_[^1].time : 0;

    public float CalcRecentSpeed()
    {
        float distance = 0;
        foreach (MoveStepInfo step in recent_move_datas_)
        {
            distance += step.distance;
        }

        float time = RecentTotalTime();
        // Fewer than two samples, or samples sharing one time, give 0 and not a division by zero.
        return time > 0 ? distance / time : 0;
    }

    /// <summary>Forgets the steps, keeping their records for the next ones: a monster starts walking again and again.</summary>
    public void Clear()
    {
        step_info_pool_.Recycle(recent_move_datas_);
        recent_move_datas_.Clear();
    }
}
