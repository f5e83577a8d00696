/*
 * Runs the game server from the command line until it is interrupted or terminated. Main turns the
 * arguments and environment into options, starts the server and then waits on a task that the
 * signal handler completes. Leaving the try block disposes the server before the process ends. The
 * exit code is 0 after a signalled stop or a lone request for help, 1 when one of the listed
 * exceptions is caught and 2 for arguments that cannot be read.
 */
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Trovik.Server;

/// <summary>The server as a program of its own.</summary>
internal static class ServerProgram
{
    private const string Usage = """
        Usage: Trovik.Server [--urls URL] [--data DIR] [--content DIR]
        The keys shared with the game are read from TROVIK_SIGNING_KEY and TROVIK_RECEIPT_KEY.
        """;

    private static async Task<int> Main(string[] args)
    {
        if (ReadOptions(args) is not { } options)
        {
            Console.Error.WriteLine(Usage);
            return args is ["--help" or "-h"] ? 0 : 2;
        }

        // Asynchronous continuations keep Main's shutdown from running inside the signal handler's
        // call to TrySetResult.
        var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        try
        {
            await using var server = await GameServer.StartAsync(options);
            Console.WriteLine($"Trovik Curling server at {server.Address} with its data in {options.DataFolder}");
            await stopped.Task;
            return 0;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or SocketException
                                      or FormatException or ArgumentException or InvalidOperationException)
        {
            Console.Error.WriteLine($"The server cannot start: {e.Message}");
            return 1;
        }

        void Stop(PosixSignalContext signal)
        {
            // Without this the signal's default action would end the process by itself, not
            // waiting for Main to dispose the server.
            signal.Cancel = true;
            stopped.TrySetResult();
        }
    }

    private static ServerOptions? ReadOptions(string[] args)
    {
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create);
        ServerOptions? options = new()
        {
            DataFolder = Path.Combine(userData, "TrovikCurlingServer"),
            SigningKey = Environment.GetEnvironmentVariable(ServerOptions.SigningKeyVariable) ?? ServerOptions.DefaultSigningKey,
            ReceiptKey = Environment.GetEnvironmentVariable(ServerOptions.ReceiptKeyVariable) ?? ServerOptions.DefaultReceiptKey,
            Logging = log => log.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning)
                .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None),
        };
        // Arguments are read in pairs, so a lone --help or an option without its value forms a
        // chunk of one, matches no pattern and gives null. Null then survives the later pairs; a
        // repeated option takes its last value.
        foreach (var pair in args.Chunk(2))
        {
            options = options is null ? null : pair switch
            {
                ["--urls", var urls] => options with { Urls = urls },
                ["--data", var folder] => options with { DataFolder = Path.GetFullPath(folder) },
                ["--content", var folder] => options with { ContentFolder = Path.GetFullPath(folder) },
                _ => null,
            };
        }

        return options;
    }
}
