/*
 * Exercises the physics of the current scene by stepping it directly with Step, so no frames run
 * in between. The Driver supplies the run and its scene and is disposed after the test. Ball and
 * Add put bodies and colliders into that scene's world, and the tests watch the outcome through
 * velocities, positions and the OnTouch callback. No gravity enters the expected numbers.
 */
namespace Trovik.Tests.Engine;

public sealed class PhysicsTests : IDisposable
{
    private readonly Driver _driver = new();

    private static PhysicsWorld Physics => Scenes.Current.Physics;

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// The ball's own bounciness is 0.8, and the smaller value of the pair counts: 10 comes back as
    /// -8 and 95 as -76, but a wall of 0 stops it. At 95 a step of 0.02 s covers 1.9, far more than
    /// the wall's 0.1, so comparing end positions alone would miss it.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 10, -8)]
    [InlineData(0.8f, 95, -76)]
    [InlineData(0, 10, 0)]
    public void AThinWallStopsTheFastestBodyAndTheDullerOfTheTwoSetsTheBounce(
        float bounciness, float speed, float after)
    {
        Add(new BoxCollider(new Node().At(0, 5), new Vector2(10, 0.1f)) { Bounciness = bounciness });
        var ball = Ball(0, 0);
        var hits = new List<Hit>();
        ball.OnTouch = hits.Add;
        ball.Velocity = new Vector2(0, speed);

        Step(50);

        Assert.Equal(after, ball.Velocity.Y, 0.01f);
        // The wall is centred on 5 and 0.1 thick, so its near face lies at 4.95. Single also
        // demands that the bounce be reported once.
        Assert.Equal(4.95f, Assert.Single(hits).Point.Y, 0.05f);
    }

    /// <summary>
    /// The body carries a second circle on a child node, so two colliders cross the trigger, yet
    /// one touch is expected. At 99 a step covers 1.98, which could leap over the trigger, and the
    /// speed must come out unchanged.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(99)]
    public void ATriggerIsReportedOnceHoweverManyCollidersCrossItAndHoweverFast(float speed)
    {
        Add(new BoxCollider(new Node().At(0, 3), new Vector2(10, 0.1f)) { IsTrigger = true });
        var ball = Ball(0, 0);
        ball.Node.Add(new CircleCollider(new Node().At(0.6f, 0.3f), 0.3f));
        var touches = 0;
        ball.OnTouch = _ => touches++;
        ball.Velocity = new Vector2(0, speed);

        Step(100);

        Assert.Equal(1, touches);
        Assert.Equal(speed, ball.Velocity.Y);
    }

    [Fact]
    public void ABodyKeepsItsMassAndCentreWhenItGainsAColliderOrGrows()
    {
        var (striker, target) = (Ball(0, 0), Ball(0, 4));
        // This circle sits off to one side. If it shifted the centre of mass, the blow below would
        // set the striker spinning.
        striker.Node.Add(new CircleCollider(new Node().At(0.5f, -0.5f), 0.3f));
        Step(1);
        striker.Node.Scale = new Vector2(2);
        striker.AddImpulse(new Vector2(0, 10));

        Step(14);

        // Equal masses with bounciness 0.8 share the speed of 10 as 10 × (1 - 0.8) / 2 = 1 and 10
        // × (1 + 0.8) / 2 = 9. A mass that grew with the scale or the extra collider would change
        // both. The doubled striker has a gap of 2.5 to cross, which takes 12.5 of the 14 steps.
        Assert.Equal(1, striker.Velocity.Y, 0.01f);
        Assert.Equal(9, target.Velocity.Y, 0.01f);
        Assert.Equal(0, striker.AngularVelocity, 0.001f);
    }

