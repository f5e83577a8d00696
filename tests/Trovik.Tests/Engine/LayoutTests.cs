/*
 * Checks where nodes end up through anchors, parents, stacks and the window's shape. Most tests
 * read world rectangles or positions; stacks need Arrange first, after each change, while anchored
 * nodes follow at once.
 */
namespace Trovik.Tests.Engine;

public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void AnchoredNodesFollowTheirParent()
    {
        var (corner, sheet) = (new Node().Sized(40, 20).At(Anchor.TopRight, -10, -5), new Node().Fill(1, 2, 3, 4));
        var parent = Ui.Add(new Node().Sized(200, 100).At(Anchor.BottomLeft, 100, 100).With(corner, sheet));
        // The parent spans 100 to 300 by 100 to 200, so the corner ends at 290 and 195. Fill takes
        // left, top, right and bottom: 200 - 1 - 3 = 196.
        Assert.Equal(Area(250, 175, 40, 20), corner.WorldRect);
        Assert.Equal(Area(101, 104, 196, 94), sheet.WorldRect);

        parent.Sized(300, 200);
        Assert.Equal(Area(350, 275, 40, 20), corner.WorldRect);
        Assert.Equal(Area(101, 104, 296, 194), sheet.WorldRect);
    }

    [Fact]
    public void WorldPositionsPassThroughTurnedAndScaledParentsButIgnorePoses()
    {
        var child = new Node().At(1, 0);
        var parent = World.Add(new Node().At(10, 0).Turned(90).Scaled(2).With(child));
        parent.Pose.Offset = new Vector2(50, 50);
        // (1, 0) doubled and turned becomes (0, 2), then moves by 10. The pose does not count.
        Assert.Equal(0, Vector2.Distance(new Vector2(10, 2), child.WorldPosition), 4);

        child.WorldPosition = new Vector2(6, 0);
        Assert.Equal(0, Vector2.Distance(new Vector2(0, 2), child.Position), 4);
    }

    [Fact]
    public void NestedStacksSettleInOnePassAndSkipHiddenAndFloatingChildren()
    {
        var (left, right, below) = (new Node().Sized(30, 10), new Node().Sized(10, 10).Scaled(2), new Node().Sized(100, 40));
        var (hidden, ground) = (new Node().Sized(100, 50).Hidden(), new Node().Fill());
        var column = new Stack(new Node(), isColumn: true, gap: 5) { Padding = new Vector2(8, 4), CrossAlignment = 0 };
        Ui.Add(column.At(Anchor.BottomLeft).With(ground, Stack.Row(10, left, right), hidden, below));
        Arrange();
        // The row is 30 + 10 + 20 wide and 20 high, as scale counts. Width is 100 + 2 × 8, height
        // 20 + 5 + 40 + 2 × 4 = 73. Showing the hidden node adds 50 + 5.
        Assert.Equal(Area(0, 0, 116, 73), ground.WorldRect);
        Assert.Equal(Area(8, 54, 30, 10), left.WorldRect);
        Assert.Equal(Area(48, 49, 20, 20), right.WorldRect);
        Assert.Equal(Area(8, 4, 100, 40), below.WorldRect);

        hidden.Active = true;
        Arrange();
        Assert.Equal(Area(0, 0, 116, 128), ground.WorldRect);
    }

    [Theory]
    [InlineData(540, 960, 0, 0)]
    [InlineData(1920, 1920, 420, 0)]
    [InlineData(270, 1000, 0, 260)]
    public void TheScreenIsCentredInAWindowOfAnyShape(int width, int height, int left, int top)
    {
        var fit = new AspectFitter(width, height);
        // Window y runs down and screen y up, so the picture's top left corner is (0, Height).
        Assert.Equal(new Vector2(0, Screen.Height), fit.ToScreen(new Vector2(left, top)));
        Assert.Equal(new Vector2(Screen.Width, 0), fit.ToScreen(new Vector2(width - left, height - top)));
    }

    private static Rect Area(float x, float y, float width, float height) => new(new Vector2(x, y), new Vector2(width, height));
}
