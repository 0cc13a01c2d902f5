namespace Yardworks.Engine.Storage;

/// <summary>The type tags of the store table, readable when the file is opened by hand.</summary>
internal static class StoredType
{
    public const string Int = "int";
    public const string Float = "float";
    public const string Text = "text";
}
