using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.Vehicles.Cranes;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class CraneModel
{
    public Transform? glassBone;

    public List<TrailRenderer> trails = new();

    public List<ParticleEffect> snowParticle = new();

    public List<ParticleEffect> dustParticle = new();

    public ParticleEffect? engineSmokeParticle;

    public bool IsFollowOther => _isFollowOther;
}
