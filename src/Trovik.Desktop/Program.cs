/*
 * Turns the command line into settings, plays the game and reports the outcome as the exit code: 0
 * after a normal end, 1 with a message on the error stream when a LaunchException stops it.
 */
using System.CommandLine;

namespace Trovik.Desktop;

/// <summary>Reads the command line and plays.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        // Comes first, since the limits do not undo arenas that threads have already been given.
        NativeHeap.KeepSmall();
        var data = new Option<string>("--data") { HelpName = "DIR", Description = "The folder for saved games and the log" };
        var server = new Option<string>("--server") { HelpName = "URL", Description = "A server in place of the embedded one" };
        var command = new RootCommand(DesktopGame.Title) { data, server };
        // An option left out arrives as null, which lets Settings fall back on its other sources.
        command.SetAction(given => Play(given.GetValue(data), given.GetValue(server)));
        return command.Parse(args).Invoke();
    }

    private static int Play(string? dataFolder, string? server)
    {
        try
        {
            DesktopGame.Play(Settings.Load(AppContext.BaseDirectory, dataFolder, server));
            return 0;
        }
        catch (LaunchException exception)
        {
            Console.Error.WriteLine($"{DesktopGame.Title} cannot start: {exception.Message}");
            return 1;
        }
    }
}
