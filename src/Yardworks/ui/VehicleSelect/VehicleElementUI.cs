using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;
using Yardworks.UI.Manager;
using Yardworks.UI.Widgets;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Blender;
using Yardworks.Vehicles.Cranes;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.UI.VehicleSelect;

/// <summary>One vehicle of the selection strip: its picture in a frame, and a pulsing highlight while it is the vehicle in use.</summary>
public sealed class VehicleElementUI : Behaviour
{
    public const float PulseScale = 1.2f;
    public const float PulseHalfSeconds = 0.5f;

    /// <summary>The highlight.</summary>
    public Image? selection;

    public Button? button;
    public Image? icon;
    public Image? frame;
    public Color colorActive = Color.White;
    public Color colorInactive = Color.White;
    public Sprite? imgCrane;
    public Sprite? imgBlender;

    public DriverType DriverType;

    /// <summary>The highlight's pulse.</summary>
    public Sequence scaleSeq;

    public void InitVehicleInfo()
    {
        scaleSeq.Pause();
        var sprite = DriverType switch
        {
            DriverType.Blender => imgBlender,
            DriverType.Crane => imgCrane,
            _ => null,
        };
        if (icon is not null && sprite is not null)
        {
            icon.Sprite = sprite;
        }
    }

    public void ShowSelectState()
    {
        var selected = DriverType == Player.Instance?.DriverType;
        frame?.Color = selected ? colorActive : colorInactive;
        if (selection is null)
        {
            return;
        }
        selection.GameObject.SetActive(selected);
        selection.Transform.LocalScale = System.Numerics.Vector3.One;
        // The earlier pulse would fight the new one over the highlight's scale.
        scaleSeq.Kill();
        if (selected)
        {
            scaleSeq = selection.Transform.Bump(PulseScale, PulseHalfSeconds).SetLoops(-1);
        }
    }

    /// <summary>The pointer left the element: the highlight stops pulsing.</summary>
    public void ExitDown()
    {
        selection?.Transform.LocalScale = System.Numerics.Vector3.One;
        scaleSeq.Pause();
    }

    /// <summary>Switches to this element's vehicle; the vehicle in use is handed over again, back onto the spawn point.</summary>
    public void OnBtnChangeDriverType()
    {
        var player = Player.Instance;
        if (player is null || DriverOf(player, DriverType) is null)
        {
            World.Log.Warning($"VehicleElementUI: no driver for {DriverType}; the vehicle stays as it is");
            return;
        }
        var body = CurrentBody(player);
        player.DriverType = DriverType;
        var panel = UIManager.Instance?.VehicleSelectPanel(true);
        panel?.RefreshElementUIPrefab();
        player.ChangeDriverType(body);
        panel?.Collapse();
    }

    public static Driver? DriverOf(Player player, DriverType kind) => kind switch
    {
        DriverType.Crane => player._craneDriver,
        DriverType.Blender => player._blenderDriver,
        DriverType.Saw => player._sawDriver,
        DriverType.Shredder => player._shredderDriver,
        DriverType.Helicopter => player._helicopterDriver,
        _ => null,
    };

    /// <summary>The body of the vehicle in use: the crane's top body, or the blender's controller object.</summary>
    private static Transform? CurrentBody(Player player) => player.DriverType switch
    {
        DriverType.Crane => (player.craneDriver as CraneDriver)?.CraneModel?.GetCraneTopBodyTransform(),
        DriverType.Blender => (player.blenderDriver as BlenderDriver)?.BlenderModel?.GetBlendTopBodyTransform(),
        _ => null,
    };
}
