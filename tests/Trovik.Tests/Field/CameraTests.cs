/*
 * Checks what the player sees and touches: the camera that follows a stone, the drags and taps on
 * the sheet, the sweep effect, and a background that is panned and pinched. Court tests build a
 * TestCourt, background tests a Driver, and each must exist before Camera is read, because that
 * comes from the current scene. Input goes in as screen pixels, and the tests compare the world
 * positions or camera sizes that come out after some frames.
 */
namespace Trovik.Tests.Field;

public sealed class CameraTests
{
    private static Camera Camera => Scenes.Current.Camera;

    /// <summary>
    /// Both ways of moving a stone happen in fixed steps: physics, and a replay that sets the
    /// position directly. At 6 units a second the camera must still advance 0.2 in each frame,
    /// which is thirty frames a second, without stutter.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StoneAndCameraMoveEvenlyThoughFramesAndStepsDoNotLineUp(bool isReplayed)
    {
        using var rig = new TestCourt();
        var stone = rig.Put();
        rig.Court.Sheet.UpdateTarget(stone, 0);
        rig.Court.Sheet.FollowTargetOffset = new Vector2(0, 0.75f);
        (stone.Friction, stone.Velocity) = (0, new Vector2(0, 6));
        rig.OnFixedStep = isReplayed
            ? () => stone.UpdateTransform(stone.Position + stone.Velocity * Time.FixedDelta, 0, checkCollision: true)
            : rig.StepPhysics;
        rig.Step(2);

        for (var frame = 0; frame < 20; frame++)
        {
            var before = Camera.Position.Y;
            rig.Step();
            Assert.Equal(0.2f, Camera.Position.Y - before, 0.005f);
            // Position changes in fixed steps, so the pose's offset is added to get the place
            // where the stone is drawn. The camera must keep its 7.5 units from that place.
            Assert.Equal(7.5f, Camera.Position.Y - (stone.Position + stone.Node.Pose.Offset).Y, 0.001f);
        }
    }

    [Fact]
    public void TheCameraGlidesToAStoneAndNeverLooksPastTheCourt()
    {
        using var rig = new TestCourt();
        rig.Court.Sheet.UpdateTarget(rig.Put(new Vector2(4, 55)), 1);

        rig.Wait(0.2);
        Assert.InRange(Camera.Position.Y, 20, 45);
        rig.Wait(1);

        // The stone at (4, 55) lies too near the edge to be followed fully, so the top right
        // corner of the screen must stop exactly on the corner of the content.
        Assert.Equal(0, Vector2.Distance(CourtPlan.Content.Max, Camera.ScreenToWorld(Screen.Size)), 0.001f);
    }

