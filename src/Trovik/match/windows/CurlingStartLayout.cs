/*
 * Builds the start window's node tree and the clips that carry it from waiting to meeting. Show
 * brings in the player's card and the empty seat; the discovery clip swaps the seat for the
 * opponent's card and lowers the table and both stamp bubbles; Hide fades the content.
 * CurlingStart fills and toggles the exposed parts and triggers the discovery clip by its name.
 */
namespace Trovik;

/// <summary>Two cards over the blurred ice. The upper one is an empty seat until the opponent drops in.</summary>
public sealed class CurlingStartLayout
{
    public CurlingStartLayout()
    {
        var found = Kit.Label("cu_start_found", 44).Outlined(Palette.Sun.Light).At(0, 424);
        var seat = EmptySeat().At(0, 290);
        var rays = Kit.Rays(330);
        var versus = new Node("Versus").At(0, 146).With(Kit.Label("cu_start_versus", 76).Outlined(Palette.Sun.Light).Turned(6));
        StaminaIcon = Kit.Pill(330, 44).Named("StaminaBonus").At(0, -96).Hidden().With(
            Kit.Icon("bolt", 34).At(Anchor.Left, 10),
            Kit.Label("cu_start_stamina", 19).Fill(46, 0, 16, 0));
        var playerStamp = new StampBubble("PlayerStamp", Palette.Coral, 270).At(-168, 152);
        var enemyStamp = new StampBubble("EnemyStamp", Palette.Sky, 90).At(168, 140);
        StampView = new CurlingStampView(CurlingStampLayout.Tray(playerStamp, enemyStamp));
        // The seat and the opponent's card share the position (0, 290), so the card lands exactly
        // where the seat fades out.
        var table = new Node("Table").Fill().With(
            new Node("Glory").At(0, 146).With(rays), found, seat, Enemy.At(0, 290), Player.At(0, 2), versus, StaminaIcon);

        PrivateRoomId = Kit.Label("", 50).Sized(400, 64).At(0, 4).Named("RoomNumber");
        // Stays hidden until CurlingStart.UpdatePrivateRoomId sets the number and shows the card
        // in one go.
        PrivateMatchRoot = Kit.Card(470, 150).Named("PrivateRoom").At(0, -240).Hidden().With(
            Kit.Ribbon("cu_start_room_number", Palette.Mint, 250, 48).At(Anchor.Top, 0, 22),
            PrivateRoomId,
            Kit.Label("cu_start_room_advice", 19).Tinted(Palette.Slate).Sized(430, 30).At(0, -46));
        Hint = new HintUI(HintUI.HintType.Curling).At(0, -240);
        GotoHomeButton = Kit.IconButton("back", Palette.Snow, 60).Named("Back").At(Anchor.TopLeft, 16, -16);

        // The sky never fades: it follows the loading cover and the roulette's follows it, and the ice would flash between.
        var content = new Node("Content").Fill().With(Kit.Snow(), table, Hint, PrivateMatchRoot, StampView, GotoHomeButton);
        // The sky is a sibling of the content, not a child, so fading the content leaves it
        // untouched.
        Root = new Node("CurlingStart").Fill().With(MatchWindow.Dim(), content);

        var show = Clips.FadeIn(content) + Clips.SlideIn(Player, new Vector2(-540, 0))
            + Clips.SlideIn(seat, new Vector2(540, 0));
        // The bubbles live in the stamp view, outside the table, so they need their own Lower
        // clips to keep pace with the cards. Each moves from offset 0 to -110, which takes the
        // player's card from 2 to -108.
        var next = Clips.FadeOut(seat) + Clips.FadeIn(Enemy, 0.1f) + Clips.SlideIn(Enemy, new Vector2(540, 0))
            + Clips.PopIn(found).After(0.15f) + Clips.FadeIn(rays).After(0.3f) + Clips.Punch(versus, 0.7f, 0.35f).After(0.25f)
            + Lower(table) + Lower(playerStamp) + Lower(enemyStamp);
        // Puts everything that this clip animates into its first frame while the window still
        // waits. Without it the opponent's card and the found label would be visible over the
        // empty seat from the beginning.
        next.Sample(0);
        // The result is discarded because the animator attaches itself to Root, and the window
        // reaches it from there.
        _ = new Animator(Root)
        {
            [Constant.Animation.Show] = show,

            // An opponent who is found at once cuts the entrance short.
            [CurlingStart.EnemyDiscoverAnimation] = new Clip(0, _ => show.Sample(1)) + next,
            [Constant.Animation.Hide] = Clips.FadeOut(content, 0.25f),
        };
    }

    public Node Root { get; }

    public ContenderCard Player { get; } = new(isPlayer: true);

    public ContenderCard Enemy { get; } = new(isPlayer: false);

    public HintUI Hint { get; }

    public CurlingStampView StampView { get; }

    public WqdButton GotoHomeButton { get; }

    public Node PrivateMatchRoot { get; }

    public Label PrivateRoomId { get; }

    public Node StaminaIcon { get; }

    /// <summary>Moves down into the room that the hint leaves.</summary>
    private static Clip Lower(IElement element) =>
        new(0.4f, t => element.Node.Pose.Offset = new Vector2(0, -110 * Easing.Cubic.InOut(t)));

    private static Node EmptySeat()
    {
        // The last argument differs for each stone, 0.8, 0.87 and 0.94, so the three drift apart
        // instead of hopping in unison.
        var stones = Enumerable.Range(0, 3)
            .Select(i => Kit.Icon("stone", 46).Playing(stone => Clips.Hop(stone, 14, 0.8f + 0.07f * i)));
        var edge = Color.White.WithAlpha(0.7f);
        return new Box { Color = Color.White.WithAlpha(0.16f), Radius = 28, OutlineColor = edge, OutlineWidth = 4 }
            .Named("EmptySeat").Sized(480, 156).Node.With(
                Kit.Label("cu_start_searching", 30).Outlined().At(0, 34),
                Stack.Row(14, [.. stones]).At(0, -34));
    }
}
