using Yardworks.Engine;

namespace Yardworks.UI.Manager;

/// <summary>The blender's tank bar on the play screen; its fill comes with the indicators.</summary>
public sealed class ProgressBarUI : Behaviour
{
}
