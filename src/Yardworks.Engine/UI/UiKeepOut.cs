using System.Numerics;

namespace Yardworks.Engine.UI;

/// <summary>
/// Marks an interface rectangle (a counter, a tab, a banner) that labels pinned to the world with
/// <see cref="WorldAnchor.AvoidKeepOuts"/> move off, so the world never hides behind the interface.
/// Counts while it is active; where it is comes from its last layout.
/// </summary>
public sealed class UiKeepOut : Component
{
    protected internal override void OnEnable() => All(World).Add(this);

    protected internal override void OnDisable() => All(World).Remove(this);

    /// <summary>The rectangle on screen, in pixels with y down; false before it was laid out.</summary>
    internal bool TryGetScreenBox(out Vector2 min, out Vector2 max)
    {
        min = max = default;
        return GameObject.GetComponent<RectTransform>() is { } rt && ScreenBox.TryGet(rt, out min, out max);
    }

    internal static List<UiKeepOut> All(World world)
    {
        var list = world.Services.Get<List<UiKeepOut>>();
        if (list is null)
        {
            list = new List<UiKeepOut>();
            world.Services.Set(list);
        }
        return list;
    }
}
