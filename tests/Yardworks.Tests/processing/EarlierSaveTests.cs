using System.Globalization;
using Yardworks.Content.Scenes;
using Yardworks.Core.State;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Engine.Hosting;
using Yardworks.Engine.Storage;
using Yardworks.Processing.Products;
using Yardworks.UI.Manager;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.Tests.Processing;

/// <summary>
/// Saves an earlier build wrote in the middle of a day, killed after a write (one with a metal batch
/// in flight, one with food waiting), open with every value as it was and play on without losing
/// or inventing anything.
/// </summary>
public sealed class EarlierSaveTests : IDisposable
{
    public sealed record Saved(string File, int Money, int LevelDay, int Level, int CranePower, int BlenderPower,
        string Recovery, string RecoveryInFlight, string LiquidRecovery, int[] Collected);

    // An identifier no save here has collected.
    private const int NotCollected = 1007;

    private readonly string _folder = Directory.CreateTempSubdirectory("yardworks-earlier-save-").FullName;
    private SqliteStore? _store;
    private World? _world;

    public static TheoryData<Saved> Saves => new()
    {
        new("metal-in-flight.db", 2235, 11, 5, 15, 9, "[]", "[209]", "[]", [1001, 2081, 3529, 3583, 4064]),
        new("food-waiting.db", 805, 9, 4, 13, 8, "[]", "[]", "[14,11,19,5,14,5,12,8,14]", [1001, 2112, 3033, 3068, 3074]),
    };

    [Theory]
    [MemberData(nameof(Saves))]
    public void EveryValueReadsAsItWasSaved(Saved saved)
    {
        var store = Open(saved);
        var data = new GameObject(World(store), nameof(GameData)).AddComponent<GameData>();

        Assert.Equal((saved.Money, saved.LevelDay, saved.Level), (data.MoneyNum, data.LevelDayNum, data.LevelIndex));
        Assert.Equal((saved.CranePower, saved.BlenderPower), (data.MagnetMaxItemWeightIndex, data.FlyMaxItemWeightIndex));
        Assert.Equal(
            (saved.Recovery, saved.RecoveryInFlight, saved.LiquidRecovery, "[]"),
            (Text(data.RecoveryList), Text(data.RecoveryInFlightList), Text(data.LiquidRecoveryList), Text(data.LiquidRecoveryInFlightList)));
        Assert.All(saved.Collected, id => Assert.True(CollectedMarks.IsCollected(store, id), $"{id} is not collected"));
        Assert.False(CollectedMarks.IsCollected(store, NotCollected));
    }

    [Theory]
    [MemberData(nameof(Saves))]
    public void PlayingOnKeepsTheWorthOfTheSaveAndTheStoreAgreesWithTheGame(Saved saved)
    {
        var worth = Worth(Open(saved));
        var host = new HeadlessHost(World(_store!));
        GameBootstrap.Start(_world!, GameContent.Load(_world!.Log));
        Assert.True(host.RunUntil(() => UIManager.Instance?.sceneLoadingPanel?.isLoading == false, 5f), "the loading screen did not end");
        UIManager.Instance!.startPanel!.OnBtnStart();
        host.RunFrames(300);

        var data = GameData.Instance!;
        // Entries of an open metal batch are taken in memory only and still saved at the head of the list.
        var expected = (data.MoneyNum, data.LevelDayNum, Text([.. data.RecoveryTakenList, .. data.RecoveryList]),
            Text(data.RecoveryInFlightList), Text(data.LiquidRecoveryList), Text(data.LiquidRecoveryInFlightList));
        Assert.Equal(worth, Worth(_store!));
        Assert.Equal(expected, SavedValues(_store!));
        // The shredders did take the backlog on: a save that only sat there would prove nothing.
        Assert.NotEqual((saved.Recovery, saved.RecoveryInFlight, saved.LiquidRecovery), (expected.Item3, expected.Item4, expected.Item5));
        Assert.All(saved.Collected, id => Assert.True(CollectedMarks.IsCollected(_store!, id), $"{id} came back"));

        _store!.Dispose();
        using var reopened = new SqliteStore(Path.Combine(_folder, "save.db"), new MemoryLog());
        Assert.Equal(worth, Worth(reopened));
        Assert.Equal(expected, SavedValues(reopened));
    }

    public void Dispose()
    {
        GameStatics.ResetForTests();
        _store?.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private SqliteStore Open(Saved saved)
    {
        var path = Path.Combine(_folder, "save.db");
        File.Copy(Path.Combine(AppContext.BaseDirectory, "processing", "Fixtures", saved.File), path);
        _store = new SqliteStore(path, new MemoryLog());
        return _store;
    }

    private World World(IKeyValueStore store)
    {
        GameStatics.ResetForTests();
        _world = new World(new WorldOptions { Log = new MemoryLog(), Store = store, RethrowErrors = true });
        Timer.Instance.Bind(_world);
        return _world;
    }

    private static (int, int, string, string, string, string) SavedValues(IKeyValueStore store) =>
        (store.GetInt(Keys.Money), store.GetInt(Keys.LevelDay), store.GetString(Keys.Recovery), store.GetString(Keys.RecoveryInFlight),
         store.GetString(Keys.LiquidRecovery), store.GetString(Keys.LiquidRecoveryInFlight));

    // The money plus what waits or is in flight at both shredders, at what a sale pays for it.
    private static long Worth(IKeyValueStore store) =>
        store.GetInt(Keys.Money) + (long)SaleMoney.MoneyPerKilogram
        * (Sum(store, Keys.Recovery) + Sum(store, Keys.RecoveryInFlight) + Sum(store, Keys.LiquidRecovery) + Sum(store, Keys.LiquidRecoveryInFlight));

    private static long Sum(IKeyValueStore store, string key)
    {
        long sum = 0;
        foreach (var entry in store.GetString(key, "[]").Trim('[', ']').Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            sum += int.Parse(entry, CultureInfo.InvariantCulture);
        }
        return sum;
    }

    private static string Text(List<int> list) => "[" + string.Join(",", list) + "]";
}
