namespace Trovik;

/// <summary>The chosen stone, large on the rink: it breathes, hops now and then, and beams when it is picked.</summary>
internal sealed class HomeStone : Component
{
    private const float Size = 364;
    private const float Radius = Size / 3;
    private const double CheerSeconds = 1.1;

    private readonly UIStone _stone = new(Size);
    private readonly Node _shadow = new Node("Shadow").At(0, 8 - Radius).Hidden();
    private readonly Node _body;
    private Routine? _cheerRoutine;
    private int _currentStoneId = -1;
    private int _currentDecoId = -1;

    public HomeStone() : base(new Node("HomeStone").Sized(2 * Radius, 2 * Radius))
    {
        _shadow.Add(new Box { Color = Palette.Ink.WithAlpha(0.26f), Radius = Radius }.Sized(2 * Radius, 2 * Radius))
            .Node.Scale = new Vector2(0.9f, 0.22f);
        _body = new Node("Body").With(_stone.Playing(_ => new Clip(6, Idle).Looping()));
        Node.With(_shadow, _body);
    }

    public Node DecoTransform => _stone.DecoNode;

    public void UpdateIcon(int stoneId, int decoId)
    {
        UpdateStoneIcon(stoneId);
        UpdateDecoIcon(decoId);
    }

    public void UpdateStoneIcon(int stoneId)
    {
        if (stoneId == _currentStoneId)
            return;
        _stone.UpdateStoneIcon(_currentStoneId = stoneId);
        _shadow.Active = _stone.StoneId != 0;
        ShowDeco();
    }

    public void UpdateDecoIcon(int decoId)
    {
        if (decoId == _currentDecoId)
            return;
        _currentDecoId = decoId;
        ShowDeco();
    }

    public void UpdateAlpha(float alpha) => Node.Alpha = alpha;

    /// <summary>Moves the stone over the ice from its place, rolling a little as it goes.</summary>
    public void Slide(Vector2 offset) => (Node.Pose.Offset, _body.Pose.Rotation) = (offset, -offset.X * 0.12f);

    /// <summary>Moves the decoration from its place on the stone.</summary>
    public void LiftDeco(Vector2 offset, float alpha) =>
        (DecoTransform.Pose.Offset, DecoTransform.Alpha) = (offset, Maths.Clamp01(alpha));

    public void Cheer()
    {
        _cheerRoutine?.Stop();
        _stone.UpdateStoneIcon(_currentStoneId, StoneFaceType.Happy);
        _cheerRoutine = this.Delay(CheerSeconds, () => _stone.UpdateStoneIcon(_currentStoneId));
    }

    /// <summary>Draws back, and shoots off to the match.</summary>
    public Clip SetOff() => new(0.5f, t => Slide(new Vector2(480 * Easing.Back.In(t), 0)));

    private void ShowDeco() => _stone.UpdateDecoIcon(_stone.StoneId == 0 ? 0 : _currentDecoId);

    private void Idle(float t)
    {
        const float hopsFrom = 0.85f;
        var hop = Math.Max(t - hopsFrom, 0) / (1 - hopsFrom) * 2 % 1;
        var lift = 4 * hop * (1 - hop);
        var squash = 0.018f * MathF.Sin(3 * MathF.Tau * t) - 0.03f * lift;

        // It is squashed about its middle, and so must sink by as much to stay on the ice.
        _stone.Node.Pose = new Pose(
            new Vector2(0, 18 * lift - squash * Radius), 3 * MathF.Sin(MathF.Tau * t), new Vector2(1 + squash, 1 - squash));
        _shadow.Pose.Scale = new Vector2(1 - 0.12f * lift);
    }
}
