/*
 * Plays the game against a Puppet, a bare room client that sends and hears the match's remote
 * calls by hand, so each call's content and timing can be chosen. The tests cover what the game
 * sends for its own throw, how it replays a received log, which calls it must ignore, and how a
 * match ends when the opponent finishes, leaves or falls silent. Finish reports are caught through
 * the Interceptor. Peer.Meet brings both into a running match, and the seed decides who throws
 * first.
 */
using System.Collections.Concurrent;
using Trovik.Rooms;

namespace Trovik.Tests.Match;

public sealed class PeerTests : MatchTest
{
    /// <summary>
    /// Even seeds let the puppet throw first and odd ones the player. The odd one is negative on
    /// purpose: in C#, -7 % 2 is -1, so a test for a remainder of 1 would take it for even.
    /// </summary>
    private const int PuppetFirst = 4;
    private const int PlayerFirst = -7;

    [Fact]
    public void AThrowGoesOutAsStoneForceBatchesAndTurnAndItsLogEndsWhereTheStoneDoes()
    {
        using var peer = new Puppet(Server);
        using var game = SignUp();
        peer.Meet(game, PlayerFirst);
        var player = Curler.Careful(game);
        player.WaitForTurn();
        player.Throw(new Vector2(1, -6));
        game.Wait(1);
        game.Tap("Hud/Skill");
        // Read right after the tap, before the clock moves on. One second in steps of 0.02 s would
        // be 50, and the log must mark that same frame.
        var stepsBeforeSkill = (int)MathF.Round(game.Match.ElapsedSecFromTurnStart / Time.FixedDelta);
        game.WaitForState<CurlingFSM_ChangeTurn>();
        peer.Listen(until: () => peer.Heard.Contains("turn"));

        // Frames go out in batches of eight with at most one shorter batch before the turn call:
        // 20 frames would be heard as 8, 8 and 4.
        Assert.Matches("^stone 1,force 1,(8 frames,)+([1-7] frames,)?turn$", string.Join(',', peer.Heard));
        // The last logged place must be exactly where the stone lies, or the two players' sheets
        // would drift apart.
        Assert.Equal(game.Match.AllStones[1].Position, Assert.Single(peer.Log.Frames[^1].Stones).pos);
        Assert.Equal(stepsBeforeSkill, peer.Log.SkillFrameIndex);
    }

    [Fact]
    public void AThrowThatArrivesDuringTheRouletteIsReplayedOnTheRightIceWithItsWholeSkill()
    {
        using var peer = new Puppet(Server);
        using var game = SignUp();
        peer.Meet(game, PuppetFirst);
        var match = game.Match;
        // Sent as soon as the two have met, before the game is ready to replay it; it has to be
        // kept and not lost.
        peer.Throw(1, CourtPlan.HouseCenter, skillAt: 37);
        peer.Call("OnRemoteSendStamp", 3);

        game.WaitUntil(() => match.IsInSkillCutin);
        var stone = match.AllStones[1];
        // The stone must stand still for the whole cut-in, at frame 37 of 40, which is 92.5
        // percent of the way.
        game.Wait(1);
        AssertNear(Vector2.Lerp(CourtPlan.StoneOrigin, CourtPlan.HouseCenter, 37 / 40f), stone.Position, 0.001f);

        // Each frame from the marked one on was a step of growth for the thrower, and must be one here.
        var skill = MasterData.Instance.Skill.ByID(stone.StoneData!.skill_id)!;
        game.WaitUntil(() => stone.Node.Scale.X > 1);
        // The replay is linear, so the distance covered tells the frame: 95 percent of the way is
        // frame 38 of 40, one step after the mark. The stone's size must fit exactly that many
        // steps.
        var steps = 40 * (stone.Position.Y - CourtPlan.StoneOrigin.Y) / (CourtPlan.HouseCenter.Y - CourtPlan.StoneOrigin.Y) - 37;
        var progress = steps * Time.FixedDelta * 1000 / skill.duration_ms;
        Assert.Equal(float.Lerp(1, skill.size_factor * 0.01f, progress), stone.Node.Scale.X, 0.001f);

        Assert.True(Curler.Careful(game).WaitForTurn());
        Assert.Equal(
            (CourtPlan.HouseCenter, "2", "Puppet"), (stone.Position, game.TextOf("EnemyScore"), game.TextOf("EnemyName")));
        // The log ends soon after the mark, yet the stone must reach its full size.
        Assert.Equal(skill.size_factor * 0.01f, stone.Node.Scale.X, 0.001f);
        var roughness = MasterData.Instance.CoatEffect.ByID(Puppet.RoughIce)!.param1 * 0.01f;
        // Both values are percentages, and the court's effect multiplies the stone's own friction.
        Assert.Equal(stone.StoneData.friction * 0.01f * roughness, stone.Friction, 0.001f);
        Assert.Equal(0, match.GainedCoin);
        // The stamp was sent during the roulette, and by the player's turn none may be showing.
        Assert.False(game.Has("EnemyStamp"));
    }

