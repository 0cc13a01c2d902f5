using Yardworks.Engine;
using Yardworks.Engine.UI;

namespace Yardworks.Presentation.Components;

/// <summary>The label a frame-rate counter would write to, as a scene carries it; the game shows no counter.</summary>
public sealed class FPS : Component
{
    public Label? line;
}
