using Yardworks.Content.Scenes;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.Engine;
using Yardworks.Engine.Storage;
using Yardworks.Services;

namespace Yardworks.Bench.RealPlay;

/// <summary>
/// The game built as the executable builds it, on a given store, with the player bot at its
/// controls playing whole days; every side of a real-play measure starts from one of these, so all
/// play the same game from the same save with the same random numbers.
/// </summary>
internal sealed class PlayedGame
{
    public const float Step = 1f / 60f;

    private const int Seed = 1;

    public PlayedGame(IKeyValueStore store, string? saveFolder)
    {
        World = new World(new WorldOptions { Log = new QuietLog(), Store = store, RandomSeed = Seed });
        GameServices.Install(World, saveFolder, configUrlOption: null);
        GameBootstrap.Start(World, GameContent.Load(World.Log));
        Bot = new PlayerBot(World, BotGoal.WholeDays);
    }

    public World World { get; }
    public PlayerBot Bot { get; }
}
