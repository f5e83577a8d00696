/*
 * Builds a full-screen cover from its layout, which also supplies the fades, and can walk the
 * layout's figure to a point. One walk runs at a time, and a request made during it is dropped.
 */
namespace Trovik;

/// <summary>Covers a scene change.</summary>
public sealed class LoadingView : Window
{
    private const int ZigZags = 4;

    private readonly Node _rerere;
    private Routine? _tween;

    private LoadingView(LoadingLayout ui) : base(ui.Root) => _rerere = ui.Figure;

    public static LoadingView Create() => new(new LoadingLayout());

    /// <summary>Walks the figure to a point on the screen, in ever smaller zig-zags.</summary>
    public void MoveToTarget(Vector2 targetPos)
    {
        var start = _rerere.WorldPosition;
        var step = (targetPos - start) / (ZigZags + 1);
        if (_tween.IsRunning() || Maths.Approximately(step.Length(), 0))
            return;
        var side = new Vector2(-step.Y, step.X);
        // Side is the step turned by 90 degrees, and its factor runs 1, -0.75, 0.5625, -0.42. From
        // (0, 0) to (100, 0) the turns are (20, 20), (40, -15), (60, 11.25) and about (80, -8.4).
        var turns = Enumerable.Range(0, ZigZags).Select(h => start + step * (h + 1) + side * MathF.Pow(-0.75f, h));
        Vector2[] path = [start, .. turns, targetPos];
        _tween = this.Tween(1, t => _rerere.WorldPosition = Tweens.AlongPath(path, t));
    }
}
