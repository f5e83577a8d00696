/*
 * Measures a drag in centimetres and reports it as a flick if it was long and quick enough.
 * OnBeginDrag resets the distance and the clock, OnDrag adds up each axis by itself, and OnEndDrag
 * judges the result and calls at most one of the two callbacks.
 */
namespace Trovik;

/// <summary>Turns a quick drag into a flick in one of four directions.</summary>
internal sealed class HomeSwipeArea : Component, IDragHandler
{
    private const float FlickMinCentimeter = 0.5f;
    private const float FlickMaxSeconds = 1;

    /// <summary>
    /// Signed distance on each axis since the finger last turned round on that axis.
    /// </summary>
    private Vector2 _movedCentimeter;
    private double _startMovingTime;

    public HomeSwipeArea(Node node) : base(node) => _ = new EmptyGraphic(node);

    public enum HorizontalDirection
    {
        Left,
        Right,
    }

    public enum VerticalDirection
    {
        Up,
        Down,
    }

    public Action<HorizontalDirection>? OnFlickedHorizontal { get; set; }

    public Action<VerticalDirection>? OnFlickedVertical { get; set; }

    public void OnBeginDrag(Pointer pointer) => (_startMovingTime, _movedCentimeter) = (Time.Now, Vector2.Zero);

    /// <summary>
    /// At +0.4 cm a step to the left drops the 0.4 and counts from that step alone. A step of zero
    /// keeps the sum, as the product is then not negative.
    /// </summary>
    public void OnDrag(Pointer pointer) =>
        _movedCentimeter = new Vector2(Follow(_movedCentimeter.X, pointer.Delta.X), Follow(_movedCentimeter.Y, pointer.Delta.Y));

    public void OnEndDrag(Pointer pointer)
    {
        var length = Vector2.Abs(_movedCentimeter);
        // The time runs from the start of the whole drag, and turning round does not reset it. The
        // longer axis alone has to reach the minimum.
        if (Time.Now - _startMovingTime > FlickMaxSeconds || Math.Max(length.X, length.Y) < FlickMinCentimeter)
            return;
        // The longer axis decides, and a tie counts as vertical.
        if (length.X > length.Y)
            OnFlickedHorizontal?.Invoke(_movedCentimeter.X > 0 ? HorizontalDirection.Right : HorizontalDirection.Left);
        else
            OnFlickedVertical?.Invoke(_movedCentimeter.Y > 0 ? VerticalDirection.Up : VerticalDirection.Down);
    }

    /// <summary>Only the way since the finger last turned round counts.</summary>
    private static float Follow(float centimeters, float pixels) =>
        (centimeters * pixels < 0 ? 0 : centimeters) + Constant.RuntimeValue.ConvertPixelToCentimeter(pixels);
}