    [Fact]
    public void ADragIsPassedOnFromWhereItWasPressedAndOnlyAShortTouchIsATap()
    {
        using var rig = new TestCourt();
        var (sheet, points, taps) = (rig.Court.Sheet, new List<Vector2>(), 0);
        sheet.OnHandleDragBegin = sheet.OnHandleDragEnd = (point, _) => points.Add(point);
        sheet.OnClicked = _ => taps++;

        // The release lies outside the window.
        rig.Drag(Screen.Size / 2, new Vector2(270, -96), frames: 2);
        Assert.Equal(0, Vector2.Distance(CourtPlan.StoneOrigin, points[0]), 0.001f);
        Assert.Equal(CourtPlan.StoneOrigin.Y - 12, points[1].Y, 0.001f);
        Assert.Equal(0, taps);

        rig.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(30, 0));
        Assert.Equal(1, taps);
    }

    [Fact]
    public void ASweepShowsFromItsFirstPositionUntilItIsHidden()
    {
        using var rig = new TestCourt();
        var sweep = rig.Court.Sheet.SwipeEffect;
        var (trail, dust) = (sweep.Node.GetInChildren<Trail>().Single(), sweep.Node.GetInChildren<Particles>().Single());

        sweep.Show();
        Assert.False(trail.Enabled || dust.IsPlaying);

        sweep.UpdatePosition(CourtPlan.StoneOrigin);
        rig.Wait(2);
        Assert.True(trail.Enabled && dust.IsPlaying);

        sweep.Hide();
        rig.Wait(1);
        Assert.False(trail.Enabled || dust.IsPlaying);
    }

    /// <summary>
    /// The collider does not count until UpdateCornerFromCollider reads it. Its width then sets the
    /// limit: half of 5.4 is 2.7, times 960 / 540 is 4.8, less a margin of 0.001. A viewport 432
    /// wide shows 432 / 540 of the screen's width, so the limit rises to 4.8 / 0.8 = 6, less the
    /// same margin.
    /// </summary>
    [Fact]
    public void TheWidestViewFillsTheViewportWithThePictureWheneverEitherChanges()
    {
        using var driver = new Driver();
        var background = Background();
        _ = new BoxCollider(background.Node, new Vector2(5.4f, 40));
        Assert.Equal(6.999f, background.MaxZoomSize, 0.0001f);

        background.UpdateCornerFromCollider();
        Assert.Equal(4.799f, background.MaxZoomSize, 0.0001f);

        background.SetViewport(Scenes.Current.Ui.Add(new Node().Sized(432, 400)));
        Assert.Equal(5.999f, Camera.OrthographicSize, 0.0001f);
    }

    [Fact]
    public void ABackgroundFollowsTheFingerAndGlidesOnOnlyAfterAFling()
    {
        using var driver = new Driver();
        Background();
        var (from, to) = (new Vector2(400, 500), new Vector2(200, 450));
        var held = Camera.ScreenToWorld(from);

        driver.Press(from);
        driver.Glide(from, to);
        // Holding still before the release takes the speed out of the gesture, so the grabbed
        // point must stay under the finger. The drag further down lets go while moving and must
        // glide on.
        driver.Wait(0.6);
        driver.Release(to);
        driver.Wait(0.5);
        Assert.Equal(0, Vector2.Distance(held, Camera.ScreenToWorld(to)), 0.001f);

        driver.Drag(from, to);
        var released = Camera.Position;
        driver.Step(3);
        Assert.True(Camera.Position.X > released.X + 0.2f);

        driver.Press(from);
        var caught = Camera.Position;
        driver.Step(3);
        Assert.Equal(caught, Camera.Position);
    }

    [Fact]
    public void APinchZoomsResistsPastTheLimitAndBouncesBackWithoutATap()
    {
        using var driver = new Driver();
        var background = Background();
        background.OnClicked = _ => Assert.Fail("A pinch is no tap.");
        var input = driver.Run.Input;
        Vector2 Finger(int id, float spread) => Screen.Size / 2 + new Vector2(0, id == 1 ? spread : -spread);
        void Spread(int from, int to)
        {
            for (var spread = from; spread <= to; spread += 20)
            {
                input.PointerMove(1, Finger(1, spread));
                input.PointerMove(2, Finger(2, spread));
                driver.Step();
            }
        }

        input.PointerDown(1, Finger(1, 80));
        input.PointerDown(2, Finger(2, 80));
        Spread(100, 100);
        Assert.Equal(4, Camera.OrthographicSize, 0.01f);

        // Without resistance, going from a spread of 100 to 180 would shrink the size from 4 to 4
        // * 100 / 180 = 2.22. The range lies above that, so the zoom must lag behind the fingers.
        Spread(120, 180);
        Assert.InRange(Camera.OrthographicSize, 2.55f, 2.95f);

        input.PointerUp(1, Finger(1, 180));
        input.PointerUp(2, Finger(2, 180));
        driver.Wait(0.6);
        Assert.Equal(background.MinZoomSize, Camera.OrthographicSize, 0.001f);
    }

    private static PanZoomBackground Background()
    {
        var picture = new EmptyGraphic(new Node().Sized(100, 100)).Node;
        return Scenes.Current.World.Add(new PanZoomBackground(picture, Camera, picture.Rect));
    }
}
