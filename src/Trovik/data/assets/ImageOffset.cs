namespace Trovik;

/// <summary>Where a decoration sits: twice the way from the stone's centre to the picture's centre, y up.</summary>
[JsonRecord]
public sealed class ImageOffset
{
    public int offsetX;
    public int offsetY;

    /// <summary>The picture's centre from the stone's, in the sprites' own units.</summary>
    public Vector2 Position => new Vector2(offsetX, offsetY) / 2;
}
