using System.Text;

namespace Yardworks.Engine.Storage;

/// <summary>The newest unsaved change of one key, kept for the key and written over, so staging a change allocates nothing.</summary>
internal sealed class PendingWrite
{
    private byte[] _text = [];
    private int _textLength;

    internal PendingWrite(string key) => KeyUtf8 = Encoding.UTF8.GetBytes(key);

    internal byte[] KeyUtf8 { get; }

    /// <summary>None for a deletion.</summary>
    internal StoredKind Kind { get; private set; }

    internal int Int { get; private set; }
    internal float Float { get; private set; }
    internal ReadOnlySpan<byte> Text => _text.AsSpan(0, _textLength);

    internal void SetInt(int value) => (Kind, Int) = (StoredKind.Int, value);

    internal void SetFloat(float value) => (Kind, Float) = (StoredKind.Float, value);

    internal void SetDeleted() => Kind = StoredKind.None;

    internal void SetText(ReadOnlySpan<char> value)
    {
        Kind = StoredKind.Text;
        var length = Encoding.UTF8.GetByteCount(value);
        if (_text.Length < length)
        {
            _text = new byte[Math.Max(length, _text.Length * 2)];
        }
        _textLength = Encoding.UTF8.GetBytes(value, _text);
    }
}
