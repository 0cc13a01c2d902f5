using Yardworks.Engine;

namespace Yardworks.Presentation.Components.Authoring;

/// <summary>An authoring tool's seven border and plane objects; its operation did its work in the editor only.</summary>
public sealed class ChangeChildTool : Component
{
    public readonly GameObject?[] bordersAndPlanes = new GameObject?[7];

    public void ChangeChild()
    {
        // Authoring only: nothing changes in the running game.
    }
}
