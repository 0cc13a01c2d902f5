using Yardworks.Engine;

namespace Yardworks.Processing.MetalShredders;

/// <summary>Base of the volumes that hand metal to a shredder (below its drop point, or a wagon's).</summary>
public abstract class MetalCollector : Behaviour
{
    protected MetalShredder? metalShredder;
    public Collider? _collider;

    public MetalShredder? MetalShredder
    {
        get => metalShredder;
        set => metalShredder = value;
    }

    /// <summary>Puts a piece on the shredder's path.</summary>
    public void SetScrapParent(Scrap scrap)
    {
        if (metalShredder is null)
        {
            World.Log.Warning($"{GetType().Name}: no shredder for the piece; it is dropped");
            World.Destroy(scrap.GameObject);
            return;
        }
        metalShredder.SetScrapParent(scrap);
    }
}
