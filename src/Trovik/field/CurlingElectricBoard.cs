/*
 * Builds one hidden board with two faces in the same place, a lamp text with a digit and a
 * blinking lamp text, and switches between them. Both label methods end in Show, which activates
 * the board, leaves just one face active and triggers the pop-in. Hide turns off the whole node
 * and leaves the faces as they were.
 */
namespace Trovik;

/// <summary>The lit board under the scores: the player's throws left, or that the opponent is throwing.</summary>
public sealed class CurlingElectricBoard : Component
{
    private readonly Sprite[] _digitalNumberSprites =
        [.. Enumerable.Range(0, 10).Select(n => Resources.Sprite($"Sprite/digit_{n}"))];
    private readonly Image _number = Kit.Picture("Sprite/digit_0").Named("ThrowsLeft");
    private readonly Node _attackingRoot;
    private readonly Node _attackedRoot;
    private readonly Animator _animator;

    public CurlingElectricBoard() : base(new Node("ElectricBoard").Sized(196, 48).Hidden())
    {
        _attackingRoot = new Node("Attacking").Fill().With(
            Lamps("cu_board_attacking", Palette.Sun).Fill(14, 0, 44, 0),
            _number.At(Anchor.Right, -14));
        _attackedRoot = Lamps("cu_board_attacked", Palette.Sky).Named("Attacked").Fill(12, 0, 12, 0)
            .Playing(label => Clips.Blink(label)).Node;
        Node.With(
            new Box { Color = Palette.Ink, Radius = 14 }.Fill(),
            new Box { Color = Color.Hex(0x141C31), Radius = 11, OutlineColor = Palette.Slate, OutlineWidth = 1.5f }.Fill(3),
            _attackingRoot,
            _attackedRoot);
        _animator = new Animator(Node) { [Constant.Animation.Show] = Clips.PopIn(Node) };
    }

    /// <summary>The board has one digit, and keeps it for a count that would need two.</summary>
    public void ShowAttackingLabel(int remainCount)
    {
        // A count below 0 is raised to 0. From 10 up the index lies past the ten sprites, so the
        // lookup gives null and the present sprite stays: 12 after 3 still reads 3.
        _number.Sprite = _digitalNumberSprites.ElementAtOrDefault(Math.Max(remainCount, 0)) ?? _number.Sprite;
        Show(isAttacking: true);
    }

    public void ShowAttackedLabel() => Show(isAttacking: false);

    public void Hide() => Node.Active = false;

    private static Label Lamps(string key, Tone tone) => Kit.Label(key, 18).Tinted(tone.Light);

    private void Show(bool isAttacking)
    {
        (Node.Active, _attackingRoot.Active, _attackedRoot.Active) = (true, isAttacking, !isAttacking);
        // Triggered on every call, so a new count pops the board in again even when it is already
        // showing.
        _animator.SetTrigger(Constant.Animation.Show);
    }
}
