/*
 * Checks which local notifications are registered, when they fall due and whether they survive a
 * restart. The tests move the game's clock and read the kept list from reminders.json through
 * Kept, so they see what the next run would load. The last test damages the saved files and
 * expects the game to start regardless.
 */
using System.Text.Json.Nodes;

namespace Trovik.Tests.Shell;

public sealed class ReminderTests : ServiceTest
{
    private const int Hour = 3600;

    /// <summary>
    /// The first date is a Wednesday: three days lead to Saturday 18:00 and 18 hours more to Sunday
    /// noon. The second is a Sunday morning, where noon of the same day is passed over for the one
    /// a week later, 171 hours away.
    /// </summary>
    [Theory]
    [InlineData("2031-01-15 18:00", 3 * 24 + 18)]
    [InlineData("2031-01-19 09:00", 7 * 24 + 3)]
    public void ComebackRemindersCountFromNowAndSundayOnesFromNextSundayNoon(string localTime, int hoursToSunday)
    {
        SignUpAndQuit();
        using var game = Launch();
        var now = DateTime.Parse(localTime).ToUniversalTime();
        game.Clock.SetUtcNow(now);

        NotificationUtil.RegisterLocalNotifications();
        // Registering again must replace the reminders under the same ids, not double them.
        NotificationUtil.RegisterLocalNotifications();
        game.Step();

        var sundays = Enumerable.Range(0, 8).Select(week => (101 + week, hoursToSunday + week * 168.0));
        Assert.Equal([(1, 24), (2, 72), (3, 168), .. sundays], Kept().Select(kept => (kept.Id, (kept.Due - now).TotalHours)));
        Assert.True(NotificationUtil.IsRegistered);
    }

    [Fact]
    public void WithTheSwitchOffNothingIsRegisteredAndAllCanStillBeCancelled()
    {
        using (var first = SignUp())
            NotificationUtil.CancelAndRegisterStaminaNotification(Hour);
        using var game = Launch();
        // Three comeback reminders, eight Sunday ones and the one for stamina.
        Assert.Equal(12, Kept().Count);
        UserData.Instance.Configuration.EnableNotification = false;

        NotificationUtil.CancelAllLocalNotifications();
        NotificationUtil.RegisterLocalNotifications();
        NotificationUtil.CancelAndRegisterStaminaNotification(Hour);
        game.Step();

        Assert.Empty(Kept());
        Assert.False(NotificationUtil.IsRegistered);
    }

    /// <summary>
    /// A negative delay lies in the past already, so nothing may show, either at launch or after
    /// the clock moves on.
    /// </summary>
    [Theory]
    [InlineData(Hour, true)]
    [InlineData(-Hour, false)]
    public void AReminderOutlastsTheRunAndShowsOnceIfItFallsDueInTheNext(int seconds, bool shows)
    {
        using (Launch())
            NotificationUtil.CancelAndRegisterStaminaNotification(seconds);
        using var game = Launch();
        Assert.False(game.Has("Toast"));

        game.Clock.Advance(TimeSpan.FromHours(2));
        game.Step();

        Assert.Equal(shows, game.Shows(LocalizedString.Get("ln_recover_stamina")));
        game.WaitForGone("Toast");
    }

    /// <summary>
    /// The damage is JSON cut short, a list with a null and an empty object, and a bare null that
    /// parses but holds no list.
    /// </summary>
    [Theory]
    [InlineData("[{")]
    [InlineData("[null, {}]")]
    [InlineData("null")]
    public void DamagedFilesOfTheStandInsStopNothing(string damage)
    {
        using (SignUp())
        {
            foreach (var name in new[] { "purchases.json", "achievements.json", "reminders.json" })
                File.WriteAllText(ServiceFile(name), damage);
        }

        using var game = Launch().LogIn();

        Assert.True(GlobalCanvas.IapManager.IsInitialized);
        Assert.NotEmpty(Kept());
    }

    private static List<(int Id, DateTime Due)> Kept() =>
        [.. JsonNode.Parse(File.ReadAllText(ServiceFile("reminders.json")))!.AsArray()
            .Select(kept => ((int)kept!["Id"]!, (DateTime)kept["Due"]!))];
}
