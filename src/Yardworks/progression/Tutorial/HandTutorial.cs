using Yardworks.Engine;
using Yardworks.Engine.UI;

namespace Yardworks.Progression.Tutorial;

/// <summary>The pointing hand's authored settings; it has no behaviour of its own.</summary>
public sealed partial class HandTutorial : Behaviour
{
    public RectTransform? point;
    public float scale;
}
