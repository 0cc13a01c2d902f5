using System.Globalization;
using BenchmarkDotNet.Running;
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
            case [ThirteenDaysMemory.Command]:
                return ThirteenDaysMemory.Run();
            case [BareWindow.Command]:
                return BareWindow.Run();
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
