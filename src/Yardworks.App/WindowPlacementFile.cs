using System.Text.Json;
using Yardworks.Engine;
using Yardworks.Raylib;

namespace Yardworks.App;

/// <summary>
/// The window's size, place and full screen in "window.json" beside the save. Read by hand rather
/// than by reflection, so a release compiled ahead reads it too; a file that cannot be used gives
/// the defaults, never a failed start.
/// </summary>
public static class WindowPlacementFile
{
    public const string FileName = "window.json";

    /// <summary>The placement in <paramref name="json"/>; null with what is wrong in <paramref name="problem"/>.</summary>
    public static WindowPlacement? Parse(string json, out string? problem)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return Read(document.RootElement, out problem);
        }
        catch (JsonException ex)
        {
            problem = $"not JSON: {ex.Message}";
            return null;
        }
    }

    public static string Format(WindowPlacement placement)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteNumber("width", placement.Width);
            writer.WriteNumber("height", placement.Height);
            if (placement.Position is { } position)
            {
                writer.WriteNumber("x", position.X);
                writer.WriteNumber("y", position.Y);
            }
            writer.WriteBoolean("fullscreen", placement.Fullscreen);
            writer.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>The saved placement in <paramref name="folder"/>; null when there is none or it cannot be used (said in one line).</summary>
    public static WindowPlacement? Load(string folder, ILog log)
    {
        var path = Path.Combine(folder, FileName);
        string json;
        try
        {
            json = File.ReadAllText(path);
        }
        catch (Exception ex) when (ex is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Window settings {path} could not be read ({ex.Message}); the window opens at its defaults.");
            return null;
        }
        var placement = Parse(json, out var problem);
        if (placement is null)
        {
            log.Warning($"Window settings {path} are unusable ({problem}); the window opens at its defaults.");
        }
        return placement;
    }

    /// <summary>Writes beside the old file and then swaps, so a crash mid-write never leaves half a file.</summary>
    public static void Save(string folder, WindowPlacement placement, ILog log)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            var fresh = path + ".new";
            File.WriteAllText(fresh, Format(placement));
            File.Move(fresh, path, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Window settings {path} could not be written ({ex.Message}); the next start opens as this one did.");
        }
    }

    private static WindowPlacement? Read(JsonElement root, out string? problem)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            problem = "not an object";
            return null;
        }
        if (Whole(root, "width", out problem) is not { } width || Whole(root, "height", out problem) is not { } height)
        {
            problem ??= "no width and height";
            return null;
        }
        var x = Whole(root, "x", out problem);
        var y = problem is null ? Whole(root, "y", out problem) : null;
        if (problem is not null)
        {
            return null;
        }
        var fullscreen = false;
        if (root.TryGetProperty("fullscreen", out var flag))
        {
            if (flag.ValueKind is not (JsonValueKind.True or JsonValueKind.False))
            {
                problem = "fullscreen is not true or false";
                return null;
            }
            fullscreen = flag.GetBoolean();
        }
        // A place needs both coordinates; with one missing the window manager places it.
        return new WindowPlacement(width, height, x is { } left && y is { } top ? (left, top) : null, fullscreen);
    }

    /// <summary>The whole number under <paramref name="name"/>; null when absent, and a problem when it is something else.</summary>
    private static int? Whole(JsonElement root, string name, out string? problem)
    {
        problem = null;
        if (!root.TryGetProperty(name, out var value))
        {
            return null;
        }
        if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var whole))
        {
            return whole;
        }
        problem = $"{name} is not a whole number";
        return null;
    }
}
