using System.Diagnostics;
using Raylib_cs;
using Yardworks.Engine;

namespace Yardworks.Raylib;

/// <summary>
/// The interface font: a system TTF found with fc-match, loaded large and smoothed so it scales
/// down cleanly; Raylib's small built-in font when none is found.
/// </summary>
internal sealed class FontSet : IDisposable
{
    private const int LoadSize = 96;
    private static readonly int[] Punctuation = [0x2013, 0x2014, 0x2026];
    private readonly bool _owned;

    private FontSet(Font font, bool owned)
    {
        Font = font;
        _owned = owned;
    }

    public Font Font { get; }

    public static FontSet Load(ILog log)
    {
        var path = FindFontFile("DejaVu Sans:style=Bold") ?? FindFontFile("DejaVu Sans");
        if (path is not null)
        {
            // Latin-1, so names with accents still draw, and the dashes and ellipsis of the texts.
            var codepoints = new int[224 + Punctuation.Length];
            for (var i = 0; i < 224; i++)
            {
                codepoints[i] = 32 + i;
            }
            Punctuation.CopyTo(codepoints, 224);
            var font = Raylib_cs.Raylib.LoadFontEx(path, LoadSize, codepoints, codepoints.Length);
            if (Raylib_cs.Raylib.IsFontValid(font) && font.GlyphCount > 0)
            {
                var texture = font.Texture;
                Raylib_cs.Raylib.GenTextureMipmaps(ref texture);
                Raylib_cs.Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
                font.Texture = texture;
                return new FontSet(font, owned: true);
            }
            log.Warning($"font could not be loaded: {path}; using the built-in font");
        }
        else
        {
            log.Warning("no system font found with fc-match; using the built-in font");
        }
        return new FontSet(Raylib_cs.Raylib.GetFontDefault(), owned: false);
    }

    /// <summary>Asks fontconfig for the file of a pattern; null when fc-match is missing or finds no TrueType file.</summary>
    internal static string? FindFontFile(string pattern)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add("--format=%{file}");
            start.ArgumentList.Add(pattern);
            using var process = Process.Start(start);
            if (process is null)
            {
                return null;
            }
            var file = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit(5000);
            var ext = Path.GetExtension(file);
            var isTrueType = ext.Equals(".ttf", StringComparison.OrdinalIgnoreCase) || ext.Equals(".otf", StringComparison.OrdinalIgnoreCase);
            return isTrueType && File.Exists(file) ? file : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    public void Dispose()
    {
        if (_owned)
        {
            Raylib_cs.Raylib.UnloadFont(Font);
        }
    }
}
