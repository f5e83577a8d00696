namespace Trovik;

/// <summary>A tray with one page of stamps, and the two bubbles in which stamps appear.</summary>
public sealed class CurlingStampLayout
{
    private const float StampSize = 76;

    private CurlingStampLayout(StampBubble player, StampBubble enemy, bool isDrawer)
    {
        (PlayerStamp, EnemyStamp) = (player, enemy);
        Stamps = [.. Enumerable.Range(1, CurlingStampSpriteCache.StampArraySize).Select(CreateStamp)];
        NextButton = Kit.IconButton(isDrawer ? "arrow_down" : "arrow_right", Palette.Sky, 50).Named("NextStamps");
        var buttons = Stamps.Select(stamp => stamp.Button);
        Panel = new Node("StampPanel").Fill();
        Root = new Node("Stamps").Fill().With(Panel, player, enemy);
        if (!isDrawer)
        {
            Panel.Add(Kit.Card(470, 100, 32).At(Anchor.Bottom, 0, 26).With(
                Stack.Row(12, [.. buttons]).At(Anchor.Left, 22),
                NextButton.At(Anchor.Right, -24, 3)));
            return;
        }

        // The drawer keeps to the wall, clear of the house and of the pull.
        var drawer = Kit.Card(88, 396, 28).Named("Drawer").At(Anchor.BottomLeft, 4, 92).With(
            Stack.Column(3, [.. buttons]).At(Anchor.Top, 0, -9),
            NextButton.At(Anchor.Bottom, 0, 18));
        SlideInButton = Kit.IconButton("chat", Palette.Mint, 66).Named("OpenStamps").At(Anchor.BottomLeft, 14, 18);
        SlideOutButton = Kit.IconButton("close", Palette.Coral, 66).Named("CloseStamps").At(Anchor.BottomLeft, 14, 18);
        var away = new Vector2(-100, 0);
        drawer.Pose.Offset = away;
        SlideAnimator = new Animator(Panel.With(drawer, SlideInButton, SlideOutButton))
        {
            [Constant.Animation.Open] = Clips.SlideIn(drawer, away, 0.2f),
            [Constant.Animation.Close] = Clips.SlideOut(drawer, away, 0.15f),
        };
    }

    public Node Root { get; }

    public Node Panel { get; }

    public IReadOnlyList<(WqdButton Button, Image Picture)> Stamps { get; }

    public WqdButton NextButton { get; }

    public StampBubble PlayerStamp { get; }

    public StampBubble EnemyStamp { get; }

    /// <summary>Null, like the two slide buttons, for a tray that is always open.</summary>
    public Animator? SlideAnimator { get; }

    public WqdButton? SlideInButton { get; }

    public WqdButton? SlideOutButton { get; }

    /// <summary>A drawer at the left edge of the screen.</summary>
    public static CurlingStampLayout Drawer(StampBubble player, StampBubble enemy) => new(player, enemy, isDrawer: true);

    /// <summary>An open tray along the bottom of the screen.</summary>
    public static CurlingStampLayout Tray(StampBubble player, StampBubble enemy) => new(player, enemy, isDrawer: false);

    private static (WqdButton, Image) CreateStamp(int place)
    {
        var picture = new Image().Sized(StampSize, StampSize);
        return (Kit.Pressable(new Node().Sized(StampSize, StampSize).With(picture)).Named($"Stamp{place}"), picture);
    }
}
