/*
 * Plays whole matches against the computer, the tutorial and a private room through the game's own
 * screens, and compares what is shown, reported and stored. A scripted curler makes the player's
 * throws, while watched request bodies give the finish report to set beside the stones on the
 * sheet. The tests on the computer also look at who is chosen as opponent and recompute its trials
 * to see which one it threw. Several values exist only for a while, so they are read before the
 * game moves on to its next state or scene.
 */
namespace Trovik.Tests.Match;

public sealed class WholeMatchTests : MatchTest
{
    [Fact]
    public void AMatchReportsTheSheetAsItLiesAndTheNextOneStartsAfresh()
    {
        using var game = SignUp();
        var rooms = new HashSet<string>();
        // The counter is the curler's seed and also the number of matches that the totals must
        // show after each pass. The second pass would reveal anything left over from the first.
        for (var played = 1; played <= 2; played++)
        {
            game.StartMatch();
            var (match, coins, wins) = (game.Match, User.Coin.Value, User.TotalWinCount);
            var reports = Interceptor.WatchBodies("/api/game/finish");
            var player = Curler.Careful(game, seed: played);
            player.WhileRunning = number =>
            {
                // The skill and the stamp go with different throws, and both of their missions are
                // looked for in the report below.
                if (number == 0)
                    player.UseSkill();
                if (number == 1)
                    player.SendStamp(2);
            };
            Assert.True(game.Device.IsKeptAwake);
            player.PlayToTheEnd();

            Assert.Equal(Enumerable.Range(1, 8), match.AllStones.Keys);
            // Whoever attacks first owns the odd ids. If the player is second, both sides are
            // false for stone 2, so it must be the player's.
            Assert.All(match.AllStones.Values, stone =>
                Assert.Equal(match.IsFirstAttacker == int.IsOddInteger(stone.NetworkId), stone.IsMine));
            // The scores are read here, while the match still shows them, because the win count
            // can only be checked after the way home.
            var lead = int.Parse(game.TextOf("PlayerScore")) - int.Parse(game.TextOf("EnemyScore"));
            Assert.Equal($"×{match.GainedCoin}", game.TextOf("GainedCoins"));
            game.WaitFor("Result");

            var report = OnlyReport(reports);
            Assert.True(rooms.Add(report.room_id));
            // The report keeps the order of the stones, gives the opponent's the user id 0, and
            // holds distances in thousandths with the rest cut off: 1.2345 becomes 1234.
            Assert.Equal(
                match.AllStones.Values.Select(stone =>
                    (stone.IsMine ? User.ID : 0, (int)(Vector2.Distance(stone.Position, CourtPlan.HouseCenter) * 1000))),
                report.result.stones.Select(stone => (stone.user_id, stone.distance)));
            Assert.Equal(match.GainedCoin, report.result.obtained_virtual_currency_amount);
            // The report may name further missions, as coins or scores met along the way can
            // complete them. Only these two are certain.
            Assert.Superset(
                MissionsOf(CurlingMissionType.UseSkill, CurlingMissionType.SendStamp), report.completed_mission_ids.ToHashSet());

            GoHomeFromResult(game);
            Assert.False(game.Device.IsKeptAwake);
            Assert.Equal((played, played), (User.TotalBattleCount, User.GameCount));
            // A draw is no win, so the total rises only on a positive lead. The pair also demands
            // that both win counters agree.
            Assert.Equal((lead > 0 ? wins + 1 : wins, User.WinCount), (User.TotalWinCount, User.TotalWinCount));
            // Each match costs one stamina, and too little time passes in two matches for any of
            // it to come back.
            Assert.Equal(User.Stamina.Max - played, User.Stamina.CalcCurrentStamina((int)DateUtil.ServerUnixTime()));
            Assert.True(User.Coin.Value > coins);
        }
    }

    [Fact]
    public void TheTutorialMakesThePerfectThrowOfAnyPullAndWaitsForTheBroom()
    {
        using var game = SignUp(tutorialProgress: 0).StartMatch();
        var (match, reports) = (game.Match, Interceptor.WatchBodies("/api/game/finish"));
        Assert.False(game.Has("CurlingStart/Back"));

        Curler.Careless(game).FollowTutorial(stage =>
        {
            Assert.False(RoomService.Client.IsConnected);
            Assert.False(game.Has("OpenStamps"));
            var place = match.CurrentStone!.Position;
            // At these two stages the tutorial needs the player, so even twenty idle seconds must
            // leave the stone exactly where it was.
            if (stage is "pull" or "sweep")
                game.Wait(20);
            Assert.Equal(place, match.CurrentStone.Position);
        });

        Assert.True(Assert.Single(match.AllStones.Values).IsAppliedHouseEffect);
        game.WaitFor("Result");
        var report = OnlyReport(reports);
        Assert.Equal(User.ID, Assert.Single(report.result.stones).user_id);
        Assert.Equal(1, User.TotalWinCount);

        // One frozen stone is too few for its mission, and nothing else but coins has been met.
        Assert.Equal(match.GainedCoin >= 3 ? MissionsOf(CurlingMissionType.GetCoin) : [], [.. report.completed_mission_ids]);
    }

