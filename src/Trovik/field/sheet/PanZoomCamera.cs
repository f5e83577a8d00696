namespace Trovik;

/// <summary>
/// Steers a camera over a picture larger than the screen and never lets it look past the picture's edge. It centres, zooms
/// and tells taps from drags; what a drag does is up to the subclass.
/// </summary>
public abstract class PanZoomCamera : Component, IPressHandler
{
    protected readonly Camera _camera;

    private readonly float _minZoomSizeInPinch = 2.5f;
    private readonly float _minZoomSize = 3;
    private readonly float _maxZoomSize;
    private readonly bool _allowExceedLimitInPinch;
    private readonly float _clickThresholdCentimeter = 0.5f;
    private Vector2 _contentMinPos;
    private Vector2 _contentMaxPos;
    private Vector2 _viewPortMin;
    private Vector2 _viewPortMax;
    private float _constraitMaxZoomSize;
    private float _remainClickPossibility;
    private Routine? _centeringRoutine;
    private Routine? _zoomingRoutine;

    protected PanZoomCamera(Node node, Camera camera, Rect content, float maxZoomSize, bool allowExceedLimitInPinch = true)
        : base(node)
    {
        (_camera, _maxZoomSize, _allowExceedLimitInPinch) = (camera, maxZoomSize, allowExceedLimitInPinch);
        Bounds = content;
    }

    /// <summary>Told the screen position of a tap.</summary>
    public Action<Vector2>? OnClicked { get; set; }

    /// <summary>The picture, in world units.</summary>
    public Rect Bounds
    {
        get => Rect.Between(_contentMinPos, _contentMaxPos);
        protected set
        {
            (_contentMinPos, _contentMaxPos) = (value.Min, value.Max);
            UpdateConstraint();
        }
    }

    /// <summary>The UI node through which the picture is seen; without one, the whole screen.</summary>
    public Node? ViewPort { get; private set; }

    public float MinZoomSize => _minZoomSize;

    public float MinZoomSizeInPinch => _minZoomSizeInPinch;

    /// <summary>The widest view: the one asked for, if the picture fills it.</summary>
    public float MaxZoomSize => _constraitMaxZoomSize;

    protected bool IsCentering => _centeringRoutine.IsRunning();

    public void SetViewport(Node? newViewport)
    {
        ViewPort = newViewport;
        UpdateConstraint();
        ZoomInMax();
    }

    public void ZoomInMax()
    {
        _camera.OrthographicSize = MaxZoomSize;
        ApplyConstraint();
    }

    /// <summary>Changes the orthographic size so that what lies under a screen point stays there.</summary>
    public void Zoom(Vector2 center, float zoomSize)
    {
        zoomSize = MathF.Min(MathF.Max(zoomSize, _allowExceedLimitInPinch ? _minZoomSizeInPinch : _minZoomSize), MaxZoomSize);
        if (Maths.Approximately(zoomSize, _camera.OrthographicSize))
            return;
        var before = _camera.ScreenToWorld(center);
        _camera.OrthographicSize = zoomSize;
        MoveCamera(_camera.Position + before - _camera.ScreenToWorld(center));
    }

    public void StartCentering(Vector2 targetPos, float duration, Action? onCompleted = null)
    {
        _centeringRoutine?.Stop();
        _centeringRoutine = StartRoutine(Centering(targetPos, duration, onCompleted));
    }

    public void StartZooming(float initialZoom, float targetZoom, Vector2 zoomCenter, float duration, Action? onCompleted = null)
    {
        _zoomingRoutine?.Stop();
        _zoomingRoutine = StartRoutine(Zooming(initialZoom, targetZoom, zoomCenter, duration, onCompleted));
    }

    public void StartZooming(float targetZoom, Vector2 zoomCenter, float duration, Action? onCompleted = null) =>
        StartZooming(_camera.OrthographicSize, targetZoom, zoomCenter, duration, onCompleted);

    public void StartZoomingToWorld(
        float initialZoom, float targetZoom, Vector2 worldPos, float duration, Action? onCompleted = null) =>
        StartZooming(initialZoom, targetZoom, _camera.WorldToScreen(worldPos), duration, onCompleted);

    public void StartZoomingToWorld(float targetZoom, Vector2 worldPos, float duration, Action? onCompleted = null) =>
        StartZoomingToWorld(_camera.OrthographicSize, targetZoom, worldPos, duration, onCompleted);

    public void SetZoomAndCenter(Vector2 targetPos, float zoomSize, float duration)
    {
        StartZoomingToWorld(zoomSize, targetPos, duration);
        StartCentering(targetPos, duration);
    }

    public virtual void OnPointerDown(Pointer pointer)
    {
        if (Input.Touches.Count < 2)
            _remainClickPossibility = _clickThresholdCentimeter;
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (Input.Touches.Count == 0 && _remainClickPossibility > 0)
            OnClicked?.Invoke(pointer.Position);
    }

    // The canvas never changes its size, so the limits need no watching after this.
    protected override void OnStart()
    {
        UpdateConstraint();
        ApplyConstraint();
    }

    protected void MoveCamera(Vector2 position)
    {
        _camera.Position = position;
        ApplyConstraint();
    }

    /// <summary>A touch that has travelled far, or has a second finger beside it, is no tap.</summary>
    protected void SpendClickPossibility(Pointer pointer) => _remainClickPossibility = Input.Touches.Count > 1
        ? 0
        : _remainClickPossibility - Constant.RuntimeValue.ConvertPixelToCentimeter(pointer.Delta.Length());

    // A view that is larger than the picture sticks to its left and lower edges.
    private static float Overhang(float viewMin, float viewMax, float min, float max) =>
        MathF.Min(viewMin - min, MathF.Max(viewMax - max, 0));

    private IEnumerator Centering(Vector2 target, float duration, Action? onCompleted)
    {
        var start = _camera.Position;
        var end = start + target - _camera.ScreenToWorld((_viewPortMin + _viewPortMax) / 2);
        return Tweens.Over(duration, t => MoveCamera(Vector2.Lerp(start, end, t)), Easing.Quartic.Out, onCompleted);
    }

    private IEnumerator Zooming(float initial, float target, Vector2 zoomCenter, float duration, Action? onCompleted) =>
        Tweens.Over(duration, t => Zoom(zoomCenter, float.Lerp(initial, target, t)), Easing.Quartic.Out, onCompleted);

    private void UpdateConstraint()
    {
        var viewPort = ViewPort?.WorldRect ?? Screen.Bounds;
        (_viewPortMin, _viewPortMax) = (viewPort.Min, viewPort.Max);
        _constraitMaxZoomSize = CalcMaxZoomSizeDepentOnAspectRatio(_maxZoomSize);
    }

    private float CalcMaxZoomSizeDepentOnAspectRatio(float desired)
    {
        var unitsPerPixel = (_contentMaxPos - _contentMinPos) / (_viewPortMax - _viewPortMin);
        return MathF.Min(MathF.Min(unitsPerPixel.X, unitsPerPixel.Y) * Screen.Height / 2, desired) - 0.001f;
    }

    private void ApplyConstraint()
    {
        var (min, max) = (_camera.ScreenToWorld(_viewPortMin), _camera.ScreenToWorld(_viewPortMax));
        _camera.Position -= new Vector2(
            Overhang(min.X, max.X, _contentMinPos.X, _contentMaxPos.X),
            Overhang(min.Y, max.Y, _contentMinPos.Y, _contentMaxPos.Y));
    }
}
