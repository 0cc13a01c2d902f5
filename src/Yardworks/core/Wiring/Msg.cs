namespace Yardworks.Core.Wiring;

/// <summary>A message on the bus; every handler of one send gets this very record.</summary>
public sealed class Msg
{
    public Msg(object? value = null) => Value = value;

    /// <summary>No sender sets it.</summary>
    public string? Key { get; set; }

    /// <summary>None, a boolean or an integer in this game.</summary>
    public object? Value { get; set; }
}
