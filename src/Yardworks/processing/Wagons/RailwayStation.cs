using Yardworks.Core;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Engine.Splines;
using Yardworks.UI.Manager;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Processing.Wagons;

/// <summary>
/// A railway station: its wagons (entry 0 the metal wagon, the others food wagons), the first
/// stretch of rails they share, and the volume that offers the unlock while the station is locked.
/// It shows the wagons that serve the vehicle being driven.
/// </summary>
public sealed class RailwayStation : Behaviour
{
    /// <summary>The station's number; unique and not 0 (0 can never be freed).</summary>
    public int _id;

    public readonly List<WagonController> _wagonControllers = new();

    public Spline? _startSpline;

    private IAP_Listener.DelMsgHandler? _onDriverChanged;

    public int Id => _id;

    /// <summary>Each wagon's route: the station's rails, then the rails to its shredder.</summary>
    public void SetSpine(Spline? metalShredderSpline, Spline? foodShredderSpline)
    {
        if (_startSpline is null)
        {
            World.Log.Warning($"RailwayStation {_id}: no rails out of the station; its wagons stay put");
            return;
        }
        for (var i = 0; i < _wagonControllers.Count; i++)
        {
            var type = i == 0 ? DriverType.Crane : DriverType.Blender;
            var wagon = _wagonControllers[i];
            wagon.InitSpinle(_startSpline, type);
            if ((i == 0 ? metalShredderSpline : foodShredderSpline) is { } onward)
            {
                wagon.InitSpinle(onward, type);
            }
        }
    }

    /// <summary>Shows the wagons of the vehicle being driven and sets them up; a wagon that is away stays visible until it is back.</summary>
    public void SetWagonActiveState(Msg? msg)
    {
        if (!IsAlive)
        {
            return;
        }
        var driving = Player.Instance?.DriverType ?? DriverType.Unkown;
        for (var i = 0; i < _wagonControllers.Count; i++)
        {
            var wagon = _wagonControllers[i];
            var served = i == 0 ? DriverType.Crane : DriverType.Blender;
            if (!wagon.IsStop)
            {
                wagon.GameObject.SetActive(driving == served);
            }
            if (driving == served)
            {
                wagon.InitWagon();
            }
        }
    }

    protected override void Start()
    {
        _onDriverChanged ??= SetWagonActiveState;
        IAP_Listener.RemoveListener(IAP_Listener.ChangeDriverType, _onDriverChanged);
        IAP_Listener.AddListener(IAP_Listener.ChangeDriverType, _onDriverChanged);
        // The day's first driver may have been announced before this station's first frame.
        SetWagonActiveState(null);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Name == GameNames.Controller && !WagonUnlocks.IsFree(_id))
        {
            UIManager.Instance?.RVWagonPanel(true)?.SetUnlockId(_id);
        }
    }

    protected override void OnDestroy()
    {
        if (_onDriverChanged is not null)
        {
            IAP_Listener.RemoveListener(IAP_Listener.ChangeDriverType, _onDriverChanged);
        }
    }
}
