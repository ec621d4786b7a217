using System.Globalization;

namespace Poppadine.Game.Common;

/// <summary>Local time as the preferences keep it, to whole seconds and with a two-digit year.</summary>
public static class TimeStamp
{
    private const string Form = "dd-MM-yy,HH.mm.ss";

    public static string Now => Of(Application.Current.Platform.Now);

    public static string Of(DateTime moment) => moment.ToString(Form, CultureInfo.InvariantCulture);

    /// <summary>Now minus a stamp, which is read in the century nearest to now. One that cannot be read gives no time, and says so.</summary>
    public static TimeSpan Since(string stamp)
    {
        var now = Application.Current.Platform.Now;
        if (!TryRead(stamp, now, out var then))
        {
            if (stamp.Length > 0)
            {
                Log.Warning($"The time stamp \"{stamp}\" cannot be read as {Form}, so it counts as no time away.");
            }

            return TimeSpan.Zero;
        }

        return now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond)) - then;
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
