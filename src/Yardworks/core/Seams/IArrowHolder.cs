namespace Yardworks.Core.Seams;

/// <summary>Who holds the guiding arrow the tutorial builds (the player).</summary>
public interface IArrowHolder
{
    void HoldArrow(IArrowIndicator arrow);
}
