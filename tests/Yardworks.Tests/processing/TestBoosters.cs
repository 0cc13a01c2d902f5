using Yardworks.Core.Seams;
using Yardworks.Engine;

namespace Yardworks.Tests.Processing;

/// <summary>Money boosters as the booster manager would hold them.</summary>
internal sealed class TestBoosters : Behaviour, IMoneyBoosterState
{
    protected override void Awake()
    {
        World.Services.Set<IMoneyBoosterState>(this);
    }

    public bool IsMoneyHalf { get; set; }
    public bool IsMoneyAll { get; set; }
}
