/*
 * Covers small helpers that share little beyond the Game: duration texts, the server clock, the
 * safe area, server addresses, easing curves, the coin counter and the progress bar. Animated ones
 * are started, moved on with Wait and read partway and after their end.
 */
namespace Trovik.Tests.Shell;

public sealed class UtilityTests : IDisposable
{
    private readonly Game _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ADurationIsWordedInItsLargestUnit()
    {
        (long Seconds, bool RoundUp, string Text)[] cases =
        [
            (-5, true, "0m"), (1, true, "1m"), (59, false, "0m"), (3540, true, "59m"), (3541, true, "1h"),
            (82800, true, "23h"), (82801, true, "1d"), (86401, true, "2d"),
        ];
        // Rounding up can carry into the next unit: 3541 seconds become 60 minutes and so 1h, and
        // 82801 become 24 hours and so 1d. A negative time reads 0m.
        Assert.All(cases, c => Assert.Equal(c.Text, DateUtil.RemainingTimeToString(c.Seconds, c.RoundUp)));
    }

    [Fact]
    public void TheServerClockRunsOnThroughAPause()
    {
        DateUtil.SetServerTime(1_000_000);
        _game.Run.SetPaused(true);
        _game.Clock.Advance(TimeSpan.FromSeconds(100));
        _game.Run.SetPaused(false);

        Assert.Equal(1_000_100, DateUtil.ServerUnixTime());
        Assert.Equal(1_000_100, DateUtil.UnixTimeFromDate(DateUtil.ServerTime()));
    }

    [Fact]
    public void ASafeAreaKeepsClearOfANotch()
    {
        _game.Device.SafeArea = new Rect(new Vector2(0, 30), new Vector2(540, 870));
        var area = Scenes.Current.Ui.Add(new SafeArea(new Node().Fill())).Node.WorldRect;
        Assert.Equal((30, 900), (MathF.Round(area.Min.Y), MathF.Round(area.Max.Y)));
    }

    [Fact]
    public void BundlesAndPagesComeFromTheGameServerUnlessTheyHaveOneOfTheirOwn()
    {
        Scope.Set(new GameSettings { Server = new("https://game.test/v1"), NoticeServer = new("https://news.test/") });
        // Drops any manager already built, so that the addresses below come from the settings just
        // put in place.
        Scope.Remove<URLManager>();
        Assert.Equal("https://game.test/v1/asset/production/android/", URLManager.Asset);
        Assert.Equal("https://news.test/production/ja/index.html", URLManager.LocalizedNotice("ja"));
    }

    [Fact]
    public void EveryEasingCurveRunsFromZeroToOneAndItsHalvesMeet()
    {
        var methods = typeof(Easing).GetNestedTypes().SelectMany(family => family.GetMethods());
        // The static filter leaves out instance methods inherited from object. A curve added to a
        // nested type is tested without being listed here.
        foreach (var curve in methods.Where(method => method.IsStatic))
        {
            var ease = curve.CreateDelegate<Func<float, float>>();
            Assert.Equal(0, ease(0), 0.002f);
            Assert.Equal(1, ease(1), 0.002f);
            Assert.Equal(ease(0.499999f), ease(0.500001f), 0.01f);
        }
    }

    [Fact]
    public void ACountRisesOnTimeToExactlyItsTargetAndANewValueEndsIt()
    {
        Scenes.Current.Ui.Add(Kit.CoinCounter(out var coins));
        coins.UpdateValue(1000, animate: true);
        _game.Wait(0.4);
        // The text parses as a plain integer only below 1,000, where it has no separator yet.
        Assert.InRange(int.Parse(_game.TextOf("Coins")), 400, 650);
        _game.Wait(0.45);
        Assert.Equal("1,000", _game.TextOf("Coins"));

        coins.UpdateValue(0, animate: true);
        // Ends the count towards 0 that has just begun; a second later the text must still be 7.
        coins.UpdateValue(7, animate: false);
        _game.Wait(1);
        Assert.Equal("7", _game.TextOf("Coins"));
    }

    [Theory]
    [InlineData(0.8f, 0.2f, true, 0.9f)]
    [InlineData(0.8f, 0.2f, false, 0.65f)]
    [InlineData(1f, 1f, true, 1f)]
    public void ABarWrapsThroughFullOnlyWhenItRepeats(float from, float to, bool repeat, float afterAQuarter)
    {
        var (bar, completions) = (Scenes.Current.Ui.Add(Kit.ProgressBar()), 0);
        // Replaced at once by the next Play; its 10 would show in the total if it still completed.
        bar.Play(0, 1, 1, () => completions += 10);
        bar.Play(from, to, 2, () => completions++, repeat);
        _game.Wait(0.5);
        // Half a second is a quarter of the run. Repeating, 0.8 to 0.2 through full is 0.4 long,
        // giving 0.9; directly it falls by 0.6, giving 0.65. From 1 to 1 it stays put instead of
        // running a lap.
        Assert.Equal(afterAQuarter, bar.ProgressBar.FillAmount, 0.02f);
        _game.Wait(2);
        Assert.Equal((to, 1), (bar.ProgressBar.FillAmount, completions));
    }
}
