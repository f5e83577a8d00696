/*
 * Drives a plate's whole look from one number, how far it is sunk, which each state clip passes to
 * Look.
 */
namespace Trovik;

/// <summary>A plate that sinks onto its lip when pressed, springs back, and turns grey when it cannot be pressed.</summary>
public class ThemedButton : WqdButton
{
    public ThemedButton(Plate plate) : base(new Node { Size = plate.Node.Size }.With(plate.Fill()))
    {
        Plate = plate;
        Tone = plate.Tone;
        _ = new ButtonSE(Node);
        // "Released" starts at 1, where "Pressed" left off, and swings past rest before settling:
        // a third of the way through it is at -0.44.
        _ = new Animator(Node)
        {
            ["Normal"] = new Clip(0, _ => Look(sunk: 0)),
            ["Highlighted"] = new Clip(0, _ => Look(sunk: -0.25f)),
            ["Pressed"] = new Clip(0, _ => Look(sunk: 1)),
            ["Released"] = new Clip(0.3f, t => Look(sunk: MathF.Cos(1.5f * MathF.Tau * t) * (1 - t) * (1 - t))),
            ["Disabled"] = new Clip(0, _ => Look(sunk: 0)),
        };
    }

    public Plate Plate { get; }

    public Label Caption => Plate.Caption;

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            // The wanted tone is kept even while grey is painted, so Look can restore it later.
            Plate.Paint(Interactable ? value : Palette.Stone);
        }
    }

    private void Look(float sunk)
    {
        Plate.Paint(Interactable ? Tone : Palette.Stone);
        // Fully pressed, a lip of 6 moves the face down 5 and leaves 1 showing.
        Plate.Face.Pose.Offset = new Vector2(0, -sunk * (Plate.Lip - 1));
        Plate.Node.Pose.Scale = new Vector2(1 + 0.03f * sunk, 1 - 0.05f * sunk);
    }
}
