using System.Numerics;
using Yardworks.Core;
using Yardworks.Core.Assets;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Progression.Tasks;
using Yardworks.Vehicles.Cranes;
using Yardworks.Vehicles.Drivers;
using Yardworks.Yard.Collectables;

namespace Yardworks.Yard.Metal;

/// <summary>
/// A metal item of the yard. It looks liftable or too heavy for the crane's power, joins the magnet's
/// load when a strong enough magnet reaches it (or shakes in place otherwise), and after unloading
/// over the shredder falls until the shredder's collector takes it.
/// </summary>
public sealed class MetalJunk : CollectableJunk
{
    /// <summary>World units the item sinks per frame while falling; per frame, not per second.</summary>
    public const float FallPerFrame = 0.1f;

    /// <summary>The tutorial step that ends with the first lift.</summary>
    public const int LiftGuideStep = 1;

    /// <summary>Copy of the record's weight.</summary>
    public float junlWeight;

    private static readonly JunkTraits Metal = new(
        DriverType.Crane,
        static player => player.craneDriver,
        GameNames.MagnetTrigger,
        TaskEvent.MetalProcessed,
        static () => Resource.Instance?.GetMetaActiveMaterial(),
        static data =>
        {
            data.MetaJunkNum++;
            data.MetaAllNum++;
        });

    private bool _isDown;

    public bool IsDown => _isDown;

    protected override JunkTraits Traits => Metal;

    protected override float JunkWeight
    {
        get => junlWeight;
        set => junlWeight = value;
    }

    public void SetJunkDown(bool isDown) => _isDown = isDown;

    protected override void Start()
    {
        _isDown = false;
        base.Start();
    }

    protected override void Update()
    {
        if (_isDown)
        {
            Transform.Position -= new Vector3(0f, FallPerFrame, 0f);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Name != GameNames.MagnetTrigger || isAdsorbent)
        {
            return;
        }
        var tool = MagnetTrigger.ToolOf(other);
        if (tool is null)
        {
            World.Log.Warning("MetalJunk  未获取到磁铁");
            return;
        }
        if (!TakenBy(tool.weightLv))
        {
            World.Services.Get<IHeavyJunkHint>()?.ShowHeavy(Transform, junlWeight);
            return;
        }
        tool.SetNewWaste(GameObject);
        if (GameData.Instance is { } data && data.GuideList.Contains(LiftGuideStep))
        {
            data.DeleteGuideValue(LiftGuideStep);
        }
    }

    protected override void Shake()
    {
        World.Services.Get<ISoundCues>()?.Play(SoundCue.TooHeavy);
        base.Shake();
    }
}
