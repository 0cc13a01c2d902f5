namespace Yardworks.Engine;

/// <summary>
/// A text kept in a buffer that grows and is reused: setting it from a span allocates nothing once
/// the buffer is large enough, and its string is made only when it is read.
/// </summary>
public sealed class ReusedText
{
    private string? _string;
    private char[] _chars = [];
    private int _length;

    public ReusedText(string? initial = null) => _string = initial;

    public string Value => _string ??= new string(_chars, 0, _length);

    /// <summary>The text without making a string of it.</summary>
    public ReadOnlySpan<char> Span => _string is not null ? _string.AsSpan() : _chars.AsSpan(0, _length);

    public void Set(string value) => _string = value;

    /// <summary>Copies <paramref name="text"/> in; false when it is the text already held (which keeps its string).</summary>
    public bool Set(ReadOnlySpan<char> text)
    {
        if (Span.SequenceEqual(text))
        {
            return false;
        }
        if (_chars.Length < text.Length)
        {
            _chars = new char[Math.Max(text.Length, _chars.Length * 2)];
        }
        text.CopyTo(_chars);
        _length = text.Length;
        _string = null;
        return true;
    }
}
