namespace Trovik;

// The geometry of a pull: the player draws back from the stone's origin, within a cone that opens behind it.
public sealed partial class CurlingPresenter
{
    private float _minArrowLengthSq;
    private Vector2 _minStoneDirection;
    private Vector2 _maxStoneDirection;

    public bool IsValidArrowLength(Vector2 point) =>
        Vector2.DistanceSquared(point, StoneOrigin.WorldPosition) > _minArrowLengthSq;

    /// <summary>A point outside the cone is turned onto its nearer edge, at the same distance.</summary>
    public Vector2 CalcValidatedArrowPos(Vector2 point)
    {
        var origin = StoneOrigin.WorldPosition;
        var pull = point - origin;
        if (pull.X > 0 && Vector2.Cross(_maxStoneDirection, pull) > 0)
            return origin + _maxStoneDirection * pull.Length();
        return Vector2.Cross(_minStoneDirection, pull) < 0 ? origin + _minStoneDirection * pull.Length() : point;
    }

    public void UpdateArrow(Vector2 point, bool visible) =>
        UpdateArrow(CalcValidatedArrowPos(point), StoneOrigin.WorldPosition, visible);

    public void UpdateArrow(Vector2 begin, Vector2 end, bool enabled)
    {
        _court.Arrow.UpdateVisible(enabled);
        if (enabled)
            _court.Arrow.UpdateDirection(begin, end, isLocal: false);
        Minimap.UpdateArrow(begin, end, enabled);
    }

    private void UpdateValidStoneDirection()
    {
        _minArrowLengthSq = MathF.Max(1, Rules.min_arrow_length * Rules.min_arrow_length * 0.01f);
        var halfAngle = Math.Min(90, Rules.max_stone_angle);
        _minStoneDirection = Maths.Direction(-90 - halfAngle);
        _maxStoneDirection = Maths.Direction(-90 + halfAngle);
    }
}
