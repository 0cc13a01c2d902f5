/*
 * Wraps a JsonElement so that content readers get checked values or a ContentException that says
 * where the bad one is. Reading starts at Root, and Child and Items step down into nested objects,
 * each new node carrying a longer entry path for its errors. Typed reads fetch the property
 * through Field, check its JSON kind, and then any range. Nodes only point into the JsonDocument,
 * so it must stay undisposed while they are read.
 */
using System.Numerics;
using System.Text.Json;

namespace Yardworks.Core.Content;

/// <summary>
/// One object of a content file with typed field reads. Every failed read names the file, the
/// entry and the field.
/// </summary>
public readonly struct ContentNode
{
    private readonly JsonElement _element;

    public ContentNode(string file, string entry, JsonElement element)
    {
        File = file;
        Entry = entry;
        _element = element;
        // File and Entry are set before this check because Error reads them.
        if (element.ValueKind != JsonValueKind.Object)
        {
            throw Error("must be a JSON object");
        }
    }

    public string File { get; }
    public string Entry { get; }

    public static ContentNode Root(string file, JsonDocument document) => new(file, "top level", document.RootElement);

    public ContentException Error(string problem) => new(File, Entry, problem);

    public int Int(string field)
    {
        var value = Field(field);
        // The kind is tested first because TryGetInt32 throws on a non-number; it returns false
        // for 2.5 or 3000000000, which then gets the same error.
        return value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var i)
            ? i
            : throw Error($"'{field}' must be a whole number");
    }

    public float Float(string field)
    {
        var value = Field(field);
        // A number too large for a float, such as 1e40, can parse as infinity, so IsFinite turns
        // it down.
        return value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var f) && float.IsFinite(f)
            ? f
            : throw Error($"'{field}' must be a number");
    }

    public int PositiveInt(string field) => AboveZero(field, Int(field));

    public int NotNegativeInt(string field) => NotNegative(field, Int(field));

    public float PositiveFloat(string field) => AboveZero(field, Float(field));

    public float NotNegativeFloat(string field) => NotNegative(field, Float(field));

    public bool Bool(string field)
    {
        var value = Field(field);
        return value.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw Error($"'{field}' must be true or false"),
        };
    }

    public string Text(string field)
    {
        var value = Field(field);
        var text = value.ValueKind == JsonValueKind.String ? value.GetString() : null;
        return string.IsNullOrWhiteSpace(text) ? throw Error($"'{field}' must be a non-empty text") : text;
    }

    public ContentNode Child(string field) => new(File, Qualify(field), Field(field));

    /// <summary>The objects of an array field, each named "field[i]" in errors.</summary>
    public List<ContentNode> Items(string field)
    {
        var value = Field(field);
        if (value.ValueKind != JsonValueKind.Array)
        {
            throw Error($"'{field}' must be a list");
        }
        var items = new List<ContentNode>(value.GetArrayLength());
        var i = 0;
        foreach (var item in value.EnumerateArray())
        {
            // The constructor rejects an element that is not an object, so one bad item fails the
            // whole list under its own index.
            items.Add(new ContentNode(File, $"{Qualify(field)}[{i}]", item));
            i++;
        }
        return items;
    }

    /// <summary>Rejects fields the reader does not know, so a misspelt field is not silently ignored.</summary>
    public void AllowOnly(params string[] fields)
    {
        // Names are compared case-sensitively and on this object alone; nested objects need their
        // own call.
        foreach (var property in _element.EnumerateObject())
        {
            if (Array.IndexOf(fields, property.Name) < 0)
            {
                throw Error($"unknown field '{property.Name}'");
            }
        }
    }

    private T AboveZero<T>(string field, T value) where T : INumber<T> =>
        value > T.Zero ? value : throw Error($"'{field}' must be above 0");

    private T NotNegative<T>(string field, T value) where T : INumber<T> =>
        value >= T.Zero ? value : throw Error($"'{field}' must not be negative");

    /// <summary>
    /// A field set to JSON null counts as present here and fails later, in the caller's kind check.
    /// </summary>
    private JsonElement Field(string field) =>
        _element.TryGetProperty(field, out var value) ? value : throw Error($"'{field}' is missing");

    /// <summary>
    /// The literal must match the one in Root. Field "tasks" stays "tasks" at the top, but becomes
    /// "days[2].tasks" under entry "days[2]".
    /// </summary>
    private string Qualify(string field) => Entry == "top level" ? field : $"{Entry}.{field}";
}
