using System.Numerics;
using Yardworks.Core;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Processing.Products;
using Yardworks.Processing.Shredders;
using Yardworks.Services;
using Yardworks.Vehicles.Load;
using Yardworks.Yard.Metal;

namespace Yardworks.Processing.MetalShredders;

/// <summary>Where the magnet lets go of its load: the magnet tool entering this volume unloads over it.</summary>
public sealed class PressDropPoint : Behaviour
{
    public MetalShredder? metalShredder;
    public Collider? _collider;
    public MetalCollector? metalCollector;

    /// <summary>The point the load is released over and the crane steers its magnet to.</summary>
    public Transform DropPointTransform => Transform;

    /// <summary>Where the answer to a drop rises from: the hopper's rim, above the shredder's origin.</summary>
    public static readonly Vector3 HopperTop = new(0f, 2.4f, 0f);

    protected override void OnTriggerEnter(Collider other)
    {
        if (metalShredder is null)
        {
            return;
        }
        // The magnet's own box: its object is the tool, hung under the "MagnetTrigger" volume.
        if (other.Transform.Parent?.GameObject.Name == GameNames.MagnetTrigger)
        {
            if (other.GameObject.GetComponent<MagnetVehicleTool>() is { } tool)
            {
                MetalShredderZone.EndBringLoadStep(tool.nowKg);
                AnswerDrop(LoadKilograms(tool.Transform));
                tool.HandleMetaJunk(Transform);
            }
        }
        ADManager.Vibrate();
    }

    /// <summary>What the hung junk adds to the shredder's waiting list, which the gauge's capped reading may fall short of.</summary>
    private static int LoadKilograms(Transform load)
    {
        var kilograms = 0;
        for (var i = 0; i < load.ChildCount; i++)
        {
            if (load.GetChild(i).GameObject.GetComponent<MetalJunk>() is { } junk)
            {
                kilograms += ShredderWeights.Whole(junk.Weight);
            }
        }
        return kilograms;
    }

    /// <summary>
    /// The load's weight rises over the hopper as it goes in, with the hopper's bite, so the drop is
    /// answered at once; the sale comes only when the product has made its way to the pad.
    /// </summary>
    private void AnswerDrop(int kilograms)
    {
        if (kilograms <= 0 || metalShredder is null)
        {
            return;
        }
        World.Services.Get<SaleSums>()?.Show(metalShredder.Transform.Position + HopperTop, kilograms, SaleSums.Kilograms);
        World.Services.Get<ISoundCues>()?.Play(SoundCue.Shred);
    }
}
