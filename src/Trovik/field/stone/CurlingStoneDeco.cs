namespace Trovik;

/// <summary>The decoration that a stone wears.</summary>
public sealed class CurlingStoneDeco(Sprite sprite) : CurlingStonePart(sprite)
{
    private ImageOffset? _offset;

    /// <summary>In world units; 0 until the decoration has been centred.</summary>
    public float Height { get; private set; }

    public CircleCollider? Collider { get; private set; }

    public void UpdateOffset(ImageOffset offset) => _offset = offset;

    /// <summary>Puts the decoration where it belongs on its stone.</summary>
    public void AdjustCenter(DecoData data)
    {
        if ((_offset ??= FileUtil.LoadDecoOffset(data)) is not { } offset)
            return;
        Height = Node.Size.Y;
        Node.Position = offset.Position / Image.PixelsPerUnit;

        // Only the part that lies on the stone is solid, so that no hat that can be bought changes a throw.
        Collider ??= new CircleCollider(Node, CourtPlan.StoneRadius / 4)
        {
            Offset = Node.Position.Normalized() * (CourtPlan.StoneRadius / 2) - Node.Position,
            Bounciness = CourtPlan.Bounciness,
        };
    }
}
