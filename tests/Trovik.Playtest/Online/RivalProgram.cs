using System.Globalization;
using System.Text.Json;

namespace Trovik.Playtest;

/// <summary>
/// The process behind a <see cref="Rival"/>: a whole game that does as it is told. After every beat it writes a line that
/// says how it stands and reads one, which is an order or empty. It ends with its input.
/// </summary>
internal static class RivalProgram
{
    public static int Play(Uri server, string folder, int seed)
    {
        using var game = new Game(server, folder, seed);
        _ = UserData.HasAccount ? game.LogIn() : game.SignUp(Rival.Name);
        var (player, orders, ordersDone) = (new OnlinePlayer(game, seed), new Queue<string>(), 0);
        var metronome = new Metronome(game, () =>
        {
            var report = new Report(UserData.Instance.ID, ordersDone, player.State, player.Record);
            Console.WriteLine(JsonSerializer.Serialize(report));
            var line = Console.ReadLine();
            if (line == null)
                Environment.Exit(0);
            if (line != "")
                orders.Enqueue(line);
        });
        while (true)
        {
            game.Step();
            for (; orders.TryDequeue(out var order); ordersDone++)
                Obey(order.Split(' '), game, player, metronome);
        }
    }

    private static void Obey(string[] order, Game game, OnlinePlayer player, Metronome metronome)
    {
        Action action = order switch
        {
            ["reload"] => () => game.ComeHomeAgain(),
            ["stone", var id] => () => player.ChooseStone(int.Parse(id)),
            ["court", var id] => () => OnlinePlayer.LoadRoulette(int.Parse(id)),
            ["slow", var isSlow] => () => metronome.IsLineSlow = bool.Parse(isSlow),
            ["aim", var x, var y] => () => player.Curler.Target = new Vector2(Number(x), Number(y)),
            ["random"] => player.EnterRandomMatch,
            ["host"] => player.HostRoom,
            ["join", var number] => () => player.JoinRoom(number),
            ["play"] => player.PlayOut,
            _ => throw new PlaytestException($"There is no order \"{string.Join(' ', order)}\"."),
        };
        action();
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public sealed record Report(int UserId, int OrdersDone, string State, MatchRecord Record);
}
