using System.Text.Json;
using Yardworks.Engine;

namespace Yardworks.Services;

/// <summary>
/// Deployment settings of the ad and configuration services, read from "settings.json" in the save
/// folder. The key and the ad units are secrets of the deployment: they are never logged or printed.
/// </summary>
public sealed record ServicesSettings(string ConfigUrl, string SdkKey, string VideoAdUnit, string BannerAdUnit, string InterstitialAdUnit)
{
    public const string FileName = "settings.json";
    public const int MaxFileBytes = 64 * 1024;

    public static ServicesSettings None { get; } = new("", "", "", "", "");

    /// <summary>
    /// The settings file (absent is fine) with the configuration address replaced by
    /// <paramref name="configUrlOption"/> when that is given. A broken file is reported in one line and ignored.
    /// </summary>
    public static ServicesSettings Load(string? saveFolder, string? configUrlOption, ILog log)
    {
        // A run that keeps nothing on disk reads no settings file either.
        var settings = saveFolder is null ? None : ReadFile(Path.Combine(saveFolder, FileName), log);
        return string.IsNullOrWhiteSpace(configUrlOption) ? settings : settings with { ConfigUrl = configUrlOption.Trim() };
    }

    public override string ToString() =>
        "ServicesSettings { ConfigUrl " + (ConfigUrl.Length > 0 ? "set" : "not set")
        + ", SdkKey " + (SdkKey.Length > 0 ? "set" : "not set") + ", ad units hidden }";

    private static ServicesSettings ReadFile(string path, ILog log)
    {
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists)
            {
                return None;
            }
            if (file.Length > MaxFileBytes)
            {
                log.Warning(FileName + ": larger than " + MaxFileBytes + " bytes; ignored");
                return None;
            }
            var settings = Parse(File.ReadAllText(path), out var problem);
            if (settings is null)
            {
                log.Warning(FileName + ": " + problem + "; ignored");
            }
            return settings ?? None;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Warning(FileName + ": cannot be read (" + ex.GetType().Name + "); ignored");
            return None;
        }
    }

    private static readonly string[] Keys = ["configUrl", "sdkKey", "videoAdUnit", "bannerAdUnit", "interstitialAdUnit"];

    private static ServicesSettings? Parse(string json, out string problem)
    {
        try
        {
            using var document = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = 8 });
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                problem = "not a JSON object";
                return null;
            }
            var values = new string[Keys.Length];
            for (var i = 0; i < Keys.Length; i++)
            {
                if (!TryText(root, Keys[i], out values[i]))
                {
                    problem = "'" + Keys[i] + "' must be a text";
                    return null;
                }
            }
            problem = "";
            return new ServicesSettings(values[0], values[1], values[2], values[3], values[4]);
        }
        catch (JsonException)
        {
            problem = "not valid JSON";
            return null;
        }
    }

    /// <summary>An absent or null key reads as empty; any other non-text value is an error.</summary>
    private static bool TryText(JsonElement root, string key, out string text)
    {
        text = "";
        if (!root.TryGetProperty(key, out var value) || value.ValueKind == JsonValueKind.Null)
        {
            return true;
        }
        if (value.ValueKind != JsonValueKind.String)
        {
            return false;
        }
        text = value.GetString()!.Trim();
        return true;
    }
}
