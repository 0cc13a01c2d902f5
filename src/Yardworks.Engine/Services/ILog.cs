namespace Yardworks.Engine;

/// <summary>The platform log: plain lines.</summary>
public interface ILog
{
    void Info(string message);
    void Warning(string message);
    void Error(string message);
}
