/*
 * Turns pointer events into camera moves within the limits that the base class keeps. One finger
 * moves the camera against the drag, so the picture stays under it, and two fingers change the
 * orthographic size. The latest one-finger move is kept in _lastMove, from which the end of the
 * drag works out the speed of a glide. A drag that ends below the minimum size also starts a
 * bounce back to it. A new first touch stops both routines.
 */
namespace Trovik;

/// <summary>Lets the player pan, fling and pinch a picture. Its node, or one below it, must take the pointer.</summary>
public sealed class PanZoomBackground(
    Node node, Camera camera, Rect content, float maxZoomSize = 7, bool allowExceedLimitInPinch = true)
    : PanZoomCamera(node, camera, content, maxZoomSize, allowExceedLimitInPinch), IDragHandler
{
    private const float LongestFling = 0.5f;
    private const float SlowestGlide = 0.1f;
    private const float BounceBackTime = 0.5f;

    // The share of a glide's speed that is left after each frame.
    private readonly float _decelerationRate = 0.875f;
    private Routine? _scrollRoutine;
    private Routine? _backZoomRoutine;
    private (Vector2 Way, double Took, double At) _lastMove;

    public Action? OnDragStart { get; set; }

    public bool Draggable { get; set; } = true;

    /// <summary>
    /// Centering moves the camera itself, so drags are ignored until it ends.
    /// </summary>
    private bool TakesDrags => Draggable && !IsCentering;

    /// <summary>Takes the picture's corners from the node's box collider, if it has one.</summary>
    public void UpdateCornerFromCollider() => Bounds = Node.Get<BoxCollider>()?.Bounds ?? Bounds;

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        _lastMove = (default, 0, Time.UnscaledNow);
        if (Input.Touches.Count > 1)
            return;
        _scrollRoutine?.Stop();
        _backZoomRoutine?.Stop();
    }

    public void OnBeginDrag(Pointer pointer)
    {
        if (TakesDrags)
            OnDragStart?.Invoke();
    }

    public void OnDrag(Pointer pointer)
    {
        if (!TakesDrags)
            return;
        SpendClickPossibility(pointer);
        if (Input.Touches is [_])
        {
            _lastMove = (CalcScreenToWorldDelta(pointer), Time.UnscaledNow - _lastMove.At, Time.UnscaledNow);
            MoveCamera(_camera.Position - _lastMove.Way);
        }
        else if (Input.Touches is [var first, var second])
        {
            Zoom((first.Position + second.Position) / 2, CalcPinchZoom(pointer, pointer == first ? second : first));
        }
    }

    public void OnEndDrag(Pointer pointer)
    {
        if (!TakesDrags)
            return;
        // A finger that rests before it lifts lengthens this time, which slows the glide; from
        // half a second on there is none.
        var took = (float)Math.Max(_lastMove.Took, Time.UnscaledNow - _lastMove.At);
        if (Input.Touches.Count == 0 && took < LongestFling)
            _scrollRoutine = StartRoutine(InertialScroll(-_lastMove.Way / MathF.Max(took, Time.UnscaledDelta + 0.0001f)));
        if (_camera.OrthographicSize < MinZoomSize)
            BackProperZoom(Screen.Size / 2);
    }

    private Vector2 CalcScreenToWorldDelta(Pointer pointer) =>
        _camera.ScreenToWorld(pointer.Position) - _camera.ScreenToWorld(pointer.Position - pointer.Delta);

    // Each finger's move arrives on its own, so the other one counts as still.
    private float CalcPinchZoom(Pointer moved, Pointer still)
    {
        // At least one pixel, or fingers that meet would divide by zero.
        var now = MathF.Max(Vector2.Distance(moved.Position, still.Position), 1);
        var before = Vector2.Distance(moved.Position - moved.Delta, still.Position);
        var size = before * _camera.OrthographicSize / now;
        if (now <= before || size >= MinZoomSize)
            return size;
        // Past the minimum size only part of the spread counts, from half down to a fortieth at
        // the pinch limit. With size 3 and fingers going from 100 to 110 pixels apart, the plain
        // result 2.73 becomes about 2.93.
        var overshoot = Maths.Clamp01(1 - (size - MinZoomSizeInPinch) / (MinZoomSize - MinZoomSizeInPinch));
        return before * _camera.OrthographicSize / float.Lerp(before, now, float.Lerp(0.5f, 0.025f, overshoot));
    }

    private IEnumerator InertialScroll(Vector2 velocity)
    {
        // Runs until both axes are slow: 10 units a second along one axis drops below 0.1 after 35
        // frames.
        for (; MathF.Abs(velocity.X) > SlowestGlide || MathF.Abs(velocity.Y) > SlowestGlide; velocity *= _decelerationRate)
        {
            MoveCamera(_camera.Position + velocity * Time.Delta);
            yield return null;
        }
    }

    private void BackProperZoom(Vector2 centerInScreen)
    {
        var initial = _camera.OrthographicSize;
        _backZoomRoutine?.Stop();
        _backZoomRoutine = this.Tween(
            BounceBackTime, t => Zoom(centerInScreen, float.Lerp(initial, MinZoomSize, t)), Easing.Bounce.Out);
    }
}