    [Theory]
    [InlineData(40)]
    [InlineData(100)]
    public void AThrowIsReplayedFrameByFrameOnceItsLogReachesTheHoldBackOrElseOnceItsTurnIsOver(int steps)
    {
        using var peer = new Puppet(Server);
        using var game = SignUp();
        peer.Meet(game, PuppetFirst);
        var match = game.Match;
        var end = new Vector2(2, 36);
        var frames = Enumerable.Range(1, steps)
            .Select(i => Puppet.Frame(i / 50f, 1, Vector2.Lerp(CourtPlan.StoneOrigin, end, i / (float)steps)))
            .ToArray();
        // Strictly less: a frame exactly as old as the hold-back no longer counts as early, since
        // it is the one that starts the replay.
        var early = frames.Count(frame => frame.Time < CurlingPresenter.AttackerSyncDelay);
        void Send(IEnumerable<CurlingLog.Frame> frames)
        {
            // Batches of eight, as the game sends them; a longer one would be dropped.
            foreach (var batch in frames.Chunk(8))
                peer.Call("OnRemoteSentPlayerLog", batch, CurlingLog.NoSkill);
        }

        peer.BringStone(1);
        game.WaitForState<CurlingFSM_Attacked>();
        // The force alone must not move the stone: its way comes from the log, as the three
        // seconds of standing still below show.
        peer.Call("OnRemoteAddForce", 1, new Vector2(0, 20), 0f);
        var stone = match.AllStones[1];
        List<Vector2> places = [stone.Position];
        // Notes a place only when it changes, so repeated steps at one spot leave a single entry.
        match.Node.Add(new FixedStepWatch(() =>
        {
            if (stone.Position != places[^1])
                places.Add(stone.Position);
        }));
        Send(frames[..early]);
        game.Wait(3);
        Assert.Equal([CourtPlan.StoneOrigin], places);

        // The frame that is exactly the hold-back behind starts the replay, from the first frame on.
        if (early < steps)
        {
            Send(frames[early..(early + 1)]);
            game.WaitUntil(() => places.Count > 1);
            Send(frames[(early + 1)..]);
        }

        // If every frame is early, nothing but this call can start the replay.
        peer.Call("OnRemoteChangeTurn");
        Assert.True(Curler.Careful(game).WaitForTurn());
        // Exact equality of the whole list: no frame may be skipped, blended or played twice,
        // however late it came.
        Assert.Equal([CourtPlan.StoneOrigin, .. frames.Select(frame => frame.Stones[0].pos)], places);
        Assert.Equal((1, end), (match.EnemyAttackedCount, stone.Position));
    }

