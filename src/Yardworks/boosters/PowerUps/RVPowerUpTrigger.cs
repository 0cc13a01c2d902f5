using System.Numerics;
using Yardworks.Core;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Tweens;
using Yardworks.UI.Manager;

namespace Yardworks.Boosters.PowerUps;

/// <summary>
/// A power-up pickup in the yard. It stays only on the day it is laid out for;
/// the crane's magnet touching it flips its cube and opens the popup, and the popup's closing
/// takes the pickup away, chosen or not.
/// </summary>
public sealed partial class RVPowerUpTrigger : Behaviour
{
    public const int PickupLayer = 15;
    public static readonly Vector3 FlippedRotation = new(180f, 0f, 0f);
    public const float FlipSeconds = 0.2f;

    /// <summary>This pickup's power-ups cost a rewarded video; otherwise they are free.</summary>
    public bool showRV;

    /// <summary>The day the pickup is laid out for.</summary>
    public int day;

    /// <summary>The part that flips when the pickup is touched.</summary>
    public Transform? cube;

    private readonly Action _taken;

    public RVPowerUpTrigger() => _taken = DestroyPickup;

    protected override void Start()
    {
        GameObject.Layer = PickupLayer;
        GameObject.SetActive(day == (GameData.Instance?.LevelDayNum ?? 1));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Name != GameNames.MagnetTrigger)
        {
            return;
        }
        cube?.LocalRotateTo(FlippedRotation, FlipSeconds);
        UIManager.Instance?.RVPowerUpPanel(true)?.InitPowerUpInfo(showRV, _taken);
    }

    private void DestroyPickup()
    {
        if (IsAlive)
        {
            World.Destroy(GameObject);
        }
    }
}
