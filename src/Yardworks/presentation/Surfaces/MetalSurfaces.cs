using Yardworks.Engine.Rendering;
using static Yardworks.Engine.UI.TileNoise;
using static Yardworks.Presentation.Surfaces.SurfaceTone;

namespace Yardworks.Presentation.Surfaces;

/// <summary>Sheet and plate metal: rust patches, chipped paint, brushed and scratched steel, corrugated sheet.</summary>
internal static class MetalSurfaces
{
    private static readonly Color Steel = new(0.96f, 0.94f, 0.92f);
    private static readonly Color RustLight = new(0.93f, 0.62f, 0.40f);
    private static readonly Color RustDeep = new(0.72f, 0.45f, 0.30f);
    private static readonly Color Chip = new(0.74f, 0.58f, 0.48f);

    /// <summary>Orange-brown patches that spread over worn steel, pitted where they are deepest.</summary>
    public static Color Rust(float u, float v)
    {
        var spread = Step(0.42f, 0.62f, Fractal(u, v, 4, 4, 5, 11));
        var depth = Fractal(u, v, 16, 16, 3, 12);
        var rust = Color.Lerp(RustLight, RustDeep, Step(0.35f, 0.75f, depth));
        var pit = Cell(u, v, 128, 128, 13) > 0.93f ? 0.85f : 1f;
        var c = Color.Lerp(Steel * Grey(0.94f + 0.06f * depth), rust * Grey(pit), spread);
        // Rust runs down from the patches in faint streaks.
        var streak = Value(u, v, 32, 2, 14);
        return c * Grey(1f - 0.08f * Step(0.6f, 0.9f, streak) * spread);
    }

    /// <summary>Paint with chipped spots down to darker metal and a few fine scratches.</summary>
    public static Color WornPaint(float u, float v)
    {
        var body = Grey(0.95f + 0.05f * Fractal(u, v, 8, 8, 3, 21));
        var chips = Step(0.6f, 0.63f, Fractal(u, v, 8, 8, 4, 22));
        var scratch = 1f - Step(0f, 1.3f, Scratches.Distance(u, v, 10, 23, 128));
        return Color.Lerp(body, Chip, chips) * Grey(1f - 0.12f * scratch);
    }

    /// <summary>Brushed steel with long scratches across it.</summary>
    public static Color Scratched(float u, float v)
    {
        var brushed = 0.88f + 0.1f * Fractal(u, v, 2, 48, 2, 31);
        var blotch = 0.96f + 0.04f * Fractal(u, v, 4, 4, 3, 32);
        var scratch = 1f - Step(0f, 1.2f, Scratches.Distance(u, v, 28, 33, 128));
        return Grey(brushed * blotch * (1f - 0.28f * scratch));
    }

    /// <summary>Corrugated sheet: bright crests and darker troughs running down, with grime streaks.</summary>
    public static Color Corrugated(float u, float v)
    {
        const int Ridges = 8;
        var wave = MathF.Cos(u * Ridges * MathF.Tau);
        // The crest catches more light than the trough gives up, as on a curved sheet.
        var shade = 0.82f + 0.16f * (0.5f + 0.5f * wave) * (0.5f + 0.5f * wave);
        var grime = 1f - 0.1f * Step(0.5f, 0.85f, Fractal(u, v, 24, 2, 3, 41));
        var spots = Cell(u, v, 64, 64, 42) > 0.97f ? 0.85f : 1f;
        return Grey(shade * grime * spots);
    }
}
