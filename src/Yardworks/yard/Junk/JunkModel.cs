using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.Yard.Junk;

/// <summary>How one kind of junk is drawn, and the box its pick-up volume fills (root on the ground).</summary>
internal sealed record JunkModel(Vector3 Center, Vector3 Size, Action<Transform, Material> Build);
