/*
 * Checks how pointer and key input finds its target and turns into presses, clicks and drags. The
 * constructor puts a button of 100 by 100 in the centre of a panel of 300 by 300, and _clicks
 * counts its clicks. Tests send input either through helpers such as Press, MoveTo and Release or
 * straight into Run.Input, where it takes effect with the next Step. Drags are recorded by a
 * DragSpy placed on the panel, the button's parent.
 */
namespace Trovik.Tests.Engine;

public sealed class PointerTests : EngineTest
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly List<string> _events = [];
    private readonly Button _button = new(new Node().Sized(100, 100));
    private readonly Node _panel;
    private int _clicks;

    public PointerTests()
    {
        _panel = Ui.Add(new Node().Sized(300, 300).With(_button));
        _button.Clicked += () => _clicks++;
    }

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a picture over it", 1)]
    [InlineData("a target inside it", 1)]
    [InlineData("a cover", 0)]
    [InlineData("a cover sorted behind", 1)]
    [InlineData("a cover in the world", 1)]
    [InlineData("a cover that lets the pointer through", 1)]
    [InlineData("clipped away", 0)]
    [InlineData("flattened", 0)]
    [InlineData("not interactable", 0)]
    public void AClickReachesOnlyWhatIsInFrontAndInSight(string obstacle, int clicks)
    {
        // Larger than the panel and added after it, so it hides the button wherever it is in front
        // and takes the pointer. "nothing" matches no case below and leaves it unused.
        var cover = new EmptyGraphic(new Node().Sized(500, 500));
        switch (obstacle)
        {
            case "a picture over it": Ui.Add(new Box().Fill()); break;
            // The child is hit first, but it does not handle clicks, so the click must reach the
            // button around it.
            case "a target inside it": _button.With(cover); break;
            case "a cover": Scenes.Persistent.Add(cover); break;
            case "a cover sorted behind": Ui.Add(cover.Sorted(-1)); break;
            case "a cover in the world": World.Add(cover.Sorted(99)); break;
            case "a cover that lets the pointer through": Ui.Add(new Node { TakesPointer = false }.With(cover)); break;
            case "clipped away": _panel.Sized(20, 20).Clips = true; break;
            case "flattened": _panel.Pose.Scale = Vector2.Zero; break;
            case "not interactable": _button.Interactable = false; break;
        }

        // The point is inside the button, which reaches 50 from the middle, but outside the
        // clipped panel, which reaches 10. A tap at the middle would still hit the clipped button.
        TapAt(Middle + new Vector2(30, 30));
        Assert.Equal(clicks, _clicks);
    }

    [Theory]
    [InlineData("slides off")]
    [InlineData("is covered")]
    [InlineData("is hidden")]
    [InlineData("is cancelled")]
    [InlineData("is paused")]
    public void AnInterruptedPressLetsGoWithoutAClick(string how)
    {
        var end = Middle;
        Press(Middle);
        Assert.True(_button.IsPressed);
        switch (how)
        {
            // 80 is outside the button, which ends at 50. In the other cases the pointer is lifted
            // over the button's place, so it is the interruption that prevents the click.
            case "slides off": MoveTo(end = Middle + new Vector2(80, 0)); break;
            case "is covered": Ui.Add(new EmptyGraphic(new Node().Fill())); break;
            case "is hidden": _panel.Active = false; break;
            case "is cancelled": Run.Input.PointerCancel(InputQueue.Mouse, Middle); break;
            case "is paused": Run.SetPaused(true); break;
        }

        // Needed by the paused case. The press must stay lost after the run goes on.
        Run.SetPaused(false);
        Step();
        Assert.False(_button.IsPressed);
        Release(end);
        Assert.Equal(0, _clicks);
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void ADragStealsThePressButAWobbleDoesNot()
    {
        _ = new DragSpy(_panel, _events);
        Press(Middle);
        MoveTo(Middle + new Vector2(0, 5));
        Release(Middle + new Vector2(0, 5));
        Assert.Equal(1, _clicks);

        Press(Middle);
        MoveTo(Middle + new Vector2(0, 20));
        Assert.False(_button.IsPressed);
        Release(Middle + new Vector2(0, 20));
        Assert.Equal(1, _clicks);
        // Moving 5 stays a press, while moving 20 becomes a drag. The drag begins where the finger
        // went down, at 480, and its first delta holds the whole way, so the distance needed to
        // recognise it is not lost.
        Assert.Equal(["begin at 480", "drag by 20", "end at 500"], _events);
    }

    [Fact]
    public void MovesMakeOneDragAFrameEvenOutsideTheWindow()
    {
        _ = new DragSpy(_panel, _events);
        Press(Middle);
        // Eight moves arrive before one frame and must merge into a single drag of 1200 - 480 =
        // 720. The two idle frames after it add none. The release brings its own last 50 before
        // the end is reported. The screen is 960 high, so 1200 is outside.
        for (var y = 500; y <= 1200; y += 100)
            Run.Input.PointerMove(InputQueue.Mouse, Middle with { Y = y });
        Step(3);
        Release(Middle with { Y = 1250 });
        Assert.Equal(["begin at 480", "drag by 720", "drag by 50", "end at 1250"], _events);
    }

    [Fact]
    public void FingersPressApart()
    {
        Run.Input.PointerDown(1, Middle);
        Run.Input.PointerDown(2, Vector2.One);
        Step();
        Assert.Equal([1, 2], Input.Touches.Select(touch => touch.Id));
        // The second finger went down in a corner and is lifted over the button. That is no click,
        // and the first finger's press must survive it.
        Run.Input.PointerUp(2, Middle);
        Step();
        Assert.Equal(0, _clicks);
        Assert.True(_button.IsPressed);
        Run.Input.PointerUp(1, Middle);
        Step();
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void TheWorldIsHitThroughTheCamera()
    {
        var stone = World.Add(new EmptyGraphic(new Node().Sized(1, 1).At(2, 20)));
        (Scenes.Current.Camera.Position, Scenes.Current.Camera.OrthographicSize) = (new Vector2(0, 18), 4.8f);
        // A half height of 4.8 units on 480 pixels makes 100 pixels a unit. The stone is 2 units
        // right of and above the camera, so it spans 150 to 250 pixels from the middle: 245 hits
        // and 255 misses.
        Assert.Same(stone.Node, Input.HitTest(Middle + new Vector2(245, 245)));
        Assert.Null(Input.HitTest(Middle + new Vector2(255, 245)));
    }

    [Fact]
    public void EnterRepeatsTheLastButtonUnlessItIsCoveredAndBackLastsOneFrame()
    {
        TapAt(Middle);
        Run.Input.KeyDown(Key.Enter);
        Run.Input.KeyDown(Key.Back);
        Step();
        // One click came from the tap and one from Enter. Covered by the next graphic, the button
        // must stay at two.
        Assert.Equal((2, true), (_clicks, Input.BackKeyDown));

        Ui.Add(new EmptyGraphic(new Node().Fill()));
        Run.Input.KeyDown(Key.Enter);
        Step();
        Assert.Equal((2, false), (_clicks, Input.BackKeyDown));
    }

    private sealed class DragSpy(Node node, List<string> events) : Component(node), IDragHandler
    {
        public void OnBeginDrag(Pointer pointer) => events.Add($"begin at {pointer.Position.Y}");

        public void OnDrag(Pointer pointer) => events.Add($"drag by {pointer.Delta.Y}");

        public void OnEndDrag(Pointer pointer) => events.Add($"end at {pointer.Position.Y}");
    }
}
