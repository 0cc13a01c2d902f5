namespace Yardworks.Engine.Storage;

/// <summary>Which kind of value a key holds, so a reader can tell a wrong kind from an absent key.</summary>
public enum StoredKind
{
    None,
    Int,
    Float,
    Text,
}
