using Yardworks.Engine;

namespace Yardworks.Core.Seams;

/// <summary>The hint over junk or a bolt the tool touched but could not take: the power it needs.</summary>
public interface IHeavyJunkHint
{
    void ShowHeavy(Transform item, float kilograms);

    /// <summary>Over a bolt the tool could not take, the first time in the session: why it is grey.</summary>
    void ShowTooHeavyBolt(Transform bolt);
}
