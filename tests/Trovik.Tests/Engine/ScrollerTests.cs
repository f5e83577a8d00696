/*
 * Checks a scrolling list that shows many rows with a few reused cells. The test class is the
 * list's data source: it reports _rows rows of height 100 and makes cells through NewCell, which
 * counts them. The view is 400 high, so the 100 rows can scroll from 0 to 9600. Input goes through
 * the pointer helpers, and Pull returns where the finger is, for a later Release.
 */
namespace Trovik.Tests.Engine;

public sealed class ScrollerTests : EngineTest, IScrollerSource
{
    private const float RowHeight = 100;

    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly Scroller _list = new(new Node().Sized(300, 400));
    private readonly List<int> _clicked = [];
    private int _rows = 100;
    private int _cellsMade;

    public ScrollerTests()
    {
        Ui.Add(_list).Source = this;
        _list.ReloadData();
    }

    private IEnumerable<int> RowsShown => _list.ActiveCells.Select(cell => cell.DataIndex).Order();

    [Fact]
    public void AFewCellsServeEveryRow()
    {
        for (var position = 0; position <= 5050; position += 50)
        {
            _list.JumpTo(position);
            Step();
        }

        // At 5050 the view covers 5050 to 5450 and so touches rows 50 to 54. Five is the most it
        // can touch at once, hence five cells in all. Its middle is at 5250, in row 52.
        Assert.Equal([50, 51, 52, 53, 54], RowsShown);
        Assert.Equal(5, _cellsMade);
        TapAt(Middle);
        Assert.Equal([52], _clicked);
    }

    [Fact]
    public void ReloadingAShorterListLeavesNoStaleRows()
    {
        _list.JumpTo(90 * RowHeight);
        Step();
        _rows = 6;
        _list.ReloadData(keepPosition: true);
        // Six rows leave 600 - 400 = 200 to scroll, so the kept position of 9000 is pulled back to
        // 200, where rows 2 to 5 fill the view.
        Assert.Equal([2, 3, 4, 5], RowsShown);

        _rows = 0;
        _list.ReloadData();
        Assert.DoesNotContain(_list.Content.Children, cell => cell.Active);
    }

    [Fact]
    public void AFlickGlidesOnAndComesToRest()
    {
        var reports = new List<bool>();
        _list.ScrollingChanged += reports.Add;
        Release(Pull(15));
        Step(300);
        // The finger itself moves the list by 150, and the rest is the glide. The lifted finger
        // must not click the row under it.
        Assert.InRange(_list.ScrollPosition, 450, 700);
        Assert.Equal([true, false], reports);
        Assert.Empty(_clicked);
    }

    [Fact]
    public void AFingerThatRestsBeforeLiftingLeavesTheListWhereItIs()
    {
        var end = Pull(15);
        // Resting this long uses up the speed of the pull, so no glide follows the release.
        Step(40);
        Release(end);
        Step(100);
        Assert.Equal(150, _list.ScrollPosition, 1f);
    }

    [Fact]
    public void APressCatchesAGlidingList()
    {
        Release(Pull(15));
        Press(Middle);
        var caughtAt = _list.ScrollPosition;
        Step(20);
        Assert.Equal(caughtAt, _list.ScrollPosition);
    }

    [Fact]
    public void PulledPastItsEndItResistsAndSpringsBack()
    {
        var end = Pull(-15);
        // The finger goes 150 past the start, but the list gives way by 20 to 80.
        Assert.InRange(_list.ScrollPosition, -80, -20);
        Release(end);
        Step(100);
        Assert.Equal(0, _list.ScrollPosition);
    }

    /// <summary>
    /// A notch is worth 80, and negative turns go down the list: two turns of -2 make 320. Turning
    /// up at the start stays at 0, and large turns stop at 10000 - 400 = 9600.
    /// </summary>
    [Theory]
    [InlineData(-2, 320)]
    [InlineData(2, 0)]
    [InlineData(-500, 9600)]
    public void WheelTurnsAddUpAndStopAtTheEnds(float notches, float expected)
    {
        for (var turn = 0; turn < 2; turn++)
        {
            Run.Input.Wheel(Middle, notches);
            Step();
        }

        Step(100);
        Assert.Equal(expected, _list.ScrollPosition, 0.1f);
        Assert.False(_list.IsScrolling);
    }

    int IScrollerSource.GetNumberOfCells(Scroller scroller) => _rows;

    float IScrollerSource.GetCellViewSize(Scroller scroller, int dataIndex) => RowHeight;

    /// <summary>
    /// The list gets a way to make a cell rather than a cell, so it can reuse an old one. Calling
    /// NewCell here directly would make one at each request.
    /// </summary>
    ScrollerCell IScrollerSource.GetCellView(Scroller scroller, int dataIndex, int cellIndex) => scroller.GetCellView(NewCell);

    private ScrollerCell NewCell()
    {
        _cellsMade++;
        var cell = new ScrollerCell(new Node().Sized(300, RowHeight));
        // The index is read at the click, as a reused cell stands for different rows over time.
        // Storing it when the cell is made would report the first row it showed.
        new Button(cell.Node).Clicked += () => _clicked.Add(cell.DataIndex);
        return cell;
    }

    private Vector2 Pull(float perFrame)
    {
        var point = Middle;
        Press(point);
        // Ten moves, so 15 a frame makes 150 in all. The finger stays down, and the caller decides
        // when to lift it.
        for (var frame = 0; frame < 10; frame++)
            MoveTo(point += new Vector2(0, perFrame));
        return point;
    }
}
