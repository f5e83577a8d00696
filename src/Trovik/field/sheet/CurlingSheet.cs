namespace Trovik;

/// <summary>
/// The match's camera and touch area. It follows the stone in play and passes drags on, whether or not they count.
/// </summary>
public sealed class CurlingSheet : PanZoomCamera, IDragHandler
{
    private Node? _followTarget;

    public CurlingSheet(Camera camera, Rect content, float maxZoomSize) : base(new Node("Sheet"), camera, content, maxZoomSize)
    {
        var touchArea = new EmptyGraphic(new Node("TouchArea") { Position = content.Center, Size = content.Size });
        Node.With(touchArea, SwipeEffect, StoneIndicator);
    }

    public CurlingSwipeEffect SwipeEffect { get; } = new();

    public CurlingStoneIndicator StoneIndicator { get; } = new();

    /// <summary>Each is told the pointer's place in the world, and the pointer.</summary>
    public Action<Vector2, Pointer>? OnHandleDragBegin { get; set; }

    public Action<Vector2, Pointer>? OnHandleDragMove { get; set; }

    public Action<Vector2, Pointer>? OnHandleDragEnd { get; set; }

    /// <summary>From the followed object to the camera, in orthographic sizes.</summary>
    public Vector2 FollowTargetOffset { get; set; }

    /// <summary>Glides to where the target is now, and follows it from then on.</summary>
    public void UpdateTarget(IElement target, float transitionDuration)
    {
        ResetTarget();
        StartCentering(target.Node.WorldPosition, transitionDuration, () => _followTarget = target.Node);
    }

    public void ResetTarget() => _followTarget = null;

    public void OnBeginDrag(Pointer pointer) => OnHandleDragBegin?.Invoke(pointer.WorldPosition, pointer);

    public void OnDrag(Pointer pointer)
    {
        SpendClickPossibility(pointer);
        if (Input.Touches.Count != 2)
            OnHandleDragMove?.Invoke(pointer.WorldPosition, pointer);
    }

    public void OnEndDrag(Pointer pointer) => OnHandleDragEnd?.Invoke(pointer.WorldPosition, pointer);

    // The pose is included: a camera on the stepped place would make the drawn stone shiver.
    protected override void OnLateUpdate()
    {
        if (_followTarget is { } target)
            MoveCamera(target.WorldPosition + target.Pose.Offset + FollowTargetOffset * _camera.OrthographicSize);
    }
}
