/*
 * Checks stones on a real test court: scoring in the house, freezing, collisions, decorations,
 * missing table data and the replay of a throw. Most tests put or create a stone, shoot it and let
 * the rig slide until it rests. The replay test instead records a throw on one court and feeds the
 * positions to a second one, with Watch laying out both alike and collecting what they report.
 */
namespace Trovik.Tests.Field;

public sealed class StoneTests
{
    [Theory]
    [InlineData(2.0004f, 2, false)]
    [InlineData(2.002f, 1, false)]
    [InlineData(4.0005f, 1, false)]
    [InlineData(4.002f, 0, false)]
    [InlineData(1.2f, 2, true)]
    [InlineData(1.202f, 2, false)]
    public void TheHouseGoesByWholeThousandthsAndScoresBothSidesAtOnce(float distance, int points, bool isEnclosed)
    {
        // The centre decides the points: 2.0004 counts as 2.000 and keeps 2 points, 2.002 drops to
        // 1. Being enclosed needs the whole stone inside, so 1.202 fails although it still scores
        // 2.
        using var rig = new TestCourt();
        var house = rig.Court.CurlingHouse;
        var mine = rig.Put(CourtPlan.HouseCenter + new Vector2(distance, 0));
        // The rival at distance 3 earns its point in each case, even where the player's stone lies
        // nearer.
        rig.Put(CourtPlan.HouseCenter + new Vector2(0, 3), isMine: false);

        house.UpdateScore(rig.Court.AllStones);

        Assert.Equal((points, 1), (house.PlayerScore, house.EnemyScore));
        Assert.Equal(isEnclosed, house.IsCompletelyEnclosingInInnerHouse(mine));
    }

    [Fact]
    public void AStoneFreezesOnceAndThawsToItsOldWeight()
    {
        using var rig = new TestCourt();
        var stone = rig.Put();

        stone.ApplyHouseEffect();
        // Repeated calls must change nothing: the frozen weight is 2.25 rather than growing again,
        // and the second removal below must not take the weight under 1.25.
        stone.ApplyHouseEffect();
        Assert.Equal(2.25f, stone.Mass, 0.001f);

        stone.RemoveHouseEffect();
        stone.RemoveHouseEffect();
        Assert.Equal(1.25f, stone.Mass, 0.001f);
        Assert.Equal((1, false), (stone.StopInsideHouseCount, stone.EnableToApplyHouseEffect));
    }

    [Fact]
    public void AKnockSparksOnceAndTheFacesReactThenCalmDownUpright()
    {
        using var rig = new TestCourt();
        var (struck, striker) = (rig.Put(new Vector2(0, 16), isMine: false), rig.Put());
        var reports = 0;
        rig.Court.Event.OnCollidedWithEnemyStone += () => reports++;
        striker.Shoot(new Vector2(0, 8), torque: 1);

        rig.Slide(() => reports > 0);

        // One knock brings two reports but a single spark.
        Assert.Equal(2, reports);
        Assert.Single(rig.FindAll("StoneHit"));
        Assert.Equal(("face_2", "face_4"), (FaceOf(struck).Animator.State, FaceOf(striker).Animator.State));

        // Makes the wait step the physics too, so that the stones go on moving while the faces
        // calm down.
        rig.OnFixedStep = rig.StepPhysics;
        rig.Wait(8);

        Assert.False(rig.Has("StoneHit"));
        Assert.Equal("face_1", FaceOf(striker).Animator.State);
        // The stone itself must have turned well away from upright, or the check of the face below
        // would prove nothing.
        Assert.True(MathF.Abs(striker.CalcAngle()) > 90);
        Assert.Equal(0, Maths.DeltaAngle(0, DrawnAngle(FaceOf(striker).Node)), 1f);
    }

    [Fact]
    public void ADecorationSitsAtItsOffsetAndNeverChangesAThrow()
    {
        using var rig = new TestCourt();
        // The list is built at once, so each throw happens just once; a lazy query would throw all
        // five stones again at each reading.
        var ends = Enumerable.Range(0, 5).Select(decoId =>
        {
            var stone = rig.Court.CreateStone(new CurlingStoneProperty(1, decoId), networkId: 1, isMine: true);
            rig.Shoot(stone, new Vector2(3, 5));
            rig.Slide();
            return stone.Position;
        }).ToList();

        Assert.All(ends, end => Assert.Equal(0, Vector2.Distance(ends[0], end), 0.01f));
        // The five stones share network id 1, and a single decoration is left on the court at the
        // end.
        var hat = rig.All<CurlingStoneDeco>().Single();
        Assert.Equal(0.94f, hat.Node.Position.Y, 0.001f);
        Assert.Equal(0.94f + hat.Height / 2, hat.Stone!.CalcBoundsRadius(), 0.001f);
    }

