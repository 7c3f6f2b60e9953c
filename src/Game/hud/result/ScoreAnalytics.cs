/*
 * Sends the figures of a finished level to analytics. The event name carries the outcome, and the
 * label usually joins the level id and the figure with an underscore. ScoreUI calls ReportLevel on
 * opening, once the coin total is known, and ReportVideo after a completed video.
 */
namespace sarkol;

/// <summary>What the result screen reports about a finished level.</summary>
internal static class ScoreAnalytics
{
    public static void ReportLevel(Level level, int coins)
    {
        int id = level.levelID;
        Send(level, "enterCount", $"{id}");
        if (!level.isPass)
        {
            AnalyseSDK.EventForLabel(AnalyzeID.LEVEL_FAIRBATTLE_NUM, $"{id}_{Archive.Instance.timeZone}");
        }

        // The fraction is cut off: level 12 won in 95.7 seconds sends "12_95" under
        // "level_pass_averageTime".
        Send(level, "averageTime", $"{id}_{(int)level.battleTime}");
        Send(level, "headShot_probability", $"{id}_{(int)level.headRate}");
        Send(level, "rewardGlod", level.isPass ? $"{coins}" : $"{id}_{coins}");
        // Sent only for levels with a revive, so its count is that of revived levels and not of
        // revives.
        if (Game.instance.reviveTimes > 0)
        {
            Send(level, "reviveCount", $"{id}");
        }

        Send(level, "Hp_averageLevel", $"{id}_{Archive.Instance.hpLevel}");
        if (GunSystem.instance.isGatlinUnlocked)
        {
            AnalyseSDK.EventForLevel(EventName(level, "UseGatlin"), "");
        }
    }

    public static void ReportVideo(Level level) => Send(level, "resultAdCount", $"{level.levelID}");

    private static string EventName(Level level, string figure) => (level.isPass ? "level_pass_" : "level_fail_") + figure;

    private static void Send(Level level, string figure, string label) =>
        AnalyseSDK.EventForLabel(EventName(level, figure), label);
}
