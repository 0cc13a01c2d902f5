/*
 * Both logs pass each message through LogText.Clean before the level prefix goes on, so control
 * characters show as escapes. One prints to the console; the other collects the lines in a list
 * that can be searched.
 */
namespace Yardworks.Engine;

/// <summary>Writes to the console, each message made safe to print first.</summary>
public sealed class ConsoleLog : ILog
{
    public void Info(string message) => Console.Out.WriteLine(LogText.Clean(message));
    public void Warning(string message) => Console.Out.WriteLine("[warn] " + LogText.Clean(message));
    /// <summary>
    /// Errors go to standard error, so redirecting standard output does not capture them.
    /// </summary>
    public void Error(string message) => Console.Error.WriteLine("[error] " + LogText.Clean(message));
}

/// <summary>Keeps every line; tests read it back.</summary>
public sealed class MemoryLog : ILog
{
    private readonly List<string> _lines = new();

    public IReadOnlyList<string> Lines => _lines;

    public void Info(string message) => _lines.Add(LogText.Clean(message));
    public void Warning(string message) => _lines.Add("[warn] " + LogText.Clean(message));
    public void Error(string message) => _lines.Add("[error] " + LogText.Clean(message));

    /// <summary>
    /// Case-sensitive, and matched against the stored line, so a fragment may include the "[warn] "
    /// prefix.
    /// </summary>
    public bool Contains(string fragment)
    {
        foreach (var line in _lines)
        {
            if (line.Contains(fragment, StringComparison.Ordinal))
            {
                return true;
            }
        }
        return false;
    }
}
