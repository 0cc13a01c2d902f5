using Yardworks.Core.Days;
using Yardworks.Engine.UI;
using Yardworks.Processing.Wagons;
using Yardworks.UI.Manager;

namespace Yardworks.EndToEnd.Tests.Bot;

/// <summary>What the bot sees of the loaded location's railway station.</summary>
internal static class WagonView
{
    public static RailwayStation? Station => LocationSettings.Instance?.GetComponentInChildren<RailwayStation>();

    public static WagonController? MetalWagon => Station is { _wagonControllers.Count: > 0 } station ? station._wagonControllers[0] : null;

    public static bool OfferOpen => UIManager.Instance?.rvWagonPanel is { GameObject.ActiveInHierarchy: true };

    /// <summary>The offer's video button while the offer is up.</summary>
    public static Button? OfferVideo => UIManager.Instance?.rvWagonPanel is { GameObject.ActiveInHierarchy: true } panel ? panel.btnRV : null;

    public static bool StationFree => MetalWagon is { } wagon && WagonUnlocks.IsLive(wagon);
}
