namespace Trovik;

/// <summary>A stone that leaps from one phone to another, over a button for each of them.</summary>
internal sealed class DeviceChangeLayout
{
    public DeviceChangeLayout()
    {
        Dialog = Kit.Dialog("mig_title", Palette.Lilac,
            Kit.Well(Kit.ContentWidth, 150).With(
                Phone().At(-132, 0),
                Phone().At(132, 0),
                Kit.Icon("arrow_right", 40),
                Kit.StonePicture(3, 84).Playing(Journey)),
            HasUserIdRoot = Stack.Column(14,
                Kit.Paragraph("mig_old_device_body", 20),
                CodeButton = Kit.Button("mig_create_code", Palette.Mint, 290).Named("CreateCode")).Node,
            Stack.Column(14,
                Kit.Paragraph("mig_new_device_body", 20),
                MigrateButton = Kit.Button("mig_enter_code", Palette.Sun, 290).Named("EnterCode"))).Named("DeviceChange");
        Close = Dialog.AddCloseButton();
    }

    public Dialog Dialog { get; }

    /// <summary>The half that only a device with an account shows.</summary>
    public Node HasUserIdRoot { get; }

    public ThemedButton CodeButton { get; }

    public ThemedButton MigrateButton { get; }

    public ThemedButton Close { get; }

    private static Box Phone() => new Box { Color = Palette.Ink, Radius = 14 }.Sized(78, 122).With(
        new Box { Color = Palette.Sky.Light, BottomColor = Palette.Ice.Light, Radius = 8 }.Fill(5, 12, 5, 14),
        new Box { Color = Palette.Slate, Radius = 2 }.Sized(22, 4).At(Anchor.Bottom, 0, 5));

    /// <summary>Appears in the left phone, leaps to the right one, and fades.</summary>
    private static Clip Journey(Node traveller) => new Clip(2.8f, t =>
    {
        var way = Easing.Quadratic.InOut(Maths.Clamp01((t - 0.25f) / 0.4f));
        traveller.Pose.Offset = new Vector2(float.Lerp(-132, 132, way), 44 * MathF.Sin(MathF.PI * way));
        traveller.Pose.Rotation = -360 * way;
        traveller.Alpha = Maths.Clamp01(14 * Math.Min(t, 1 - t));
    }).Looping();
}
