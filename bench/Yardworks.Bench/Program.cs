/*
 * Routes the command line to one measure and returns that measure's result as the process exit
 * code. Each pattern matches the whole argument array, so a known command with a missing or extra
 * argument falls through to BenchmarkDotNet's switcher.
 */
using System.Globalization;
using BenchmarkDotNet.Running;
using Yardworks.Bench.Memory;
using Yardworks.Bench.RealPlay;
using Yardworks.Bench.Startup;

namespace Yardworks.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        switch (args)
        {
            case [RealPlayRun.Command]:
                return RealPlayRun.Run(minutes: 3);
            // The guard is part of the match: "5" runs five minutes, while "0", "-5" or "abc"
            // makes Count return null and the arguments reach the default case.
            case [RealPlayRun.Command, var minutes] when Count(minutes) is { } m:
                return RealPlayRun.Run(m);
            // Only the two counts are checked here; side and dump are passed on as typed.
            case [RealPlaySide.Command, var side, var warmUp, var counted, var dump] when Count(warmUp) is { } w && Count(counted) is { } c:
                return RealPlaySide.Run(side, w, c, dump);
            case [ThirteenDaysMemory.Command]:
                return ThirteenDaysMemory.Run();
            case [HeadlessSoak.Command]:
                return HeadlessSoak.Run();
            case [HeadlessSoak.Command, var frames] when Count(frames) is { } f:
                return HeadlessSoak.Run(f);
            case [SimulationStep.Command]:
                return SimulationStep.Run();
            case [DayThirteenSave.Command]:
                return DayThirteenSave.Run();
            case [BareWindow.Command]:
                return BareWindow.Run();
            case [StartupRace.Command]:
                return StartupRace.Run(rounds: 7);
            case [StartupRace.Command, var rounds] when Count(rounds) is { } r:
                return StartupRace.Run(r);
            default:
                // Receives the arguments untouched, so BenchmarkDotNet's own options such as
                // --filter work; the exit code is 0 whatever the summaries say.
                BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
                return 0;
        }
    }

    /// <summary>A positive whole number from the command line, or null.</summary>
    private static int? Count(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0 ? n : null;
}
