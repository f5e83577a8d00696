namespace Trovik.Playtest;

/// <summary>
/// Plays scripted players against each computer opponent, in whole matches on whatever ice the roulette brings, and prints
/// how they fared and what they earned. It is the measure for a change to the tables.
/// </summary>
internal static class Ladder
{
    private static readonly (string Name, Func<Game, int, Curler> Create)[] Players =
        [("careless", Curler.Careless), ("beginner", Curler.Beginner), ("practised", Curler.Careful)];

    /// <param name="opponents">Ids in the cpu table; none means all that a player can meet.</param>
    public static int Play(int matches, int[] opponents)
    {
        using var server = new TestServer();
        var (drawn, missions) = ReadTables();
        Console.WriteLine($"{matches} matches a line. Coins are a new player's for one match, with the stamina bonus.");
        Console.WriteLine($"cpu  player      won  drawn  lost   points    coins  missions {string.Join(", ", missions)}");
        foreach (var cpu in drawn.Where(row => opponents is [] || opponents.Contains(row.id)))
        {
            foreach (var (name, create) in Players)
            {
                var played = Enumerable.Range(1, matches).Select(seed => PlayMatch(server, cpu, create, seed)).ToList();
                string Share(Func<Outcome, bool> holds) => $"{100.0 * played.Count(holds) / matches,3:0}%";
                Console.WriteLine(
                    $"{cpu.id,3}  {name,-9}  {Share(m => m.Own > m.Rival)}   {Share(m => m.Own == m.Rival)}  "
                    + $"{Share(m => m.Own < m.Rival)}  {played.Average(m => m.Own):0.0} : {played.Average(m => m.Rival):0.0}  "
                    + $"{played.Average(m => m.Coins),6:0}  "
                    + string.Join(' ', missions.Select(id => Share(m => m.Missions.Contains(id)))));
            }
        }

        return 0;
    }

    private static (List<CpuData> Opponents, List<int> Missions) ReadTables()
    {
        using var rig = new TestCourt();
        var tables = MasterData.Instance;
        return (
            [.. tables.Cpu.Array.Where(row => row.id != tables.Constant.tutorial_cpu)],
            [.. tables.Mission.Array.Select(row => row.id)]);
    }

    private static Outcome PlayMatch(TestServer server, CpuData cpu, Func<Game, int, Curler> create, int seed)
    {
        using var game = new Game(server.Address, seed: seed).SignUp().SettleAtHome();
        var coins = server.Coins();

        // The score is all that picks the opponent.
        UserData.Instance.GameScore = cpu.min_score;
        var match = game.StartMatch().Match;
        create(game, seed).PlayToTheEnd();
        game.WaitForState<CurlingFSM_Result>();
        if (match.EnemyCpuData?.id != cpu.id)
            throw new PlaytestException($"A score of {cpu.min_score} did not bring opponent {cpu.id}.");
        var house = match.CurlingHouse;
        return new(house.PlayerScore, house.EnemyScore, server.Coins() - coins, match.AchievedMission.ToAchievedIdList());
    }

    private sealed record Outcome(int Own, int Rival, int Coins, List<int> Missions);
}
