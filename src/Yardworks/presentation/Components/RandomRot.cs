using Yardworks.Engine;

namespace Yardworks.Presentation.Components;

/// <summary>Marks an object an authoring tool turned at random; it does nothing in the game.</summary>
public sealed class RandomRot : Component
{
}
