/*
 * Chooses what the bench executable runs: a known command word starts its own measurement and
 * returns that exit code, while all other arguments go to BenchmarkDotNet's switcher.
 */
using System.Globalization;
using BenchmarkDotNet.Running;
using Yardworks.Bench.Memory;
using Yardworks.Bench.Startup;

namespace Yardworks.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        switch (args)
        {
            case [StoreSpikes.Command]:
                return StoreSpikes.Run();
            case [BusyPlayAllocations.Command]:
                return BusyPlayAllocations.Run();
            case [BusyPlayAllocations.Command, var store]:
                return BusyPlayAllocations.Run(store);
            case [ThirteenDaysMemory.Command]:
                return ThirteenDaysMemory.Run();
            case [BareWindow.Command]:
                return BareWindow.Run();
            case [WindowMemory.Command]:
                return WindowMemory.Run(rounds: 3);
            // NumberStyles.None admits digits only: "5" runs five rounds, while "0", "-2" or "+3"
            // fails the guard and falls through to the default case.
            case [WindowMemory.Command, var rounds] when int.TryParse(rounds, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0:
                return WindowMemory.Run(n);
            // WindowMemory.Run starts this program again with this word or the bare one, so each
            // side is measured in its own process.
            case [WindowMemory.GameCommand]:
                return WindowMemory.RunSide(bare: false);
            case [WindowMemory.BareCommand]:
                return WindowMemory.RunSide(bare: true);
            case [StartupRace.Command]:
                return StartupRace.Run(rounds: 7);
            case [StartupRace.Command, var rounds] when int.TryParse(rounds, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0:
                return StartupRace.Run(n);
            default:
                BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
                return 0;
        }
    }
}
