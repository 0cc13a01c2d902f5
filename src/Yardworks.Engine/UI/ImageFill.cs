using System.Numerics;

namespace Yardworks.Engine.UI;

/// <summary>
/// The part of a filled image that is drawn, in normalised image coordinates (0,0 lower-left,
/// 1,1 upper-right). The window maps these onto the image's rectangle and texture alike.
/// </summary>
public static class ImageFill
{
    /// <summary>Room a radial fan can need: centre, start, four corners, end.</summary>
    public const int MaxFanPoints = 7;

    /// <summary>The drawn share of a horizontal or vertical fill.</summary>
    public static Rect LinearRegion(FillMethod method, FillOrigin origin, float amount)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        return method == FillMethod.Vertical
            ? origin == FillOrigin.Top ? new Rect(0f, 1f - amount, 1f, amount) : new Rect(0f, 0f, 1f, amount)
            : origin == FillOrigin.Right ? new Rect(1f - amount, 0f, amount, 1f) : new Rect(0f, 0f, amount, 1f);
    }

    /// <summary>
    /// A radial fill as a triangle fan: the centre first, then the outline from the origin edge's
    /// middle along the sweep. Returns the number of points written (0 for an empty fill).
    /// </summary>
    public static int RadialFan(FillOrigin origin, bool clockwise, float amount, Span<Vector2> fan)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f)
        {
            return 0;
        }
        var start = origin switch
        {
            FillOrigin.Bottom => -MathF.PI / 2f,
            FillOrigin.Right => 0f,
            FillOrigin.Top => MathF.PI / 2f,
            _ => MathF.PI,
        };
        var direction = clockwise ? -1f : 1f;
        var sweep = amount * MathF.Tau;

        Span<float> cornerTurns = stackalloc float[4];
        var corners = 0;
        for (var k = 0; k < 4; k++)
        {
            var corner = MathF.PI / 4f + k * MathF.PI / 2f;
            var turn = Wrap(direction * (corner - start));
            if (turn > 0f && turn < sweep)
            {
                // Insertion keeps the corners in sweep order.
                var at = corners++;
                while (at > 0 && cornerTurns[at - 1] > turn)
                {
                    cornerTurns[at] = cornerTurns[at - 1];
                    at--;
                }
                cornerTurns[at] = turn;
            }
        }

        var count = 0;
        fan[count++] = new Vector2(0.5f, 0.5f);
        fan[count++] = OnSquare(start);
        for (var i = 0; i < corners; i++)
        {
            fan[count++] = OnSquare(start + direction * cornerTurns[i]);
        }
        fan[count++] = OnSquare(start + direction * sweep);
        return count;
    }

    /// <summary>Where the ray from the centre at <paramref name="angle"/> leaves the unit square.</summary>
    private static Vector2 OnSquare(float angle)
    {
        var d = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var reach = 0.5f / MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
        return new Vector2(0.5f, 0.5f) + d * reach;
    }

    private static float Wrap(float angle)
    {
        angle %= MathF.Tau;
        return angle < 0f ? angle + MathF.Tau : angle;
    }
}
