using Yardworks.Engine;
using Yardworks.Engine.Physics;

namespace Yardworks.Yard.Collectables;

/// <summary>A junk item's object, its model's holder and its pick-up volume, while it is built.</summary>
internal readonly record struct JunkBody(GameObject Root, GameObject Shape, BoxCollider Box);
