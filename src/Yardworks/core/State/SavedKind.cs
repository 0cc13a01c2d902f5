namespace Yardworks.Core.State;

/// <summary>How a saved key's value is written, which decides the <c>SetGameValue</c> overloads it takes.</summary>
internal enum SavedKind
{
    /// <summary>A key text the save does not know.</summary>
    Unknown,

    /// <summary>Held in memory only; a write is quietly dropped.</summary>
    NotStored,
    Int,
    Float,
    IntList,
    Record,
}
