namespace Trovik;

/// <summary>
/// Steers a camera over a picture larger than the screen and never lets it look past the picture's edge. It centres, zooms
/// and tells taps from drags; what a drag does is up to the subclass.
/// </summary>
public abstract class PanZoomCamera(Node node, Camera camera, Rect content) : Component(node), IPressHandler
{
    private const float ClickThresholdCentimeter = 0.5f;

    private Routine? _centeringRoutine;
    private Routine? _zoomingRoutine;
    private float _remainClickPossibility;

    /// <summary>Told the screen position of a tap.</summary>
    public Action<Vector2>? OnClicked { get; set; }

    /// <summary>The picture, in world units.</summary>
    public Rect Bounds { get; protected set; } = content;

    /// <summary>The UI node through which the picture is seen; without one, the whole screen.</summary>
    public Node? ViewPort { get; private set; }

    public float MinZoomSize { get; init; } = 3;

    public float MinZoomSizeInPinch { get; init; } = 2.5f;

    public bool AllowExceedLimitInPinch { get; init; } = true;

    public float DesiredMaxZoomSize { get; init; } = 7;

    /// <summary>The widest view: as desired, if the picture fills it.</summary>
    public float MaxZoomSize => CalcMaxZoomSizeDepentOnAspectRatio(DesiredMaxZoomSize);

    protected Camera Camera => camera;

    protected bool IsCentering => _centeringRoutine.IsRunning();

    private Rect ViewPortRect => ViewPort?.WorldRect ?? Screen.Bounds;

    public void SetViewport(Node? newViewport)
    {
        ViewPort = newViewport;
        ZoomInMax();
    }

    public void ZoomInMax()
    {
        camera.OrthographicSize = MaxZoomSize;
        ApplyConstraint();
    }

    /// <summary>Changes the orthographic size so that what lies under a screen point stays there.</summary>
    public void Zoom(Vector2 center, float zoomSize)
    {
        zoomSize = MathF.Min(MathF.Max(zoomSize, AllowExceedLimitInPinch ? MinZoomSizeInPinch : MinZoomSize), MaxZoomSize);
        if (Maths.Approximately(zoomSize, camera.OrthographicSize))
            return;
        var before = camera.ScreenToWorld(center);
        camera.OrthographicSize = zoomSize;
        MoveCamera(camera.Position + before - camera.ScreenToWorld(center));
    }

    public void StartCentering(Vector2 targetPos, float duration, Action? onCompleted = null)
    {
        _centeringRoutine?.Stop();
        var start = camera.Position;
        var end = start + targetPos - camera.ScreenToWorld(ViewPortRect.Center);
        _centeringRoutine = this.Tween(duration, t => MoveCamera(Vector2.Lerp(start, end, t)), Easing.Quartic.Out, onCompleted);
    }

    public void StartZooming(float initialZoom, float targetZoom, Vector2 zoomCenter, float duration, Action? onCompleted = null)
    {
        _zoomingRoutine?.Stop();
        _zoomingRoutine = this.Tween(
            duration, t => Zoom(zoomCenter, float.Lerp(initialZoom, targetZoom, t)), Easing.Quartic.Out, onCompleted);
    }

    public void StartZooming(float targetZoom, Vector2 zoomCenter, float duration, Action? onCompleted = null) =>
        StartZooming(camera.OrthographicSize, targetZoom, zoomCenter, duration, onCompleted);

    public void StartZoomingToWorld(
        float initialZoom, float targetZoom, Vector2 worldPos, float duration, Action? onCompleted = null) =>
        StartZooming(initialZoom, targetZoom, camera.WorldToScreen(worldPos), duration, onCompleted);

    public void StartZoomingToWorld(float targetZoom, Vector2 worldPos, float duration, Action? onCompleted = null) =>
        StartZoomingToWorld(camera.OrthographicSize, targetZoom, worldPos, duration, onCompleted);

    public void SetZoomAndCenter(Vector2 targetPos, float zoomSize, float duration)
    {
        StartZoomingToWorld(zoomSize, targetPos, duration);
        StartCentering(targetPos, duration);
    }

    public virtual void OnPointerDown(Pointer pointer)
    {
        if (Input.Touches.Count < 2)
            _remainClickPossibility = ClickThresholdCentimeter;
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (Input.Touches.Count == 0 && _remainClickPossibility > 0)
            OnClicked?.Invoke(pointer.Position);
    }

    protected override void OnStart() => ApplyConstraint();

    protected void MoveCamera(Vector2 position)
    {
        camera.Position = position;
        ApplyConstraint();
    }

    /// <summary>A touch that has travelled far, or has a second finger beside it, is no tap.</summary>
    protected void SpendClickPossibility(Pointer pointer) => _remainClickPossibility = Input.Touches.Count > 1
        ? 0
        : _remainClickPossibility - Constant.RuntimeValue.ConvertPixelToCentimeter(pointer.Delta.Length());

    // A view that is larger than the picture sticks to its left and lower edges.
    private static float Overhang(float viewMin, float viewMax, float min, float max) =>
        MathF.Min(viewMin - min, MathF.Max(viewMax - max, 0));

    private float CalcMaxZoomSizeDepentOnAspectRatio(float desired)
    {
        var unitsPerPixel = Bounds.Size / ViewPortRect.Size;
        return MathF.Min(MathF.Min(unitsPerPixel.X, unitsPerPixel.Y) * Screen.Height / 2, desired) - 0.001f;
    }

    private void ApplyConstraint()
    {
        var (min, max) = (camera.ScreenToWorld(ViewPortRect.Min), camera.ScreenToWorld(ViewPortRect.Max));
        camera.Position -= new Vector2(
            Overhang(min.X, max.X, Bounds.Min.X, Bounds.Max.X), Overhang(min.Y, max.Y, Bounds.Min.Y, Bounds.Max.Y));
    }
}
