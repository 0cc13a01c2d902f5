using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Yardworks.Core.State;

/// <summary>The saved JSON forms: int lists as <c>[1,2,3]</c>, the task record as <c>{"a":1}</c> in insertion order.</summary>
internal static class GameJson
{
    /// <summary>Longest int ("-2147483648") and its comma.</summary>
    private const int MaxCharsPerInt = 12;

    // Saves are written at every drop, sale and closed batch: into buffers kept per thread, so a write allocates nothing.
    [ThreadStatic]
    private static char[]? t_chars;

    [ThreadStatic]
    private static ArrayBufferWriter<byte>? t_bytes;

    [ThreadStatic]
    private static Utf8JsonWriter? t_writer;

    /// <summary>
    /// One JSON list of <paramref name="first"/>'s entries followed by <paramref name="then"/>'s, in
    /// this thread's buffer: valid until the next text is written on the thread.
    /// </summary>
    internal static ReadOnlySpan<char> IntList(IReadOnlyList<int> first, IReadOnlyList<int> then)
    {
        var chars = Chars(2 + (first.Count + then.Count) * MaxCharsPerInt);
        var written = 0;
        chars[written++] = '[';
        for (var i = 0; i < first.Count + then.Count; i++)
        {
            if (i > 0)
            {
                chars[written++] = ',';
            }
            var entry = i < first.Count ? first[i] : then[i - first.Count];
            entry.TryFormat(chars.AsSpan(written), out var length, default, CultureInfo.InvariantCulture);
            written += length;
        }
        chars[written++] = ']';
        return chars.AsSpan(0, written);
    }

    /// <summary>The record as one JSON object, members in insertion order, in this thread's buffer as <see cref="IntList"/>.</summary>
    internal static ReadOnlySpan<char> Record(OrderedDictionary<string, int> record)
    {
        var bytes = t_bytes ??= new ArrayBufferWriter<byte>();
        bytes.ResetWrittenCount();
        var writer = t_writer ??= new Utf8JsonWriter(bytes);
        writer.Reset(bytes);
        writer.WriteStartObject();
        foreach (var entry in record)
        {
            writer.WriteNumber(entry.Key, entry.Value);
        }
        writer.WriteEndObject();
        writer.Flush();
        var chars = Chars(Encoding.UTF8.GetCharCount(bytes.WrittenSpan));
        var written = Encoding.UTF8.GetChars(bytes.WrittenSpan, chars);
        return chars.AsSpan(0, written);
    }

    /// <summary>Fills <paramref name="into"/> from a JSON array of 32-bit ints; false, and nothing kept, for anything else.</summary>
    internal static bool TryReadIntList(string text, List<int> into)
    {
        into.Clear();
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Array)
            {
                return false;
            }
            foreach (var element in doc.RootElement.EnumerateArray())
            {
                if (element.ValueKind != JsonValueKind.Number || !element.TryGetInt32(out var value))
                {
                    into.Clear();
                    return false;
                }
                into.Add(value);
            }
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static char[] Chars(int atLeast)
    {
        var chars = t_chars;
        if (chars is null || chars.Length < atLeast)
        {
            chars = new char[Math.Max(atLeast, (chars?.Length ?? 64) * 2)];
            t_chars = chars;
        }
        return chars;
    }

    /// <summary>Fills <paramref name="into"/> from a JSON object of 32-bit int members; false, and nothing kept, for anything else.</summary>
    internal static bool TryReadRecord(string text, OrderedDictionary<string, int> into)
    {
        into.Clear();
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                return false;
            }
            foreach (var member in doc.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind != JsonValueKind.Number || !member.Value.TryGetInt32(out var value))
                {
                    into.Clear();
                    return false;
                }
                into[member.Name] = value;
            }
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
