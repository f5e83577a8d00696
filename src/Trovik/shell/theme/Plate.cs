/*
 * Stacks a dark lip, a coloured face and a caption into one slab. The constructor derives corners,
 * margins and font size from the height and width, then calls Paint, which can be called again to
 * recolour the finished plate.
 */
namespace Trovik;

/// <summary>The glossy, outlined slab with a lip that buttons, ribbons and badges are made of.</summary>
public sealed class Plate : IElement
{
    private readonly Box _fill;

    public Plate(string key, Tone tone, float width, float height, float lip = 6)
    {
        // Half the height gives round ends, up to 28: a height of 34 gives 17, a height of 62
        // gives 28.
        var radius = Math.Min(height / 2, 28);
        var inset = Math.Min(radius * 0.5f, width * 0.2f);
        _fill = new Box { Radius = radius, OutlineColor = Palette.Ink, OutlineWidth = height < 40 ? 3 : Kit.OutlineWidth };
        Caption = Kit.Label(key, MathF.Round(height * (height < 40 ? 0.52f : 0.42f))).Fill(inset, 0, inset, 0).Named("Caption");
        Face = _fill.Fill().Named("Face").Node;
        Node = new Flattener(new Node("Plate")).Sized(width, height).Node;
        if (lip > 0)
        {
            Node.Add(new Box { Color = Palette.Ink, Radius = radius }.Fill(0, lip, 0, -lip));
            // The gloss covers the top 28% of the height, starting 7 down; the two sevens cancel
            // out.
            Face.Add(new Box { Color = Color.White.WithAlpha(0.35f), Radius = radius }.Fill(inset, 7, inset, height * 0.72f - 7));
        }

        Node.Add(Face.With(Caption));
        Lip = lip;
        // Paint comes last because it writes to both the fill and the caption.
        Paint(Tone = tone);
    }

    public Node Node { get; }

    /// <summary>The coloured top, which sinks when pressed. Add icons here.</summary>
    public Node Face { get; }

    public Label Caption { get; }

    public float Lip { get; }

    public Tone Tone { get; private set; }

    public void Paint(Tone tone)
    {
        Tone = tone;
        (_fill.Color, _fill.BottomColor) = (tone.Light, tone.Base);
        // Both branches set text colour and outline width, so a plate can change between pale and
        // strong tones without keeping traces.
        if (tone == Palette.Snow || tone == Palette.Ice)
            (Caption.Color, Caption.OutlineWidth) = (Palette.Ink, 0);
        else
            Caption.Outlined();
    }
}
