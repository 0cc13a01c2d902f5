using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Rl = Raylib_cs.Raylib;

namespace Yardworks.EndToEnd.Tests.Window;

/// <summary>
/// A saved picture held against the interface as laid out in the frame it shows: where the layout puts
/// a panel's face (its largest opaque image) the picture shows the colours of the panel's own opaque
/// images (the face and the rows on it), and the panel's largest label leaves ink of its colour in its
/// rectangle. A panel hidden, moved off, covered or left undrawn fails.
/// </summary>
internal sealed class PanelPicture
{
    /// <summary>How far a pixel may be from the colour asked for, per channel of 255: smoothing at the edges.</summary>
    private const int Tolerance = 8;

    /// <summary>How dark a colour may be drawn and still count as itself.</summary>
    private const float MinLight = 0.85f;

    /// <summary>The share of the face's inner samples that must show one of the panel's colours; icons and labels cover the rest.</summary>
    private const float FaceShare = 0.5f;

    private const int InkPixels = 20;
    private const int Grid = 16;

    private readonly string _panel;
    private readonly bool _shown;
    private readonly string? _face;
    private readonly (float X0, float Y0, float X1, float Y1) _faceBox;
    private readonly List<Color> _colours = [];
    private readonly string? _labelText;
    private readonly Color _labelColour;
    private readonly (float X0, float Y0, float X1, float Y1) _labelBox;

    /// <summary>Takes the panel as laid out in the frame being saved; <see cref="Check"/> once the file is written.</summary>
    public PanelPicture(GameObject panel)
    {
        _panel = panel.Name;
        _shown = panel.ActiveInHierarchy;
        var opaque = Shown<Image>(panel, static g => g.Color.A >= 0.95f);
        if (Largest(opaque) is { } face)
        {
            _face = face.GameObject.Name;
            _faceBox = ScreenBox(face.RectTransform, inner: 0.1f);
        }
        foreach (var image in opaque)
        {
            _colours.Add(image.Color);
        }
        if (Largest(Shown<Label>(panel, static l => l.Text.Length > 0 && l.Color.A >= 0.95f)) is { } label)
        {
            _labelText = label.Text;
            _labelColour = label.Color;
            _labelBox = ScreenBox(label.RectTransform, inner: 0f);
        }
    }

    /// <summary>Fails unless the picture at <paramref name="path"/> shows <paramref name="panel"/>'s face and label where they are laid out now.</summary>
    public static void Shows(string path, GameObject panel) => new PanelPicture(panel).Check(path);

    /// <summary>Fails unless the picture saved at <paramref name="path"/> shows the panel as it was taken.</summary>
    public void Check(string path)
    {
        var name = $"{Path.GetFileName(path)}: {_panel}";
        Assert.True(_shown, $"{name} is not shown");
        Assert.True(_face is not null || _labelText is not null, $"{name} has neither an opaque face nor a label laid out on the screen");
        var image = Rl.LoadImage(path);
        try
        {
            CheckFace(image, name);
            if (_labelText is not null)
            {
                var (lx0, ly0, lx1, ly1) = _labelBox;
                var ink = 0;
                for (var y = (int)ly0; y < (int)ly1; y++)
                {
                    for (var x = (int)lx0; x < (int)lx1; x++)
                    {
                        ink += IsNear(image, x, y, _labelColour) ? 1 : 0;
                    }
                }
                Assert.True(ink >= InkPixels, $"{name}: its label \"{_labelText}\" leaves {ink} pixel(s) of ink");
            }
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }

    /// <summary>A see-through panel (a toast) has no face to look for; its label shows it.</summary>
    private void CheckFace(Raylib_cs.Image image, string name)
    {
        if (_face is null)
        {
            return;
        }
        var (x0, y0, x1, y1) = _faceBox;
        var matching = 0;
        var seen = new Dictionary<int, int>();
        for (var i = 0; i < Grid; i++)
        {
            for (var j = 0; j < Grid; j++)
            {
                var x = (int)(x0 + ((x1 - x0) * (i + 0.5f) / Grid));
                var y = (int)(y0 + ((y1 - y0) * (j + 0.5f) / Grid));
                matching += _colours.Exists(c => IsNear(image, x, y, c)) ? 1 : 0;
                var c = Rl.GetImageColor(image, x, y);
                var rgb = (c.R << 16) | (c.G << 8) | c.B;
                seen[rgb] = seen.GetValueOrDefault(rgb) + 1;
            }
        }
        var share = matching / (float)(Grid * Grid);
        var common = seen.MaxBy(e => e.Value).Key;
        Assert.True(share >= FaceShare, $"{name}: {share:P0} of its face {_face} ({x0:F0},{y0:F0})–({x1:F0},{y1:F0}) shows the panel's colours; the most common colour there is #{common:X6}");
    }

    /// <summary>The panel's graphics drawn this frame, fully opaque, that fit.</summary>
    private static List<T> Shown<T>(GameObject panel, Predicate<T> fits)
        where T : Graphic
    {
        var found = new List<T>();
        panel.GetComponentsInChildren(found);
        found.RemoveAll(g => !g.GameObject.ActiveInHierarchy || !g.Enabled || g.RectTransform.Alpha < 0.95f || !fits(g));
        return found;
    }

    /// <summary>The graphic with the largest box on the screen; null when none is on it.</summary>
    private static T? Largest<T>(List<T> graphics)
        where T : Graphic
    {
        T? largest = null;
        var largestArea = 0f;
        foreach (var graphic in graphics)
        {
            var (x0, y0, x1, y1) = ScreenBox(graphic.RectTransform, inner: 0f);
            var area = (x1 - x0) * (y1 - y0);
            if (area > largestArea)
            {
                largest = graphic;
                largestArea = area;
            }
        }
        return largest;
    }

    /// <summary>The rectangle's box in screen pixels, clipped to the screen, shrunk by the share <paramref name="inner"/> at each side.</summary>
    private static (float X0, float Y0, float X1, float Y1) ScreenBox(RectTransform rect, float inner)
    {
        if (rect.Canvas is not { } canvas)
        {
            return default;
        }
        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetCanvasCorners(corners);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var screen = canvas.CanvasToScreen(corner);
            min = Vector2.Min(min, screen);
            max = Vector2.Max(max, screen);
        }
        min = Vector2.Max(min, Vector2.Zero);
        max = Vector2.Min(max, canvas.ScreenSize - Vector2.One);
        if (max.X <= min.X || max.Y <= min.Y)
        {
            return default;
        }
        var margin = (max - min) * inner;
        return (min.X + margin.X, min.Y + margin.Y, max.X - margin.X, max.Y - margin.Y);
    }

    /// <summary>The pixel is the colour, or the colour a little darkened (a dimmed screen, a fading shade over it).</summary>
    private static bool IsNear(Raylib_cs.Image image, int x, int y, Color colour)
    {
        var c = Rl.GetImageColor(image, x, y);
        var pixel = new Vector3(c.R, c.G, c.B);
        var target = new Vector3(colour.R, colour.G, colour.B) * 255f;
        var light = Math.Clamp(Vector3.Dot(pixel, target) / Math.Max(target.LengthSquared(), 1f), MinLight, 1f);
        var off = Vector3.Abs(pixel - (target * light));
        return Math.Max(off.X, Math.Max(off.Y, off.Z)) <= Tolerance;
    }
}
