using System.Numerics;
using Yardworks.Content.Scenes;
using Yardworks.Core;
using Yardworks.Core.Assets;
using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Processing.MetalShredders;
using Yardworks.Processing.Products;
using Yardworks.Progression.Tasks;
using Yardworks.Tests.TestSupport;
using Yardworks.UI.Money;
using Yardworks.Vehicles.Cranes;
using Yardworks.Vehicles.Load;
using Yardworks.Yard.Metal;

namespace Yardworks.Tests.Processing;

/// <summary>
/// The whole game started on location 1 (every subsystem's share of the scenes, so the shredder,
/// the money counter and the yard are the shipped ones), with a task manager and a watch on the
/// products the shredder makes.
/// </summary>
internal sealed class ShredderGame : IDisposable
{
    private readonly HashSet<FinalProduct> _seen = new();
    private readonly List<FinalProduct> _scan = new();

    public ShredderGame(GameTestWorld? game = null, IDayContent? content = null)
    {
        Game = game ?? new GameTestWorld();
        // Before the game's own objects, so the day set-up finds it.
        Game.Add<TaskManager>(nameof(TaskManager));
        GameBootstrap.Start(World, content);
        Game.Host.RunFrames(GameTestWorld.StartFrames);
        Shredder = LocationSettings.Instance!.GetComponentInChildren<MetalShredder>()!;
        Scenario = new Scenario(StepFrame, Game.Host.StepSeconds);
    }

    public GameTestWorld Game { get; }
    public World World => Game.World;
    public MetalShredder Shredder { get; }

    /// <summary>Labelled steps over this game; every frame they run is watched for releases.</summary>
    public Scenario Scenario { get; }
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

    /// <summary>A metal junk item of <paramref name="weight"/> kg in the yard at <paramref name="position"/>, past its first frame.</summary>
    public MetalJunk Junk(float weight, int identifier, Vector3 position, string? name = null)
    {
        var junk = MetalJunkTemplates.Build(World, LocationRoot, MetalJunkKinds.Barrel, 5f, identifier);
        junk.CollactableData._weight = weight;
        if (name is not null)
        {
            junk.GameObject.Name = name;
        }
        junk.Transform.Position = position;
        Game.Host.RunFrames(1);
        return junk;
    }

    /// <summary>A junk item falling from just below the drop point's centre, as an unloading lets it go.</summary>
    public MetalJunk DropJunk(float weight, int identifier = 1, string? name = null)
    {
        var junk = Junk(weight, identifier, DropPoint + new Vector3(0f, -2f, 0f), name);
        junk.SetJunkDown(true);
        return junk;
    }

    /// <summary>The crane's first magnet under a "MagnetTrigger" object, strong and roomy enough for any test load.</summary>
    public MagnetVehicleTool Magnet(Vector3 position)
    {
        var trigger = new GameObject(World, GameNames.MagnetTrigger);
        trigger.Transform.Position = position;
        var magnet = World.Instantiate(MagnetTemplates.Magnet0, trigger.Transform).GetComponent<MagnetVehicleTool>()!;
        magnet.trunkKg = 100;
        magnet.weightLv = 100f;
        trigger.AddComponent(new MagnetTrigger { magnetVehicleTool = magnet });
        return magnet;
    }

    /// <summary>Lifts <paramref name="junk"/> onto <paramref name="magnet"/> as a contact would, and lets the lift finish.</summary>
    public void Hang(MagnetVehicleTool magnet, MetalJunk junk)
    {
        junk.isAdsorbent = true;
        magnet.SetNewWaste(junk.GameObject);
        RunSeconds(MagnetVehicleTool.LiftSeconds + 0.05f);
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

    private void StepFrame()
    {
        Game.Host.RunFrames(1);
        WatchReleases();
    }

    // Products are reused, so a release is a product that was not on the line the frame before.
    private void WatchReleases()
    {
        _scan.Clear();
        ReleasePoint.GameObject.GetComponentsInChildren(_scan);
        _seen.RemoveWhere(product => !_scan.Contains(product));
        foreach (var product in _scan)
        {
            if (_seen.Add(product))
            {
                Released.Add(product.Value);
            }
        }
    }
}
