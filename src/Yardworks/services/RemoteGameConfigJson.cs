using System.Text.Json;
using System.Text.Json.Serialization;

namespace Yardworks.Services;

/// <summary>Strict decoding of the downloaded document: one object, every known field of its own type.</summary>
public static class RemoteGameConfigJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.Strict,
        MaxDepth = 8,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
    };

    /// <summary>The decoded configuration, or null with a short reason (never the body itself).</summary>
    public static RemoteGameConfig? Decode(string body, out string problem)
    {
        try
        {
            var config = JsonSerializer.Deserialize<RemoteGameConfig>(body, Options);
            problem = config is null ? "the document is null" : "";
            return config;
        }
        catch (JsonException ex)
        {
            problem = ex.Path is { Length: > 1 } path ? "bad value at " + path : "not a valid JSON object";
            return null;
        }
    }
}
