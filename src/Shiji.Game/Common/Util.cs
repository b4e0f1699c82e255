using System.Globalization;

namespace Shiji.Game;

/// <summary>The time stamps and day texts that every stored time uses.</summary>
public static class Util
{
    private static DateTime knownDay;
    private static string dayText = "";

    /// <summary>Whole seconds of UTC time since the start of year 1.</summary>
    public static long Ticks => Clock.UtcNow.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>The local date. Red points ask every frame, so the text is made once a day.</summary>
    public static string Day
    {
        get
        {
            var today = Clock.LocalNow.Date;
            if (today != knownDay || dayText == "")
                (knownDay, dayText) = (today, today.ToString("yyyy年MM月dd日", CultureInfo.InvariantCulture));
            return dayText;
        }
    }

    public static string DayTime => Clock.LocalNow.ToString("yyyy年MM月dd日HH时mm分ss秒", CultureInfo.InvariantCulture);

    public static bool Contains<T>(IEnumerable<T>? list, T value) => list != null && list.Contains(value);
}
