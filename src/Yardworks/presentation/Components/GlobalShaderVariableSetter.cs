using Yardworks.Engine;

namespace Yardworks.Presentation.Components;

/// <summary>Marks where a scene set its shared shader values; it carries nothing and does nothing.</summary>
public sealed class GlobalShaderVariableSetter : Component
{
}
