/*
 * Paints the interface in two steps that belong together: LayOut collects and refreshes the
 * canvases, and Draw then paints that same stored list, so Draw without a LayOut before it in the
 * frame shows stale canvases or none. A graphic's own units reach screen pixels through one
 * matrix. Images send their corners through it straight into Rlgl's batch as quads or triangles,
 * while labels use Raylib's text calls, which need the matrix taken apart into position, size and
 * rotation. Encoded and measured text stays cached on the label between frames.
 */
using System.Numerics;
using System.Text;
using Raylib_cs;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using EngineImage = Yardworks.Engine.UI.Image;
using RlColor = Raylib_cs.Color;

namespace Yardworks.Raylib;

/// <summary>
/// Draws every canvas after the world, in sort order and draw order: images as textured quads
/// (sliced, linear and radial fills included) and labels with the interface font.
/// </summary>
internal sealed class CanvasDrawer
{
    private readonly TextureCache _textures;
    private readonly FontSet _fonts;
    private readonly List<Canvas> _canvases = new();

    public CanvasDrawer(TextureCache textures, FontSet fonts)
    {
        _textures = textures;
        _fonts = fonts;
    }

    /// <summary>Lays out again what moved on every canvas for this frame's <see cref="Draw"/>; true when one of them hides the whole screen.</summary>
    public bool LayOut(RenderRegistry registry)
    {
        registry.GetCanvasesInDrawOrder(_canvases);
        var hidden = false;
        foreach (var canvas in _canvases)
        {
            canvas.Refresh();
            // No early exit once a canvas covers the screen: Draw still paints the whole list, so
            // the rest must be refreshed too.
            hidden |= ScreenCover.Hides(canvas);
        }
        return hidden;
    }

