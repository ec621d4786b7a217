using System.Globalization;

namespace Poppadine.Game.Common;

/// <summary>Local time as the preferences keep it, to whole seconds and with a two-digit year.</summary>
public static class TimeStamp
{
    private const string Form = "dd-MM-yy,HH.mm.ss";

    public static string Now => Of(Application.Current.Platform.Now);

    public static string Of(DateTime moment) => moment.ToString(Form, CultureInfo.InvariantCulture);

    /// <summary>
    /// Now minus a stamp, which is read in the century nearest to now. One that cannot be read, or that lies ahead of
    /// the clock, gives no time, and says so.
    /// </summary>
    /// <param name="whose">What the stamp belongs to, for the log.</param>
    public static TimeSpan Since(string stamp, string whose)
    {
        var now = Application.Current.Platform.Now;
        if (!TryRead(stamp, now, out var then))
        {
            if (stamp.Length > 0)
            {
                Log.Warning($"The time stamp \"{Log.Excerpt(stamp)}\" cannot be read as {Form}, so it counts as no time away.");
            }

            return TimeSpan.Zero;
        }

        var away = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond)) - then;
        if (away < TimeSpan.Zero)
        {
            // A clock set back would otherwise count as time away backwards: needs filled up and a job lengthened without end.
            Log.Warning($"The time stamp \"{Log.Excerpt(stamp)}\" of {whose} lies {(-away).ToString("c", CultureInfo.InvariantCulture)} ahead of the clock, which has been set back, so it counts as no time away.");
            return TimeSpan.Zero;
        }

        return away;
    }

    public static bool IsReadable(string stamp) => TryRead(stamp, Application.Current.Platform.Now, out _);

    private static bool TryRead(string stamp, DateTime now, out DateTime then)
    {
        var calendar = (DateTimeFormatInfo)DateTimeFormatInfo.InvariantInfo.Clone();
        // The century nearest to now: a fixed window would read every stamp from 2030 on as a century back.
        calendar.Calendar = new GregorianCalendar { TwoDigitYearMax = now.Year + 50 };
        return DateTime.TryParseExact(stamp, Form, calendar, DateTimeStyles.None, out then);
    }
}
