/*
 * Holds two hidden hints, a pull gesture for before the throw and a sweep gesture for after it,
 * each with its caption and a show animation. StartPreThrow comes first, StartPostThrow swaps one
 * hint for the other, and Hide clears both. None of these checks IsBeginner, so the caller has to.
 */
namespace Trovik;

/// <summary>The hints that go with a new player's first throw of a match.</summary>
public sealed class CurlingBeginnerView : Component
{
    private const int BeginnerMatchCount = 5;

    private readonly Animator _preThrow;
    private readonly Animator _postThrow;

    public CurlingBeginnerView() : base(new Node("BeginnerView").Fill())
    {
        _preThrow = Hint("PreThrow", Gestures.Pull(), Caption("cu_hint_pull").At(Anchor.Bottom, 26, 22), seconds: null);

        // The words go behind the stone and between the buttons, since the house soon comes into view ahead of it.
        var sweepCaption = Caption("cu_hint_sweep").Sized(316, 44).At(Anchor.Bottom, -26, 14);
        _postThrow = Hint("PostThrow", Gestures.Sweep(), sweepCaption, seconds: 2.6f);
        Node.With(_preThrow, _postThrow);
    }

    /// <summary>
    /// Read once, when the view is made, so it holds for the whole match even if the count rises
    /// meanwhile. Counts 0 to 4 qualify.
    /// </summary>
    public bool IsBeginner { get; } = UserData.Instance.TotalBattleCount < BeginnerMatchCount;

    public void StartPreThrow() => Show(_preThrow);

    public void StartPostThrow()
    {
        _preThrow.Node.Active = false;
        Show(_postThrow);
    }

    public void Hide() => _preThrow.Node.Active = _postThrow.Node.Active = false;

    private static void Show(Animator hint)
    {
        hint.Node.Active = true;
        hint.SetTrigger(Constant.Animation.Show);
    }

    private static Node Caption(string key) =>
        new Box { Color = Palette.Ink.WithAlpha(0.85f), Radius = 22 }.Sized(350, 44).Node
            .With(Kit.Label(key, 20).Tinted(Color.White).Fill(14, 0, 14, 0));

    /// <summary>
    /// With null seconds the hint stays until its node is switched off; otherwise a 0.3-second fade
    /// follows after that delay.
    /// </summary>
    private static Animator Hint(string name, Node gesture, Node caption, float? seconds)
    {
        var hint = new Node(name).Fill().Hidden().With(gesture, caption);
        var show = Clips.PopIn(caption);
        if (seconds is { } stay)
            show += Clips.FadeOut(hint, 0.3f).After(stay);
        return new Animator(hint) { [Constant.Animation.Show] = show };
    }
}