    /// <summary>Draws the canvases as <see cref="LayOut"/> left them.</summary>
    public void Draw(RenderRegistry registry)
    {
        var screenHeight = registry.ScreenSize.Y;
        // With culling off the winding of a quad or fan does not matter, so a graphic mirrored by
        // its transform still shows.
        Rlgl.DisableBackfaceCulling();
        foreach (var canvas in _canvases)
        {
            var scale = canvas.Scale;
            // Canvas units run up from the bottom left, screen pixels down from the top left. With
            // scale 0.5 on a 960-pixel-high screen, canvas point (100, 200) lands at (50, 860).
            var canvasToScreen = new Matrix3x2(scale, 0f, 0f, -scale, 0f, screenHeight);
            var list = canvas.DrawList;
            for (var i = 0; i < list.Count; i++)
            {
                var graphic = list[i];
                var rt = graphic.RectTransform;
                var alpha = graphic.Color.A * rt.Alpha;
                // An opacity of 0.001 is 0.255 of a byte step, which ToByte rounds to 0, so
                // nothing visible is skipped.
                if (alpha <= 0.001f)
                {
                    continue;
                }
                // Numerics applies the left matrix first: local to canvas, then canvas to screen.
                // Swapping them would misplace the graphic.
                var toScreen = rt.LocalToCanvas * canvasToScreen;
                var color = graphic.Color.ToRaylib(1f, alpha);
                if (graphic is EngineImage image)
                {
                    DrawImage(image, rt.Rect, toScreen, color);
                }
                else if (graphic is Label label)
                {
                    DrawLabel(label, rt, toScreen, alpha);
                }
            }
        }
        // Culling applies when the batch is drawn, so flush before turning it back on.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private void DrawImage(EngineImage image, Engine.UI.Rect rect, in Matrix3x2 toScreen, RlColor color)
    {
        var texture = _textures.Get(image.Sprite);
        switch (image.Type)
        {
            // A sliced image with no sprite or no border has nothing to keep unstretched, so it
            // falls to the default case and is drawn as one quad.
            case ImageType.Sliced when image.Sprite is { } sprite && sprite.Border != Vector4.Zero:
                NineSlice(texture, sprite, rect, toScreen, color);
                break;
            case ImageType.Filled when image.FillMethod == FillMethod.Radial360:
                RadialFill(texture, image, rect, toScreen, color);
                break;
            case ImageType.Filled:
                var region = ImageFill.LinearRegion(image.FillMethod, image.FillOrigin, image.FillAmount);
                if (region.Width > 0f && region.Height > 0f)
                {
                    // The region both cuts the rectangle and picks the texture part, so a partial
                    // fill uncovers the picture instead of squeezing it: (0, 0, 0.25, 1) on a
                    // 200-wide rectangle draws 50 units with the left quarter of the image.
                    Quad(texture, toScreen, Sub(rect, region), region, color);
                }
                break;
            default:
                Quad(texture, toScreen, rect, new Engine.UI.Rect(0f, 0f, 1f, 1f), color);
                break;
        }
    }

    private static Engine.UI.Rect Sub(Engine.UI.Rect rect, Engine.UI.Rect normalized) =>
        new(rect.X + normalized.X * rect.Width, rect.Y + normalized.Y * rect.Height, normalized.Width * rect.Width, normalized.Height * rect.Height);

    /// <summary>One textured quad; <paramref name="uv"/> is in image space, y up.</summary>
    private static void Quad(Texture2D texture, in Matrix3x2 toScreen, Engine.UI.Rect local, Engine.UI.Rect uv, RlColor color)
    {
        // Asked before Begin, because a full batch is flushed here; a flush between the corners
        // would break the quad.
        Rlgl.CheckRenderBatchLimit(4);
        BeginTextured(DrawMode.Quads, texture);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Corner(toScreen, local.X, local.Y, uv.X, uv.Y);
        Corner(toScreen, local.X + local.Width, local.Y, uv.X + uv.Width, uv.Y);
        Corner(toScreen, local.X + local.Width, local.Y + local.Height, uv.X + uv.Width, uv.Y + uv.Height);
        Corner(toScreen, local.X, local.Y + local.Height, uv.X, uv.Y + uv.Height);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Raylib's batch forgets the texture when the draw mode changes, so bind it after beginning.</summary>
    private static void BeginTextured(DrawMode mode, Texture2D texture)
    {
        Rlgl.Begin(mode);
        Rlgl.SetTexture(texture.Id);
    }

    private static void Corner(in Matrix3x2 toScreen, float x, float y, float u, float v)
    {
        var p = Vector2.Transform(new Vector2(x, y), toScreen);
        // Image space has v going up and the texture has it going down, so v = 0, the image's
        // bottom edge, becomes 1.
        Rlgl.TexCoord2f(u, 1f - v);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    /// <summary>Borders keep their pixel size (shrunk together when the rectangle is smaller), the middle stretches.</summary>
    private static void NineSlice(Texture2D texture, Sprite sprite, Engine.UI.Rect rect, in Matrix3x2 toScreen, RlColor color)
    {
        var b = sprite.Border;
        // Border holds left, bottom, right, top in X, Y, Z, W. Both axes share one factor so
        // corners keep their proportions: borders of 20 and 20 in a 30-wide rectangle give 0.75,
        // so each takes 15 and the middle vanishes. The 1e-3 floor avoids dividing by zero when
        // opposite borders are both 0.
        var fit = MathF.Min(1f, MathF.Min(rect.Width / MathF.Max(b.X + b.Z, 1e-3f), rect.Height / MathF.Max(b.Y + b.W, 1e-3f)));
        Span<float> xs = [rect.X, rect.X + b.X * fit, rect.X + rect.Width - b.Z * fit, rect.X + rect.Width];
        Span<float> ys = [rect.Y, rect.Y + b.Y * fit, rect.Y + rect.Height - b.W * fit, rect.Y + rect.Height];
        // The texture cuts ignore the fit factor, so a shrunken border still shows its whole strip
        // of the sprite: a border of 16 on a 64-wide sprite cuts at 0.25.
        Span<float> us = [0f, b.X / sprite.Width, 1f - b.Z / sprite.Width, 1f];
        Span<float> vs = [0f, b.Y / sprite.Height, 1f - b.W / sprite.Height, 1f];
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                var local = new Engine.UI.Rect(xs[i], ys[j], xs[i + 1] - xs[i], ys[j + 1] - ys[j]);
                var uv = new Engine.UI.Rect(us[i], vs[j], us[i + 1] - us[i], vs[j + 1] - vs[j]);
                // Cells collapse when a border is zero or the borders use up the rectangle.
                if (local.Width > 0f && local.Height > 0f)
                {
                    Quad(texture, toScreen, local, uv, color);
                }
            }
        }
    }

    private static void RadialFill(Texture2D texture, EngineImage image, Engine.UI.Rect rect, in Matrix3x2 toScreen, RlColor color)
    {
        Span<Vector2> fan = stackalloc Vector2[ImageFill.MaxFanPoints];
        var count = ImageFill.RadialFan(image.FillOrigin, image.FillClockwise, image.FillAmount, fan);
        if (count < 3)
        {
            return;
        }
        // A fan of n points makes n - 2 triangles sharing point 0, so 6 points need room for 12
        // vertices.
        Rlgl.CheckRenderBatchLimit((count - 2) * 3);
        BeginTextured(DrawMode.Triangles, texture);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 1; i + 1 < count; i++)
        {
            FanPoint(toScreen, rect, fan[0]);
            FanPoint(toScreen, rect, fan[i]);
            FanPoint(toScreen, rect, fan[i + 1]);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// The fan point is a fraction of the rectangle and serves as texture coordinate too, which
    /// keeps the picture in place as the fill grows.
    /// </summary>
    private static void FanPoint(in Matrix3x2 toScreen, Engine.UI.Rect rect, Vector2 n) =>
        Corner(toScreen, rect.X + n.X * rect.Width, rect.Y + n.Y * rect.Height, n.X, n.Y);

    // Raylib advances a line by the font size plus this gap, so the gap alone sets the leading.
    private static int LineGap(float fontSize) => (int)(fontSize * 0.1f);

    private unsafe void DrawLabel(Label label, RectTransform rt, in Matrix3x2 toScreen, float alpha)
    {
        if (label.TextSpan.IsEmpty)
        {
            return;
        }
        // The y flip makes the determinant negative, hence the Abs: an even scale of 2 gives -4
        // and so 2 pixels per unit. Uneven scales yield their geometric mean, as the text call
        // takes a single size.
        var unitsToPixels = MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant()));
        var fontSize = label.FontSize * unitsToPixels;
        if (fontSize < 1f)
        {
            return;
        }
        var spacing = fontSize / 24f;
        var text = TextOf(label);
        var font = _fonts.Font;
        fixed (byte* utf8 = text.Utf8)
        {
            var sbytes = (sbyte*)utf8;
            // Measuring is repeated only for new text or a size change above 0.01 pixel; a label
            // at rest reuses its stored size.
            if (text.MeasuredVersion != label.Version || MathF.Abs(text.MeasuredSize - fontSize) > 0.01f)
            {
                Raylib_cs.Raylib.SetTextLineSpacing(LineGap(fontSize));
                text.Measured = Raylib_cs.Raylib.MeasureTextEx(font, sbytes, fontSize, spacing);
                text.MeasuredVersion = label.Version;
                text.MeasuredSize = fontSize;
            }
            var size = text.Measured;
            var (anchor, origin) = Align(label.Alignment, rt.Rect, size);
            var position = Vector2.Transform(anchor, toScreen);
            // The angle of the label's x axis on screen, in degrees. A quarter turn
            // counter-clockwise on the canvas points that axis up the screen and gives -90, since
            // Raylib counts clockwise as positive.
            var rotation = MathF.Atan2(toScreen.M12, toScreen.M11) * 180f / MathF.PI;
            // Line spacing is global to Raylib and another label may have changed it, so it is set
            // again even when measuring was skipped.
            Raylib_cs.Raylib.SetTextLineSpacing(LineGap(fontSize));
            // Shadow, outline and face are drawn in this order so that each lies over the one
            // before.
            if (label.ShadowColor.A > 0f)
            {
                // TransformNormal leaves out the translation, so the offset turns and scales with
                // the label without moving by its position.
                var shift = Vector2.TransformNormal(label.ShadowOffset, toScreen);
                Raylib_cs.Raylib.DrawTextPro(font, sbytes, position + shift, origin, rotation, fontSize, spacing, label.ShadowColor.ToRaylib(1f, label.ShadowColor.A * alpha));
            }
            if (label.OutlineColor.A > 0f)
            {
                var width = label.OutlineWidth * unitsToPixels;
                var outline = label.OutlineColor.ToRaylib(1f, label.OutlineColor.A * alpha);
                // Eight copies, 45 degrees apart on a circle of the outline's width, stand in for
                // a stroke.
                for (var k = 0; k < 8; k++)
                {
                    var angle = k * MathF.PI / 4f;
                    var shift = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * width;
                    Raylib_cs.Raylib.DrawTextPro(font, sbytes, position + shift, origin, rotation, fontSize, spacing, outline);
                }
            }
            Raylib_cs.Raylib.DrawTextPro(font, sbytes, position, origin, rotation, fontSize, spacing, label.Color.ToRaylib(1f, alpha));
        }
    }

