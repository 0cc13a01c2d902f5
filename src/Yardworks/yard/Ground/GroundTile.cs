using Yardworks.Core.State;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.Yard.Ground;

/// <summary>
/// A piece of the yard's ground. Its authoring markers are hidden when the location starts, and its
/// decorations go once a "NextDayEnclosure" finds the day past the tile's own.
/// </summary>
public sealed class GroundTile : Behaviour
{
    public bool defaultTile;
    public readonly List<MeshRenderer> _meshRenderers = new();
    public readonly List<MeshRenderer> _parkingMeshRenderers = new();
    public int _day;
    public GameObject? decors;

    /// <summary>One of the location's starting tiles.</summary>
    public bool DefaultTile => defaultTile;

    /// <summary>The day number the tile belongs to.</summary>
    public int Day => _day;

    protected override void Start()
    {
        IAP_Listener.AddListener(IAP_Listener.NextDayEnclosure, DropDecors);
        Hide(_meshRenderers);
        Hide(_parkingMeshRenderers);
    }

    protected override void OnDestroy() => IAP_Listener.RemoveListener(IAP_Listener.NextDayEnclosure, DropDecors);

    private void DropDecors(Msg? msg)
    {
        if (IsAlive && decors is { IsAlive: true } && GameData.Instance is { } data && _day < data.LevelDayNum)
        {
            World.Destroy(decors);
        }
    }

    private static void Hide(List<MeshRenderer> renderers)
    {
        foreach (var renderer in renderers)
        {
            renderer?.GameObject.SetActive(false);
        }
    }
}
