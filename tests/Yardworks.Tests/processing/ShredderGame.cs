using System.Numerics;
using Yardworks.Core;
using Yardworks.Engine;
using Yardworks.Processing.Products;
using Yardworks.Processing.Shredders;
using Yardworks.Tests.TestSupport;
using Yardworks.UI.Money;

namespace Yardworks.Tests.Processing;

/// <summary>The game started on location 1, with its metal shredder and the money counter, and a watch on the products it makes.</summary>
internal sealed class ShredderGame : IDisposable
{
    private readonly HashSet<FinalProduct> _seen = new();
    private readonly List<FinalProduct> _scan = new();

    public ShredderGame(GameTestWorld? game = null)
    {
        Game = game ?? new GameTestWorld();
        Game.StartGame();
        Shredder = LocationSettings.Instance!.GetComponentInChildren<MetalShredder>()!;
    }

    public GameTestWorld Game { get; }
    public World World => Game.World;
    public MetalShredder Shredder { get; }
    public GameData Data => GameData.Instance!;
    public MoneyCounter Counter => (MoneyCounter)GameManager.Instance!.moneyCountText!;
    public Transform LocationRoot => LocationSettings.Instance!.Transform;
    public Transform ReleasePoint => Shredder.scrapPath[MetalShredder.ProductWayPoint];
    public Vector3 DropPoint => Shredder.GetComponentInChildren<PressDropPoint>()!.Transform.Position;

    /// <summary>Values of the products as they were released, in order.</summary>
    public List<int> Released { get; } = new();

    public void AddEntries(params int[] weights)
    {
        Data.RecoveryList.AddRange(weights);
        Data.SetGameValue(Data.Recovery, Data.RecoveryList);
    }

    /// <summary>Runs until the first piece is made, after forcing the batch size of the run to <paramref name="randomMax"/> + 1.</summary>
    public void StartRun(int randomMax)
    {
        Assert.True(Game.Host.RunUntil(() => Shredder.isCreate, 1f));
        Shredder.randomMax = randomMax;
    }

    /// <summary>Steps until <paramref name="condition"/>, noting every product the shredder releases.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds) => Game.Host.RunUntil(() =>
    {
        WatchReleases();
        return condition();
    }, maxSeconds);

    public void RunSeconds(float seconds)
    {
        var end = World.Time.GameTime + seconds;
        RunUntil(() => World.Time.GameTime >= end, seconds + 1f);
    }

    public int PiecesOnPath => Shredder.scrapGenPoint!.ChildCount - 1;

    public FallingJunk DropJunk(string name, float weight, int identifier = 1) =>
        DropJunkAt(name, weight, identifier, DropPoint + new Vector3(0f, -2f, 0f));

    public FallingJunk DropJunkAt(string name, float weight, int identifier, Vector3 position)
    {
        var junk = FallingJunk.Create(World, LocationRoot, name, weight, identifier, position);
        junk.falling = true;
        return junk;
    }

    /// <summary>A product from the registry's templates, released at the shredder's release point as a batch of its template's value.</summary>
    public FinalProduct Release(int look, Vector3 offset)
    {
        var template = Resource.Instance!.finalProductTemplates[look];
        var copy = World.Instantiate(template.Template, ReleasePoint);
        copy.Transform.LocalPosition = offset;
        var product = copy.GetComponent<FinalProduct>()!;
        product.SetValue(template.Value);
        product.AdddForce(true);
        return product;
    }

    public void Dispose() => Game.Dispose();

    private void WatchReleases()
    {
        ReleasePoint.GameObject.GetComponentsInChildren(_scan);
        foreach (var product in _scan)
        {
            if (_seen.Add(product))
            {
                Released.Add(product.Value);
            }
        }
    }
}
