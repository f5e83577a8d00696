using Trovik.Playtest;

return args switch
{
    ["tour", var folder, .. var chapters] => Tour.Play(folder, chapters),
    ["bench"] => Bench.Play(),
    ["rival", var server, var folder, var seed] => RivalProgram.Play(new Uri(server), folder, int.Parse(seed)),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        usage: Trovik.Playtest COMMAND
          tour DIR [CHAPTER ...]   plays through the game without a window and saves a PNG of every screen
          bench                    plays in a window and prints times and memory beside their budgets
          rival URL DIR SEED       is the second player of an online match; the tests and the tour start it
        """);
    return 2;
}
