using System.Globalization;

namespace Trovik;

/// <summary>The server's clock as the game estimates it, and conversions between unix time and local time.</summary>
public static class DateUtil
{
    public enum TimePrecision
    {
        Seconds,
        Minutes,
        Hours,
        Days,
    }

    public static bool ServerTimeUpdated => Scope.Find<ServerClock>() != null;

    public static void SetServerTime(long serverTime) => Scope.Set(new ServerClock(serverTime));

    /// <summary>Once the server has told the time, changing the device's clock has no effect on this.</summary>
    public static long ServerUnixTime() => Scope.Find<ServerClock>()?.Now ?? UnixTimeFromDate(Time.UtcNow);

    public static DateTime ServerTime() => ServerTimeUpdated ? DateFromUnixTime(ServerUnixTime()) : Time.UtcNow.ToLocalTime();

    public static DateTime DateFromUnixTime(long unixTime) => DateTime.UnixEpoch.AddSeconds(unixTime).ToLocalTime();

    /// <summary>The local day of a moment, as the screens write it.</summary>
    public static string DateText(long unixTime, bool withYear = true) =>
        DateFromUnixTime(unixTime).ToString(withYear ? "yyyy/MM/dd" : "MM/dd", CultureInfo.InvariantCulture);

    public static long UnixTimeFromDate(DateTime dateTime) =>
        (long)(dateTime.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The seconds left until midnight.</summary>
    public static long RemainingDayTime(DateTime dateTime) => (long)(TimeSpan.FromDays(1) - dateTime.TimeOfDay).TotalSeconds;

    public static string RemainingTimeToString(long timeInSeconds, bool roundup) =>
        new MostSignificantTimeFormatter { RoundUp = roundup }.Format(timeInSeconds);

    /// <summary>Words a duration in its largest unit only.</summary>
    public sealed class MostSignificantTimeFormatter
    {
        public TimePrecision Precision { get; set; } = TimePrecision.Minutes;

        public long MaxSeconds { get; set; } = 59;

        public long MaxMinutes { get; set; } = 59;

        public long MaxHours { get; set; } = 23;

        public bool RoundUp { get; set; } = true;

        public string Format(long timeInSeconds)
        {
            var seconds = Math.Max(timeInSeconds, 0);
            long In(long unit) => seconds / unit + (RoundUp && seconds % unit > 0 ? 1 : 0);
            var (value, unitKey) = Precision switch
            {
                <= TimePrecision.Seconds when seconds <= MaxSeconds => (seconds, "ui_second"),
                <= TimePrecision.Minutes when In(60) <= MaxMinutes => (In(60), "ui_minute"),
                <= TimePrecision.Hours when In(3600) <= MaxHours => (In(3600), "ui_hour"),
                _ => (In(86400), "ui_day"),
            };
            return $"{value}{LocalizedString.Get(unitKey)}";
        }
    }

    private sealed class ServerClock(long serverTime)
    {
        private readonly long _serverTime = serverTime;
        private readonly long _realTimeServerTimeUpdatedAt = RealSeconds;

        /// <summary>Null when the server's answer held no time.</summary>
        public long? Now => _serverTime > 0 ? _serverTime + RealSeconds - _realTimeServerTimeUpdatedAt : null;

        private static long RealSeconds => (long)Time.RealtimeSinceStartup;
    }
}
