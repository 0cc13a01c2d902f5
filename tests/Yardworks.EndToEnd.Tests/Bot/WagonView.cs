using System.Numerics;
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

    /// <summary>The offer's way to drive on without a video (the small close button or the wide one, whichever shows).</summary>
    public static Button? OfferDecline => UIManager.Instance?.rvWagonPanel is { GameObject.ActiveInHierarchy: true } panel
        ? panel.btnClose is { GameObject.ActiveInHierarchy: true } close ? close : panel.btnLose
        : null;

    /// <summary>The solid body of each wagon in play, wherever it is on its rails.</summary>
    public static void WagonBodies(List<Vector3> bodies)
    {
        bodies.Clear();
        if (Station is not { } station)
        {
            return;
        }
        foreach (var wagon in station._wagonControllers)
        {
            if (wagon.GameObject.ActiveInHierarchy)
            {
                bodies.Add(wagon.Transform.ChildCount > 0 ? wagon.Transform.GetChild(0).Position : wagon.Transform.Position);
            }
        }
    }

    public static bool StationFree => MetalWagon is { } wagon && WagonUnlocks.IsLive(wagon);
}
