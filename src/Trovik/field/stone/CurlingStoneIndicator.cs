/*
 * Keeps a marker for each added stone and moves it in the late update to stay above where the
 * stone is drawn. The bobbing only touches the pose offset, so it adds to that position instead of
 * fighting it.
 */
namespace Trovik;

/// <summary>The markers that bob above the player's own stones.</summary>
public sealed class CurlingStoneIndicator() : Component(new Node("Indicators").Sorted(FieldOrder.Marker))
{
    private readonly float _offset = 0.8f;
    private readonly List<StonePair> _indicators = [];

    public void AddStone(CurlingStone stone)
    {
        var marker = Image.InWorld(Resources.Sprite("Court/marker")).Scaled(1.2f)
            .Playing(node => new Clip(1.2f, t => node.Pose.Offset = new(0, 0.07f * MathF.Sin(t * MathF.Tau))).Looping());
        // The reach is measured once, here, so the stone must already have its base and
        // decoration.
        var pair = new StonePair(stone, Node.Add(marker).Node, stone.CalcBoundsRadius());
        _indicators.Add(pair);
        UpdateIndicatorPosition(pair);
    }

    protected override void OnLateUpdate()
    {
        foreach (var pair in _indicators)
            UpdateIndicatorPosition(pair);
    }

    /// <summary>
    /// A reach of 0.5 at scale 2 puts the marker 0.5 * 2 + 0.8 = 1.8 above the centre.
    /// </summary>
    private void UpdateIndicatorPosition(StonePair pair) => pair.indicator.WorldPosition =
        pair.stone.Rigidbody.DrawnPosition + new Vector2(0, pair.stone.Node.Scale.X * pair.offset + _offset);

    private readonly record struct StonePair(CurlingStone stone, Node indicator, float offset);
}