    /// <summary>The point of the rectangle the text hangs from, and the matching point of the text block in pixels.</summary>
    private static (Vector2 Anchor, Vector2 Origin) Align(TextAlignment alignment, Engine.UI.Rect r, Vector2 size)
    {
        // Alignment values are read row by row from the top left, three to a row: 5 gives column 2
        // and row 1, the middle of the right edge, with origin (size.X, size.Y / 2). Reordering
        // the enum would break this.
        var column = (int)alignment % 3;
        var row = (int)alignment / 3;
        var x = column switch { 0 => r.X, 1 => r.X + r.Width * 0.5f, _ => r.X + r.Width };
        // The rectangle's y goes up, so row 0, the top, is Y + Height, while the origin below is
        // counted down from the text's top.
        var y = row switch { 0 => r.Y + r.Height, 1 => r.Y + r.Height * 0.5f, _ => r.Y };
        return (new Vector2(x, y), new Vector2(size.X * column * 0.5f, size.Y * row * 0.5f));
    }

    private static EncodedText TextOf(Label label)
    {
        if (label.WindowCache is not EncodedText cached)
        {
            cached = new EncodedText();
            label.WindowCache = cached;
        }
        // A new entry has an empty buffer and is encoded whatever its version says, so the caller
        // gets at least the terminator to pin.
        if (cached.Version != label.Version || cached.Utf8.Length == 0)
        {
            // The buffer is kept and grown, so a changing number re-encodes without allocating.
            var text = label.TextSpan;
            var needed = Encoding.UTF8.GetByteCount(text) + 1;
            if (cached.Utf8.Length < needed)
            {
                // At least doubling keeps slowly growing text from allocating at each step: a
                // 12-byte buffer that needs 14 becomes 24.
                cached.Utf8 = new byte[Math.Max(needed, cached.Utf8.Length * 2)];
            }
            // GetBytes returns the count written, which is where the zero goes; it also cuts off
            // what a longer earlier text left behind.
            cached.Utf8[Encoding.UTF8.GetBytes(text, cached.Utf8)] = 0;
            cached.Version = label.Version;
            cached.MeasuredVersion = -1;
        }
        return cached;
    }

    /// <summary>A label's text as Raylib wants it (UTF-8, zero-terminated), rebuilt only when the text changes.</summary>
    private sealed class EncodedText
    {
        public byte[] Utf8 = [];
        public int Version = -1;
        public int MeasuredVersion = -1;
        /// <summary>
        /// The font size in pixels that Measured was taken at; the same text at another canvas
        /// scale needs measuring again.
        /// </summary>
        public float MeasuredSize;
        public Vector2 Measured;
    }
}
