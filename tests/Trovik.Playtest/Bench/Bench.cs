using System.Diagnostics;
using Trovik.Desktop;

namespace Trovik.Playtest;

/// <summary>Measures the game and prints each figure beside its budget. It needs a display, and passes no judgement.</summary>
internal static class Bench
{
    private const double Megabyte = 1024 * 1024;

    public static int Play()
    {
        NativeHeap.KeepSmall();
        var load = File.Exists("/proc/loadavg") ? $", load average {File.ReadAllText("/proc/loadavg").Split(' ')[0]}" : "";
        Console.WriteLine($"bench: {Environment.ProcessorCount} cores{load}. A figure over its budget is marked with !");
#if DEBUG
        Console.WriteLine("This is a debug build. The budgets are for -c Release.");
#endif
        try
        {
            MeasureProgram();
            MeasureRound();
            MeasurePlanner();
            return 0;
        }
        catch (Exception exception) when (exception is PlaytestException or LaunchException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static void MeasureProgram()
    {
        var launches = new List<double>();
        for (var i = 0; i < 5; i++)
        {
            using var launched = new RealProgram();
            launches.Add(launched.Launch.TotalSeconds);
        }

        Heading("The desktop program");
        Figure("launch to the drawn title, median of 5", Percentile(launches, 50), 1.5, "s");
        Figure("launch to the drawn title, slowest", launches.Max(), 1.5, "s");

        using var program = new RealProgram();
        program.Watch(TimeSpan.FromSeconds(5));
        var (cores, resident) = program.Watch(TimeSpan.FromSeconds(3));
        Figure("busy on the title (under 1: it sleeps)", cores, 1, "cores");
        Figure("resident on the title", resident / Megabyte, 350, "MB");
    }

    private static void MeasureRound()
    {
        using var server = new TestServer();
        using var window = GameWindow.Open("Bench");
        var audio = new AudioOutput();
        using var game = new Game(server.Address, configure: host => host with { Audio = audio });
        var meter = new FrameMeter(game, window);
        var samples = new float[AudioOutput.SampleRate];
        game.AfterStep = () => audio.Read(samples.AsSpan(..(samples.Length / game.Run.TargetFrameRate)));

        // The frames follow each other without a pause, and would overtake what a player leaves time for.
        WarmUp.Start().Wait();
        new BenchRound(game, server, meter).Play();

        Heading($"Frames (step, draw, finish and present) {(window.UsesOpenGl ? "with" : "without")} OpenGL");
        Console.WriteLine($"{"",-30}{"frames",7}{"median ms",11} {"99% ms",9} {"worst ms",9} {"CPU ms",9} {"idle bytes",11}");
        Console.WriteLine($"{"budget",-30}{"",7}{6,11} {16,9} {"",9} {"",9} {1024,11}");
        foreach (var screen in meter.Frames.GroupBy(frame => frame.Screen))
            PrintFrames(screen.Key, [.. screen]);
        PrintFrames("all", meter.Frames);
        Console.WriteLine("CPU is the median over all threads together; idle bytes are the mean while the screen is left alone.");

        using var self = Process.GetCurrentProcess();
        Heading("This process: the game with its window, sound and server, and the bench");
        Figure("resident after that round", self.WorkingSet64 / Megabyte, 350, "MB");
        Figure("resident at the most", self.PeakWorkingSet64 / Megabyte, 350, "MB");
    }

    private static void MeasurePlanner()
    {
        using var rig = new TestCourt();
        for (var i = 0; i < 7; i++)
            rig.Put(CourtPlan.HouseCenter + Maths.Direction(140 * i) * (1.5f + 0.35f * i), isMine: i % 2 == 0);
        var stone = rig.Put(isMine: false);
        var times = new List<double>();
        for (var i = 0; i < 5; i++)
        {
            var start = Stopwatch.GetTimestamp();
            rig.Plan(stone);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        Heading("The computer's planning");
        Figure("68 trials among eight stones, median of 5", Percentile(times, 50), 150, "ms");
        Figure("68 trials among eight stones, slowest", times.Max(), 150, "ms");
    }

    private static void PrintFrames(string screen, List<FrameMeter.Frame> frames)
    {
        var times = frames.ConvertAll(frame => frame.Ms);
        var (median, late) = (Percentile(times, 50), Percentile(times, 99));
        var cpu = Percentile(frames.ConvertAll(frame => frame.CpuMs), 50);
        var idle = frames.Where(frame => frame.IsIdle).Average(frame => (double?)frame.Bytes);
        Console.WriteLine($"{screen,-30}{frames.Count,7}{median,11:0.0}{Mark(median, 6)}{late,9:0.0}{Mark(late, 16)}"
            + $"{times.Max(),9:0.0} {cpu,9:0.0} {idle,11:0}{Mark(idle ?? 0, 1024)}".TrimEnd());
    }

    private static void Heading(string text) => Console.WriteLine($"\n{text}");

    private static void Figure(string name, double value, double budget, string unit) =>
        Console.WriteLine($"{name,-42}{value,6:G3}{Mark(value, budget)} {unit,-6} budget {budget}");

    private static char Mark(double value, double budget) => value > budget ? '!' : ' ';

    private static double Percentile(List<double> values, int percent) =>
        values.Order().ElementAt((int)Math.Ceiling(values.Count * percent / 100.0) - 1);
}
