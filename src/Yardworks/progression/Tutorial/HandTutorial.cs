using Yardworks.Engine;
using Yardworks.Engine.UI;

namespace Yardworks.Progression.Tutorial;

/// <summary>The pointing hand's authored settings; it has no behaviour of its own.</summary>
public sealed class HandTutorial : Behaviour
{
    public RectTransform? point;
    public float pointMoveDuration;
    public float scaleY;
    public float scale;
}
