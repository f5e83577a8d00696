namespace Trovik;

/// <summary>
/// The arrow of a pull, on the sheet or the minimap. Its shape points along x from the origin, and is at scale 1 when the
/// two points are the base length apart.
/// </summary>
public sealed class CurlingArrow(IElement shape, float baseLength = 10, float maxScale = 1)
    : Component(new Node("Arrow").With(shape.Hidden()))
{
    private readonly float _maxScale = maxScale;
    private readonly float _baseLength = baseLength;

    public Node LineRenderer => shape.Node;

    public void UpdateVisible(bool visible) => LineRenderer.Active = visible;

    /// <summary>The points are in the parent's space if <paramref name="isLocal"/>, else in the world's.</summary>
    public void UpdateDirection(Vector2 origin, Vector2 target, bool isLocal)
    {
        var way = target - origin;
        Node.Scale = new Vector2(MathF.Min(_maxScale, way.Length() / _baseLength));
        if (way == default)
            return;
        if (isLocal)
            (Node.LocalPosition, Node.Rotation) = (origin, way.Angle());
        else
            (Node.WorldPosition, Node.WorldRotation) = (origin, way.Angle());
    }
}
