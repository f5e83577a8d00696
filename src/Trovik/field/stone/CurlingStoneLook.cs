namespace Trovik;

/// <summary>
/// What is seen of a stone beyond its parts: track, shadow, owner's ring and ice shell, and the way it moves. The parts
/// spin with the body but right themselves as it slows, so that no face comes to rest upside down.
/// </summary>
internal sealed class CurlingStoneLook : Component
{
    private const float TrackWidth = 1.9f;
    private const float RightingRate = 2.2f;

    private readonly Rigidbody _body;
    private readonly Trail _track =
        new(new Node("Track")) { Lifetime = 1.8f, Softness = 0.35f, Color = Color.White.WithAlpha(0.8f) };

    private readonly Trail _streak = new(new Node("Streak")) { Lifetime = 1.2f, Softness = 1 };
    private readonly Image _shadow = Image.InWorld(Resources.Sprite("Court/shadow"));
    private readonly Image _ring = Image.InWorld(Resources.Sprite("Court/ring_enemy"));
    private readonly Node _ice;
    private float _lastAngle;
    private float _tilt;
    private Routine? _bounce;

    public CurlingStoneLook(Rigidbody body) : base(new Node("Look"))
    {
        _body = body;
        _ice = new Node("Ice").Hidden().With(
            Image.InWorld(Resources.Sprite("Court/ice_shell")).Sorted(Constant.SortingOrder.StoneIce),
            FieldParticles.Frozen().Sorted(Constant.SortingOrder.StoneIceEffect));
        Node.With(
            _track.Sorted(FieldOrder.Track),
            _streak.Sorted(FieldOrder.Track),
            _shadow.At(0, -0.16f).Scaled(1.2f).Sorted(Constant.SortingOrder.Stone),
            _ring.Sorted(FieldOrder.OwnerRing),
            Parts,
            _ice);
    }

    /// <summary>Holds the base, the face and the decoration.</summary>
    public Node Parts { get; } = new("Parts");

    public bool IsGhost { get; set; }

    public bool IsFrozen
    {
        get => _ice.Active;
        set => _ice.Active = value;
    }

    /// <summary>One ring is light and round, the other dark and spiked: neither needs its colour to be told.</summary>
    public void ShowOwner(bool isMine)
    {
        _ring.Sprite = Resources.Sprite(isMine ? "Court/ring_player" : "Court/ring_enemy");
        _streak.Color = (isMine ? Palette.Coral : Palette.Sky).Base.WithAlpha(0.5f);
    }

    /// <summary>A wobble, as after a knock.</summary>
    public void Jolt() => Bounce(0.4f, t => Vector2.One + new Vector2(1, -1) * (0.14f * (1 - t) * MathF.Sin(t * 2 * MathF.Tau)));

    protected override void OnCreated() => Bounce(0.4f, t => new Vector2(Easing.Back.Out(t)));

    protected override void OnUpdate()
    {
        var angle = _body.DrawnAngle;
        _tilt = Maths.DeltaAngle(0, _tilt + angle - _lastAngle) * MathF.Exp(-RightingRate * Time.Delta);
        _lastAngle = angle;
        Node.Pose.Rotation = -angle;
        Parts.Pose.Rotation = _tilt;
        _track.Width = TrackWidth * _body.Node.Scale.X;
        _streak.Width = 0.7f * _track.Width;
        _shadow.Enabled = !IsGhost;
        _ring.Node.Alpha = IsGhost ? 0.3f : 1;
        Parts.Alpha = IsGhost ? 0.65f + 0.1f * MathF.Sin((float)Time.Now * 10) : 1;
    }

    private void Bounce(float duration, Func<float, Vector2> scale)
    {
        _bounce?.Stop();
        _bounce = this.Tween(duration, t => Node.Pose.Scale = scale(t));
    }
}
