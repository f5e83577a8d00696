using Trovik.Playtest;

return args switch
{
    ["tour", var folder, .. var chapters] => Tour.Play(folder, chapters),
    ["bench"] => Bench.Play(),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        usage: Trovik.Playtest COMMAND
          tour DIR [CHAPTER ...]   plays through the game without a window and saves a PNG of every screen
          bench                    plays in a window and prints times and memory beside their budgets
        """);
    return 2;
}
