/*
 * Builds the title screen's node tree once, in the constructor, and keeps the parts that TitleView
 * drives: the cast, the buttons, the two footnotes and the animator. The fields are assigned
 * inside the tree's own expressions, so the animator, which needs Cast, has to be made after Root.
 */
namespace Trovik;

/// <summary>The logo over the cast on the lake, with small tools along the bottom edge.</summary>
internal sealed class TitleLayout
{
    public TitleLayout()
    {
        var logo = new Node("Logo").Sized(460, 230).At(Anchor.Top, 0, -104).With(
            Kit.Picture("Title/logo").Scaled(1.08f).Playing(picture => Clips.Bob(picture, 6, 3.4f)),
            Kit.Sparkles(470, 220));
        // Only a picture of a button: it is a child of ScreenButton, which takes the taps for the
        // whole screen.
        var invitation = new Node("Invitation").Sized(340, 70).At(Anchor.Bottom, 0, 104).With(
            new Plate("ti_start", Palette.Sun, 340, 70).Playing(plate => Clips.Pulse(plate, 0.06f)));
        var tools = Stack.Row(10,
            HelpButton = Tool("ti_help", "help", 128).Named("Help"),
            ChangeDeviceButton = Tool("ti_change_device", "swap", 184).Named("ChangeDevice"),
            ClearCacheButton = Tool("ti_clear_cache", "trash", 178).Named("ClearCache")).At(Anchor.Bottom, 0, 24);

        // The tools come after the full-screen button, which would otherwise cover them.
        Root = new Node("TitleScreen").Fill().With(
            Kit.Backdrop("Backdrop/title"),
            Cast = new TitleCast(),
            Kit.Snow(9),
            logo,
            ScreenButton = new Button(new Node("Start").Fill().With(invitation)).Sounding(Sounds.Battle),
            tools,
            AppVersion = Footnote(Anchor.Left).At(Anchor.TopLeft, 16, -8).Named("Version"),
            UserId = Footnote(Anchor.Right).At(Anchor.TopRight, -16, -8).Named("UserId"));

        // The clips run side by side with delays. The logo lands at 0.15 + 0.9 = 1.05 seconds,
        // just as the invitation pops in, and the last of the seven characters comes to rest at 6
        // * 0.07 + 0.85 = 1.27.
        Animator = new Animator(Root)
        {
            [Constant.Animation.Show] = Cast.Entrance()
                + Clips.Drop(logo, 380, 0.9f).After(0.15f)
                + Clips.SlideIn(tools, new Vector2(0, -100)).After(0.9f)
                + Clips.PopIn(invitation).After(1.05f),
        };
    }

    public Node Root { get; }

    public Animator Animator { get; }

    public TitleCast Cast { get; }

    /// <summary>The whole screen, wherever no other button lies.</summary>
    public Button ScreenButton { get; }

    public ThemedButton HelpButton { get; }

    public ThemedButton ChangeDeviceButton { get; }

    public ThemedButton ClearCacheButton { get; }

    public Label AppVersion { get; }

    public Label UserId { get; }

    private static ThemedButton Tool(string key, string icon, float width) => Kit.Button(key, icon, Palette.Sky, width, 46);

    /// <summary>
    /// Starts empty; TitleView writes the text, and leaves the user id blank while there is no
    /// account.
    /// </summary>
    private static Label Footnote(Vector2 side) => Kit.Label("", 17).Outlined(Palette.Ice).Aligned(side).Sized(240, 28);
}
