/*
 * Builds a wheel of four cells that belong to the player and the opponent in turn, and spins it to
 * the side that Open is told. The outcome is thus fixed beforehand, and the seed only varies the
 * length of the fast run. TurnRoulette runs fast, corrects the side if needed, slows down, plays
 * the matching voice, blinks and then calls onFinished.
 */
namespace Trovik;

/// <summary>Spins between the two players and stops on the one who throws first.</summary>
public sealed class CurlingOrderRoulette : MatchWindow
{
    private const int CellCount = 4;
    private const double StepSeconds = 0.015;

    private readonly Roulette _roulette;

    private CurlingOrderRoulette(Node root, Node[] lights) : base(root) => _roulette = new Roulette(root, lights);

    public static CurlingOrderRoulette Create()
    {
        Node[] lights = [.. Enumerable.Range(0, CellCount).Select(_ => Light(186, 186))];
        var cells = lights.Select((light, i) =>
        {
            // The cells sit at 135, 45, -45 and -135 degrees, so each side's two cells face each
            // other across the wheel.
            var place = Maths.Direction(135 - 360f * i / CellCount) * 136;
            var (key, tone) = IsPlayers(i) ? ("cu_order_player", Palette.Coral) : ("cu_order_enemy", Palette.Sky);
            var face = new Plate(key, tone, 128, 64);
            return new Node($"Cell{i + 1}").At(place.X, place.Y).With(light, face.At(0, -34), Kit.Icon("stone", 72).At(0, 34));
        });
        var root = Frame("OrderRoulette",
            Kit.Card(490, 490, 245).With(Kit.Well(466, 466, 233)).With([.. cells]),
            Kit.Ribbon("cu_order_title", Palette.Lilac, 380, 64).At(0, 300));
        return new CurlingOrderRoulette(root, lights);
    }

    public void Open(bool stopAtPlayer, int seed, Action? onFinished)
    {
        OnPostShow += () => StartRoutine(TurnRoulette(stopAtPlayer, seed, onFinished));
        Show();
    }

    public void UpdateSelection(int activeSelectionIndex) => _roulette.Light(activeSelectionIndex);

    private static bool IsPlayers(int cell) => cell % 2 == 0;

    private IEnumerator TurnRoulette(bool stopAtPlayer, int seed, Action? onFinished)
    {
        yield return _roulette.Advance(seed % 3 + 2 * CellCount, _ => StepSeconds);
        // Neighbouring cells belong to opposite sides, so one more step is enough to reach the
        // wanted one.
        if (IsPlayers(_roulette.Position) != stopAtPlayer)
            yield return _roulette.Advance(1, _ => StepSeconds, ticks: false);
        // Eight steps are two whole laps, which keeps the side chosen above. The delay grows with
        // the step: step 4 takes 0.015 * 4 = 0.06 seconds.
        yield return _roulette.Land(2 * CellCount, step => StepSeconds * (1 + 0.75 * step));

        if (stopAtPlayer)
            CurlingSound.Instance?.CurlingVoice.PlayFirstAttack();
        else
            CurlingSound.Instance?.CurlingVoice.PlayPostAttack();
        yield return _roulette.Blink(6);
        onFinished?.Invoke();
    }
}
