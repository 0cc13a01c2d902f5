using Yardworks.Core.Seams;
using Yardworks.Core.Wiring;
using Yardworks.Engine;

namespace Yardworks.Boosters.Offers;

/// <summary>
/// Which boosters are in force. The sale and the load read it through their seams, the junk hears
/// "MaxPowerBuff"; the countdowns set and clear it. Not saved: a new run starts with none.
/// </summary>
public sealed class RVBoosterManager : Behaviour, IMoneyBoosterState, ICapacityBooster
{
    /// <summary>The live manager, set on its first frame.</summary>
    public static RVBoosterManager? instance;

    static RVBoosterManager() => GameStatics.Track(static () => instance = null);

    /// <summary>The four booster kinds, in the order <see cref="BoosterTable.TypeOfEntry"/> gives.</summary>
    public RVBoosterInfo[] info = [];

    public BoosterTargetType moneyHalf { get; set; }
    public BoosterTargetType moneyAll { get; set; }
    public BoosterTargetType junkEraseAll { get; set; }
    public BoosterTargetType capacityDouble { get; set; }

    public bool IsMoneyHalf => moneyHalf == BoosterTargetType.money_50;
    public bool IsMoneyAll => moneyAll == BoosterTargetType.money_100;
    public bool IsCapacityDouble => capacityDouble == BoosterTargetType.capacity_double;

    /// <summary>Entry <paramref name="index"/> of <see cref="info"/>; none when the table holds no such entry.</summary>
    public RVBoosterInfo? RVBoosterInfo(int index) => index >= 0 && index < info.Length ? info[index] : null;

    protected override void Awake()
    {
        World.Services.Set<IMoneyBoosterState>(this);
        World.Services.Set<ICapacityBooster>(this);
    }

    protected override void Start()
    {
        instance = this;
        moneyHalf = BoosterTargetType.none;
        moneyAll = BoosterTargetType.none;
        junkEraseAll = BoosterTargetType.none;
        capacityDouble = BoosterTargetType.none;
    }

    protected override void OnDestroy()
    {
        World.Services.Remove<IMoneyBoosterState>(this);
        World.Services.Remove<ICapacityBooster>(this);
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }
}
