/*
 * Builds the share dialog and exposes its buttons, with no behaviour of its own. SnsShareView
 * turns their clicks into the actions of SnsShareEvent, and hides the card and the backdrop while
 * the picture is taken.
 */
namespace Trovik;

/// <summary>Four buttons, one for each kind of network.</summary>
internal sealed class SnsShareLayout
{
    public SnsShareLayout()
    {
        Dialog = Kit.Dialog("sns_title", Palette.Lilac,
            Stack.Row(10,
                Kit.Picture("Sprite/stamp_2", 120).Playing(frost => Clips.Sway(frost, 4)),
                Kit.Paragraph("sns_body", 24, 270).Aligned(Anchor.Left)),
            Stack.Row(Kit.Gap,
                Twitter = Kit.Button("sns_post", "share_post", Palette.Coral).Named("Post"),
                Facebook = Kit.Button("sns_friends", "share_friends", Palette.Sky).Named("Friends")),
            Stack.Row(Kit.Gap,
                Instagram = Kit.Button("sns_photo", "share_photo", Palette.Lilac).Named("Photo"),
                Line = Kit.Button("sns_chat", "share_chat", Palette.Mint).Named("Chat")),
            Kit.Paragraph("sns_note", 18).Tinted(Palette.Slate)).Named("SnsShare");
        Close = Dialog.AddCloseButton();
    }

    public Dialog Dialog { get; }

    public WqdButton Close { get; }

    /// <summary>
    /// The property, not the caption, decides where a click goes: the button captioned "sns_post"
    /// is stored here and so raises OnShareTwitter.
    /// </summary>
    public WqdButton Twitter { get; }

    public WqdButton Facebook { get; }

    public WqdButton Instagram { get; }

    public WqdButton Line { get; }
}
