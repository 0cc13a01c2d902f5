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

    internal static string WriteIntList(IReadOnlyList<int> list) => WriteIntList([], list);

    // The waiting list is saved at every drop and every closed batch, so only the string itself is allocated.
    /// <summary>One JSON list of <paramref name="first"/>'s entries followed by <paramref name="then"/>'s.</summary>
    internal static string WriteIntList(IReadOnlyList<int> first, IReadOnlyList<int> then)
    {
        var chars = ArrayPool<char>.Shared.Rent(2 + (first.Count + then.Count) * MaxCharsPerInt);
        try
        {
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
            return new string(chars, 0, written);
        }
        finally
        {
            ArrayPool<char>.Shared.Return(chars);
        }
    }

    internal static string WriteRecord(IEnumerable<KeyValuePair<string, int>> record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            foreach (var entry in record)
            {
                writer.WriteNumber(entry.Key, entry.Value);
            }
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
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
