/*
 * Builds the node tree, blockers and animators that ShopDecoDetailView drives, and holds no
 * behaviour of its own. The tree starts hidden at the bottom of the screen; the view activates it,
 * plays the Show and Hide clips by key, and listens to the buttons and blockers exposed here.
 */
namespace Trovik;

/// <summary>A fitting room that rises from behind the counter.</summary>
internal sealed class ShopDecoDetailLayout
{
    private const float PanelHeight = 190;
    private const float Height = ShopLayout.CounterTop + PanelHeight + 14;

    /// <param name="list">Stays in reach beside the panel, so that another decoration can be picked.</param>
    public ShopDecoDetailLayout(Scroller list)
    {
        var shade = new Box { Color = Palette.Ink.WithAlpha(0), BottomColor = Palette.Ink.WithAlpha(0.6f) }.Fill(0, -70, 0, 0);
        var around = new TouchBlocker(new Node("Around").Fill());
        // The stone, label and buttons are assigned to their properties while this tree is being
        // built, so it must come before the stone's animator below, which needs StoneIcon.
        var panel = new EmptyGraphic(Kit.Card(508, PanelHeight, 28)).At(Anchor.Bottom, 0, ShopLayout.CounterTop).With(
            new Box { Color = Palette.Rose.Light, BottomColor = Palette.Rose, Radius = 24 }.Fill(Kit.OutlineWidth),
            Kit.Well(190, PanelHeight - 28, 20).At(Anchor.Left, 14).With(
                Kit.Rays(160),
                StoneIcon = new UIStone(164).At(0, -16)),
            DecoName = Kit.Label("", 30).Outlined().Sized(270, 40).At(Anchor.TopRight, -18, -24).Named("Name"),
            Kit.Label("sh_deco_note", 19).Sized(270, 24).At(Anchor.TopRight, -18, -64),
            BuyButton = OfferCard.PriceButton(190, 62).At(Anchor.BottomRight, -58, 26),
            CloseButton = Kit.IconButton("close", Palette.Coral, 46).Named("Close").At(Anchor.TopRight, 8, 18));
        Root = new Node("DecoDetail").Sized(Screen.Width, Height).At(Anchor.Bottom).With(shade, around, panel).Hidden();
        // One blocker fills the root around the panel and the other covers the list's node. The
        // view handles a click on either like one on the close button.
        Blockers = [around, new TouchBlocker(list.Node)];

        // The panel's top edge stands at CounterTop + 190, so a shift by the full height,
        // CounterTop + 204, leaves it 14 below the root's bottom edge.
        var below = new Vector2(0, -Height);
        Animator = new Animator(Root)
        {
            [Constant.Animation.Show] = Clips.FadeIn(shade) + Clips.SlideIn(panel, below, 0.3f),
            [Constant.Animation.Hide] = Clips.FadeOut(shade) + Clips.SlideOut(panel, below),
        };
        StoneAnimator = new Animator(StoneIcon.Node) { [Constant.Animation.On] = Clips.Punch(StoneIcon, 0.15f) };
    }

    public Node Root { get; }

    public Animator Animator { get; }

    public UIStone StoneIcon { get; }

    /// <summary>Makes the stone jump on "On".</summary>
    public Animator StoneAnimator { get; }

    public Label DecoName { get; }

    public ThemedButton BuyButton { get; }

    public ThemedButton CloseButton { get; }

    public TouchBlocker[] Blockers { get; }
}
