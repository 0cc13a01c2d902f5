using System.Text.Json;
using Yardworks.Engine;

namespace Yardworks.Core.Content;

/// <summary>Authored JSON tables embedded in the game assembly under "content/…".</summary>
public static class ContentFile
{
    public static string ReadEmbedded(string path)
    {
        using var stream = GameAssembly.Assembly.GetManifestResourceStream(path)
            ?? throw new ContentException(path, "file", "is not embedded in the game");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// What <paramref name="read"/> yields, or none with its fault logged after <paramref name="rejected"/>,
    /// so a faulty table leaves its part of the game out instead of stopping it.
    /// </summary>
    public static T? ReadOrLog<T>(ILog log, string rejected, Func<T> read) where T : class
    {
        try
        {
            return read();
        }
        catch (ContentException ex)
        {
            log.Error(rejected + ": " + ex.Message);
            return null;
        }
    }

    /// <summary>Parses <paramref name="json"/>; the caller disposes the document.</summary>
    public static JsonDocument Parse(string path, string json)
    {
        try
        {
            return JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException ex)
        {
            throw new ContentException(path, $"line {(ex.LineNumber ?? 0) + 1}", "is not valid JSON");
        }
    }
}