    [Fact]
    public void SleepDropsTheImpulsesAndForcesThatWereNeverStepped()
    {
        var ball = Ball(0, 0);
        ball.AddImpulse(Vector2.One);
        ball.AddForce(new Vector2(100));
        ball.AddTorque(100);
        ball.Sleep();

        // Given after Sleep, so this one counts. The velocity must be exactly this impulse, with
        // no trace of what came before.
        ball.AddImpulse(Vector2.UnitX);
        Step(1);

        Assert.Equal((Vector2.UnitX, 0), (ball.Velocity, ball.AngularVelocity));
    }

    // A step of three fixed steps is how the computer tries its throws quickly; a speed past the limit is a wild pull.
    [Theory]
    [InlineData(1, 49, 49)]
    [InlineData(3, 49, 49)]
    [InlineData(5, 60, 60)]
    [InlineData(1, 150, 100)]
    [InlineData(3, 150, 100)]
    public void HoweverLongTheStepABodyKeepsItsSpeedUpToTheLimit(int fixedSteps, float speed, float kept)
    {
        var ball = Ball(0, 0);
        (ball.Velocity, ball.AngularVelocity) = (new Vector2(0, speed), 40);

        Physics.Step(fixedSteps * Time.FixedDelta);

        Assert.Equal((kept, 40), (ball.Velocity.Y, ball.AngularVelocity), Approximately);
        // The distance shows that a long step is travelled in full: 49 over three fixed steps is
        // 49 × 0.06 = 2.94. Past the limit, 150 is cut to 100, which gives 2 in one step.
        Assert.Equal(kept * fixedSteps * Time.FixedDelta, ball.Position.Y, 0.01f);
    }

    [Fact]
    public void ABodyPutDownInTouchHasAlwaysTouched()
    {
        Add(new BoxCollider(new Node().At(-0.05f, 0), new Vector2(0.1f, 10)));
        // The wall's face is at 0 and the radius is 0.5, so the ball lies 0.001 deep in the wall
        // and 0.002 deep in its neighbour from the start.
        var (ball, neighbour) = (Ball(0.499f, 0), Ball(1.497f, 0));
        var hits = new List<Hit>();
        ball.OnTouch = neighbour.OnTouch = hits.Add;
        Step(1);

        // Gliding away along the wall, it leaves both behind without ever having met them.
        ball.Velocity = new Vector2(0, 1);
        Step(10);

        Assert.Empty(hits);
        // Shows that the ball did glide, since one stuck to the wall would have reported nothing
        // either.
        Assert.True(ball.Position.Y > 0.1f);
    }

    [Fact]
    public void ABodyTakenAwayByHandIsMetAnewFromBothSidesWhenItComesBack()
    {
        // They overlap by 0.001 at the start. That contact must not be reported, or Single would
        // find two hits below.
        var (ball, neighbour) = (Ball(0, 0), Ball(0, 0.999f));
        var (ballHits, neighbourHits) = (new List<Hit>(), new List<Hit>());
        (ball.OnTouch, neighbour.OnTouch) = (ballHits.Add, neighbourHits.Add);
        Step(1);

        neighbour.Place(new Vector2(0, 3), 0);
        // This step runs while the two are apart, so that the return counts as a new meeting.
        // Coming back at 5 over a gap of 2 takes 20 of the 25 steps.
        Step(1);
        neighbour.Velocity = new Vector2(0, -5);
        Step(25);

        Assert.Equal(neighbour, Assert.Single(ballHits).Collider.Body);
        Assert.Equal(ball, Assert.Single(neighbourHits).Collider.Body);
    }

