using System.Numerics;
using Yardworks.Core;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Processing.Products;

namespace Yardworks.Processing.Shredders;

/// <summary>The trigger volumes both shredder builders make: plain boxes and the selling volume at the end of the line.</summary>
internal static class ShredderVolumes
{
    /// <summary>A trigger box whose object sits at <paramref name="centre"/>, so its position is the volume's centre.</summary>
    public static GameObject Volume(World world, Transform parent, string name, Vector3 centre, Vector3 size)
    {
        var volume = new GameObject(world, name, parent);
        volume.Transform.LocalPosition = centre;
        volume.AddComponent(new BoxCollider { IsTrigger = true, Size = size });
        return volume;
    }

    /// <summary>The volume that sells the products reaching it, on its painted pad.</summary>
    public static Transform SellingVolume(World world, Transform parent, Vector3 centre, Vector3 size)
    {
        var sell = Volume(world, parent, GameNames.FinalProductCollector, centre, size);
        sell.AddComponent<FinalProductCollector>();
        SellPadLook.Paint(sell.Transform, size, -centre.Y);
        return sell.Transform;
    }
}
