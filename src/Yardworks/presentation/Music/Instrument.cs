namespace Yardworks.Presentation.Music;

/// <summary>
/// One voice's tone: its wave (of the phase in radians, the time since the note began, high-passed
/// noise and white noise), its pitch over time, its envelope and its level in the mix.
/// </summary>
internal readonly record struct Instrument(
    Func<double, double, float, float, double> Wave,
    Func<double, double, double> Pitch,
    double Level,
    double Attack,
    double Decay,
    double Sustain,
    double Release,
    bool Noisy = false)
{
    private static readonly Func<double, double, double> Steady = static (hz, _) => hz;

    // A slow, gentle vibrato that comes in after the note's start, as a player's would.
    private static readonly Func<double, double, double> Vibrato = static (hz, t) => hz * (1.0 + 0.004 * Math.Sin(t * 34.5) * Math.Min(1.0, t / 0.3));

    public static readonly Instrument Flute = new(
        static (p, _, _, _) => Math.Sin(p) + 0.2 * Math.Sin(2 * p) + 0.06 * Math.Sin(3 * p), Vibrato, 0.32, 0.03, 3.0, 0.75, 0.08);

    public static readonly Instrument Reed = new(
        static (p, _, _, _) => Math.Sin(p) + 0.27 * Math.Sin(3 * p) + 0.12 * Math.Sin(5 * p) + 0.06 * Math.Sin(7 * p), Vibrato, 0.28, 0.02, 2.0, 0.6, 0.06);

    public static readonly Instrument Bass = new(
        static (p, _, _, _) => Math.Sin(p) + 0.3 * Math.Sin(2 * p) + 0.1 * Math.Sin(3 * p), Steady, 0.36, 0.006, 4.0, 0.45, 0.05);

    public static readonly Instrument Pad = new(
        static (p, _, _, _) => Math.Sin(p) + 0.25 * Math.Sin(2 * p) + 0.5 * Math.Sin(p * 1.003), Steady, 0.06, 0.12, 0.8, 0.6, 0.25);

    // The pitch drops fast from a knock to a boom.
    public static readonly Instrument Kick = new(
        static (p, _, _, _) => Math.Sin(p), static (_, t) => 45.0 + 85.0 * Math.Exp(-t * 35.0), 0.5, 0.002, 9.0, 0.0, 0.25);

    public static readonly Instrument Snare = new(
        static (_, t, _, white) => 0.8 * white * Math.Exp(-t * 20.0) + 0.5 * Math.Sin(t * 1162.0) * Math.Exp(-t * 28.0), Steady, 0.28, 0.002, 0.0, 1.0, 0.2, Noisy: true);

    public static readonly Instrument Hat = new(
        static (_, t, bright, _) => bright * Math.Exp(-t * 55.0), Steady, 0.09, 0.001, 0.0, 1.0, 0.06, Noisy: true);

    public static readonly Instrument OpenHat = new(
        static (_, t, bright, _) => bright * Math.Exp(-t * 12.0), Steady, 0.07, 0.001, 0.0, 1.0, 0.25, Noisy: true);

    public static Instrument Pluck(double level) => new(
        static (p, t, _, _) => (2.0 / Math.PI) * Math.Asin(Math.Sin(p)) * 0.7 + 0.3 * Math.Sin(2 * p) * Math.Exp(-t * 8.0), Steady, level, 0.004, 5.0, 0.15, 0.06);
}
