namespace Yardworks.Core.Seams;

/// <summary>A range level of either vehicle, as the drivers read it.</summary>
public interface IRangeUpgrade
{
    int Price();

    bool Evolve();

    string Icon();

    float CollectRadius();
}
