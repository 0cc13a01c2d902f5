using Yardworks.Engine;

namespace Yardworks.Bench.RealPlay;

/// <summary>A player's log keeps nothing in memory; a measured run shows only the errors.</summary>
internal sealed class QuietLog : ILog
{
    public void Info(string message)
    {
    }

    public void Warning(string message)
    {
    }

    public void Error(string message) => Console.Error.WriteLine("[error] " + message);
}