    [Fact]
    public void AStoneThatTheTablesLackDoesNoHarm()
    {
        using var rig = new TestCourt();
        var stone = rig.Put(stoneId: 999, decoId: 999);

        stone.SetInvisible(true);
        stone.ChangeFace(StoneFaceType.Happy, loop: true, playVoice: true);
        stone.UpdateTransform(CourtPlan.HouseCenter, 0, checkCollision: true);
        rig.Shoot(stone, new Vector2(0, 6));
        rig.Slide();
        rig.Step();

        // Without table data the radius is 0, the request to become invisible has no effect, and
        // not even the stone's own centre counts as a hit.
        Assert.Equal((0, false, false), (stone.Radius, stone.IsInvisible(), stone.ContainsPoint(stone.Position)));
    }

    [Fact]
    public void AStoneWithoutAWeightStillComesToRestOnTheCourt()
    {
        using var rig = new TestCourt();
        var stone = rig.Put();
        stone.Mass = 0;

        rig.Shoot(stone, new Vector2(0, 6));
        rig.Slide();

        // A division by the zero mass would give infinity or NaN, and neither lies in this range.
        Assert.InRange(stone.Position.Y, 0, CourtPlan.Length);
    }

    [Theory]
    [InlineData(1, 0.1f, 5.5f)]
    [InlineData(1, 2.56f, 1.3f)]
    [InlineData(1, -6.3f, 3.3f)]
    [InlineData(1, 0, 1)]
    [InlineData(3, 0, 5.5f)]
    [InlineData(4, 1.2f, 4.1f)]
    [InlineData(6, -0.73f, 6)]
    public void AReplayedThrowMeetsWhatTheRealOneMet(int effect, float pullX, float pullY)
    {
        var frames = new List<List<(int Id, Vector2 Position, float Angle)>>();
        var real = Watch(effect, (rig, stone) =>
        {
            rig.Shoot(stone, new Vector2(pullX, pullY));
            rig.OnFixedStep = () =>
            {
                rig.StepPhysics();
                // Only moving stones are recorded, one list for each fixed step, with the position
                // they have after the physics.
                frames.Add([.. rig.Court.AllStones.Values
                    .Where(each => !each.Rigidbody.IsSleeping)
                    .Select(each => (each.NetworkId, each.Position, each.CalcAngle()))]);
            };
            rig.WaitUntil(() => rig.IsAtRest);
        });

        var replayed = Watch(effect, (rig, _) =>
        {
            var log = new Queue<List<(int Id, Vector2 Position, float Angle)>>(frames);
            rig.OnFixedStep = () =>
            {
                // The replay never steps the physics, so the court's panel has to be advanced
                // here.
                rig.Court.UpdatePanel(Time.FixedDelta);
                foreach (var (id, position, angle) in log.TryDequeue(out var frame) ? frame : [])
                {
                    var stone = rig.Court.AllStones[id];
                    // The speed comes from the distance still to go, so it must be set before
                    // UpdateTransform moves the stone: 0.1 in a step of 0.02 would give 5.
                    stone.Velocity = (position - stone.Position) / Time.FixedDelta;
                    stone.UpdateTransform(position, angle, checkCollision: true);
                }
            };
            rig.WaitUntil(() => log.Count == 0);
        });

        // Two empty lists would be equal as well, so the throw must have met something.
        Assert.NotEmpty(real);
        Assert.Equal(real, replayed);
    }

    /// <summary>
    /// Runs a throw on a new court and gives the sorted reports, so their number counts but not
    /// their order. Both runs put the same stones in the same order, which the replay needs because
    /// it finds stones by network id.
    /// </summary>
    private static List<string> Watch(int effect, Action<TestCourt, CurlingStone> play)
    {
        using var rig = new TestCourt(effect);
        var (events, hub) = (new List<string>(), rig.Court.Event);
        hub.OnGainedCoin += (_, coin) => events.Add($"coin {coin.CoinId}");
        hub.OnCollidedWithWall += () => events.Add("wall");
        hub.OnCollidedWithEnemyStone += () => events.Add("knock");
        rig.Put(new Vector2(0.4f, 38.6f), isMine: false, stoneId: 3);
        rig.Put(new Vector2(-2.5f, 42), isMine: false, stoneId: 5);
        play(rig, rig.Put());
        return [.. events.Order()];
    }

    private static CurlingStoneFace FaceOf(CurlingStone stone) => stone.Node.GetInChildren<CurlingStoneFace>().Single();

    /// <summary>
    /// Adds the rotations and pose rotations from the node up to the root, which gives the angle on
    /// screen.
    /// </summary>
    private static float DrawnAngle(Node? node) =>
        node == null ? 0 : node.Rotation + node.Pose.Rotation + DrawnAngle(node.Parent);
}
