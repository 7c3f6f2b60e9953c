namespace sarkol;

/// <summary>The rule for features whose day starts at a given local hour.</summary>
public static class DailyReset
{
    /// <summary>Whether such a day has begun since the last reset, made on <paramref name="lastDate"/> (yyyymmdd).</summary>
    public static bool IsDue(int lastDate, int lastHour, int resetHour)
    {
        var isPastTheHour = TimeUtil.NowHour() >= resetHour;
        var wasBeforeTheHour = lastHour < resetHour;
        if (TimeUtil.NowTimeToInt() <= lastDate)
        {
            return isPastTheHour && wasBeforeTheHour;
        }

        var yesterday = Clock.LocalNow.AddDays(-1);
        var missedAWholeDay = (yesterday.Year * 10000) + (yesterday.Month * 100) + yesterday.Day > lastDate;
        return isPastTheHour || wasBeforeTheHour || missedAWholeDay;
    }
}
