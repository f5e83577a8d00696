/*
 * Builds the settings dialog as one nested expression and keeps the controls that the view needs
 * through assignments inside it. Three small builders give the switches, balance lines and links
 * their common measures. Nothing here reads user data: the view fills the labels, sets the toggles
 * and attaches the handlers.
 */
namespace Trovik;

/// <summary>Four switches, the coin balances, and four links.</summary>
internal sealed class OptionLayout
{
    public OptionLayout()
    {
        // The coin column needs 101 of the well's 116: three lines of 31, a rule of 2, and three
        // gaps of 2. Both link rows come to 404, as 162 + 12 + 230, so their edges line up; a
        // change to one width needs its counterpart changed too.
        Dialog = Kit.Dialog("ui_option_title",
            Stack.Column(8,
                Switch("music", "ui_option_music", Palette.Rose, BgmToggle = Kit.Toggle().Named("Music")),
                Switch("sound", "ui_option_sound", Palette.Sky, SeToggle = Kit.Toggle().Named("Sound")),
                Switch("voice", "ui_option_voice", Palette.Mint, VoiceToggle = Kit.Toggle().Named("Voice")),
                Switch("bell", "ui_option_reminders", Palette.Sun, NotificationToggle = Kit.Toggle().Named("Reminders"))),
            Kit.Well(Kit.ContentWidth, 116).With(
                Kit.Picture("Sprite/coins", 84).At(Anchor.Left, 14),
                Stack.Column(2,
                    Balance("ui_option_free_coin", FreeCoin = Kit.Label("", 19).Named("FreeCoin")),
                    Balance("ui_option_paid_coin", PaidCoin = Kit.Label("", 19).Named("PaidCoin")),
                    new Box { Color = Palette.Stone, Radius = 1 }.Sized(276, 2),
                    Balance("ui_option_total_coin", TotalCoin = Kit.Label("", 23).Named("TotalCoin"))).At(Anchor.Right, -16)),
            Stack.Column(Kit.Gap,
                Stack.Row(12,
                    ChangeName = Link("ui_option_name", "pencil", Palette.Coral, 162).Named("ChangeName"),
                    Achievements = Link("ui_option_achievements", "medal", Palette.Mint, 230).Named("OpenAchievements")),
                Stack.Row(12,
                    PrivacyPolicy = Link("ui_option_privacy", "lock", Palette.Sky, 162).Named("Privacy"),
                    GotoTitle = Link("ui_option_goto_title", "back", Palette.Lilac, 230).Named("GotoTitle")))).Named("Settings");
        Close = Dialog.AddCloseButton();
    }

    public Dialog Dialog { get; }

    public Toggle BgmToggle { get; }

    public Toggle SeToggle { get; }

    public Toggle VoiceToggle { get; }

    public Toggle NotificationToggle { get; }

    public Label FreeCoin { get; }

    public Label PaidCoin { get; }

    public Label TotalCoin { get; }

    public ThemedButton ChangeName { get; }

    public ThemedButton Achievements { get; }

    public ThemedButton PrivacyPolicy { get; }

    public ThemedButton GotoTitle { get; }

    public ThemedButton Close { get; }

    /// <summary>
    /// The badge ends at 10 + 48 = 58, so the label's left inset of 72 leaves a gap of 14. The
    /// inset of 110 on the right keeps the text off the toggle.
    /// </summary>
    private static Box Switch(string icon, string key, Tone tone, Toggle toggle) => Kit.Well(Kit.ContentWidth, 64).With(
        Kit.Badge("", tone, 48, 48).With(Kit.Icon(icon, 32)).At(Anchor.Left, 10),
        Kit.Label(key).Aligned(Anchor.Left).Fill(72, 0, 110, 0),
        toggle.At(Anchor.Right, -10));

    /// <summary>
    /// In a width of 276 the caption gets 276 - 180 = 96 and the amount 276 - 100 = 176, which
    /// leaves 4 between them.
    /// </summary>
    private static Node Balance(string key, Label amount) => new Node("Balance").Sized(276, 31).With(
        Kit.Label(key, 19).Tinted(Palette.Slate).Aligned(Anchor.Left).Fill(0, 0, 180, 0),
        amount.Aligned(Anchor.Right).Fill(100, 0, 0, 0));

    private static ThemedButton Link(string key, string icon, Tone tone, float width) => Kit.Button(key, icon, tone, width, 52);
}
