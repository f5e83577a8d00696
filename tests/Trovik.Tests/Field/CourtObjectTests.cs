/*
 * Checks what the court's effects and objects do to stones: ice, coins, walls, speed panels,
 * ghosts, cannons and advert boards. Apart from the advert test, which loads its rows through a
 * server and a Game, each test builds a TestCourt whose first argument picks the effect and whose
 * second picks the layout or seed. Stones are put down, shot or given a velocity, then Slide runs
 * the physics until its condition holds or, without one, until the throw is over.
 */
namespace Trovik.Tests.Field;

public sealed class CourtObjectTests
{
    /// <summary>
    /// The plain drag is 0.6; effect 2 raises it by 1.3 to 0.78 and effect 5 lowers it by 0.8 to
    /// 0.48. Numbers 0 and 8 must leave it unchanged.
    /// </summary>
    [Theory]
    [InlineData(2, 0.78f)]
    [InlineData(5, 0.48f)]
    [InlineData(0, 0.6f)]
    [InlineData(8, 0.6f)]
    public void OnlyTheFrictionEffectsChangeTheIce(int effect, float drag)
    {
        using var rig = new TestCourt(effect);

        Assert.Equal(drag, rig.Put().Friction, 0.001f);
    }

    /// <summary>
    /// int.MinValue is the awkward seed: it has no positive counterpart in an int, and its
    /// remainder can be negative.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(12346)]
    [InlineData(int.MinValue)]
    public void CoinsOfBothLayoutsAreNumberedThroughLieApartAndAreTakenOnce(int seed)
    {
        using var rig = new TestCourt(effect: 1, seed);
        var coins = rig.Court.StageCoins;
        var taken = new List<int>();
        rig.Court.Event.OnGainedCoin += (_, coin) => taken.Add(coin.CoinId);

        foreach (var _ in Enumerable.Range(0, 2))
        {
            rig.Shoot(rig.Put(), new Vector2(0, 6));
            rig.Slide();
        }

        Assert.Equal(Enumerable.Range(1, coins.Count), coins.Select(coin => coin.CoinId));
        // Each coin matches itself, so Single fails as soon as another lies within 0.95 of it.
        Assert.All(coins, coin => Assert.Single(coins, other => Vector2.Distance(coin.Position, other.Position) < 0.95f));
        Assert.NotEmpty(taken);
        // A coin reported twice would make the list of taken ids longer than the list of
        // switched-off coins. The latter needs no sorting, since the ids were just shown to follow
        // the list's order.
        Assert.Equal(coins.Where(coin => !coin.ColliderEnabled).Select(coin => coin.CoinId), taken.Order());
    }

    [Fact]
    public void TheLimitReportsAStoneAtAnySpeedAndTheEndWallKeepsTheOthersOutOfPlay()
    {
        using var rig = new TestCourt();
        var (mine, theirs) = (rig.Put(new Vector2(-2, 45)), rig.Put(new Vector2(2, 45), isMine: false));
        mine.Velocity = theirs.Velocity = new Vector2(0, 90);

        rig.Slide();

        Assert.InRange(mine.Position.Y, CourtPlan.CourseLimit - 1, CourtPlan.CourseLimit + 1);
        Assert.Equal(CourtPlan.Length - CourtPlan.StoneRadius, theirs.Position.Y, 0.05f);
    }

    [Fact]
    public void ASpeedPanelTurnsAStoneItsOwnWayButLeavesOneThatRestsOnIt()
    {
        using var rig = new TestCourt(effect: 6);
        var panels = rig.All<CurlingSpeedUpPanel>().ToList();
        var resting = rig.Put(panels[0].Node.WorldPosition);
        var stone = rig.Put(panels[1].Node.WorldPosition - new Vector2(2, 0));
        (stone.Friction, stone.Velocity) = (0, new Vector2(2, 0));

        rig.Slide(() => stone.Velocity.Y > 0);

        // The stone enters at 2 units a second along x and must leave at 4 along the panel's own
        // upward direction, which is its rotation plus 90 degrees.
        Assert.Equal(0, Vector2.Distance(Maths.Direction(panels[1].Node.Rotation + 90) * 4, stone.Velocity), 0.02f);
        Assert.Equal(default, resting.Velocity);
    }

