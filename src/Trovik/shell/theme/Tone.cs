namespace Trovik;

/// <summary>A colour of the palette with the lighter shade that its surfaces start from at the top.</summary>
public sealed record Tone(Color Light, Color Base)
{
    public static implicit operator Color(Tone tone) => tone.Base;
}
