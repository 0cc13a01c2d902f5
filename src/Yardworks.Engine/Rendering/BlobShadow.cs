using System.Numerics;

namespace Yardworks.Engine.Rendering;

/// <summary>
/// A soft round shadow on the ground under the object, however high the object is: it grows and
/// fades as the object rises, so it shows how high a lifted thing hangs.
/// </summary>
public sealed class BlobShadow : Component, IRenderListMember
{
    /// <summary>Half the shadow's width when the object stands on the ground, before the object's scale.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Centre of the shadow in the object's local space (only X and Z count).</summary>
    public Vector3 Offset { get; set; }

    int IRenderListMember.ListSlot { get; set; } = -1;

    /// <summary>Where on the ground plane at <paramref name="groundHeight"/> the shadow lies, how wide it is and how dark (0..1).</summary>
    public void Place(float groundHeight, out Vector3 centre, out float radius, out float darkness)
    {
        var world = Transform.LocalToWorld;
        var at = Vector3.Transform(Offset, world);
        var scale = MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(), new Vector3(world.M31, world.M32, world.M33).Length());
        var height = MathF.Max(0f, at.Y - groundHeight);
        centre = new Vector3(at.X, groundHeight, at.Z);
        radius = Radius * scale * (1f + height * 0.06f);
        darkness = 1f / (1f + height * 0.12f);
    }

    protected internal override void OnEnable() => RenderRegistry.Of(World).Shadows.Add(this);

    protected internal override void OnDisable() => RenderRegistry.Of(World).Shadows.Remove(this);
}
