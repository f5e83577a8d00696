using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Trovik.Playtest;

/// <summary>Plays <see cref="Sitting"/>s with consecutive seeds, a few at a time, and reports what they met.</summary>
public static class Soak
{
    // Enough to be asked for a review.
    private const int MatchesPerSitting = 12;

    private const double HeapGrowthLimit = 16;
    private const double ResidentGrowthLimit = 200;

    private static readonly int SittingsAtOnce = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    private delegate int Trim(nuint spareBytes);

    /// <summary>The result is the program's exit code.</summary>
    public static int Play(int matches, int firstSeed)
    {
        var watch = Stopwatch.StartNew();
        var coverage = new Coverage();
        var failed = 0;
        List<(double Heap, double Resident)> memory = [];
        var plans = Enumerable.Range(0, matches).Chunk(MatchesPerSitting)
            .Select((share, i) => (Seed: firstSeed + i, share.Length));
        foreach (var round in plans.Chunk(SittingsAtOnce))
        {
            failed += round.AsParallel().Count(plan => !TryPlay(plan.Seed, plan.Length, coverage));
            memory.Add(MeasureMemory());
        }

        coverage.Print();
        Console.WriteLine($"heap after each round, MB: {string.Join(' ', memory.Select(round => $"{round.Heap:0}"))}");
        Console.WriteLine($"resident after each round, MB: {string.Join(' ', memory.Select(round => $"{round.Resident:0}"))}");

        // The first round pays for everything that is loaded once.
        if (memory is [var first, .., var last]
            && (last.Heap - first.Heap > HeapGrowthLimit || last.Resident - first.Resident > ResidentGrowthLimit))
        {
            Console.WriteLine("FAIL  memory grows from round to round");
            failed++;
        }

        Console.WriteLine($"soak: {matches} matches in {watch.Elapsed.TotalSeconds:0} s, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    private static bool TryPlay(int seed, int matches, Coverage coverage)
    {
        var watch = Stopwatch.StartNew();
        var failure = new Sitting(seed, matches, coverage).Play();
        Console.WriteLine(failure == null
            ? $"ok    seed {seed} ({watch.Elapsed.TotalSeconds:0} s)"
            : $"FAIL  seed {seed}; play it again with: soak {matches} {seed}\n{failure}");
        return failure == null;
    }

    private static (double Heap, double Resident) MeasureMemory()
    {
        const double megabyte = 1 << 20;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // The C library keeps what each thread has freed, which over the first rounds would look like growth.
        if (NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim))
            Marshal.GetDelegateForFunctionPointer<Trim>(trim)(0);
        return (GC.GetTotalMemory(forceFullCollection: false) / megabyte, Environment.WorkingSet / megabyte);
    }
}
