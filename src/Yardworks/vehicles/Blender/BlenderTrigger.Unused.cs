using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Rendering;
using Yardworks.Vehicles.Load;

namespace Yardworks.Vehicles.Blender;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class BlenderTrigger
{
    public BoxCollider? _blenderCollider;
    public Transform? _vacuumToolParent;
    public ParticleEffect? suctionDebrisParticle;
    public BagController? bagController;
}
