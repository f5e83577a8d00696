using System.Diagnostics;
using System.Text.Json;

namespace Trovik.Playtest;

/// <summary>The other player: a <see cref="RivalProgram"/> in a second process, whose clock runs with this game's.</summary>
public sealed class Rival(Uri server, int seed = 2) : IDisposable
{
    public const string Name = "Sam";

    private const string Starting = "starting";

    private readonly TempFolder _folder = new();
    private readonly Queue<string> _orders = [];
    private Process? _process;
    private RivalProgram.Report _report = new(0, 0, "", new MatchRecord());
    private int _ordersGiven;

    /// <summary>0 until the first beat.</summary>
    public int UserId => _report.UserId;

    public bool IsIdle => _report.State != Starting && _report.OrdersDone == _ordersGiven;

    public string State => _report.State;

    public MatchRecord Record => _report.Record;

    /// <summary>Starts the game, which signs up or, after a kill, logs in again.</summary>
    public void Launch()
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] arguments = [typeof(Rival).Assembly.Location, "rival", $"{server}", _folder.Path, $"{seed}"];
        _process = Process.Start(new ProcessStartInfo(dotnet, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        (_report, _ordersGiven) = (_report with { State = Starting }, 0);
        _orders.Clear();
    }

    /// <summary>The orders are carried out in turn, as this game plays on.</summary>
    public void Tell(params string[] orders)
    {
        _ordersGiven += orders.Length;
        Array.ForEach(orders, _orders.Enqueue);
    }

    /// <summary>Waits for the rival's beat to end, and lets it play the next.</summary>
    public void Meet()
    {
        if (_process == null)
            return;
        var line = _process.StandardOutput.ReadLine()
            ?? throw new PlaytestException($"The rival has failed: {_process.StandardError.ReadToEnd()}");
        _report = JsonSerializer.Deserialize<RivalProgram.Report>(line)!;
        _process.StandardInput.WriteLine(_orders.TryDequeue(out var order) ? order : "");
    }

    /// <summary>Without a goodbye, as a crash would.</summary>
    public void Kill()
    {
        _process?.Kill();
        _process?.WaitForExit();
        _process?.Dispose();
        _process = null;
    }

    public void Dispose()
    {
        Kill();
        _folder.Dispose();
    }
}
