using System.Numerics;
using Yardworks.Engine.UI;

namespace Yardworks.Engine.Rendering;

/// <summary>
/// What the window draws for one world: the live renderers, cameras and canvases, and the
/// size of the screen they are drawn to (set by the host each frame, or by tests).
/// </summary>
public sealed class RenderRegistry
{
    private Vector2 _screenSize = new(540f, 960f);

    public RenderList<MeshRenderer> Meshes { get; } = new();
    public RenderList<ParticleEffect> Particles { get; } = new();
    public RenderList<TrailRenderer> Trails { get; } = new();
    public RenderList<Camera> Cameras { get; } = new();
    public RenderList<Canvas> Canvases { get; } = new();
    public RenderList<BlobShadow> Shadows { get; } = new();

    /// <summary>The mesh renderers sorted into still batches and moving ones; the drawer updates it each frame.</summary>
    public StillMeshes Still { get; } = new();

    /// <summary>The sun and sky the world is drawn under; a scene may replace it.</summary>
    public SceneLighting Lighting { get; set; } = new();

    /// <summary>Screen size in pixels; never below one pixel.</summary>
    public Vector2 ScreenSize
    {
        get => _screenSize;
        set => _screenSize = new Vector2(MathF.Max(1f, value.X), MathF.Max(1f, value.Y));
    }

    /// <summary>Screen pixels along the bottom that the interface keeps clear of (a banner drawn there).</summary>
    public float ScreenInsetBottom { get; set; }

    /// <summary>The enabled camera with the lowest depth; null when there is none.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? best = null;
            for (var i = 0; i < Cameras.Count; i++)
            {
                var c = Cameras[i];
                if (best is null || c.Depth < best.Depth)
                {
                    best = c;
                }
            }
            return best;
        }
    }

    /// <summary>Live canvases by sort order, lowest (drawn first) first; ties keep their order.</summary>
    public void GetCanvasesInDrawOrder(List<Canvas> result)
    {
        result.Clear();
        for (var i = 0; i < Canvases.Count; i++)
        {
            var c = Canvases[i];
            var at = result.Count;
            result.Add(c);
            while (at > 0 && result[at - 1].SortOrder > c.SortOrder)
            {
                result[at] = result[at - 1];
                at--;
            }
            result[at] = c;
        }
    }

    /// <summary>The registry of <paramref name="world"/>, made on first use.</summary>
    public static RenderRegistry Of(World world)
    {
        var registry = world.Services.Get<RenderRegistry>();
        if (registry is null)
        {
            registry = new RenderRegistry();
            world.Services.Set(registry);
        }
        return registry;
    }
}
