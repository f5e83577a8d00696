/*
 * Checks the renderer by its pixels: each test builds nodes in the world or the UI, and Colors
 * draws the current scene to a fresh surface and reads single points back. Sorting, caching,
 * sprites, effects, boxes and labels are covered this way. The constructor matches the camera to
 * the screen, so that world and UI share the same coordinates. Expected values with alpha are
 * worked out over the black background, such as 0.2 × 255 = 0x33.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Trovik.Tests.Engine;

/// <summary>Draws on a black screen and reads pixels back. Points are measured from the screen's centre, y up.</summary>
public sealed class DrawingTests : EngineTest
{
    private const int Black = 0, Red = 0xFF0000, Green = 0x00FF00, Blue = 0x0000FF, White = 0xFFFFFF;

    private static readonly Sprite RedOverBlue =
        Svg("""<rect width="40" height="20" fill="#f00"/><rect y="20" width="40" height="20" fill="#00f"/>""");

    private static readonly Sprite Square = Svg("""<rect width="40" height="40" fill="#fff"/>""");

    // One world unit to a screen unit.
    public DrawingTests() => Scenes.Current.Camera.OrthographicSize = Screen.Height / 2;

    [Fact]
    public void LayerOutranksOrderWhichOutranksTheTree()
    {
        // Each x holds one contest. At 0 the order beats the later sibling, at 50 the later
        // sibling wins, at 100 a layer inherited from the parent beats order 9, and at 150 the UI
        // covers the world whatever the orders.
        World.With(Patch(Red, 0).Sorted(1), Patch(Green, 0));
        World.With(Patch(Red, 50), Patch(Green, 50));
        World.With(new Node { SortingLayer = SortingLayer.Effect }.With(Patch(Blue, 100)), Patch(Green, 100).Sorted(9));
        World.Add(Patch(Green, 150).Sorted(9));
        Ui.Add(Patch(White, 150).Sorted(-9));
        Assert.Equal([Red, Green, Blue, White], Colors((0, 0), (50, 0), (100, 0), (150, 0)));
    }

    [Fact]
    public void AFlattenedGroupLooksLikeItsPartsAndFollowsTheirChanges()
    {
        var (box, image) = (Patch(Green, 0), new Image(RedOverBlue).At(100, 0));
        var label = new Label { Text = "■", FontSize = 60 }.At(-100, 0);
        Ui.With(new Flattener(new Node()).Sized(40, 40).With(box, image, label));

        // The card hides the group's own rectangle, but not the parts that reach out of it.
        var card = Ui.Add(Patch(Blue, 0).Sized(100, 100));
        (Action Change, int[] Expected)[] steps =
        [
            (() => { }, [Blue, Red, White]),
            (() => card.Node.Active = false, [Green, Red, White]),
            (() => box.Color = Color.Hex(Red), [Red, Red, White]),
            (() => image.Sprite = Square, [Red, White, White]),
            (() => label.Text = "", [Red, White, Black]),
            (() => image.Node.Pose.Offset = new Vector2(0, -100), [Red, Black, Black]),
        ];
        foreach (var (change, expected) in steps)
        {
            change();
            // Drawn three times per step, so that a picture kept from an earlier frame must look
            // the same as a new one.
            for (var frame = 0; frame < 3; frame++)
                Assert.Equal(expected, Colors((0, 0), (100, 10), (-100, 0)));
        }
    }

    [Fact]
    public void ImagesAreUprightTintedFadedFilledAndClipped()
    {
        Ui.With(
            new Image(RedOverBlue),
            new Node { Alpha = 0.4f }.At(50, 0).With(new Image(Square).Tinted(Color.Hex(Green).WithAlpha(0.5f))),
            new Image(Square) { FillAmount = 0.5f }.At(100, 0),
            new Node { Clips = true }.Sized(10, 10).At(150, 0).With(new Image(Square)));
        // The alphas of node and tint multiply: 0.4 × 0.5 = 0.2, and 0.2 of full green is 0x33.
        Assert.Equal([Red, Blue, 0x003300], Colors((0, 10), (0, -10), (50, 0)));
        // Half filled, the image keeps its left side, from 80 to 100. The clipping node spans 145
        // to 155, so 160 is black although the image inside reaches 170.
        Assert.Equal([White, Black, White, Black], Colors((95, 0), (105, 0), (150, 0), (160, 0)));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.5f, true)]
    [InlineData(-0.25f, true)]
    public void APictureOnWholePixelsIsExactAndOneBetweenThemIsSmoothed(float nudge, bool isBlended)
    {
        Ui.Add(new Image(RedOverBlue)).At(0, nudge);
        // The three rows straddle the border between red and blue, where smoothing would mix the
        // two.
        var edge = Colors((0, -1), (0, 0), (0, 1));
        Assert.Equal(isBlended, edge.Any(color => color is not (Red or Blue)));
    }

    [Fact]
    public void ASlicedImageKeepsItsBorderAndHasNoSeams()
    {
        // The artwork's red rim is 5 wide but the border is 10, so the border also holds 5 units
        // of blue.
        var frame =
            Svg("""<rect width="40" height="40" fill="#f00"/><rect x="5" y="5" width="30" height="30" fill="#00f"/>""", 10);
        Ui.Add(new Image(frame).Sized(200.6f, 100));
        Assert.Equal([Red, Red], Colors((-98, 0), (0, 48)));
        // This row lies 8 below the top edge, inside the top border, and crosses both places near
        // x = ±90 where a corner meets the stretched middle. The fractional width puts those
        // joints between pixels, where a gap would show.
        Assert.All(Colors([.. Enumerable.Range(-93, 186).Select(x => (x, 42))]), color => Assert.Equal(Blue, color));
    }

    [Fact]
    public void AMeshCutsItsShapeOutOfTheSprite()
    {
        Ui.Add(new Image(RedOverBlue)).ModifyMesh = mesh =>
        {
            // Each vertex pairs a point around the node's centre with a place in the sprite, whose
            // second coordinate grows upwards. At height 30 the triangle is only 10 wide to either
            // side, which leaves (-35, 30) empty.
            mesh.Vertices.AddRange([(new(-50, -50), new(0, 0)), (new(50, -50), new(1, 0)), (new(0, 50), new(0.5f, 1))]);
            mesh.Triangles.AddRange([0, 1, 2]);
        };
        Assert.Equal([Red, Blue, Black], Colors((0, 30), (-35, -45), (-35, 30)));
    }

    [Fact]
    public void ATrailStaysBehindItsNodeAndFadesAway()
    {
        var trail = World.Add(new Trail(new Node().Turned(45)) { Width = 20, Lifetime = 1, Color = Color.Hex(Blue) });
        for (var x = 0; x < 90; x++)
        {
            trail.Node.Position = new Vector2(3 * x, 0);
            Step();
        }

        // The node passed x = 15 about 0.85 seconds ago, leaving some 0.15 of the colour, and x =
        // 250 only moments ago. The last point is 15 off the line, beyond half the width of 20.
        var colors = Colors((15, 0), (250, 0), (250, 15));
        Assert.InRange(colors[0], 0x10, 0x50);
        Assert.InRange(colors[1], 0xE0, Blue);
        Assert.Equal(Black, colors[2]);
        Step(110);
        Assert.Equal([Black], Colors((250, 0)));
    }

    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 0)]
    public void ParticlesFlyWithOrWithoutTheirNodeAndEnd(bool inWorldSpace, int x)
    {
        var style = new ParticleStyle(Square)
        {
            Burst = 1,
            Direction = (90, 90),
            Speed = (100, 100),
            Size = (10, 10),
            Colors = [Color.Hex(Green)],
            InWorldSpace = inWorldSpace,
        };
        // The order matters: the burst starts on Add, with the node still at 0, and At moves the
        // node afterwards. Particles in world space stay at x = 0, the others go along to 100. At
        // speed 100 they are 50 up after half a second.
        var particles = World.Add(new Particles(style)).At(100, 0);
        Step(50);
        Assert.Equal([Green, Black], Colors((x, 50), (100 - x, 50)));
        Step(51);
        Assert.False(particles.IsPlaying);
    }

    [Fact]
    public void BlurSoftensTheWorldButNotTheUi()
    {
        World.Add(Patch(Blue, -100));
        Ui.Add(Patch(Blue, 100));
        Scenes.Current.Camera.Blur = true;
        // Both patches are 40 wide, so -122 and 122 lie 2 outside their edges. Only the blurred
        // one bleeds out that far.
        var colors = Colors((-122, 0), (122, 0), (118, 0));
        Assert.InRange(colors[0], 0x20, 0xC0);
        Assert.Equal([Black, Blue], colors[1..]);
    }

    [Theory]
    [InlineData(1, 1, 0, Red)]
    [InlineData(0.2f, 1, 0, 0x3300CC)]
    [InlineData(1, 0.2f, 0, 0x3300CC)]
    [InlineData(1, 1, 100, Blue)]
    public void OnlyAnOpaqueShadeOverTheWholeScreenHidesWhatIsBelow(float colorAlpha, float nodeAlpha, float inset, int expected)
    {
        Ui.Add(Patch(Blue, -200));
        // Either alpha of 0.2 must let the blue below through: 0.2 of red is 0x33 and 0.8 of blue
        // is 0xCC. An inset of 100 leaves the point at -200 uncovered.
        Ui.Add(new Box { Color = new Color(1, 0, 0, colorAlpha) }.Fill(inset)).Node.Alpha = nodeAlpha;
        Ui.Add(Patch(Green, 0));
        Assert.Equal([expected, Green], Colors((-200, 0), (0, 0)));
    }

    [Theory]
    [InlineData(1, Red)]
    [InlineData(0.2f, 0x330000)]
    public void ALargeRoundedBoxIsEvenFromEdgeToEdge(float alpha, int expected)
    {
        Ui.Add(new Box { Color = Color.Hex(Red), Radius = 30 }.Sized(300.6f, 200.6f)).Node.Alpha = alpha;
        // The points run from the centre towards a corner, through the middle and into the rounded
        // part, so that a seam or double blending between them would show.
        Assert.All(Colors([.. Enumerable.Range(0, 140).Select(i => (i, i * 2 / 3))]), color => Assert.Equal(expected, color));
        Assert.Equal([Black, expected], Colors((147, 97), (149, 0)));
    }

    [Theory]
    [InlineData(1, Red, White)]
    [InlineData(0.4f, 0x660000, 0x666666)]
    public void ATurnedBoxWithAnOutlineFadesAsAWhole(float alpha, int inside, int outline)
    {
        var box = new Box { Color = Color.Hex(Red), OutlineColor = Color.Hex(White), OutlineWidth = 10 };
        // Were the fill to show through the outline, red there would be 0.4 + 0.6 × 0.4 = 0.64
        // instead of 0.4.
        Ui.Add(box.Sized(100, 100).Turned(45)).Node.Alpha = alpha;

        // The second point lies where the outline is, near its inner edge.
        Assert.Equal([inside, outline], Colors((0, 0), (0, 60)));
    }

    [Fact]
    public void ASpriteThatMadeRoomForOthersIsDrawnAsBefore()
    {
        var image = Ui.Add(new Image(RedOverBlue));
        Assert.Equal([Red], Colors((0, 10)));
        var large = """<svg xmlns="http://www.w3.org/2000/svg" width="540" height="960"/>"""u8.ToArray();
        for (var i = 0; i < 12; i++)
        {
            image.Sprite = Sprite.FromSvg("large", large);
            image.SetNativeSize();
            // Without points this only draws, which makes the renderer take in the new large
            // sprite.
            Colors();
        }

        image.Sprite = RedOverBlue;
        image.SetNativeSize();
        Assert.Equal([Red, Blue], Colors((0, 10), (0, -10)));
    }

    [Fact]
    public void ALabelShowsItsColoursAndOnlyItsVisibleCharacters()
    {
        var label = Ui.Add(new Label { Text = "■<color=#ff0000>■</color>", IsRich = true, FontSize = 60 });
        Assert.Equal([White, Red], Colors((-30, 0), (30, 0)));
        (label.VisibleCharacters, label.Color) = (1, Color.Hex(Green));
        // The tags do not count as characters, and the label's own colour reaches only the
        // untagged square.
        Assert.Equal([Green, Black], Colors((-30, 0), (30, 0)));
    }

    [Theory]
    [InlineData("not a picture")]
    [InlineData("""<svg width="0" height="10"/>""")]
    [InlineData("""<svg width="99999" height="10"/>""")]
    [InlineData("""<!DOCTYPE svg [<!ENTITY a SYSTEM "file:///etc/passwd">]><svg width="10" height="10">&a;</svg>""")]
    public void BadArtworkIsRefused(string data)
    {
        // Refusal means null and no exception, also for zero or excessive sizes and for external
        // entities.
        Assert.Null(Sprite.FromSvg("bad", Encoding.UTF8.GetBytes(data)));
        Assert.Null(Sprite.FromPng("bad", Encoding.UTF8.GetBytes(data)));
    }

    [Fact]
    public void TheRehearsalDrawsOnAWorkerWithoutARun()
    {
        using var surface = Surface.Raster(Surface.RehearsalSide, Surface.RehearsalSide);
        Exception? fault = null;
        // An exception that escapes a thread would end the test process, so it is recorded here
        // and checked after Join.
        var worker = new Thread(() => fault = Record.Exception(() => surface.Rehearse(CancellationToken.None)));
        worker.Start();
        worker.Join();
        Assert.Null(fault);

        // The boxes are blue, and the smallest is 48 by 30.
        var pixels = new int[Surface.RehearsalSide * Surface.RehearsalSide];
        Marshal.Copy(surface.Pixels, pixels, 0, pixels.Length);
        Assert.True(pixels.Count(pixel => (pixel & Blue) > ((pixel & Green) >> 8) + 50) > 48 * 30);
    }

    private static Sprite Svg(string shapes, int border = 0) => Sprite.FromSvg("test", Encoding.UTF8.GetBytes(
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" data-border="{border}">{shapes}</svg>"""))!;

    private static Box Patch(uint color, float x) => new Box { Color = Color.Hex(color) }.Sized(40, 40).At(x, 0);

    /// <summary>
    /// The surface is as large as the screen, so one unit is one pixel of 4 bytes. Rows count from
    /// the top, hence Height / 2 - Y: with a height of 960, y = 10 is row 470. The mask drops the
    /// alpha byte, and the array is filled before the surface is disposed.
    /// </summary>
    private int[] Colors(params (int X, int Y)[] points)
    {
        using var surface = Surface.Raster(Screen.Width, Screen.Height);
        Run.Draw(surface);
        var offsets = points.Select(point => (Screen.Height / 2 - point.Y) * Screen.Width + Screen.Width / 2 + point.X);
        return [.. offsets.Select(offset => Marshal.ReadInt32(surface.Pixels, 4 * offset) & White)];
    }
}
