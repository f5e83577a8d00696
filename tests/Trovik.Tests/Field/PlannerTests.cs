/*
 * Ties the court's dimensions, the ice, the stone table and the computer's planning together by
 * running real throws on a TestCourt. A planner built by rig.Plan tries its throws on the court
 * itself, so several tests compare the court, its reports and its later throws with and without
 * planning. Courts supplies the effects and layouts, Crowd and ThrowAtStonesThatRestInTouch
 * prepare difficult positions, and Describe turns the state of the court into text that can be
 * compared exactly. A change to a table value or to the order of physics steps can break these
 * tests without any error in the planner.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Trovik.Tests.Field;

/// <summary>The promises that the court's dimensions, its layouts and the server's tables must keep together.</summary>
public sealed class PlannerTests
{
    /// <summary>Every court effect, in each of its layouts where they are more than coins.</summary>
    public static TheoryData<int, int> Courts
    {
        get
        {
            var courts = new TheoryData<int, int>();
            for (var effect = 1; effect <= 7; effect++)
            {
                // Effects 1, 2 and 5 get one layout and the other four get three, which makes 3 +
                // 12 = 15 cases.
                for (var layout = 0; layout < (effect is 1 or 2 or 5 ? 1 : 3); layout++)
                    courts.Add(effect, layout);
            }

            return courts;
        }
    }

    [Fact]
    public void TheTutorialsThrowRestsWhollyInsideTheInnerCircle()
    {
        using var rig = new TestCourt();
        var constant = MasterData.Instance.Constant;
        // The effect is started from the table's constant, not passed to TestCourt, so changing
        // the tutorial's effect or stone in the tables is tested here too.
        CurlingCoatEffect.StartEffect(constant.tutorial_coat_effect, rig.Court);
        var stone = rig.Put(stoneId: constant.tutorial_player_stone);

        rig.Shoot(stone, new Vector2(0, 6));
        rig.Slide();

        Assert.True(rig.Court.CurlingHouse.IsCompletelyEnclosingInInnerHouse(stone), $"It stopped at {stone.Position}.");
    }

    // The pulls are the radii of the arcs in Court/pull_marks.svg.
    [Theory]
    [InlineData(0, 4.89f)]
    [InlineData(2, 6.36f)]
    [InlineData(5, 3.91f)]
    public void APullToTheMarkForItsIceBringsEveryStoneToTheInnerCircle(int effect, float pull)
    {
        using var rig = new TestCourt(effect);
        foreach (var row in MasterData.Instance.Stone.Array)
        {
            var stone = rig.Court.CreateStone(new CurlingStoneProperty(row.id), networkId: 1, isMine: true);

            rig.Shoot(stone, CourtPlan.StoneOrigin - new Vector2(0, pull));
            rig.Slide();

            Assert.True(rig.Court.CurlingHouse.IsCompletelyEnclosingInInnerHouse(stone), $"{row.id}: {stone.Position}");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void NoCoinShowerHoldsMoreCoinsThanTheServerAccepts(int layout)
    {
        using var rig = new TestCourt(effect: 1, layout);
        var file = Path.Combine(AppContext.BaseDirectory, "content", "server", "rules.jsonc");
        // The server's file contains comments, which the JSON parser rejects unless told to skip
        // them.
        var rules = JsonNode.Parse(File.ReadAllText(file), null, new() { CommentHandling = JsonCommentHandling.Skip })!;

        Assert.InRange(rig.Court.StageCoins.Count, 1, (int)rules["max_court_coins"]!);
    }

    [Fact]
    public void TwoSecondsOfHardSweepingLengthenAndBendAThrowByAStonesWidthOrTwo()
    {
        using var rig = new TestCourt();
        // Wait and Step run frames, and the stone moves in them because each fixed step is made to
        // run the physics.
        rig.OnFixedStep = rig.StepPhysics;
        var gain = MasterData.Instance.Constant.coat_swipe_coefficient * 0.001f;
        Vector2 Throw(Vector2 sweep)
        {
            var stone = rig.Court.CreateStone(new CurlingStoneProperty(1), networkId: 1, isMine: true);
            rig.Shoot(stone, new Vector2(0, 6.5f));
            rig.Wait(1);
            for (var frame = 0; frame < 2 * Constant.DefaultFPS; frame++)
            {
                // Multiplying by the mass and dividing by the fixed step gives a force that,
                // applied for one such step, changes the velocity by gain times the current speed.
                // Heavy and light stones thus bend alike, and a slow stone is swept less.
                stone.Curve(sweep * (stone.Velocity.Length() * stone.Mass * gain / Time.FixedDelta), 0);
                rig.Step();
            }

            rig.Slide();
            return stone.Position;
        }

        // The baseline goes through the same loop with no sweep, so the differences below come
        // from the sweeping alone.
        var plain = Throw(default);

        Assert.InRange((Throw(Vector2.UnitY).Y - plain.Y) / (2 * CourtPlan.StoneRadius), 1, 2);
        Assert.InRange((Throw(Maths.Direction(35)).X - plain.X) / (2 * CourtPlan.StoneRadius), 1, 2);
    }

    [Theory]
    [MemberData(nameof(Courts))]
    public void OnAnEmptySheetEveryStonesBestThrowEndsInTheHouse(int effect, int layout)
    {
        using var rig = new TestCourt(effect, layout);
        // Stones with equal weight and friction count as the same throw, so one of each pair is
        // enough.
        foreach (var row in MasterData.Instance.Stone.Array.DistinctBy(row => (row.weight, row.friction)))
        {
            // The sheet is empty for each throw only as long as a new stone with networkId 1 takes
            // the place of the last one.
            var stone = rig.Court.CreateStone(new CurlingStoneProperty(row.id), networkId: 1, isMine: false);

            rig.Plan(stone).ShootStoneWithBestScore();
            rig.Slide();

            Assert.InRange(Vector2.Distance(stone.Position, CourtPlan.HouseCenter), 0, CourtPlan.OuterRadius);
        }
    }

    [Theory]
    [MemberData(nameof(Courts))]
    public void PlanningLeavesNoTraceAndEveryRealThrowEndsWhereItsTrialDid(int effect, int layout)
    {
        using var rig = new TestCourt(effect, layout);
        var court = rig.Court;
        var stone = Crowd(rig);
        var reports = 0;
        court.Event.OnGainedCoin += (_, _) => reports++;
        court.Event.OnCollidedWithWall += () => reports++;
        court.Event.OnCollidedWithEnemyStone += () => reports++;
        // One coin is already taken, so planning has to restore which coins are spent instead of
        // switching them all on.
        court.StageCoins[0].ColliderEnabled = false;
        // The score is brought up to date first; otherwise the comparison after planning would
        // start from an old one.
        court.CurlingHouse.UpdateScore(court.AllStones);
        var places = court.AllStones.Values.ToDictionary(each => each, each => each.Position);
        var before = Describe(rig);

        var planner = rig.Plan(stone);

        Assert.Equal(before, Describe(rig));
        Assert.Equal(0, reports);
        // Trials are ranked by highest score, and equal scores keep the order in which they were
        // simulated, so the ranking is the same on each run.
        Assert.Equal(
            planner.ResultScores.OrderBy(trial => (-trial.Score, trial.SimulationIndex)).Select(trial => trial.SimulationIndex),
            planner.ResultScores.Select(trial => trial.SimulationIndex));
        // Ranks run from -1 to 68 while there are 68 trials, numbered 0 to 67, so both ends check
        // that a rank out of range is brought to the nearest trial.
        foreach (var rank in Enumerable.Range(-1, 70))
        {
            var trial = planner.ResultScores[Math.Clamp(rank, 0, 67)];
            planner.ShootStoneWithIndex(rank);
            rig.Slide(() => stone.IsStopped);
            // The end is compared without tolerance: a trial and its real throw must go through
            // the same physics steps from the same start.
            Assert.Equal((trial.End, trial.Score), (stone.Position, planner.CalcScore()));

            // Panels and stones go back to their places after each throw, or the next one would
            // meet a different court from the one its trial saw.
            court.InvokePanelForTurnFinish();
            foreach (var (each, place) in places)
            {
                each.Rigidbody.Place(place, 0);
                each.ResetVelocity();
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1.1f)]
    public void TheThrowAfterPlanningReportsWhatItWouldHaveWithout(float pullX)
    {
        var unplanned = ThrowAtStonesThatRestInTouch(new Vector2(pullX, 6), plan: false);

        var planned = ThrowAtStonesThatRestInTouch(new Vector2(pullX, 6), plan: true);

        Assert.Equal(unplanned, planned);
        // Two equal lists would prove little if the throw hit nothing, so this makes sure that it
        // meets both stones.
        Assert.Equal(["enemy stone", "enemy stone"], unplanned[..2]);
    }

    // A weak throw can leave a stone on the origin, where the next one is made.
    [Fact]
    public void TheComputersNewStoneMeetsAStoneLeftOnTheOriginAfterPlanningAsWithout()
    {
        List<string> Throw(bool plan)
        {
            using var rig = new TestCourt();
            var court = rig.Court;
            // This stone lies about 1.55 from the origin, less than the 1.6 between the touching
            // pair in Crowd, so the new stone overlaps it from the start.
            rig.Put(CourtPlan.StoneOrigin + new Vector2(0.4f, 1.5f));
            var stone = court.CreateStone(new CurlingStoneProperty(1), networkId: 2, isMine: false);
            if (plan)
                rig.Plan(stone);
            var reports = new List<string>();
            court.Event.OnCollidedWithEnemyStone += () => reports.Add("enemy stone");

            rig.Shoot(stone, new Vector2(-1.1f, 6));
            rig.Slide();
            return [.. reports, .. Describe(rig)];
        }

        var unplanned = Throw(plan: false);

        Assert.Equal(unplanned, Throw(plan: true));
        Assert.Equal(["enemy stone", "enemy stone"], unplanned[..2]);
    }

    [Theory]
    [MemberData(nameof(Courts))]
    public void NoThrowHoweverWildLeavesTheCourtOrGoesOnForEver(int effect, int layout)
    {
        using var rig = new TestCourt(effect, layout);
        // Three times the effect plus a layout of 0 to 2 gives each case a seed of its own, and a
        // failure can be repeated.
        var random = new Random(effect * 3 + layout);
        for (var turn = 0; turn < 80; turn++)
        {
            // Ids run from 1 to 8 and then start again, with even ones belonging to the player.
            var id = turn % 8 + 1;
            var property = new CurlingStoneProperty(random.Next(1, 11), random.Next(5));
            var stone = rig.Court.CreateStone(property, id, isMine: id % 2 == 0);

            // When the time runs out the pull counts as it is: in any direction, and far outside the window.
            var (angle, length) = turn % 5 == 0
                ? (random.Range(0, 360), random.Range(2, 60))
                : (random.Range(230, 310), random.Range(3, 10));
            rig.Shoot(stone, CourtPlan.StoneOrigin + Maths.Direction(angle) * length);

            // A skill may grow it to twice its size, wherever it is by then.
            var (step, growsFrom) = (0, turn % 3 == 0 ? random.Next(200) : int.MaxValue);
            rig.Slide(() =>
            {
                // Slide calls this once per check, which is how the step count advances. Growth
                // from 1 to 2 takes 50 counts after growsFrom; with int.MaxValue the difference
                // stays negative and is clamped to 0, so the stone keeps its size.
                stone.Node.Scale = new Vector2(1 + Maths.Clamp01((step++ - growsFrom) / 50f));
                return rig.IsAtRest;
            });
            rig.Court.InvokePanelForTurnFinish();

            foreach (var each in rig.Court.AllStones.Values)
            {
                Assert.InRange(each.Position.X, -CourtPlan.HalfWidth, CourtPlan.HalfWidth);
                Assert.InRange(each.Position.Y, 0, CourtPlan.Length);
                each.ResetVelocity();
            }
        }
    }

    /// <summary>
    /// Worth is seen from the computer's side, so the player's stone in the centre counts -25 where
    /// its own counts 25. Between 1.9 and 2 the worth drops from 20 to 10, so a limit lies there
    /// and a small change of distance matters.
    /// </summary>
    [Theory]
    [InlineData(0, false, 25)]
    [InlineData(0, true, -25)]
    [InlineData(1.9f, false, 20)]
    [InlineData(2, false, 10)]
    [InlineData(6, false, 6)]
    [InlineData(12, false, 0)]
    public void TheComputerValuesAStoneByItsDistanceAndOwner(float distance, bool isMine, float worth)
    {
        using var rig = new TestCourt();
        var stone = rig.Put(CourtPlan.HouseCenter - new Vector2(0, distance), isMine);

        Assert.Equal(worth, new CurlingSimulator(rig.Court, stone).CalcScore(), 0.001f);
    }

    /// <summary>
    /// The computer throws at a pair of stones and a stone against a side wall, which physics brought to rest in touch:
    /// what its throw reports, and where it leaves the field.
    /// </summary>
    private static List<string> ThrowAtStonesThatRestInTouch(Vector2 pull, bool plan)
    {
        using var rig = new TestCourt();
        var court = rig.Court;
        rig.Put(new Vector2(0, 39.9f)).Velocity = new Vector2(0, 0.5f);
        rig.Put(new Vector2(0, 41.6f), isMine: false);
        rig.Put(new Vector2(CourtPlan.HalfWidth - CourtPlan.StoneRadius - 0.1f, 30)).Velocity = new Vector2(0.5f, 0);
        // The pair and the wall stone each start about 0.1 short of contact and creep together.
        // Waiting until they sleep leaves contacts made by physics, which planning has to
        // preserve; stones placed by hand would not test that.
        rig.Slide(() => court.AllStones.Values.All(stone => stone.Rigidbody.IsSleeping));
        court.CurlingHouse.UpdateScore(court.AllStones);
        var stone = rig.Put(isMine: false);
        if (plan)
            rig.Plan(stone);
        // Listening starts after planning, so the list holds the real throw alone.
        var reports = new List<string>();
        court.Event.OnCollidedWithWall += () => reports.Add("wall");
        court.Event.OnCollidedWithEnemyStone += () => reports.Add("enemy stone");

        rig.Shoot(stone, pull);
        rig.Slide();
        court.CurlingHouse.UpdateScore(court.AllStones);

        return [.. reports, .. Describe(rig)];
    }

    /// <summary>Lays out a late game, with a frozen stone, a grown one and two that touch; returns the computer's next.</summary>
    private static CurlingStone Crowd(TestCourt rig)
    {
        // The order matters to Describe, which lists the stones as the court holds them; the last
        // one put down is the one to be thrown.
        rig.Put(new Vector2(0.3f, 43.2f)).ApplyHouseEffect();
        rig.Put(new Vector2(-2.4f, 44.5f), isMine: false, stoneId: 8).Node.Scale = new Vector2(1.6f);
        rig.Put(new Vector2(0.8f, 40), stoneId: 3, decoId: 4);
        rig.Put(new Vector2(2.4f, 40), isMine: false, stoneId: 5, decoId: 3);
        rig.Put(new Vector2(3, 46));
        rig.Put(new Vector2(-1.9f, 38.6f), isMine: false);
        rig.Put(new Vector2(2.9f, 33.2f));
        return rig.Put(isMine: false, decoId: 1);
    }

    /// <summary>
    /// Besides the stones' motion this covers what a trial could leave behind: simulation mode,
    /// face animations, spent coins, the score and, through the node count, objects that were not
    /// removed.
    /// </summary>
    private static List<string> Describe(TestCourt rig) =>
    [
        .. rig.Court.AllStones.Values.Select(stone =>
            $"{stone.Position} {stone.CalcAngle()} {stone.Velocity} {stone.Node.Scale} {stone.Mass} {stone.Friction} "
            + $"{stone.IsInvisible()} {stone.IsSimulationMode}"),
        .. rig.All<CurlingStoneFace>().Select(face => face.Animator.State),
        .. rig.Court.StageCoins.Select(coin => $"{coin.ColliderEnabled}"),
        $"{rig.Court.CurlingHouse.PlayerScore}:{rig.Court.CurlingHouse.EnemyScore} {rig.Nodes.Count()}",
    ];
}
