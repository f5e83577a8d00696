using System.Diagnostics;

namespace Trovik.Playtest;

/// <summary>The desktop program in a process of its own, with its embedded server, on a fresh data folder.</summary>
internal sealed class RealProgram : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Process _process;

    /// <summary>Returns when the title is drawn, which is when the program prints its first line.</summary>
    public RealProgram()
    {
        var file = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Trovik.Desktop.exe" : "Trovik.Desktop");
        var start = Stopwatch.GetTimestamp();
        _process = Process.Start(new ProcessStartInfo(file, ["--data", _folder.Path]) { RedirectStandardOutput = true })!;
        if (_process.StandardOutput.ReadLine() == null)
            throw new PlaytestException("The desktop program did not start.");
        Launch = Stopwatch.GetElapsedTime(start);
    }

    public TimeSpan Launch { get; }

    /// <summary>Leaves the program alone. Tells how many cores it kept busy meanwhile, and its resident bytes after.</summary>
    public (double Cores, long Resident) Watch(TimeSpan time)
    {
        var before = _process.TotalProcessorTime;
        Thread.Sleep(time);
        _process.Refresh();
        return ((_process.TotalProcessorTime - before) / time, _process.WorkingSet64);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _folder.Dispose();
    }
}