    [Fact]
    public void AGhostPassesThroughStonesAndClearsItsPlaceBeforeItTurnsSolid()
    {
        using var rig = new TestCourt(effect: 3);
        var (passed, landedOn) = (rig.Put(new Vector2(0, 37.4f), isMine: false), rig.Put(new Vector2(0.3f, 41), isMine: false));
        var ghost = rig.Put();
        rig.Shoot(ghost, new Vector2(0, 6));
        rig.Slide(ghost.IsInvisible);

        // Counting starts once the ghost has become invisible. The bound of 200 ends the loop if
        // it never turns solid, and the range check then fails.
        var steps = 0;
        for (; ghost.IsInvisible() && steps < 200; steps++)
            rig.StepPhysics();

        Assert.InRange(steps, 98, 101);
        Assert.Equal(new Vector2(0, 37.4f), passed.Position);
        // The ghost turns solid on top of this stone, which must already be moving away at that
        // moment.
        Assert.True(landedOn.Velocity.Y > 0.5f);
    }

    [Fact]
    public void ACannonFiresOnceATurnAndItsSnowballEndsOnTheStoneThatItKnocks()
    {
        using var rig = new TestCourt(effect: 7);
        var court = rig.Court;
        var panel = rig.All<CurlingShotPanel>().First();
        var target = rig.Put(panel.Node.ToWorld(new Vector2(6, 0)), isMine: false);
        var stone = rig.Put();
        // The pull ends on the origin itself, so the stone is shot with no length of pull and the
        // panel is triggered by hand below.
        rig.Shoot(stone, CourtPlan.StoneOrigin);

        panel.OnCollideStone(stone);
        panel.OnCollideStone(stone);
        Assert.Single(court.Bullets);
        rig.Slide(() => court.Bullets.Count == 0);
        Assert.InRange(target.Velocity.Length(), 1.5f, 3);

        // Ending the turn arms the cannon again; until then a second collision fires nothing.
        court.InvokePanelForTurnFinish();
        panel.OnCollideStone(stone);
        // With time stopped the snowball still has to disappear, so its life of about five seconds
        // must run on unscaled time.
        Time.Scale = 0;
        rig.Wait(4.9);
        Assert.Single(court.Bullets);
        rig.Wait(0.2);
        Assert.Empty(court.Bullets);
    }

    // Half a panel and a stone's radius reach past the shot point, so a stone that sets a cannon off from the front covers
    // its muzzle: a fast one even lies past it.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ASnowballFiredIntoTheStoneOnTheMuzzleEndsOnItAndKnocksNoOther(int layout)
    {
        using var rig = new TestCourt(effect: 7, layout);
        var court = rig.Court;
        var panel = rig.All<CurlingShotPanel>().First().Node;
        var place = panel.ToWorld(new Vector2(5, 0));
        var beyond = rig.Put(place, isMine: false);
        var stone = rig.Put(panel.ToWorld(new Vector2(2.6f, 0)));
        rig.Shoot(stone, CourtPlan.StoneOrigin);
        stone.Velocity = (panel.WorldPosition - stone.Position).Normalized() * 16;
        var ended = 0;
        court.Event.OnDeleteBullet += _ => ended++;

        rig.Slide(() => court.Bullets.Count > 0);
        rig.StepPhysics();
        // Read before sliding on, because the snowball could also be gone by the end after hitting
        // the farther stone.
        var afterItsFirstStep = (court.Bullets.Count, ended);
        rig.Slide();

        Assert.Equal((0, 1), afterItsFirstStep);
        Assert.Equal(place, beyond.Position);
    }

    [Fact]
    public void ABoardShowsTheRunningAdvertWithTheLowestIdWhereItsRowPutsIt()
    {
        using var server = new TestServer();
        using var game = new Game(server.Address).SignUp();
        const string rows = """
            [{ "id": 9, "ad_id": 1, "area": 1, "scale": 100, "started_at": 0, "finished_at": 300 },
             { "id": 4, "ad_id": 2, "area": 1, "scale": 150, "offset_x": -250, "offset_y": 50,
               "started_at": 100, "finished_at": 200 }]
            """;
        // Advert 2 has the lower id though its row comes second, and it runs from 100 up to but
        // not including 200. Before and after that advert 1 shows, and from 300 on the default.
        // Offsets and scale are hundredths: -250 becomes -2.5 and 150 becomes 1.5.
        game.UpdateTables(new() { datatable = new() { values = new() { coat_ad = rows } } });
        Node Shown(int area, long now)
        {
            var board = new CurlingCoatAdPlaceholder(area, new Node("default"));
            board.InstantiateAd(now);
            return board.Node.Children.Single(node => node.Active);
        }

        Assert.Equal(
            ["coat_ad_1", "coat_ad_2", "coat_ad_1", "default", "default"],
            new[] { Shown(1, 99), Shown(1, 100), Shown(1, 200), Shown(1, 300), Shown(2, 100) }.Select(node => node.Name));
        Assert.Equal((new Vector2(-2.5f, 0.5f), 1.5f), (Shown(1, 100).Position, Shown(1, 100).Scale.X));
    }
}
