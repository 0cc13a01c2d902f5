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
    // Interface text is at most 72 units high on a 1920-unit-high canvas, so under 64 pixels on any
    // screen up to 1,700 lines; a larger atlas would only hold memory (it is 2 MB plus mipmaps as it is).
    private const int LoadSize = 64;

    // The library's default space around each glyph in the atlas.
    private const int GlyphPadding = 4;

    // The dashes and the ellipsis the interface's texts use, beyond Latin-1.
    private static readonly int[] Punctuation = [0x2013, 0x2014, 0x2026];

    private readonly bool _owned;

    private FontSet(Font font, bool owned)
    {
        Font = font;
        _owned = owned;
    }

    public Font Font { get; }

    /// <summary>
    /// Finds the font file and lays out its atlas, mipmaps included, on a worker: none of that needs
    /// the window, which opens meanwhile. Only the upload in <see cref="Load"/> waits for it.
    /// </summary>
    public static Task<PreparedFont> Prepare() => Task.Run(PrepareNow);

    /// <summary>The prepared atlas uploaded (the window must be open), or the built-in font when there is none.</summary>
    public static FontSet Load(Task<PreparedFont> preparing, ILog log)
    {
        var prepared = preparing.GetAwaiter().GetResult();
        if (prepared.Problem is { } problem)
        {
            log.Warning(problem);
            return new FontSet(Raylib_cs.Raylib.GetFontDefault(), owned: false);
        }
        var font = prepared.Font;
        font.Texture = Raylib_cs.Raylib.LoadTextureFromImage(prepared.Atlas);
        Raylib_cs.Raylib.UnloadImage(prepared.Atlas);
        if (!Raylib_cs.Raylib.IsFontValid(font))
        {
            log.Warning("the font's atlas could not be uploaded; using the built-in font");
            Raylib_cs.Raylib.UnloadFont(font);
            return new FontSet(Raylib_cs.Raylib.GetFontDefault(), owned: false);
        }
        Raylib_cs.Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return new FontSet(font, owned: true);
    }

    private static PreparedFont PrepareNow()
    {
        var path = FindFontFile("DejaVu Sans:style=Bold") ?? FindFontFile("DejaVu Sans");
        if (path is null)
        {
            return PreparedFont.Failed("no system font found with fc-match; using the built-in font");
        }
        // Latin-1, so names with accents still draw, and the dashes and ellipsis of the texts.
        var codepoints = new int[224 + Punctuation.Length];
        for (var i = 0; i < 224; i++)
        {
            codepoints[i] = 32 + i;
        }
        Punctuation.CopyTo(codepoints, 224);
        return LayOut(path, codepoints) ?? PreparedFont.Failed($"font could not be loaded: {path}; using the built-in font");
    }

    /// <summary>
    /// What the library's own font loading does short of the upload, with the atlas's mipmaps made on
    /// the CPU: made by the GPU they hold the first frame for over 100 ms under software GL.
    /// </summary>
    private static unsafe PreparedFont? LayOut(string path, int[] codepoints)
    {
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        fixed (byte* data = file)
        fixed (int* wanted = codepoints)
        {
            var glyphs = Raylib_cs.Raylib.LoadFontData(data, file.Length, LoadSize, wanted, codepoints.Length, FontType.Default);
            if (glyphs == null)
            {
                return null;
            }
            Rectangle* recs = null;
            var atlas = Raylib_cs.Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, LoadSize, GlyphPadding, 0);
            // Drawing text reads only the atlas; the glyphs' own pictures would stay for nothing.
            for (var i = 0; i < codepoints.Length; i++)
            {
                Raylib_cs.Raylib.UnloadImage(glyphs[i].Image);
                glyphs[i].Image = default;
            }
            Raylib_cs.Raylib.ImageMipmaps(ref atlas);
            var font = new Font
            {
                BaseSize = LoadSize,
                GlyphCount = codepoints.Length,
                GlyphPadding = GlyphPadding,
                Glyphs = glyphs,
                Recs = recs,
            };
            return new PreparedFont(font, atlas, null);
        }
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

/// <summary>A font laid out but not uploaded yet, or why there is none.</summary>
internal sealed record PreparedFont(Font Font, Raylib_cs.Image Atlas, string? Problem)
{
    public static PreparedFont Failed(string problem) => new(default, default, problem);
}