    [Fact]
    public void CallsOutOfTurnChangeNothing()
    {
        using var peer = new Puppet(Server);
        using var game = SignUp();
        peer.Meet(game, PlayerFirst);
        var (match, player) = (game.Match, Curler.Careful(game));
        player.WaitForTurn();
        var (stone, terms, enemy) = (match.CurrentStone!, match.RoomProperty, match.EnemyProperty);

        // Room and player properties change in mid match, and throws arrive while it is the
        // player's turn to aim, one of them for the player's own stone. None of it may show.
        peer.Client.SetRoomProperties(new PropertyTable { ["s"] = 2, ["u"] = "another-match" });
        peer.Client.SetPlayerProperties(new PropertyTable { ["s"] = 5 });
        peer.Throw(1, CourtPlan.HouseCenter);
        peer.Throw(2, CourtPlan.HouseCenter);
        peer.Call("OnRemoteSendStamp", int.MinValue);
        game.Wait(3);

        Assert.IsType<CurlingFSM_Attacking>(match.State);
        Assert.Same(stone, Assert.Single(match.AllStones.Values));
        // The terms read at the start still hold, and the stone that is being aimed has not been
        // pushed.
        Assert.Equal((default, terms, enemy), (stone.Velocity, match.RoomProperty, match.EnemyProperty));
        Assert.Null(match.EnemyStoneLog);
    }

    [Fact]
    public void ImpossibleStonesAndFramesAreDroppedAndALogCannotGrowForEver()
    {
        using var peer = new Puppet(Server);
        using var game = SignUp();
        peer.Meet(game, PuppetFirst);
        var match = game.Match;
        // Stone 1 is the only one due: 0, -1 and 9 are out of range, 2 comes before its turn, and
        // the second 1 is a duplicate.
        foreach (var id in new[] { 0, -1, 2, 9, 1, 1, 2 })
            peer.BringStone(id);
        Assert.Equal([1], match.AllStones.Keys);
        var stone = match.AllStones[1];

        var sound = Puppet.Frame(2, 1, new Vector2(0, 12));
        // One frame with nine stones, more than a match has.
        var crowded = new CurlingLog.Frame(2);
        crowded.Stones.AddRange(Enumerable.Repeat(sound.Stones[0], 9));
        // One fault in each batch: a place that is not a number, a place far out of bounds, too
        // many stones and too many frames. The second also holds a sound frame, which must be
        // dropped along with the bad one.
        CurlingLog.Frame[][] batches =
        [
            [Puppet.Frame(2, 1, new Vector2(float.NaN, 0))],
            [sound, Puppet.Frame(2, 1, new Vector2(0, float.MaxValue))],
            [crowded],
            [.. Enumerable.Repeat(sound, 9)],
        ];
        foreach (var batch in batches)
            peer.Call("OnRemoteSentPlayerLog", batch, CurlingLog.NoSkill);
        // Arguments of the wrong kind, then a force beyond all bounds, then a force on a stone
        // that does not exist.
        peer.Call("OnRemoteSentPlayerLog", 1, 2);
        peer.Call("OnRemoteAddForce", 1, new Vector2(float.MaxValue), 0f);
        peer.Call("OnRemoteAddForce", 7, Vector2.One, 0f);
        Assert.Equal((null, default), (match.EnemyStoneLog, stone.Velocity));

        // An unknown stone does not spoil a batch: the sound frame in it still moves stone 1. The
        // impossible skill index must be taken as no skill.
        peer.Call("OnRemoteSentPlayerLog", new[] { Puppet.Frame(2, 7, default), sound }, int.MaxValue);
        game.WaitUntil(() => stone.Position == sound.Stones[0].pos);
        // Sends 80 frames more than the limit, so a log without a cap would exceed it.
        for (var sent = 0; sent < CurlingLog.MaxFrames + 80; sent += 8)
            peer.Call("OnRemoteSentPlayerLog", Enumerable.Repeat(sound, 8).ToArray(), CurlingLog.NoSkill);
        Assert.InRange(match.EnemyStoneLog!.Frames.Count, 2, CurlingLog.MaxFrames);
        Assert.Equal(CurlingLog.NoSkill, match.EnemyStoneLog.SkillFrameIndex);
    }