    /// <summary>
    /// The pair 149 and 150 marks the edge between the first two opponents. A score below zero
    /// still gets the first, and a very high one the fourth.
    /// </summary>
    [Theory]
    [InlineData(149, 1)]
    [InlineData(150, 2)]
    [InlineData(50000, 4)]
    [InlineData(-1, 1)]
    public void TheComputerIsChosenByThePlayersScore(int score, int cpuId)
    {
        using var game = SignUp().StartMatch();
        var match = game.Match;
        // The score is set after the match was asked for and before the computer steps in, so this
        // only works because the choice is made at that later moment.
        User.GameScore = score;
        game.WaitUntil(() => match.IsCpuMode);

        var cpu = match.EnemyCpuData!;
        Assert.Equal(cpuId, cpu.id);
        Assert.Contains(match.EnemyProperty.StoneId, cpu.stone_ids!);
        Assert.True(MasterData.Instance.Deco.Exist(match.EnemyProperty.DecoId));
        Assert.Contains(match.EnemyUserName, cpu.name_ids!.Select(LocalizeUtil.SelectCpuName));
    }

    /// <summary>
    /// The table counts ranks from one and the test from zero, so 68 becomes 67 and 1 becomes 0.
    /// Without any row, all four throws must be the top-ranked trial.
    /// </summary>
    [Theory]
    [InlineData("""[{ "id": 1, "attack_1": 68, "attack_2": 1, "attack_3": 30, "attack_4": 10 }]""", 67, 0, 29, 9)]
    [InlineData("[]", 0, 0, 0, 0)]
    public void EachOfTheComputersThrowsIsTheTrialAtTheRankThatItsRowGives(string rows, params int[] ranks)
    {
        using var game = SignUp();
        // The table has to be in place before the match starts, as the opponent is drawn from it.
        Assert.True(game.UpdateTables(new() { datatable = new() { values = new() { cpu = rows } } }));
        var (match, player) = (game.StartMatch().Match, Curler.Careless(game));
        List<int> thrown = [];
        while (thrown.Count < ranks.Length)
        {
            game.WaitUntil(() => match.State is CurlingFSM_Attacking or CurlingFSM_CPU, 120);
            // The player's own turns are merely played through and don't count towards the ranks.
            // The wait lasts until the turn has really passed on.
            if (match.State is CurlingFSM_Attacking)
            {
                player.ThrowAt(player.ChooseTarget());
                game.WaitUntil(() => match.State is not (CurlingFSM_Attacking or CurlingFSM_WaitAttacking), 60);
                continue;
            }

            // Between the end of its trials and its throw, the computer only seems to think; the same trials rank alike.
            var stone = match.CurrentEnemyStone!;
            var planningBegan = false;
            // The flag remembers that simulation has been seen. Without it the wait would end at
            // once, before the first trial, when the stone isn't simulating either.
            game.WaitUntil(() => (planningBegan |= stone.IsSimulationMode) && !stone.IsSimulationMode);
            Assert.Equal(Vector2.Zero, stone.Velocity);
            // These trials must run while the stone still lies at rest, or they would start from
            // another state than the computer's did and rank differently.
            var planner = new CurlingSimulator(match, stone);
            planner.StartSimulation();
            while (planner.SimulateNext()) { }
            planner.FinishSimulation();

            game.WaitUntil(() => stone.Velocity != Vector2.Zero);
            // This undoes the throw: velocity is the pull, from the pulled point to the origin,
            // times the force factor and divided by the mass.
            var pulledTo = CourtPlan.StoneOrigin - stone.Velocity * stone.Mass / CurlingFSM.ShotForceFactor;
            var trial = Enumerable.Range(0, CurlingSimulator.VirtualInputPositions.Count)
                .MinBy(index => Vector2.Distance(CurlingSimulator.VirtualInputPositions[index], pulledTo));
            // The search above returns the nearest input however far off it is, so this proves
            // that the throw really was one of the trials.
            AssertNear(CurlingSimulator.VirtualInputPositions[trial], pulledTo, 0.01f);
            thrown.Add(planner.ResultScores.ToList().FindIndex(result => result.SimulationIndex == trial));
            // Without leaving this state first, the next pass would take the same turn for a new
            // one.
            game.WaitUntil(() => match.State is not CurlingFSM_CPU, 60);
        }

        Assert.Equal(ranks, thrown);
    }

    [Fact]
    public void APrivateRoomNeverGetsTheComputerAndAWrongNumberCanBeTriedAgain()
    {
        using var game = SignUp().SettleAtHome();
        game.Tap("Friends");
        game.Tap("CreateRoom");
        game.WaitForScene(SceneName.Curling);
        // The wait is twice the fifteen seconds that another test takes as longer than the
        // computer needs to step in.
        game.Wait(30);
        Assert.Equal(($"{User.ID}", false), (game.TextOf("RoomNumber"), game.Match.HasEnemy));
        game.Tap("CurlingStart/Back");

        game.SettleAtHome().Tap("Friends");
        game.JoinRoom("777");
        DismissOnly(game, "cu_error_join_private_room");
        game.Wait(1);
        // Dismissing the first message tries again, and the number is still wrong, so the same
        // message must return. Cancel is the way out.
        game.WaitForMessage("cu_error_join_private_room");
        game.Tap("CommonPopup/Cancel");
        game.WaitForScene(SceneName.Home);
    }

    private static HashSet<int> MissionsOf(params CurlingMissionType[] types) =>
        [.. MasterData.Instance.Mission.Array.Where(row => types.Contains((CurlingMissionType)row.type)).Select(row => row.id)];
}
