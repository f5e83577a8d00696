/*
 * Checks the player's own turn: aiming, the time limit, sweeping and the skill. A Curler works the
 * game by touch, and NextThrow works out from the stone's motion which pull the game really used.
 * Most tests play the computer; the sweeping test uses a Puppet, because it must clear the sheet
 * between throws to keep them comparable.
 */
namespace Trovik.Tests.Match;

public sealed class OwnThrowTests : MatchTest
{
    private static readonly float ConeEdge = float.DegreesToRadians(40);

    [Fact]
    public void WhenTheTimeRunsOutTheStoneGoesAsItIsHeldOrElseStraightAhead()
    {
        using var game = SignUp().StartMatch();
        var player = Curler.Careful(game);

        player.WaitForTurn();
        var began = Time.Now;
        game.Drag(new Vector2(100, 400), new Vector2(100, 200));
        // Neither the drag away from the stone nor this tiny pull counts as a throw. The stone
        // goes straight ahead with (0, 6), and only when attacker_time has passed.
        player.Throw(new Vector2(1, -1));
        AssertNear(new Vector2(0, 6), NextThrow(game), 0.01f);
        Assert.Equal(MasterData.Instance.Constant.attacker_time, Time.Now - began, 0.1);
        Assert.False(game.Has("Timer"));

        player.WaitForTurn();
        var held = player.Pull(new Vector2(3, -1));
        AssertNear(new Vector2(-3, 1), NextThrow(game), 0.01f);
        // The finger lifts after the stone has gone, which must not make another throw: the count
        // stays at two.
        game.Release(held);
        Assert.Equal((true, 2), (player.WaitForTurn(), game.Match.PlayerAttackedCount));
    }

    [Fact]
    public void APullIsKeptInsideTheConeAndWithinAFingersReach()
    {
        using var game = SignUp().StartMatch();
        var player = Curler.Careful(game);
        var (sin, cos) = MathF.SinCos(ConeEdge);
        (Vector2 Pull, Vector2 Throw)[] cases =
        [
            (new(1, -4), new(-1, 4)),
            (new(5, 0), new(-5 * sin, 5 * cos)),
            (new(-3, 4), new(5 * sin, 5 * cos)),
            (new(0, -60), new(0, 11.5f)),
        ];
        // A pull of (5, 0) keeps its length of 5 but is turned to the cone's edge, about (-3.21,
        // 3.83). A pull of 60 straight back is cut to 11.5.
        foreach (var (pull, expected) in cases)
        {
            player.WaitForTurn();
            var held = player.Pull(pull);
            AssertNear(expected, NextThrow(game, () => game.Release(held)), 0.01f);
        }
    }

    [Fact]
    public void OnlySweepingAheadOfARunningStoneLengthensAndBendsItsWay()
    {
        using var peer = new Puppet(Server);
        using var game = SignUp();
        peer.Meet(game, seed: 1);
        var (match, player) = (game.Match, Curler.Careful(game));
        var target = new Vector2(0, 30);
        Vector2 Play(Action whileRunning)
        {
            player.WaitForTurn();
            // Taken before the throw, because its position is read after the turn has changed.
            var stone = match.CurrentStone!;
            player.ThrowAt(target);
            whileRunning();
            game.WaitForState<CurlingFSM_ChangeTurn>();
            var end = stone.Position;
            ClearAway(stone);
            return end;
        }

        // The opponent's log may move any stone.
        void ClearAway(CurlingStone stone)
        {
            var id = stone.NetworkId;
            // The opponent's next stone needs the next id. The two frames then put both stones far
            // off at the sides, and the turn call hands play back to the player.
            peer.BringStone(id + 1);
            CurlingLog.Frame[] frames = [Puppet.Frame(1, id, new(-4, 50)), Puppet.Frame(2, id + 1, new(4, 50))];
            peer.Call("OnRemoteSentPlayerLog", frames, CurlingLog.NoSkill);
            peer.Call("OnRemoteChangeTurn");
        }

        // The same throw three times: with a drag that is not ahead of the stone, with sweeping
        // straight ahead, and with sweeping to one side.
        var plain = Play(() => game.Drag(new Vector2(150, 40), new Vector2(400, 40)));
        var swept = Play(() => player.Sweep(3));
        var bent = Play(() => player.Sweep(3, side: 2));

        AssertNear(target, plain, 0.5f);
        Assert.InRange(swept.Y - plain.Y, 1, 4);
        Assert.InRange(bent.X, 0.8f, 4);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void TheSkillIsUsedOnceAMatchOrTwiceWithABonusAndOnlyWhileAStoneRuns(int bonuses, int uses)
    {
        using var game = SignUp();
        User.SkillBonusCount = bonuses;
        var (match, player) = (game.StartMatch().Match, Curler.Careful(game));
        player.WaitForTurn();
        Assert.False(game.Has("Hud/Skill"));
        // Starting a match spends one bonus if there is one: 2 becomes 1, and 0 stays 0.
        Assert.Equal(Math.Max(0, bonuses - 1), User.SkillBonusCount);

        player.ThrowAt(new Vector2(3, 25));
        game.Wait(1);
        // The centre is remembered because the button may be gone when it is tapped again.
        var button = game.Find("Hud/Skill").WorldRect.Center;
        game.WaitUntil(() => match.IsAllStonedStopped);
        // All stones have stopped but the state has not yet changed, so this tap comes too late
        // and must not start the cut-in.
        game.TapAt(button);
        Assert.IsType<CurlingFSM_WaitAttacking>(match.State);
        Assert.False(match.IsInSkillCutin);

        for (var left = uses; left > 0; left--)
        {
            player.WaitForTurn();
            player.ThrowAt(CourtPlan.HouseCenter);
            Assert.Equal($"×{left}", game.TextOf("SkillCount"));
            game.Tap("Hud/Skill");
            var place = match.CurrentStone!.Position;
            // A second tap during the cut-in must not spend another use, and the stone must stay
            // where it was for that second.
            game.TapAt(button);
            game.Wait(1);
            Assert.Equal((place, left - 1), (match.CurrentStone.Position, match.RemainSkillCount));
        }

        player.WaitForTurn();
        player.ThrowAt(CourtPlan.HouseCenter);
        Assert.False(game.Has("Hud/Skill"));
    }

    /// <summary>The throw that is about to be made, in the units of a pull.</summary>
    private static Vector2 NextThrow(Game game, Action? cause = null)
    {
        var (match, stone) = (game.Match, game.Match.CurrentStone!);
        cause?.Invoke();
        game.WaitForState<CurlingFSM_WaitAttacking>();
        // Friction divides the speed by 1 + friction × step in each physics step, so multiplying
        // by that factor once per elapsed step restores the launch speed. With friction 0.5 and
        // steps of 0.02 s, two steps give 1.01² = 1.0201. Mass and force factor then turn speed
        // back into a pull.
        var slowedBy = MathF.Pow(1 + stone.Friction * Time.FixedDelta, match.ElapsedSecFromTurnStart / Time.FixedDelta);
        return stone.Velocity * slowedBy * stone.Mass / CurlingFSM.ShotForceFactor;
    }
}
