namespace Trovik.Playtest;

/// <summary>
/// A player at the mouse. They look at the sheet as anyone may, and act only through the pointer, so they can play the
/// computer and another process alike.
/// </summary>
/// <param name="shakiness">How far, in world units, a throw may stop from where it was meant to.</param>
/// <param name="looksAhead">Whether they mind what lies in the way, or just aim at the middle.</param>
public sealed class Curler(Game game, float shakiness, bool looksAhead, int seed = 1)
{
    private const double LongestTurn = 120;

    private static readonly float[] DrawRadii = [0, 1.3f, 2.4f, 3.3f];

    private readonly Random _random = new(seed);

    /// <summary>What to do in each of the own throws, numbered from 0, just after the release.</summary>
    public Action<int>? WhileRunning { get; set; }

    /// <summary>Where every stone is meant to stop, whatever lies on the sheet; by default they choose.</summary>
    public Vector2? Target { get; set; }

    private static Camera Camera => Scenes.Current.Camera;

    private CurlingStone Stone => game.Match.CurrentStone ?? throw new PlaytestException("It is not the player's turn.");

    /// <summary>Has a steady hand and plays open lanes, but no bank shots.</summary>
    public static Curler Careful(Game game, int seed = 1) => new(game, shakiness: 1.5f, looksAhead: true, seed);

    /// <summary>Means as well as the careful one, but lets go up to 30 pixels short or long and 2 degrees wide.</summary>
    public static Curler Beginner(Game game, int seed = 1) => new(game, shakiness: 4, looksAhead: true, seed);

    /// <summary>Flings stones roughly that way.</summary>
    public static Curler Careless(Game game, int seed = 1) => new(game, shakiness: 12, looksAhead: false, seed);

    /// <summary>Plays every throw that is left, until the match has come to its finish or broken off.</summary>
    public void PlayToTheEnd()
    {
        while (WaitForTurn())
        {
            var number = game.Match.PlayerAttackedCount;
            ThrowAt(ChooseTarget());
            WhileRunning?.Invoke(number);
        }
    }

    /// <summary>Waits until the player may aim; false when no such turn will come.</summary>
    public bool WaitForTurn()
    {
        var match = game.Match;
        game.WaitUntil(
            () => match.State is CurlingFSM_Attacking or CurlingFSM_Finish or CurlingFSM_Result or CurlingFSM_ErrorAndFinish,
            LongestTurn,
            "the player's turn");
        return match.State is CurlingFSM_Attacking;
    }

    /// <summary>Where the next stone should stop, give or take the hand's shake.</summary>
    public Vector2 ChooseTarget()
    {
        var target = Target ?? (looksAhead ? PlanTakeOut() ?? PlanDraw() : null) ?? CourtPlan.HouseCenter;
        return target + shakiness * new Vector2(_random.Range(-0.3f, 0.3f), _random.Range(-1, 1));
    }

    /// <summary>The pull that lets the stone stop at the target, if nothing is in its way.</summary>
    public Vector2 PullFor(Vector2 target) =>
        (CourtPlan.StoneOrigin - target) * Stone.Mass * Stone.Friction / CurlingFSM.ShotForceFactor;

    public void ThrowAt(Vector2 target) => Throw(PullFor(target));

    public void Throw(Vector2 pull) => game.Release(Pull(pull));

    /// <summary>Draws the stone back by so many world units. Returns where the pointer is then held.</summary>
    public Vector2 Pull(Vector2 pull)
    {
        var (from, to) = (Camera.WorldToScreen(Stone.Position), Camera.WorldToScreen(Stone.Position + pull));
        game.Press(from);
        game.Glide(from, to);
        return to;
    }

    /// <summary>Scrubs ahead of the running stone, until the time is up or the stone has stopped.</summary>
    /// <param name="side">How far to the right of the stone's way, in world units.</param>
    /// <param name="whileHeld">Runs before the button is let go.</param>
    public void Sweep(double seconds, float side = 0, Action? whileHeld = null)
    {
        var stone = Stone;
        var end = Time.Now + seconds;
        Vector2 Broom(int stroke) => Camera.WorldToScreen(stone.Position + new Vector2(side + (stroke % 2 - 0.5f), 3));
        game.Press(Broom(0));
        for (var stroke = 1; Time.Now < end && !stone.IsStopped; stroke++)
            game.MoveTo(Broom(stroke));
        whileHeld?.Invoke();
        game.Release(Broom(0));
    }

    /// <summary>Presses the skill button and sits through the cut-in.</summary>
    public void UseSkill()
    {
        var match = game.Match;
        game.Tap("Hud/Skill");
        game.WaitUntil(() => !match.IsInSkillCutin);
    }

    /// <summary>Sends one of the stamps on the panel's open page, 1 to 4.</summary>
    public void SendStamp(int number)
    {
        game.Tap("Hud/OpenStamps");
        game.WaitFor("Hud/CloseStamps");
        game.Wait(0.5);
        game.Tap($"Hud/Stamp{number}");
        game.Tap("Hud/CloseStamps");
    }

    /// <summary>Follows the tutorial match from its first lesson to its finish.</summary>
    /// <param name="onStage">Is told the name of each stage as it begins.</param>
    public void FollowTutorial(Action<string>? onStage = null)
    {
        void Lesson(string name, string stage)
        {
            game.WaitFor(name, 60);
            onStage?.Invoke(stage);
            game.FinishLesson(name);
        }

        Lesson("ShotLesson", "shot");
        onStage?.Invoke("pull");
        Throw(new Vector2(1, -3));
        Lesson("SwipeLesson", "swipe");
        onStage?.Invoke("sweep");
        Sweep(2);
        Lesson("HouseLesson", "house");
        Lesson("LastLesson", "last");
        game.WaitForState<CurlingFSM_Finish>();
    }

    private static float DistanceFromCenter(Vector2 place) => Vector2.Distance(place, CourtPlan.HouseCenter);

    private Vector2? PlanTakeOut() => game.Match.AllStones.Values
        .Where(stone => !stone.IsMine && !stone.IsAppliedHouseEffect)
        .Where(stone => DistanceFromCenter(stone.Position) < CourtPlan.InnerRadius)
        .Where(stone => FirstInTheWay(stone.Position)?.IsWithin(stone.Node) == true)
        .Select(stone => (Vector2?)Vector2.Lerp(CourtPlan.StoneOrigin, stone.Position, 1.3f))
        .FirstOrDefault();

    private Vector2? PlanDraw() => DrawRadii
        .SelectMany(radius => Enumerable.Range(0, 12).Select(i => CourtPlan.HouseCenter + Maths.Direction(90 + 30 * i) * radius))
        .Where(spot => FirstInTheWay(spot) == null)
        .Cast<Vector2?>()
        .FirstOrDefault();

    private Node? FirstInTheWay(Vector2 target)
    {
        const int obstacles = Constant.LayerMask.CurlingBall | Constant.LayerMask.CurlingWall;
        var way = target - CourtPlan.StoneOrigin;
        return Scenes.Current.Physics
            .CircleCast(CourtPlan.StoneOrigin, CourtPlan.StoneRadius, way.Normalized(), way.Length(), obstacles)
            .Select(hit => hit.Collider.Node)
            .FirstOrDefault(node => !node.IsWithin(Stone.Node));
    }
}
