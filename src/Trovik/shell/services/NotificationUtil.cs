/*
 * Registers reminders with the device under fixed ids, so that a later call can replace or cancel
 * them without keeping a list. Comeback ids count up from 1, Sunday ids run from 101 to 108, and
 * 201 is the stamina reminder. Registering does nothing while the player has notifications
 * switched off; without a player record they count as on.
 */
namespace Trovik;

/// <summary>Schedules the device's reminders: to come back, on Sundays, and when the stamina is full again.</summary>
public static class NotificationUtil
{
    /// <summary>
    /// The comeback list may have up to 100 entries before its ids run into the Sunday ones.
    /// </summary>
    private const int FirstComebackId = 1;
    private const int FirstSundayId = 101;
    private const int Sundays = 8;
    private const int StaminaId = 201;
    private const int Hour = 3600;
    private const int Week = 7 * 24 * Hour;

    /// <summary>Whether the comeback and Sunday reminders have been registered in this run.</summary>
    public static bool IsRegistered => Scope.Find<Registration>() != null;

    private static bool IsSwitchedOff => UserData.Exist && !UserData.Instance.Configuration.EnableNotification;

    private static List<int> ComebackHours =>
        (MasterData.HasData ? MasterData.Instance.Constant.comeback_notification_hours : null) ?? [];

    public static void RegisterLocalNotifications()
    {
        if (IsSwitchedOff)
            return;
        foreach (var (index, hours) in ComebackHours.Index())
            Replace(FirstComebackId + index, hours * Hour, $"ln_comeback_{index}");

        var now = Time.UtcNow.ToLocalTime();
        // Sunday is day 0, so a Sunday counts 7 days ahead and aims at the next one. On a
        // Wednesday at 10:00, midnight on Sunday is 86 hours away, and noon makes it 98 hours, or
        // 352,800 seconds.
        var untilSundayNoon = (int)(now.Date.AddDays(7 - (int)now.DayOfWeek) - now).TotalSeconds + 12 * Hour;
        for (var week = 0; week < Sundays; week++)
            Replace(FirstSundayId + week, untilSundayNoon + week * Week, "ln_sunday");
        Scope.Set(new Registration());
    }

    public static void CancelAndRegisterStaminaNotification(int remainSecToRecoverStamina)
    {
        if (!IsSwitchedOff)
            Replace(StaminaId, remainSecToRecoverStamina, "ln_recover_stamina");
    }

    public static void CancelAllLocalNotifications()
    {
        var comebackIds = Enumerable.Range(FirstComebackId, ComebackHours.Count);
        foreach (var id in comebackIds.Concat(Enumerable.Range(FirstSundayId, Sundays)).Append(StaminaId))
            Platform.CancelLocalNotification(id);
    }

    private static void Replace(int id, int seconds, string bodyKey)
    {
        Platform.CancelLocalNotification(id);
        Platform.RegisterLocalNotification(id, seconds, LocalizedString.Get("ln_title"), LocalizedString.Get(bodyKey));
    }

    private sealed class Registration;
}
