using Yardworks.Engine;

namespace Yardworks.UI.Manager;

/// <summary>The gold and blue bolt counters at the side. Shown and hidden through the manager; the counters come with the bolts.</summary>
public sealed class SecondCurrencyPanel : Behaviour
{
    /// <summary>Re-decides whether the counters stay out after bolts were spent.</summary>
    public void HiddleBolt()
    {
    }
}
