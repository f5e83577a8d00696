/*
 * Turns the command line into one playtest run through a single list-pattern switch, whose value
 * becomes the exit code of the process. Arms are tried from the top, and what fits none of them,
 * including a soak whose numbers IsCount rejects, ends in Usage.
 */
using Trovik.Playtest;

return args switch
{
    ["tour", var folder, .. var chapters] => Tour.Play(folder, chapters),
    ["bench"] => Bench.Play(),
    ["ladder", var matches, .. var opponents] => Ladder.Play(int.Parse(matches), [.. opponents.Select(int.Parse)]),
    ["rival", var server, var folder, var seed] => RivalProgram.Play(new Uri(server), folder, int.Parse(seed)),
    ["soak", var count] when IsCount(count, out var matches) => Soak.Play(matches, firstSeed: 1),
    ["soak", var count, var first] when IsCount(count, out var matches) && IsCount(first, out var seed) =>
        Soak.Play(matches, seed),
    _ => Usage(),
};

// Text that is no number, overflows an int or is below 1 gives false, so "soak 0" and "soak 10 -3"
// both print the usage.
static bool IsCount(string text, out int count) => int.TryParse(text, out count) && count > 0;

static int Usage()
{
    Console.Error.WriteLine("""
        usage: Trovik.Playtest COMMAND
          tour DIR [CHAPTER ...]   plays through the game without a window and saves a PNG of every screen
          soak MATCHES [SEED]      plays matches with random input and a failing network, and looks for faults, hangs and leaks
          bench                    plays in a window and prints times and memory beside their budgets
          ladder N [CPU ...]       plays N matches for each computer opponent and scripted player, and prints the win rates
          rival URL DIR SEED       is the second player of an online match; the tests and the tour start it
        """);
    return 2;
}
