using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Yardworks.Core;

/// <summary>The saved JSON forms: int lists as <c>[1,2,3]</c>, the task record as <c>{"a":1}</c> in insertion order.</summary>
internal static class GameJson
{
    internal static string WriteIntList(IReadOnlyList<int> list)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartArray();
            for (var i = 0; i < list.Count; i++)
            {
                writer.WriteNumberValue(list[i]);
            }
            writer.WriteEndArray();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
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
