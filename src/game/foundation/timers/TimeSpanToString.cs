namespace BC.Veltrani.Timers;

/// <summary>The ways in which the game shows a length of time. None shows days.</summary>
public static class TimeSpanToString
{
    /// <summary>5, 01:15, 01:02:05.</summary>
    public static string TimeSpanToStringNumbers(this TimeSpan span) => span switch
    {
        { TotalHours: >= 1 } => $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}",
        { TotalMinutes: >= 1 } => $"{span.Minutes:00}:{span.Seconds:00}",
        _ => $"{span.Seconds}",
    };

    /// <summary>A countdown's clock, hours always shown and running on past a day: 00:00:05, 26:02:05.</summary>
    public static string TimeSpanToStringClock(this TimeSpan span) => $"{Math.Floor(span.TotalHours):00}:{span.Minutes:00}:{span.Seconds:00}";

    /// <summary>A flag's countdown, minutes and seconds always and hours while there are some: 00:09, 12:07, 01:05:03.</summary>
    public static string TimeSpanToStringShortClock(this TimeSpan span) =>
        (span.TotalHours >= 1 ? $"{(int)span.TotalHours:00}:" : "") + $"{span.Minutes:00}:{span.Seconds:00}";

    /// <summary>1 h 5 m 3 s, leaving out minutes and seconds that are zero.</summary>
    public static string TimeSpanToStringAbbreviations(this TimeSpan span, string hour, string minute, string second) =>
        (span.TotalHours >= 1 ? $"{span.Hours} {hour} " : "")
        + (span.Minutes > 0 ? $"{span.Minutes} {minute} " : "")
        + (span.Seconds > 0 ? $"{span.Seconds} {second}" : "");

    /// <summary>As <see cref="TimeSpanToStringAbbreviations"/>, in the player's language's abbreviations.</summary>
    public static string TimeSpanToStringWords(this TimeSpan span, LocalizationConnector texts) =>
        span.TimeSpanToStringAbbreviations(
            texts.GetLocalizedText("AbbreviationHour"), texts.GetLocalizedText("AbbreviationMinute"), texts.GetLocalizedText("AbbreviationSecond")).TrimEnd();

    public static TimeSpan ToSecondsTimeSpan(this double seconds) => TimeSpan.FromSeconds(seconds);

    public static TimeSpan ToSecondsTimeSpan(this float seconds) => TimeSpan.FromSeconds(seconds);
}
