using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Yardworks.EndToEnd.Tests.Window;

/// <summary>
/// A saved picture held against the scene as it stood in the frame it shows: where the camera puts
/// the centres of a thing's meshes, the picture shows the hue of one of the thing's materials, lit or
/// in shade. A thing hidden, moved out of view, covered or left undrawn fails.
/// </summary>
internal sealed class ThingPicture
{
    /// <summary>How far a pixel's hue (its colour divided by the sum of its channels) may be from a material's.</summary>
    private const float HueTolerance = 0.04f;

    /// <summary>The share of the mesh centres in view that must show one of the thing's hues; its own parts hide some.</summary>
    private const float Share = 0.45f;

    /// <summary>Pixels around each centre that are looked at, each way: edges and antialiasing.</summary>
    private const int Reach = 2;

    private readonly string _thing;
    private readonly List<Vector2> _centres = [];
    private readonly List<Vector3> _hues = [];

    /// <summary>Takes where <paramref name="thing"/>'s meshes are seen in the frame being saved; <see cref="Check"/> once the file is written.</summary>
    public ThingPicture(World world, GameObject thing)
    {
        _thing = thing.Name;
        var camera = RenderRegistry.Of(world).MainCamera!;
        var screen = camera.ScreenSize;
        var meshes = new List<MeshRenderer>();
        thing.GetComponentsInChildren(meshes);
        foreach (var mesh in meshes)
        {
            if (!mesh.IsActiveAndEnabled)
            {
                continue;
            }
            _hues.Add(Hue(new Vector3(mesh.Material.Color.R, mesh.Material.Color.G, mesh.Material.Color.B)));
            var seen = camera.WorldToScreenPoint(mesh.LocalToWorld.Translation, screen);
            if (seen.Z > 0f && seen.X >= Reach && seen.Y >= Reach && seen.X < screen.X - Reach && seen.Y < screen.Y - Reach)
            {
                _centres.Add(new Vector2(seen.X, seen.Y));
            }
        }
    }

    /// <summary>Fails unless the picture saved at <paramref name="path"/> shows the thing where it stood.</summary>
    public void Check(string path)
    {
        var name = $"{Path.GetFileName(path)}: {_thing}";
        Assert.True(_centres.Count > 0, $"{name} has no mesh in view");
        var image = Rl.LoadImage(path);
        try
        {
            var shown = 0;
            foreach (var centre in _centres)
            {
                shown += ShowsAHue(image, (int)centre.X, (int)centre.Y) ? 1 : 0;
            }
            var share = shown / (float)_centres.Count;
            Assert.True(share >= Share, $"{name}: {shown} of its {_centres.Count} mesh centres in view show one of its hues");
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }

    private bool ShowsAHue(Raylib_cs.Image image, int x, int y)
    {
        for (var dy = -Reach; dy <= Reach; dy++)
        {
            for (var dx = -Reach; dx <= Reach; dx++)
            {
                var c = Rl.GetImageColor(image, x + dx, y + dy);
                var hue = Hue(new Vector3(c.R, c.G, c.B));
                if (_hues.Exists(h => Vector3.Distance(h, hue) <= HueTolerance))
                {
                    return true;
                }
            }
        }
        return false;
    }

    private static Vector3 Hue(Vector3 colour) => colour / Math.Max(colour.X + colour.Y + colour.Z, 1e-3f);
}
