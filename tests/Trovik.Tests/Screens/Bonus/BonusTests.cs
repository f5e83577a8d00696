namespace Trovik.Tests.Screens;

public sealed class BonusTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly Game _game;

    public BonusTests() => _game = new Game(_server.Address).SignUp();

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void TheRouletteStopsOnTheGrantedPrizeWhichIsHeldBackUntilItHasBeenSeen()
    {
        SpinFirstPrize();
        var prize = _server.Coins() - UserData.Instance.Coin.Value;
        var litCell = _game.Find("LoginBonus/Light").Parent!;

        Assert.Equal($"×{prize}", litCell.GetInChildren<Label>().Single().Text);
        Assert.Equal($"×{prize:#,0}", _game.TextOf("LoginBonusResult/Count"));
        _game.Back();
        _game.Tap("LoginBonusResult/Receive");
        AssertAtHomeWithTheServersCoins();
    }

    [Theory]
    [InlineData("watched", true)]
    [InlineData("left early", false)]
    [InlineData("request fails", false)]
    public void AVideoEarnsOneMoreSpinOnlyWhenAllGoesWell(string how, bool paysAgain)
    {
        SpinFirstPrize();
        var afterFirst = _server.Coins();
        if (how == "request fails")
            Interceptor.Install(request => request.Method == HttpMethod.Post ? Interceptor.Reply("{}") : null);
        _game.Tap("LoginBonusResult/Movie");
        if (how == "left early")
            _game.Tap("HouseClip/Close");
        else
            _game.WatchVideo();

        if (how == "request fails")
            _game.Tap("CommonPopup/Ok");
        if (paysAgain)
        {
            _game.WaitFor("LoginBonusResult");
            Assert.False(_game.Has("LoginBonusResult/Movie"));
        }

        AssertAtHomeWithTheServersCoins();
        Assert.Equal(paysAgain, _server.Coins() > afterFirst);
    }

    [Fact]
    public void APressWhileThePrizeStillAppearsDoesNotKillItsButtons()
    {
        SpinFirstPrize();
        _game.Wait(0.15);
        _game.TapAt(_game.Find("LoginBonusResult/Receive").WorldRect.Center);
        AssertAtHomeWithTheServersCoins();
    }

    [Fact]
    public void CouponsArePaidOnceEvenAfterAFailureOrADoubleClickAndADoubleIsExchanged()
    {
        _game.SettleAtHome().Tap("Home/Gifts");
        _game.WaitFor("CouponRow");
        Interceptor.Answer(Interceptor.Unreachable);
        _game.Tap("CouponRow/Receive");
        _game.Dismiss("api_error_connection");
        Interceptor.Remove();
        _game.WaitForGone("CommonPopup");
        Assert.Equal(3, _game.FindAll("CouponRow").Count());

        var first = _game.FindAll("CouponRow/Receive").First().WorldRect.Center;
        _game.TapAt(first);
        _game.TapAt(first);
        _game.Tap("ItemReceived/Ok");
        Assert.Equal("2", _game.TextOf("CouponBadge"));

        _game.Tap("Coupon/ReceiveAll");
        _game.Tap("CommonPopup/Ok");
        _game.WaitUntil(() => _game.Shows("Pebble") && _game.Has("CommonPopup") && !_game.Has("Cancel"));
        _game.Tap("CommonPopup/Ok");
        _game.Tap("ItemReceived/Ok");

        Assert.False(_game.Has("CouponRow") || _game.Has("CouponBadge/Badge"));
        Assert.False(_game.Find("ReceiveAll").Get<Selectable>()!.Interactable);
        AssertAtHomeWithTheServersCoins();
    }

    [Theory]
    [InlineData(Interceptor.Unreachable, "", "api_error_connection")]
    [InlineData(200, "<html>", "api_error_connection")]
    [InlineData(400, """{"code":1001}""", "api_error_1001")]
    public void ABoxWhoseListCannotBeFetchedSaysSoClaimsNoEmptinessAndOpensFullLater(int status, string body, string message)
    {
        _game.SettleAtHome();
        Interceptor.Answer(status, body, "/api/coupon");
        _game.Tap("Home/Gifts");
        _game.Dismiss(message);
        _game.WaitForGone("CommonPopup");

        Assert.False(_game.Has("CouponRow") || _game.Has("Coupon/Empty"));
        Assert.False(_game.Find("ReceiveAll").Get<Selectable>()!.Interactable);
        Assert.Equal("3", _game.TextOf("CouponBadge"));
        _game.Tap("Coupon/Close");
        _game.WaitForGone("Coupon");

        Interceptor.Remove();
        _game.Tap("Home/Gifts");
        _game.WaitFor("CouponRow");
        Assert.Equal(3, _game.FindAll("CouponRow").Count());
    }

    // The box opens half a second into a second of the device's clock, so the time left is some fraction short of whole.
    [Theory]
    [InlineData(-100, "0m")]
    [InlineData(60, "0m")]
    [InlineData(61, "1m")]
    [InlineData(3600, "59m")]
    [InlineData(3601, "1h")]
    [InlineData(86400, "23h")]
    [InlineData(86401, "1d")]
    [InlineData(2000 * 86400, "999d")]
    public void CouponsWithoutADeadlineComeFirstThenTheSoonestEachWithTheTimeLeftInItsLargestUnit(int secondsAhead, string left)
    {
        _game.SettleAtHome();
        _game.Clock.Advance(TimeSpan.FromSeconds(1.5 - (_game.Clock.GetUtcNow().ToUnixTimeMilliseconds() % 1000 / 1000.0)));
        var deadline = _game.Clock.GetUtcNow().ToUnixTimeSeconds() + secondsAhead;
        Interceptor.Answer(200, path: "/api/coupon", body: $$"""
            {"coupons":[{{Coupon("later", deadline + 86400)}},{{Coupon("this", deadline)}},{{Coupon("open", 0)}},
                        {{Coupon("same", deadline)}}]}
            """);
        _game.Tap("Home/Gifts");
        _game.WaitFor("CouponRow");

        var prefix = LocalizedString.Get("cpn_remain_time");
        var rows = _game.FindAll("CouponRow").Select(row => row.GetInChildren<Label>().ToArray()).ToArray();
        Assert.Equal(["open", "this", "same", "later"], rows.Select(labels => labels[1].Text));
        Assert.Equal(["", prefix + left, prefix + left], rows[..3].Select(labels => labels[2].Text));

        static string Coupon(string message, long finishedAt) =>
            $$"""{"id":"{{message}}","type_id":1,"amount":10,"message_ja":"{{message}}","finished_at":{{finishedAt}}}""";
    }

    [Fact]
    public void ADoubleClickOnTheGiftButtonLeavesTheBoxOpen()
    {
        var gifts = _game.SettleAtHome().Find("Home/Gifts").WorldRect.Center;
        _game.TapAt(gifts);
        _game.TapAt(gifts);
        _game.Wait(1);
        Assert.True(_game.Has("Coupon"));
    }

    [Fact]
    public void ABoxThatIsClosingSendsNoRequestWhoseAnswerItWouldMiss()
    {
        _game.SettleAtHome().Tap("Home/Gifts");
        _game.WaitFor("CouponRow");
        _game.Wait(1);
        var receive = _game.FindAll("CouponRow/Receive").First().WorldRect.Center;
        var requests = Interceptor.WatchPaths();

        _game.Back();
        _game.TapAt(receive);
        _game.Wait(1);

        Assert.Empty(requests);
    }

    private void SpinFirstPrize()
    {
        _game.Tap("ItemReceived/Ok");
        _game.Tap("SpecialLoginBonus/Overlay");
        _game.WaitFor("LoginBonusResult");
    }

    private void AssertAtHomeWithTheServersCoins()
    {
        _game.Wait(0.5);
        _game.SettleAtHome().Wait(1);
        Assert.Equal($"{_server.Coins():#,0}", _game.TextOf("Home/Coins"));
    }
}
