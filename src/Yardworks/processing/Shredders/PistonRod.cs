using System.Numerics;
using Yardworks.Engine;

namespace Yardworks.Processing.Shredders;

/// <summary>A press's rod: it reaches from the cylinder in the beam down to the head, so it runs out and back on every stroke.</summary>
public sealed class PistonRod : Behaviour
{
    /// <summary>The press head the rod holds; its parent is the rod's.</summary>
    public Transform? head;

    /// <summary>The rod's top, where it leaves the cylinder, in the parent's space.</summary>
    public float top;

    /// <summary>How far above the head's centre the rod meets it.</summary>
    public float headTop;

    private float _placedFor = float.NaN;

    // Placed again only when the head has moved: most frames the press stands still.
    protected override void LateUpdate()
    {
        if (head is null || head.LocalPosition.Y == _placedFor)
        {
            return;
        }
        _placedFor = head.LocalPosition.Y;
        var bottom = _placedFor + headTop;
        var length = MathF.Max(top - bottom, 0.01f);
        Transform.LocalPosition = new Vector3(head.LocalPosition.X, (top + bottom) / 2f, head.LocalPosition.Z);
        Transform.LocalScale = new Vector3(1f, length, 1f);
    }
}
