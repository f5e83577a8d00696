/*
 * Takes a newly signed-up player through the calendar, the roulette with its video, and the gift
 * box of coupons, against a test server of its own. A new account meets these in a fixed order:
 * the calendar's gift, the calendar, then the roulette's result, which a shared helper steps
 * through. The server books a prize before the game shows it, so the tests compare the two
 * balances to see what is held back and when it appears. Most end by settling at home, where both
 * must agree. The interceptor stands in for failures and for lists with chosen contents.
 */
using System.Globalization;

namespace Trovik.Tests.Screens;

public sealed class BonusTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly Game _game;

    public BonusTests() => _game = new Game(_server.Address).SignUp();

    /// <summary>
    /// The game goes first, as it still talks to the server while it lives.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void TheRouletteStopsOnTheGrantedPrizeWhichIsHeldBackUntilItHasBeenSeen()
    {
        SpinFirstPrize();
        // The server has already paid while the game still shows the old balance, so the
        // difference is the prize. It has to be read before the prize is received.
        var prize = _server.Coins() - UserData.Instance.Coin.Value;
        var litCell = _game.Find("LoginBonus/Light").Parent!;

        Assert.Equal($"×{prize}", litCell.GetInChildren<Label>().Single().Text);
        Assert.Equal($"×{prize:#,0}", _game.TextOf("LoginBonusResult/Count"));
        // The back key must not close the result, or the button tapped next would be gone.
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
        // Only posts get the empty object, so the request that claims the spin fails while others
        // go through.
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
            // The second result no longer offers a video, which limits the extra spins to one.
            Assert.False(_game.Has("LoginBonusResult/Movie"));
        }

        AssertAtHomeWithTheServersCoins();
        Assert.Equal(paysAgain, _server.Coins() > afterFirst);
    }

    /// <summary>
    /// The first number is how many gifts were taken before, so 3 means that the fourth day is due,
    /// with its 300 coins. The third and seventh days give something other than coins, hence 0.
    /// </summary>
    [Theory]
    [InlineData(0, 100, false)]
    [InlineData(2, 0, true)]
    [InlineData(3, 300, false)]
    [InlineData(6, 0, true)]
    public void TheCalendarStampsTodayAsItsGiftAppearsAndPaysItThenAndClosesOnlyAfterTheGift(int day, int coins, bool byKey)
    {
        _game.SettleAtHome();
        // Setting the day to 0 makes today's bonus due again at the next start, which the steps
        // below bring about by way of the title.
        _server.EditPlayer(player => (player["special_bonuses_taken"], player["login_bonus_day"]) = (day, 0));
        var seen = new List<(string Gift, string Stamps, int Coins)>();
        // A record is made after each step in which the calendar exists, so even a state that
        // lasts a single step is caught.
        _game.AfterStep = () =>
        {
            if (_game.Has("SpecialLoginBonus"))
                seen.Add((GiftIs(), Days(stamped: true), Coins()));
        };
        _game.Back();
        _game.Tap("CommonPopup/Ok");
        _game.Tap("Start");
        _game.WaitFor("SpecialLoginBonus");
        // Pressed before the gift has appeared, the back key must not close the calendar.
        _game.Back();
        _game.WaitFor("ItemReceived");
        // The gift needs this second to finish appearing, so that the next press closes it and the
        // record gets its "shown" moment.
        _game.Wait(1);
        _game.Back();
        _game.WaitForGone("ItemReceived");
        _game.Wait(1);

        Assert.Equal("Day 1 ×100|Day 2 ×200|Day 3|Day 4 ×300|Day 5 ×400|Day 6 ×500|Day 7", Days(stamped: false));
        Assert.Equal($"{day + 1}", _game.TextOf("SpecialLoginBonus/Today/Day"));
        var character = _game.Find("SpecialLoginBonus/Character").GetInChildren<Image>().Single();
        Assert.Equal($"Bonus/LoginBonusCharacter{day + 1}", character.Sprite!.Name);
        // The first record precedes the payment and so gives the balance to start from. For day 3,
        // the stamps go from "Day 1|Day 2|Day 3" to the same with "Day 4" added.
        var (before, after, held, paid) = (StampsUpTo(day), StampsUpTo(day + 1), seen[0].Coins, seen[0].Coins + coins);
        // Equal records fold into one and keep the order in which they were first seen. A stamp
        // that came a step before its coins would add a sixth entry and fail the test.
        Assert.Equal(
            [
                ("waiting", before, held), ("appearing", before, held),
                ("shown", after, paid), ("leaving", after, paid), ("gone", after, paid),
            ],
            seen.Distinct());

        if (byKey)
            _game.Back();
        else
            _game.Tap("SpecialLoginBonus/Overlay");
        _game.WaitForGone("SpecialLoginBonus");
        _game.WaitFor("LoginBonus");

        // The popup animates both when it comes and when it goes, so the earlier records decide
        // which it is. The answer thus depends on this being called once per step, before the new
        // record is added.
        string GiftIs() => _game.All<ItemReceivedPopup>().SingleOrDefault() switch
        {
            null => seen.Any(moment => moment.Gift == "shown") ? "gone" : "waiting",
            { IsAnimating: true } => seen.Any(moment => moment.Gift == "shown") ? "leaving" : "appearing",
            _ => "shown",
        };

        // Every day has its stamp from the start, live once the day has been received.
        string Days(bool stamped) => string.Join('|', _game.Find("SpecialLoginBonus").Descendants()
            .Where(node => node.Name == "Stamp" && (node.IsLive || !stamped))
            .Select(stamp => stamp.Parent!.GetInChildren<Label>().Select(label => label.Text).Where(text => text != ""))
            .Select(texts => string.Join(' ', stamped ? texts.Take(1) : texts)));

        // The label groups its digits, so "1,100" has to be read as 1100 whatever the machine's
        // culture.
        int Coins() => int.Parse(_game.TextOf("Home/Coins"), NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

        // For 0 days this gives an empty text, which is also what the calendar yields when no
        // stamp is live.
        static string StampsUpTo(int days) => string.Join('|', Enumerable.Range(1, days).Select(d => $"Day {d}"));
    }

    [Fact]
    public void APressWhileThePrizeStillAppearsDoesNotKillItsButtons()
    {
        SpinFirstPrize();
        // This falls within the popup's appearance. The press goes to a bare point, and the check
        // afterwards can only get home if the buttons still work.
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
        // A failed claim must leave the coupon in the box, so all three are still there.
        Assert.Equal(3, _game.FindAll("CouponRow").Count());

        // The point is fixed before the first tap, so the second hits the same place whatever has
        // happened to the row by then.
        var first = _game.FindAll("CouponRow/Receive").First().WorldRect.Center;
        _game.TapAt(first);
        _game.TapAt(first);
        _game.Tap("ItemReceived/Ok");
        // One coupon has gone, not two: the second tap neither claimed again nor took the coupon
        // that moved up.
        Assert.Equal("2", _game.TextOf("CouponBadge"));

        _game.Tap("Coupon/ReceiveAll");
        _game.Tap("CommonPopup/Ok");
        // The confirmation just accepted is a popup of the same name, so the wait asks for the
        // exchange's text and for the absence of a Cancel button.
        _game.WaitUntil(() => _game.Shows("Pebble") && _game.Has("CommonPopup") && !_game.Has("Cancel"));
        _game.Tap("CommonPopup/Ok");
        _game.Tap("ItemReceived/Ok");

        Assert.False(_game.Has("CouponRow") || _game.Has("CouponBadge/Badge"));
        Assert.False(_game.Find("ReceiveAll").Get<Selectable>()!.Interactable);
        AssertAtHomeWithTheServersCoins();
    }

    /// <summary>
    /// The three cases are no connection, an answer that isn't JSON, and a refusal whose code picks
    /// its own message.
    /// </summary>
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

        // A list that failed to load is unknown rather than empty, so neither rows nor the notice
        // of emptiness may show, and the badge keeps its old count.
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
        // This lands at half past a second: from a fraction of 0.3 the clock moves by 1.2, to 0.5
        // in the next second.
        _game.Clock.Advance(TimeSpan.FromSeconds(1.5 - (_game.Clock.GetUtcNow().ToUnixTimeMilliseconds() % 1000 / 1000.0)));
        // The half second is dropped here, so the time left is half a second less than the number
        // given: 61 leaves 60.5 seconds and shows 1m, while 60 leaves 59.5 and shows 0m. A past
        // deadline shows 0m too, and days stop at 999.
        var deadline = _game.Clock.GetUtcNow().ToUnixTimeSeconds() + secondsAhead;
        // The reply is out of order on purpose. A deadline of 0 means none, and "this" and "same"
        // share theirs, so they must keep the order in which they were sent.
        Interceptor.Answer(200, path: "/api/coupon", body: $$"""
            {"coupons":[{{Coupon("later", deadline + 86400)}},{{Coupon("this", deadline)}},{{Coupon("open", 0)}},
                        {{Coupon("same", deadline)}}]}
            """);
        _game.Tap("Home/Gifts");
        _game.WaitFor("CouponRow");

        var prefix = LocalizedString.Get("cpn_remain_time");
        var rows = _game.FindAll("CouponRow").Select(row => row.GetInChildren<Label>().ToArray()).ToArray();
        Assert.Equal(["open", "this", "same", "later"], rows.Select(labels => labels[1].Text));
        // The last row is left out because its deadline is a day later and its text would differ.
        Assert.Equal(["", prefix + left, prefix + left], rows[..3].Select(labels => labels[2].Text));

        static string Coupon(string message, long finishedAt) =>
            $$"""{"id":"{{message}}","type_id":1,"amount":10,"message_ja":"{{message}}","finished_at":{{finishedAt}}}""";
    }

    [Fact]
    public void ADoubleClickOnTheGiftButtonLeavesTheBoxOpen()
    {
        // The point is taken once, so the second tap lands there even if the opening box already
        // covers the button.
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
        // The watch starts after the list has been fetched, so only a claim sent during closing
        // could fill it.
        var requests = Interceptor.WatchPaths();

        _game.Back();
        _game.TapAt(receive);
        _game.Wait(1);

        Assert.Empty(requests);
    }

    private void SpinFirstPrize()
    {
        // The gift lies over the calendar and has to be closed first. Only then does the calendar
        // close and the roulette run to its result.
        _game.Tap("ItemReceived/Ok");
        _game.Tap("SpecialLoginBonus/Overlay");
        _game.WaitFor("LoginBonusResult");
    }

    private void AssertAtHomeWithTheServersCoins()
    {
        _game.Wait(0.5);
        _game.SettleAtHome().Wait(1);
        // The expected sum comes from the server, so this holds for any prize and fails if the
        // game has missed a payment or added one twice.
        Assert.Equal($"{_server.Coins():#,0}", _game.TextOf("Home/Coins"));
    }
}
