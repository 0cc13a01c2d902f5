using Raylib_cs;
using Yardworks.Engine;

namespace Yardworks.Raylib;

/// <summary>
/// Saves what has been drawn this frame, before it is presented. Raylib's own screenshot call
/// ignores folders, so the image is read back and exported by hand.
/// </summary>
internal static class Screenshot
{
    public static bool Save(string path, ILog log)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.Error($"screenshot folder cannot be made for {path}: {ex.Message}");
            return false;
        }
        Rlgl.DrawRenderBatchActive();
        var image = Raylib_cs.Raylib.LoadImageFromScreen();
        var saved = Raylib_cs.Raylib.ExportImage(image, path);
        Raylib_cs.Raylib.UnloadImage(image);
        if (saved)
        {
            log.Info($"screenshot saved: {path}");
        }
        else
        {
            log.Error($"screenshot could not be written: {path}");
        }
        return saved;
    }

    /// <summary>A fresh file name in <paramref name="folder"/> for the F12 key.</summary>
    public static string NextPath(string folder) =>
        Path.Combine(folder, "yardworks-" + DateTime.Now.ToString("yyyyMMdd-HHmmss-fff", System.Globalization.CultureInfo.InvariantCulture) + ".png");
}
