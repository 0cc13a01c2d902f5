using System.Numerics;
using Yardworks.Raylib.Scene;

namespace Yardworks.Raylib.Tests.Scene;

public sealed class ChamferedBoxTests
{
    public static TheoryData<Vector3, float> Boxes => new()
    {
        { Vector3.One, 0.1f },
        { new Vector3(4f, 0.5f, 2f), 0.05f },
        // Wider than the thinnest side allows: the cut is held to a quarter of it.
        { new Vector3(2f, 0.2f, 2f), 1f },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void The_cut_box_is_closed_faces_outward_and_keeps_its_size(Vector3 size, float width)
    {
        var triangles = new Vector3[ChamferedBox.VertexCount];
        ChamferedBox.Make(size, width, triangles);

        // Every edge is walked once each way by the two faces it joins: no gaps, no inward faces.
        var edges = new Dictionary<(Vector3, Vector3), int>();
        var sized = triangles.Select(p => p * size).ToArray();
        for (var i = 0; i < sized.Length; i += 3)
        {
            var (a, b, c) = (sized[i], sized[i + 1], sized[i + 2]);
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), a + b + c) > 0f);
            foreach (var (from, to) in new[] { (a, b), (b, c), (c, a) })
            {
                var key = (Round(from), Round(to));
                edges[key] = edges.GetValueOrDefault(key) + 1;
            }
        }
        Assert.All(edges, edge => Assert.Equal(1, edges.GetValueOrDefault((edge.Key.Item2, edge.Key.Item1))));
        Assert.All(edges.Values, count => Assert.Equal(1, count));

        var min = sized.Aggregate(Vector3.Min);
        var max = sized.Aggregate(Vector3.Max);
        AssertNear(size * -0.5f, min);
        AssertNear(size * 0.5f, max);
        // Along the top face, the flat part stops the cut's width short of each side.
        var cut = MathF.Min(width, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.25f);
        var top = sized.Where(p => MathF.Abs(p.Y - size.Y * 0.5f) < 1e-4f).ToArray();
        AssertNear(new Vector3(size.X * 0.5f - cut, size.Y * 0.5f, size.Z * 0.5f - cut), top.Aggregate(Vector3.Max));
    }

    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 4), MathF.Round(v.Y, 4), MathF.Round(v.Z, 4));

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
