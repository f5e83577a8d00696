namespace Trovik.Engine;

/// <summary>A window onto taller content, moved by dragging, by inertia and by the wheel; it springs back at the ends.</summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float Friction = 3;
    private const float Spring = 14;
    private const float WheelStep = 80;
    private const float RestingSpeed = 8;

    private bool _isDragged;
    private float _velocity;
    private float _draggedThisFrame;
    private float _wheelLeft;

    public ScrollView(Node node) : base(node)
    {
        node.Clips = true;
        _ = new EmptyGraphic(node);
        Content = node.Add(new Node("Content").At(Anchor.Top));
    }

    /// <summary>Raised with true when the content starts to move and with false when it has come to rest.</summary>
    public event Action<bool>? ScrollingChanged;

    /// <summary>Hangs from the top of the view; its height says how far there is to scroll.</summary>
    public Node Content { get; }

    public bool IsScrolling { get; private set; }

    /// <summary>How far the content has been moved up.</summary>
    public float ScrollPosition
    {
        get => Content.Position.Y;
        private set => Content.Position = new Vector2(0, value);
    }

    public float ScrollRange => MathF.Max(Content.Size.Y - Node.Size.Y, 0);

    private float Overshoot => ScrollPosition - Math.Clamp(ScrollPosition, 0, ScrollRange);

    public void JumpTo(float position)
    {
        ScrollPosition = Math.Clamp(position, 0, ScrollRange);
        _velocity = _wheelLeft = 0;
    }

    public void OnBeginDrag(Pointer pointer) => (_isDragged, _velocity, _wheelLeft) = (true, 0, 0);

    public void OnDrag(Pointer pointer)
    {
        var distance = pointer.Delta.Y * (Overshoot == 0 ? 1 : 0.35f);
        ScrollPosition += distance;
        _draggedThisFrame += distance;
    }

    public void OnEndDrag(Pointer pointer) => _isDragged = false;

    public void OnWheel(float notches) =>
        _wheelLeft = Math.Clamp(ScrollPosition + _wheelLeft - notches * WheelStep, 0, ScrollRange) - ScrollPosition;

    protected internal override void OnUpdate()
    {
        var delta = Time.UnscaledDelta;
        if (delta <= 0)
            return;
        if (_isDragged)
            _velocity = float.Lerp(_velocity, _draggedThisFrame / delta, 1 - MathF.Exp(-20 * delta));
        else if (IsHeld())
            _velocity = 0;
        else
            Glide(delta);
        _draggedThisFrame = 0;

        var isScrolling = _isDragged || _velocity != 0 || _wheelLeft != 0;
        if (isScrolling != IsScrolling)
            ScrollingChanged?.Invoke(IsScrolling = isScrolling);
    }

    protected override void OnDisabled() => _isDragged = false;

    // The last half unit is taken whole, so that every movement really ends.
    private static float Approach(float distance, float delta) =>
        MathF.Abs(distance) < 0.5f ? distance : distance * (1 - MathF.Exp(-Spring * delta));

    private bool IsHeld()
    {
        foreach (var touch in Run.Current.Input.Touches)
        {
            if (touch.Dragged == this)
                return true;
        }

        return false;
    }

    private void Glide(float delta)
    {
        var wheel = Approach(_wheelLeft, delta);
        _wheelLeft -= wheel;
        ScrollPosition += _velocity * delta + wheel - Approach(Overshoot, delta);
        _velocity *= MathF.Exp(-(Overshoot == 0 ? Friction : 2 * Spring) * delta);
        if (MathF.Abs(_velocity) < RestingSpeed)
            _velocity = 0;
    }
}