    [Theory]
    [InlineData("says so")]
    [InlineData("has left")]
    [InlineData("stays silent")]
    [InlineData("is out of reach")]
    public void AfterTheLastThrowNoStoneIsTakenAndTheResultOpensWhetherTheOpponent(string does)
    {
        using var peer = new Puppet(Server);
        using var game = SignUp();
        peer.Meet(game, PuppetFirst);
        // Watching starts before the match ends, or the report could slip by.
        var (match, player, reports) = (game.Match, Curler.Careful(game), Interceptor.WatchBodies("/api/game/finish"));
        for (var id = 1; id < 8; id += 2)
        {
            // Integer division gives the throws that the player must have made first: puppet stone
            // 5 waits for 2. The player's own stones are the even ones.
            game.WaitUntil(() => match.PlayerAttackedCount == id / 2);
            peer.Throw(id, new Vector2(4, 20 + id * 2));
            player.WaitForTurn();
            player.ThrowAt(player.ChooseTarget());
        }

        game.WaitForState<CurlingFSM_Finish>();
        // A ninth stone after the last throw; the report must still count eight.
        peer.BringStone(9);
        if (does == "says so")
            peer.Call("OnRemoteSendFinishedToPlay");
        if (does == "has left")
            peer.Leave();
        if (does == "is out of reach")
            RoomService.Client.Disconnect();
        // Only silence has to be waited out, so it gets 30 seconds; every other ending must open
        // the result within 5.
        game.WaitFor("Result", timeout: does == "stays silent" ? 30 : 5);

        Assert.False(RoomService.Client.IsConnected);
        var report = OnlyReport(reports);
        Assert.Equal(("puppet-show", 8), (report.room_id, report.result.stones.Count));
        Assert.Equal(4, report.result.stones.Count(stone => stone.user_id == peer.UserId));
        // The other two puppets have left or cannot be reached, so only these can hear that the
        // player has finished.
        if (does is "says so" or "stays silent")
            peer.Listen(until: () => peer.Heard.Contains("finished"));
    }

    [Fact]
    public void ALastThrowIsReplayedAndCountsThoughItsThrowerHasFinishedAndLeftBefore()
    {
        using var peer = new Puppet(Server);
        using var game = SignUp();
        peer.Meet(game, PlayerFirst);
        var (match, player, reports) = (game.Match, Curler.Careful(game), Interceptor.WatchBodies("/api/game/finish"));
        // The player throws the odd stones and the puppet the even ones, so the last throw, stone
        // 8, is the puppet's. It ends at (4, 20 + 8 × 2) = (4, 36).
        for (var id = 2; id <= 8; id += 2)
        {
            player.WaitForTurn();
            player.ThrowAt(player.ChooseTarget());
            game.WaitUntil(() => match.PlayerAttackedCount == id / 2);
            peer.Throw(id, new Vector2(4, 20 + id * 2));
        }

        // Sent straight after the last throw, while its replay is still to come. The goodbye must
        // not cut the replay short.
        peer.Call("OnRemoteSendFinishedToPlay");
        peer.Leave();
        game.WaitFor("Result");
        Assert.Equal((8, new Vector2(4, 36)), (OnlyReport(reports).result.stones.Count, match.AllStones[8].Position));
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(0)]
    [InlineData(int.MaxValue - 1)]
    public void ARoomAndAnOpponentMadeOfAbsurdNumbersCanStillBePlayedAndBeaten(int number)
    {
        using var peer = new Puppet(Server);
        using var game = SignUp();
        peer.Client.LocalPlayer.Nickname = new string('W', 200);
        // Every property gets the absurd number, and the name is far too long for its label. All
        // three numbers are even, so the puppet always throws first.
        peer.Client.SetPlayerProperties(new CurlingStoneProperty(number, number, number, number, number).ToProperty());
        peer.Meet(game, seed: number, courtEffect: number);
        peer.Throw(1, CourtPlan.HouseCenter, skillAt: 3);
        var player = Curler.Careful(game);
        Assert.True(player.WaitForTurn());
        player.ThrowAt(CourtPlan.HouseCenter);
        game.WaitForState<CurlingFSM_ChangeTurn>();
        // The absurd opponent leaves after the player's throw, and the win must still lead home.
        peer.Leave();
        DismissOnly(game, "cu_error_and_win");
        GoHomeFromResult(game);
    }

