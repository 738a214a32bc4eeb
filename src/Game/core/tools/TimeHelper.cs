using System;
using System.Globalization;

namespace Orvane.Tool;

/// <summary>Clock texts of a number of seconds: minutes and seconds, with hours above one hour; left-to-right or right-to-left.</summary>
public static class TimeHelper
{
    /// <summary>"mm:ss" of whole seconds.</summary>
    public static string ConvertIntToTime(int _time) => TimeSpan.FromSeconds(_time).ToString("mm':'ss", CultureInfo.InvariantCulture);

    /// <summary>"hh:mm:ss" above 3600 seconds, else "mm:ss"; parts are taken whole (59.6 s reads 00:59).</summary>
    public static string ConvertIntToTime(float _time)
    {
        var span = Span(_time);
        return span.ToString(_time > 3600 ? "hh':'mm':'ss" : "mm':'ss", CultureInfo.InvariantCulture);
    }

    /// <summary>The same parts in right-to-left order: "ss:mm:hh" above 3600 seconds, else "ss:mm".</summary>
    public static string ConvertIntToTimeRTL(float _time)
    {
        var span = Span(_time);
        return span.ToString(_time > 3600 ? "ss':'mm':'hh" : "ss':'mm", CultureInfo.InvariantCulture);
    }

    // Rounded to the millisecond; a value that is not a time reads as zero.
    static TimeSpan Span(float seconds)
    {
        if (!float.IsFinite(seconds)) return TimeSpan.Zero;
        var milliseconds = Math.Round((double)seconds * 1000d);
        return TimeSpan.FromMilliseconds(Math.Clamp(milliseconds, -TimeSpan.MaxValue.TotalMilliseconds + 1, TimeSpan.MaxValue.TotalMilliseconds - 1));
    }
}
