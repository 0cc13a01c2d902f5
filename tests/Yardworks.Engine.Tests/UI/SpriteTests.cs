/*
 * Checks where sprites get their size and pixels: a PNG header, a procedural shape, a shader
 * function or bytes given in code. It also covers releasing pixels and getting them back, and what
 * happens when a picture file cannot be used. One test concerns layout instead: moving a child
 * whose parent is scaled to zero.
 */
using System.Numerics;
using Yardworks.Engine.UI;

namespace Yardworks.Engine.Tests.UI;

public class SpriteTests
{
    [Fact]
    public void A_png_file_sprite_takes_its_native_size_from_the_file_header()
    {
        var path = Path.GetTempFileName();
        try
        {
            // Only the first 24 bytes of a PNG: signature, chunk length 13, IHDR, then width and
            // height as big-endian integers. 0, 0, 1, 0 is 256 and 0, 0, 0, 64 is 64. No image
            // data follows, so the size must come without decoding.
            byte[] header = [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R', 0, 0, 1, 0, 0, 0, 0, 64];
            File.WriteAllBytes(path, header);
            var sprite = Sprite.FromPngFile(path, new MemoryLog());
            Assert.NotNull(sprite);
            Assert.Equal((256, 64), (sprite.Width, sprite.Height));
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// The long text fails on its content, the short one has fewer bytes than the header needs, and
    /// null leaves the file missing.
    /// </summary>
    [Theory]
    [InlineData("not a picture at all, but long enough to read")]
    [InlineData("short")]
    [InlineData(null)]
    public void A_missing_or_broken_picture_file_gives_no_sprite_and_a_log_line(string? content)
    {
        var path = Path.Combine(Path.GetTempPath(), $"yardworks-{Guid.NewGuid():N}.png");
        var log = new MemoryLog();
        try
        {
            if (content is not null)
            {
                File.WriteAllText(path, content);
            }
            Assert.Null(Sprite.FromPngFile(path, log));
            Assert.True(log.Contains(path));
        }
        finally
        {
            // File.Delete does nothing when the file is absent, so the null case needs no check.
            File.Delete(path);
        }
    }

    [Fact]
    public void Procedural_sprites_are_made_once_and_slice_at_their_corner_radius()
    {
        var a = ProceduralSprites.RoundedRect(20);
        Assert.Same(a, ProceduralSprites.RoundedRect(20));
        // The border is the radius plus one: 20 + 1 = 21 on all four sides.
        Assert.Equal(new Vector4(21f), a.Border);
        Assert.Equal(a.Width * a.Height * 4, a.Pixels!.Length);
        // Corners are transparent, the middle opaque.
        Assert.Equal(0, a.Pixels[3]);
        // Index of the alpha byte of the centre pixel: row × width + column, times four bytes,
        // plus 3.
        Assert.Equal(255, a.Pixels[(a.Height / 2 * a.Width + a.Width / 2) * 4 + 3]);
    }

    [Fact]
    public void Moving_a_child_of_a_collapsed_parent_keeps_its_placement()
    {
        var f = new UiFixture();
        var parent = UiBuilder.Rect(f.Canvas.Transform, "Parent");
        parent.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        var child = UiBuilder.Rect(parent.Transform, "Child");
        child.AnchoredPosition = new Vector2(5f, 5f);
        f.Canvas.Layout();

        // A zero scale has no inverse, so the canvas point cannot be turned into the parent's
        // units; the old position must stay, free of infinity or NaN.
        child.SetCanvasPosition(new Vector2(100f, 100f));

        Assert.Equal(new Vector2(5f, 5f), child.AnchoredPosition);
        // The collapsed parent sits at the centre of the canvas, and even that point must not
        // count as a hit.
        Assert.False(child.ContainsCanvasPoint(new Vector2(540f, 960f)));
    }

    [Theory]
    [InlineData(16, 12)]
    [InlineData(300, 170)]
    public void A_drawn_sprite_has_the_pixels_of_its_shader_row_for_row_however_it_is_split(int width, int height)
    {
        // Each pixel tells its own place, so a band drawn at the wrong rows shows.
        static Yardworks.Engine.Rendering.Color Place(Vector2 p) => new((p.X + 200f) / 400f, (p.Y + 100f) / 200f, 0.5f, 1f);
        // The two sizes allow for a picture drawn whole and one split into bands; the expected
        // bytes are computed pixel by pixel in a plain loop.
        var sprite = Sprite.Drawn("test:place", width, height, Place);

        var expected = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // The shader sees pixel centres measured from the middle of the picture with y up,
                // while rows run from the top. In the 16 × 12 case the first pixel is at −7.5,
                // 5.5.
                var c = Place(new Vector2(x + 0.5f - width * 0.5f, height * 0.5f - (y + 0.5f)));
                var i = (y * width + x) * 4;
                expected[i] = (byte)MathF.Round(Math.Clamp(c.R, 0f, 1f) * 255f);
                expected[i + 1] = (byte)MathF.Round(Math.Clamp(c.G, 0f, 1f) * 255f);
                // 0.5 × 255 = 127.5, which MathF.Round takes to the even neighbour, 128.
                expected[i + 2] = 128;
                expected[i + 3] = 255;
            }
        }
        Assert.Equal(expected, sprite.Pixels);
    }

    [Fact]
    public void Pixels_let_go_after_an_upload_are_drawn_again_when_asked_and_pixels_given_in_code_are_kept()
    {
        var drawn = Sprite.Drawn("test:release", 8, 8, p => Yardworks.Engine.Rendering.Color.White.WithAlpha(ShapeRaster.Coverage(ShapeRaster.Circle(p, 3f))));
        var first = drawn.Pixels!;
        drawn.ReleasePixels();
        var again = drawn.Pixels!;
        // A new array proves that the old one was let go; equal content proves that the shader was
        // run again.
        Assert.NotSame(first, again);
        Assert.Equal(first, again);

        var given = Sprite.FromPixels("test:given", 1, 1, [1, 2, 3, 4]);
        var kept = given.Pixels;
        // Pixels given in code have no shader to make them again, so releasing must leave the same
        // array in place.
        given.ReleasePixels();
        Assert.Same(kept, given.Pixels);
    }
}
