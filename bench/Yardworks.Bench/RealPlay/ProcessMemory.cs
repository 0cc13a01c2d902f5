using System.Globalization;

namespace Yardworks.Bench.RealPlay;

/// <summary>What this process holds: its resident set as the kernel counts it, and the managed heap.</summary>
internal static class ProcessMemory
{
    public static long ResidentKb()
    {
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
            {
                return long.Parse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture);
            }
        }
        throw new InvalidOperationException("no VmRSS line in /proc/self/status");
    }

    public static long HeapKb() => GC.GetTotalMemory(forceFullCollection: false) / 1024;
}
