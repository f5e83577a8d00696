namespace Trovik;

/// <summary>A hand that acts out the pull or the sweep, over and over. It steps aside while the player's own is down.</summary>
public static class Gestures
{
    // On plain ice a pull of just this length ends in the middle of the house.
    private const float PullLength = 233;

    /// <summary>Takes hold of the stone in the middle of the screen, pulls it back and lets go.</summary>
    public static Node Pull()
    {
        var hand = Hand();
        var track = Track(14, 0).At(Anchor.Top, 0, -46);
        var head = Kit.Picture("Court/arrow_head", 46).Turned(-90);
        return Looping("PullGesture", 2, [track, head, hand], t =>
        {
            var pulled = PullLength * Easing.Quadratic.InOut(Maths.Clamp01((t - 0.15f) / 0.5f));
            var released = Maths.Clamp01((t - 0.8f) / 0.15f);
            hand.Position = head.Node.Position = new Vector2(0, -pulled);
            hand.Scale = new Vector2(t < 0.15f ? 1.3f - 2 * t : 1 + 0.3f * released);
            hand.Alpha = Maths.Clamp01(10 * t) * (1 - released);
            track.Sized(14, Math.Max(pulled - 46, 0));
            track.Node.Alpha = head.Node.Alpha = Maths.Clamp01((pulled - 50) / 30) * (1 - released);
        });
    }

    /// <summary>Scrubs from side to side in front of the running stone, which the camera keeps low on the screen.</summary>
    public static Node Sweep()
    {
        var hand = Hand();
        IElement[] parts =
        [
            Track(170, 14),
            Kit.Picture("Court/arrow_head", 46).At(92, 0),
            Kit.Picture("Court/arrow_head", 46).At(-92, 0).Turned(180),
            hand,
        ];
        return Looping("SweepGesture", 0.7f, parts, t => hand.Position = new Vector2(66 * MathF.Sin(MathF.Tau * t), 0))
            .At(0, -190);
    }

    // The node is the fingertip.
    private static Node Hand() => new Node("Hand").With(Kit.Picture("Icon/hand", 90).At(36, -36));

    private static Box Track(float width, float height) =>
        new Box { Color = Palette.Sun, Radius = 7, OutlineColor = Palette.Ink, OutlineWidth = 2.5f }.Sized(width, height);

    private static Node Looping(string name, float period, IElement[] parts, Action<float> pose) =>
        new Node(name).With(parts).Playing(root => new Clip(period, t =>
        {
            root.Alpha = Input.Touches.Count > 0 ? 0 : 1;
            pose(t);
        }).Looping());
}
