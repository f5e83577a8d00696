/*
 * Builds the result dialog with two arrangements of buttons: receive and video side by side under
 * the offer, or one receive button alone. LoginBonusResult shows one and hides the other.
 */
namespace Trovik;

/// <summary>The prize in a sunburst, with or without the offer of another spin.</summary>
internal sealed class LoginBonusResultLayout
{
    public LoginBonusResultLayout()
    {
        ReceiveButton = Kit.Button("lb_receive", Palette.Snow, 170).Named("Receive");
        MovieButton = Kit.Button("lb_one_more", "video", Palette.Mint, 216).Named("Movie");
        // The assignments inside the argument list store each part while adding it to the dialog.
        // The two buttons of the offer are created beforehand because the row takes them from
        // their properties.
        Dialog = Kit.Dialog("lb_title", Palette.Rose,
            Prize = new PrizeShowcase(),
            SubTitle = Kit.Paragraph("", 28),
            VideoOffer = Stack.Column(16,
                Kit.Paragraph("lb_video_offer", 19).Tinted(Palette.Slate),
                Stack.Row(Kit.Gap, ReceiveButton, MovieButton)).Node,
            ReceiveButtonSingle = Kit.Button("lb_receive", Palette.Sun).Named("Receive")).Named("LoginBonusResult");
        Dialog.Backdrop.Node.Add(Kit.Confetti().At(0, 170));
        Dialog.Sound.ShowSE = Sounds.Reward;
    }

    public Dialog Dialog { get; }

    public PrizeShowcase Prize { get; }

    public Label SubTitle { get; }

    public Node VideoOffer { get; }

    public ThemedButton ReceiveButton { get; }

    public ThemedButton MovieButton { get; }

    public ThemedButton ReceiveButtonSingle { get; }
}