    [Theory]
    [InlineData(200, null, SceneName.Home)]
    [InlineData(Interceptor.Unreachable, "api_error_connection", SceneName.Home)]
    [InlineData(500, "api_error_connection", SceneName.Home)]
    [InlineData(503, "api_maintenance", SceneName.Title)]
    public void AWinByDefaultIsReportedAsOneOwnStoneOnTheInnerRingAndIsLostIfTheReportFails(
        int status, string? message, string scene)
    {
        using var peer = new Puppet(Server);
        using var game = SignUp();
        peer.Meet(game, PlayerFirst);
        var (match, player) = (game.Match, Curler.Careful(game));
        player.WaitForTurn();
        player.ThrowAt(CourtPlan.HouseCenter);
        game.WaitForState<CurlingFSM_ChangeTurn>();
        peer.BringStone(2);
        // The puppet's stone is on the sheet but not thrown when it leaves, so the win falls in
        // the middle of its turn.
        game.WaitForState<CurlingFSM_Attacked>();
        peer.Leave();

        var reports = new ConcurrentQueue<string>();
        HttpResponseMessage? Report(string body)
        {
            reports.Enqueue(body);
            // Returning null lets the request through to the real server; any other status is
            // answered here, and the server never sees the report.
            return status == 200 ? null : Interceptor.Reply("{}", status);
        }

        Interceptor.Install(request => request.RequestUri!.AbsolutePath == "/api/game/finish"
            ? Report(request.Content!.ReadAsStringAsync().Result)
            : null);
        // The win is announced first and a failed report only after it. Each popup must be the
        // only one.
        DismissOnly(game, "cu_error_and_win");
        if (message == null)
        {
            GoHomeFromResult(game);
        }
        else
        {
            DismissOnly(game, message);
            // Maintenance leads back to the title; the other failures lead home.
            game.WaitForScene(scene);
        }

        var report = OnlyReport(reports);
        // The cast drops the fraction, and the expected distance uses the same cast, so the stone
        // counts as lying exactly on the inner ring.
        var ring = (int)(CourtPlan.InnerRadius * CurlingHouse.DistanceScale);
        // Two stones were on the sheet, but a win by default reports just one, and it belongs to
        // the player.
        var only = Assert.Single(report.result.stones);
        Assert.Equal((User.ID, ring), (only.user_id, only.distance));
        Assert.Equal(
            ("puppet-show", ring, (int)(CourtPlan.OuterRadius * CurlingHouse.DistanceScale)),
            (report.room_id, report.result.house_inner_radius, report.result.house_outer_radius));
        Assert.Equal(match.GainedCoin, report.result.obtained_virtual_currency_amount);
        Assert.Equal(match.AchievedMission.ToAchievedIdList(), report.completed_mission_ids);
        // A failed report leaves the win count at 0. The two totals stay at 0 either way.
        Assert.Equal((message == null ? 1 : 0, 0, 0), (User.WinCount, User.TotalWinCount, User.TotalBattleCount));
    }

    [Fact]
    public void AnOpponentWhoLeavesInMidThrowHandsThePlayerTheWin()
    {
        using var peer = new Puppet(Server);
        using var game = SignUp();
        peer.Meet(game, PuppetFirst);
        // The stone is brought but never thrown, so the player is left waiting in Attacked when
        // the opponent goes.
        peer.BringStone(1);
        game.WaitForState<CurlingFSM_Attacked>();
        peer.Leave();
        DismissOnly(game, "cu_error_and_win");
        GoHomeFromResult(game);
        Assert.Equal(1, User.WinCount);
    }

    /// <summary>Looks at the sheet after every physics step.</summary>
    private sealed class FixedStepWatch(Action onStep) : Component(new Node(nameof(FixedStepWatch)))
    {
        protected override void OnFixedUpdate() => onStep();
    }
}
