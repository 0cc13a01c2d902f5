using Yardworks.Engine;

namespace Yardworks.Presentation.Components;

/// <summary>Settings for laying copies of a template along a curve, as a scene carries them; the game lays none.</summary>
public sealed class CurvedItems : Component
{
    public Template? itemTemplate;
    public int itemCount;
}
