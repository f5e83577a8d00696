/*
 * Creates the HUD's widgets, places them and joins them under Root, while the properties hand out
 * the pieces that other code fills in or animates. Widgets with an initializer exist before the
 * constructor body runs, which is why it can already use the minimap and the board. Panels that
 * could cover something on the court are also tied to a GivingWay, which gets the camera and the
 * positions to keep clear.
 */
namespace Trovik;

/// <summary>The HUD. It keeps to the top and the corners: the middle belongs to the stone, the pull and the house.</summary>
public sealed class CurlingLayout
{
    public CurlingLayout(Camera camera)
    {
        Coin = Kit.Label("", 24).Fill(44, 0, 14, 0).Named("GainedCoins");
        // The pill is exposed as an animator and its label separately: the amount is written to
        // Coin, the punch is triggered on CoinPill.
        CoinPill = Punchable(Kit.Pill(112, 46).At(Anchor.TopLeft, 12, -98)
            .With(Kit.Picture("Sprite/coin", 36).At(Anchor.Left, 6), Coin));
        // The coin pill starts at -98 and is 46 high, so it ends at -144, which leaves a gap of 12
        // above this icon.
        CoatEffectIcon = new Image().Named("CoatEffect").Sized(56, 56).At(Anchor.TopLeft, 12, -156).Hidden();

        RemainAttackSec = Kit.Label("", 27).Fill(44, 0, 12, 0).Named("RemainTime");
        // Starts hidden, as do the coat icon and the skill button, so whoever uses one must switch
        // its node on.
        Timer = Punchable(Kit.Pill(104, 46).Named("Timer").At(Anchor.TopRight, -14, -418).Hidden()
            .With(Kit.Icon("clock", 36).At(Anchor.Left, 7), RemainAttackSec));

        SkillButton = Kit.Button("cu_skill", Palette.Lilac, 116, 80).Named("Skill").At(Anchor.BottomRight, -12, 18).Hidden();
        SkillButton.Caption.FontSize = 28;
        // Only the caption pulses; the button and its badge keep their size.
        SkillButton.Caption.Playing(caption => Clips.Pulse(caption, 0.08f, 0.8f));
        var uses = SkillButton.Node.Add(Kit.Badge("", Palette.Sun, 50).Named("SkillCount").At(Anchor.TopRight, 8, 18));
        // The count is the badge's own caption, so writing to it changes the number on the
        // button's corner.
        SkillCount = uses.Caption;

        StampView = new CurlingStampView(CurlingStampLayout.Drawer(
            new StampBubble("PlayerStamp", Palette.Coral, 105).At(Anchor.Top, -128, -156),
            new StampBubble("EnemyStamp", Palette.Sky, 75).At(Anchor.Top, 120, -156)));

        // The board fades in by itself, so it gives way through a holder.
        var board = new Node("BoardHolder") { Size = ElectricBoard.Node.Size }.At(Anchor.Top, 0, -97).With(ElectricBoard);

        // A stone's ring may slip under a panel unnoticed; the stone itself may not.
        foreach (var panel in new[] { Minimap.Node, board, CoinPill.Node, CoatEffectIcon.Node })
            _ = new GivingWay(panel, camera, CourtPlan.StoneRadius, Minimap.StonePositions);
        // This one yields to the house, a fixed point with the outer radius, where the panels
        // above yield to the moving stones.
        _ = new GivingWay(Mogumogu.Node, camera, CourtPlan.OuterRadius, [CourtPlan.HouseCenter]);

        // A widget is on screen only if it hangs under this node, so a new property must be added
        // here too. The board goes in through its holder; adding ElectricBoard itself would take
        // it out of the holder that gives way.
        Root = new Node("Hud").Fill().With(
            BeginnerView,
            Mogumogu.Sized(300, 150).At(Anchor.Bottom, 0, 12),
            Minimap.At(Anchor.TopRight, -8, -98),
            Kit.Card(524, 72, 30).Named("ScoreBar").At(Anchor.Top, 0, -10).With(Player, Enemy),
            CoinPill,
            CoatEffectIcon,
            board,
            Timer,
            SkillButton,
            StampView,
            TurnStart,
            SkillCutin);
    }

    public Node Root { get; }

    public ScoreSide Player { get; } = new(isPlayer: true);

    public ScoreSide Enemy { get; } = new(isPlayer: false);

    public Label Coin { get; }

    public Animator CoinPill { get; }

    public Label RemainAttackSec { get; }

    public Animator Timer { get; }

    public Image CoatEffectIcon { get; }

    public ThemedButton SkillButton { get; }

    public Label SkillCount { get; }

    public CurlingSkillCutin SkillCutin { get; } = new(new Node("SkillCutin").Fill().Hidden());

    public CurlingStampView StampView { get; }

    public CurlingTurnStart TurnStart { get; } = new();

    public CurlingBeginnerView BeginnerView { get; } = new();

    public CurlingElectricBoard ElectricBoard { get; } = new();

    public CurlingMinimap Minimap { get; } = new();

    public MogumoguAnimation Mogumogu { get; } = new(new Node("Mogumogu"));

    /// <summary>
    /// Wraps the node itself, so its place, size and hidden state stay as set, and the Tap trigger
    /// plays the punch on it.
    /// </summary>
    private static Animator Punchable(Node node) => new(node) { [Constant.Animation.Tap] = Clips.Punch(node) };
}