    // It lies there first and has been stepped, so that only the way in which it is put down again decides.
    [Theory]
    [InlineData("ball", 0.9f, "spawn")]
    [InlineData("ball", 0.999f, "spawn")]
    [InlineData("wall", 0, "spawn")]
    [InlineData("trigger", 0, "spawn")]
    [InlineData("ball", 0.9f, "place")]
    [InlineData("wall", 0, "place")]
    [InlineData("trigger", 0, "place")]
    [InlineData("ball", 0.999f, "move")]
    [InlineData("trigger", 0, "move")]
    public void ABodyPutIntoPlayMeetsWhatItLiesInOrAgainstFromBothSidesButOnePutBackDoesNot(
        string what, float distance, string act)
    {
        // The ball to come has radius 0.5 and sits at the origin. Another ball at 0.9 overlaps it
        // by 0.1 and one at 0.999 by 0.001, while the wall's near face at 0.49 reaches 0.01 into
        // it.
        var other = what switch
        {
            "ball" => Ball(distance, 0).Node,
            "wall" => Add(new BoxCollider(new Node().At(0.54f, 0), new Vector2(0.1f, 10))).Node,
            _ => Add(new BoxCollider(new Node(), Vector2.One) { IsTrigger = true }).Node,
        };
        var ball = Ball(0, 0);
        var reports = new List<string>();
        ball.OnTouch = hit => reports.Add(hit.Collider.Node == other ? $"it met the {what}" : $"it met {hit.Collider}");
        // A wall or trigger has no body here, so nothing is assigned and the ball's side alone can
        // report.
        other.Get<Rigidbody>()?.OnTouch = hit => reports.Add(hit.Collider.Body == ball ? "the ball met it" : $"{hit.Collider}");
        Step(1);

        // The three ways of putting a body down share a signature, so the rest of the test is the
        // same for them. Of these, Spawn is the one expected to report what the body already lies
        // in.
        Action<Vector2, float> putDown = act switch { "spawn" => ball.Spawn, "place" => ball.Place, _ => ball.MoveTo };
        putDown(default, 0);
        Step(1);

        string[] met = what == "ball" ? ["it met the ball", "the ball met it"] : [$"it met the {what}"];
        // Sorting the reports leaves it open which side is told first.
        Assert.Equal(act == "spawn" ? met : [], reports.Order());
    }

    [Fact]
    public void ACircleCastFindsTheMaskedSolidsWithinReachNearestFirst()
    {
        // Both lie within the cast's width, as 0.9 to the side is less than the two radii
        // together. The farther one is added first, so the order of creation cannot pass for the
        // order of distance.
        var (far, near) = (Ball(0.9f, 6, layer: 1), Ball(0, 3, layer: 1));
        // These three must be missed: one on another layer, one 1.1 to the side, and one that
        // would be met at distance 8, past the reach of 7.
        Ball(0, 4.5f, layer: 2);
        Ball(1.1f, 2, layer: 1);
        Ball(0, 9, layer: 1);

        var hits = Physics.CircleCast(default, 0.5f, Vector2.UnitY, 7, 1 << 1);

        Assert.Equal([near, far], hits.Select(hit => hit.Collider.Body));
        // The circles touch when their centres are 1 apart, so the ball at 3 is met after 2.
        Assert.Equal(2, hits[0].Distance, 0.01f);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(1e12f)]
    public void APathFromANonsensicalPlaceEnds(float y)
    {
        Ball(1.2f, 5);
        var ball = Ball(0, y);
        ball.OnTouch = hit => Assert.Fail($"It touched {hit}.");

        // Returning at all is part of the test, as a path that is not a number or immensely long
        // must not keep the call busy. The bystander is 1.2 to the side, out of reach of the two
        // radii.
        ball.ReportPath(new Vector2(0, -y));
    }

    private static bool Approximately((float, float) a, (float, float) b) =>
        MathF.Abs(a.Item1 - b.Item1) < 0.01f && MathF.Abs(a.Item2 - b.Item2) < 0.01f;

    private static T Add<T>(T element) where T : IElement => Scenes.Current.World.Add(element);

    private static Rigidbody Ball(float x, float y, int layer = 0)
    {
        var node = new Node().At(x, y);
        _ = new CircleCollider(node, 0.5f) { Bounciness = 0.8f, Layer = layer };
        return Add(new Rigidbody(node));
    }

    private static void Step(int steps)
    {
        for (var i = 0; i < steps; i++)
            Physics.Step(Time.FixedDelta);
    }
}
