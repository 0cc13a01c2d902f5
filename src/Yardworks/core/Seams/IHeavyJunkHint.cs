using Yardworks.Engine;

namespace Yardworks.Core.Seams;

/// <summary>The hint over junk the magnet touched but could not lift: the power it needs.</summary>
public interface IHeavyJunkHint
{
    void ShowHeavy(Transform item, float kilograms);
}
