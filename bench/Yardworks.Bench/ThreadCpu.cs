using System.Runtime.InteropServices;

namespace Yardworks.Bench;

/// <summary>The calling thread's own CPU time, which time spent waiting for a busy machine's cores does not inflate.</summary>
internal static partial class ThreadCpu
{
    private const int ThreadCpuClock = 3;

    public static long Nanoseconds()
    {
        if (!OperatingSystem.IsLinux() || ClockGetTime(ThreadCpuClock, out var time) != 0)
        {
            return 0;
        }
        return time.Seconds * 1_000_000_000L + time.Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
