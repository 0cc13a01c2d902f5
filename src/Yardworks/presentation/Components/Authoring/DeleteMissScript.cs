using Yardworks.Engine;

namespace Yardworks.Presentation.Components.Authoring;

/// <summary>An authoring tool that cleaned up broken references in the editor; it does nothing in the game.</summary>
public sealed class DeleteMissScript : Component
{
    public void ChangeChild()
    {
        // Authoring only: nothing changes in the running game.
    }
}
