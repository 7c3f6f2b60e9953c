using System.Globalization;
using static System.FormattableString;

namespace dravik;

/// <summary>Dates, daily hours and duration texts. "UTC seconds" count from 1970; "local" is the device's zone.</summary>
public static class TimeUtil
{
    public const long BEGIN_OF_1970 = 62_135_596_800;

    public static readonly DateTime DATETIME_1970 = new(1970, 1, 1);

    public static long UTCNow() => DateTimeToUTC(DateTime.SpecifyKind(Clock.UtcNow, DateTimeKind.Utc));

    /// <summary>Today's local date as a number such as 20261217.</summary>
    public static int NowTimeToInt() => DateToInt(Clock.LocalNow);

    public static int DateToInt(DateTime date) => (date.Year * 10000) + (date.Month * 100) + date.Day;

    public static int NowHour() => Clock.LocalNow.Hour;

    public static long DateLocalTimeToLong() => (long)(Clock.LocalNow - UTCToDateTime(0)).TotalSeconds;

    public static long TotalSeconds() => DateLocalTimeToLong();

    public static string NowDateToString() => DateLocalTimeToLong().ToString(CultureInfo.InvariantCulture);

    public static string StandardDateString(DateTime dt) => StandardTimeString(dt, "yyyy-MM-dd");

    public static string StandardHourString(DateTime dt) => StandardTimeString(dt, "yyyy-MM-dd(HH:mm)");

    public static string StandardFullString(DateTime dt) => StandardTimeString(dt, "yyyy-MM-dd HH:mm:ss");

    public static string StandardMonthString(DateTime dt) => StandardTimeString(dt, "M月d日HH点mm分");

    public static string StandardTimeString(DateTime dt, string typestr) => dt.ToString(typestr, CultureInfo.InvariantCulture);

    public static DateTime UTCToDateTime(uint seconds) =>
        TimeZoneInfo.ConvertTimeFromUtc(DATETIME_1970.AddSeconds(seconds), Clock.Zone);

    public static string UTCToDateString(uint seconds) => StandardDateString(UTCToDateTime(seconds));

    public static string UTCToHourString(uint seconds) => StandardHourString(UTCToDateTime(seconds));

    public static string UTCToFullString(uint seconds) => StandardFullString(UTCToDateTime(seconds));

    public static string UTCToMonthString(uint seconds) => StandardMonthString(UTCToDateTime(seconds));

    public static string UTCToTimeString(uint seconds, string typestr) => StandardTimeString(UTCToDateTime(seconds), typestr);

    /// <summary>UTC seconds of a time that is local unless it is marked as UTC.</summary>
    public static uint DateTimeToUTC(DateTime dt)
    {
        TimeSpan offset = dt.Kind == DateTimeKind.Utc
            ? TimeSpan.Zero
            : Clock.Zone.GetUtcOffset(DateTime.SpecifyKind(dt, DateTimeKind.Unspecified));
        return unchecked((uint)((dt - DATETIME_1970 - offset).Ticks / TimeSpan.TicksPerSecond));
    }

    /// <summary>Days left, rounded up, of a period that began on the local day of the given UTC seconds.</summary>
    public static int GetLeftDays(uint begin_time_sc, int lifedays)
    {
        DateTime end = UTCToDateTime(begin_time_sc).Date.AddDays(lifedays);
        return Math.Max(Scalar.CeilToInt((float)(end - Clock.LocalNow).TotalDays), 0);
    }

    /// <summary>UTC seconds of the latest such local time of day strictly before now.</summary>
    public static long GetLastTime(int hours, int minutes, int seconds)
    {
        DateTime now = Clock.LocalNow;
        DateTime last = now.Date + new TimeSpan(hours, minutes, seconds);
        return DateTimeToUTC(last >= now ? last.AddDays(-1) : last);
    }

    /// <summary>The time until a daily local time; once its hour has begun, tomorrow's is meant.</summary>
    public static TimeSpan TimeSpanToTarget(int hours, int minutes, int seconds)
    {
        DateTime now = Clock.LocalNow;
        DateTime day = now.Hour >= hours ? now.Date.AddDays(1) : now.Date;
        return day + new TimeSpan(hours, minutes, seconds) - now;
    }

    public static string GetLeftTimes(int hours, int minutes, int seconds)
    {
        TimeSpan left = TimeSpanToTarget(hours, minutes, seconds).Duration();
        return Invariant($"{left.Hours:d2} : {left.Minutes:d2} : {left.Seconds:d2}");
    }

    public static string GetStandardTimeString(double time)
    {
        int whole = Scalar.FloorToInt((float)time);
        return whole < 0 ? "" : Invariant($"{whole:d2}");
    }

    public static string GetTimeSecString(int seconds) => seconds.ToString(CultureInfo.InvariantCulture);

    /// <summary>mm:ss, with minutes that go on past 59.</summary>
    public static string GetTimeString(int seconds) => Invariant($"{seconds / 60:d2}:{seconds % 60:d2}");

    public static string GetTimeHourString(int seconds) =>
        Invariant($"{seconds / 3600:d2}:{seconds / 60 % 60:d2}:{seconds % 60:d2}");

    /// <summary>The zone's offset, as in "(UTC+5.50)".</summary>
    public static string GetTimeDifference()
    {
        double hours = Clock.Zone.GetUtcOffset(DateTime.SpecifyKind(Clock.UtcNow, DateTimeKind.Utc)).TotalHours;
        return Invariant($"(UTC{(hours >= 0 ? "+" : "")}{hours:f2})");
    }

    public static string GetLocalTimeZoneDisplayName()
    {
        try
        {
            return Clock.Zone.StandardName;
        }
        catch (Exception)
        {
            return "NotFind";
        }
    }

    public static TimeSpan TimeSpanFromSeconds(long totalSecs) => TimeSpan.FromSeconds(totalSecs);
}
