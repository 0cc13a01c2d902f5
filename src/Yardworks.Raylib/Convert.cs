using System.Numerics;
using EngineColor = Yardworks.Engine.Rendering.Color;
using RlColor = Raylib_cs.Color;

namespace Yardworks.Raylib;

/// <summary>Engine values in Raylib's terms. The world is left-handed and Raylib right-handed: Z is mirrored.</summary>
internal static class Convert
{
    public static RlColor ToRaylib(this EngineColor c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public static RlColor ToRaylib(this EngineColor c, float shade, float alpha) =>
        new(ToByte(c.R * shade), ToByte(c.G * shade), ToByte(c.B * shade), ToByte(c.A * alpha));

    public static Vector3 Mirror(Vector3 v) => new(v.X, v.Y, -v.Z);

    public static byte ToByte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}
