/*
 * Slides a banner across the screen to announce a turn, then hides itself and tells the caller.
 * Banner builds both banners once, as mirror images that differ in wording, colour and ring.
 * StartTurn shows the one that fits, and the Play routine waits for its clip before reporting
 * back.
 */
namespace Trovik;

/// <summary>The banner that says whose turn begins.</summary>
public sealed class CurlingTurnStart : Component
{
    private readonly Animator _player = Banner("cu_turn_player", Palette.Coral, "player", -1).Named("PlayerTurn");
    private readonly Animator _enemy = Banner("cu_turn_enemy", Palette.Sky, "enemy", 1).Named("EnemyTurn");

    public CurlingTurnStart() : base(new Node("TurnStart").Fill().Hidden()) => Node.With(_player, _enemy);

    public void StartTurn(bool isPlayerTurn, Action? onFinished)
    {
        (Node.Active, _player.Node.Active, _enemy.Node.Active) = (true, isPlayerTurn, !isPlayerTurn);
        StartRoutine(Play(isPlayerTurn ? _player : _enemy, onFinished));
    }

    // It comes from the side on which its player's score stands, and passes above the new stone.
    private static Animator Banner(string key, Tone tone, string ring, int side)
    {
        var words = Kit.Label(key, 48).Outlined().Sized(340, 70).At(44, 1);
        var band = new Box { Color = tone.Light, BottomColor = tone, OutlineColor = Palette.Ink, OutlineWidth = 5 }
            .Sized(600, 104).At(0, 170).Turned(-4 * side).With(
                new Box { Color = Color.White.WithAlpha(0.35f) }.Fill(0, 11, 0, 76),
                Kit.Picture($"Court/ring_{ring}", 84).At(-178, 0).With(Kit.Icon("stone", 46)),
                words);
        // With side -1 this is about (-618, -43), with side 1 about (618, -43), so each band
        // travels along its own 4 degree tilt.
        var from = Maths.Direction(-4 * side) * 620 * side;
        var (enter, leave) = (Clips.SlideIn(band, from), Clips.SlideOut(band, -from).After(0.9f));
        // Both slides move the same band, so just one is sampled at a time: the entry until its
        // duration is up, then the exit.
        var pass = new Clip(leave.Duration, t =>
        {
            var seconds = t * leave.Duration;
            if (seconds < enter.Duration)
                enter.Sample(seconds / enter.Duration);
            else
                leave.Sample(t);
        });
        return new Animator(band.Hidden().Node) { [Constant.Animation.Show] = pass + Clips.Punch(words, 0.12f).After(0.2f) };
    }

    private IEnumerator Play(Animator banner, Action? onFinished)
    {
        yield return banner.PlaySmoothly(Constant.Animation.Show);
        // Hidden before the callback, since a callback that starts the next turn would otherwise
        // have its banner switched off.
        Node.Active = false;
        onFinished?.Invoke();
    }
}
