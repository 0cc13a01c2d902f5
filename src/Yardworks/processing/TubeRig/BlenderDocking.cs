using System.Numerics;
using Yardworks.Core.Days;
using Yardworks.Engine;
using Yardworks.Engine.Tweens;
using Yardworks.Presentation.Cameras;
using Yardworks.Vehicles.Blender;
using Yardworks.Vehicles.Load;
using Yardworks.Vehicles.Steering;

namespace Yardworks.Processing.TubeRig;

/// <summary>
/// A loaded blender docked under a tube rig: taken out of the player's hands and lifted over the
/// fly point, the rig raised to it, the bag emptied the owner's way once the rig is up; when the
/// bag is flat the blender is handed back and the rig sinks to its rest height. One blender at a
/// time; nothing more happens once the owner or the rig is gone.
/// </summary>
public sealed class BlenderDocking
{
    public const float RigUpHeight = 9.5f;
    public const float RigUpSeconds = 1.5f;
    public const float RigDownSeconds = 1f;

    private readonly Behaviour _owner;
    private readonly float _restHeight;
    private readonly Action<BagController, BagController.HandleFood> _emptyBag;
    private readonly BagController.HandleFood _onBagEmptied;
    private readonly Action _onRigUp;
    private readonly Action _onRigDown;
    private Action? _rested;
    private Vector3 _flyPoint;

    /// <param name="emptyBag">Empties the bag and calls the given continuation when the squeeze ends.</param>
    public BlenderDocking(Behaviour owner, float restHeight, Action<BagController, BagController.HandleFood> emptyBag)
    {
        _owner = owner;
        _restHeight = restHeight;
        _emptyBag = emptyBag;
        _onBagEmptied = BagEmptied;
        _onRigUp = RigUp;
        _onRigDown = RigDown;
    }

    public TubeRigController? Rig { get; set; }
    public BlenderModel? blenderModel { get; private set; }
    public BagController? bagController { get; private set; }
    public JoystickPlayerExample? joystick { get; private set; }

    /// <summary>True from the take-over until the rig is back at rest.</summary>
    public bool IsDocked { get; private set; }

    /// <summary>
    /// Docks the blender whose driven body is <paramref name="body"/> over <paramref name="flyPoint"/>
    /// (its height is not used); <paramref name="rested"/> runs when the rig is back at rest. False,
    /// with nothing started, for a body that is no blender with food in its bag, or while another docks.
    /// </summary>
    public bool TryDock(GameObject body, Vector3 flyPoint, Action? rested)
    {
        var model = body.GetComponent<BlenderController>()?.BlenderModel;
        var bag = model?.BagParent?.GetComponent<BagController>();
        if (IsDocked || model is null || bag is null || bag.NowKg <= 0)
        {
            return false;
        }
        blenderModel = model;
        bagController = bag;
        IsDocked = true;
        _rested = rested;
        _flyPoint = flyPoint;
        GameManager.Instance?.Gameing = false;
        model.SetParticleState(false);
        joystick = body.GetComponent<JoystickPlayerExample>();
        joystick?.SetFlyMovePos(flyPoint);
        GameCamera.Instance?.SetFoodShaderCamera();
        if (Rig is { } rig)
        {
            rig.Transform.LocalMoveYTo(RigUpHeight, RigUpSeconds).OnComplete(_onRigUp);
        }
        else
        {
            _emptyBag(bag, _onBagEmptied);
        }
        return true;
    }

    private void RigUp()
    {
        if (!_owner.IsAlive || Rig is not { IsAlive: true } rig)
        {
            return;
        }
        // A blender gone while the rig rose is handed nothing; the rig goes back down.
        if (bagController is not { IsAlive: true } bag)
        {
            BagEmptied();
            return;
        }
        _emptyBag(bag, _onBagEmptied);
        rig.RealdySend();
        rig.SetTopBottom(false);
    }

    private void BagEmptied()
    {
        if (!_owner.IsAlive)
        {
            return;
        }
        var rig = Rig is { IsAlive: true } alive ? alive : null;
        if (rig is not null)
        {
            rig.IsStop = true;
            rig.SetTopBottom(true);
        }
        GameManager.Instance?.Gameing = true;
        if (rig is not null)
        {
            rig.Transform.LocalMoveYTo(_restHeight, RigDownSeconds).OnComplete(_onRigDown);
        }
        else
        {
            RigDown();
        }
        GameCamera.Instance?.MoveCamera();
        joystick?.SetFlyBackMovePos(_flyPoint);
    }

    private void RigDown()
    {
        IsDocked = false;
        if (blenderModel is { IsAlive: true } model)
        {
            model.SetParticleState(true);
        }
        _rested?.Invoke();
    }
}
