using System.Globalization;

namespace Yardworks.Raylib;

/// <summary>What a stretch of frames drawn with four samples cost: how many, over how long, and the process's CPU time meanwhile (all its threads, the software renderer's included).</summary>
public readonly record struct HeadroomFigures(int Frames, double WallSeconds, double CpuSeconds)
{
    /// <summary>The most cores the process may keep busy and still count as having room: a machine doing the rendering on its CPU goes over it.</summary>
    public const double MostCoresBusy = 1.5;

    /// <summary>The share of the frame rate that counts as holding it; a frame now and then misses its slot on any machine.</summary>
    public const double RateHeld = 0.95;

    public double CoresBusy => WallSeconds > 0 ? CpuSeconds / WallSeconds : double.PositiveInfinity;

    public double FrameMilliseconds => Frames > 0 ? WallSeconds * 1000 / Frames : double.PositiveInfinity;

    /// <summary>Whether four samples may stay: the frames kept to <paramref name="framesPerSecond"/> and left the process within its cores.</summary>
    public bool HaveRoom(int framesPerSecond) =>
        Frames > 0 && Frames >= RateHeld * framesPerSecond * WallSeconds && CoresBusy <= MostCoresBusy;

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0:0.00} cores busy, {1:0.0} ms a frame", CoresBusy, FrameMilliseconds);
}
