using Yardworks.Core.Seams;
using Yardworks.Engine;

namespace Yardworks.Tests.Vehicles.Load;

/// <summary>Stands in for the interface manager and the booster manager in the main scene.</summary>
internal sealed class HudProbe : Behaviour, IVehicleHud, ICapacityBooster
{
    protected override void Awake()
    {
        World.Services.Set<IVehicleHud>(this);
        World.Services.Set<ICapacityBooster>(this);
    }

    public readonly List<bool> FullShown = new();

    public bool IsMoneyRewardPanelShown { get; set; }

    public bool IsCapacityDouble { get; set; }

    public bool? LastFull => FullShown.Count > 0 ? FullShown[^1] : null;

    public void SetShowFull(bool isFull) => FullShown.Add(isFull);

    public void GameplayPanel(bool isShow)
    {
    }
}
