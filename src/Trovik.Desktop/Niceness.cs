using System.Runtime.InteropServices;

namespace Trovik.Desktop;

/// <summary>How readily the system gives a thread a core when others want one too.</summary>
internal static partial class Niceness
{
    private const int OfAProcess = 0, Lowest = 19;

    /// <summary>
    /// Lets every other thread go first. On Linux each thread has a priority of its own, and the threads that it starts
    /// take it on.
    /// </summary>
    public static void Lower()
    {
        if (OperatingSystem.IsLinux())
            _ = SetPriority(OfAProcess, ThreadId(), Lowest);
    }

    // To Linux a thread is a process of its own, named by its thread id.
    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int priority);

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int ThreadId();
}
