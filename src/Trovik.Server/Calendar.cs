/*
 * Converts between unix seconds and running day and month numbers, which can be compared and
 * subtracted across year ends.
 */
namespace Trovik.Server;

/// <summary>Days and months in UTC as running numbers, from and to unix seconds.</summary>
internal static class Calendar
{
    private const int SecondsPerDay = 24 * 60 * 60;

    public static int UnixNow(this TimeProvider time) => (int)time.GetUtcNow().ToUnixTimeSeconds();

    public static DateTimeOffset DateOf(int time) => DateTimeOffset.FromUnixTimeSeconds(time);

    public static int DayOf(int time) => time / SecondsPerDay;

    public static int StartOfDay(int day) => day * SecondsPerDay;

    /// <summary>
    /// January 2024 is 2024 * 12 + 0 = 24288. StartOfMonth reverses it: 24288 / 12 is 2024, and the
    /// remainder 0 plus 1 is January.
    /// </summary>
    public static int MonthOf(int time) => DateOf(time).Year * 12 + DateOf(time).Month - 1;

    public static int StartOfMonth(int month) =>
        (int)new DateTimeOffset(month / 12, month % 12 + 1, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
}
