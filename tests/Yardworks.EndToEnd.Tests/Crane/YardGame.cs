using System.Numerics;
using Yardworks.Content;
using Yardworks.Core;
using Yardworks.Engine;
using Yardworks.Engine.Hosting;
using Yardworks.Engine.Input;
using Yardworks.Engine.Storage;
using Yardworks.ParkingLots;
using Yardworks.Progression.Tasks;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Cranes;
using Yardworks.Yard.Metal;

namespace Yardworks.EndToEnd.Tests.Crane;

/// <summary>
/// The whole game, headless, from its shipped content: started, past the title (running flag on),
/// with the stick driven through the gamepad axes the joystick reads.
/// </summary>
internal sealed class YardGame : IDisposable
{
    /// <param name="store">The saved game to start from; a restart passes the store of the run before.</param>
    public YardGame(MemoryStore? store = null)
    {
        GameStatics.ResetForTests();
        Log = new MemoryLog();
        Store = store ?? new MemoryStore();
        World = new World(new WorldOptions { Log = Log, Store = Store, RethrowErrors = true });
        Host = new HeadlessHost(World);
        GameBootstrap.Start(World, new ShippedDays(Log));
        Host.RunFrames(3);
        GameManager.Instance!.Gameing = true;
    }

    public World World { get; }
    public MemoryLog Log { get; }
    public MemoryStore Store { get; }
    public HeadlessHost Host { get; }

    public CraneDriver Driver => (CraneDriver)Player.Instance!.craneDriver!;

    public Transform Body => Driver.CraneModel!.CraneTopBody!;

    public void Stick(Vector2 axes) => InputState.Of(World).GamepadLeftStick = axes;

    /// <summary>Steers toward <paramref name="target"/> on the ground until <paramref name="done"/> holds; false when it never did.</summary>
    public bool DriveToward(Func<Vector3> target, Func<bool> done, float maxSeconds = 20f)
    {
        var reached = Host.RunUntil(() =>
        {
            var toward = target() - Body.Position;
            var flat = new Vector2(toward.X, toward.Z);
            Stick(flat.LengthSquared() > 0.01f ? Vector2.Normalize(flat) : Vector2.Zero);
            return done();
        }, maxSeconds);
        Stick(Vector2.Zero);
        return reached;
    }

    /// <summary>Ends the day as the next-day button does; the next day is set up 2 s later.</summary>
    public void FinishDay()
    {
        Core.Timer.Instance.AddTimerTask(2f, static _ => GameManager.Instance!.ResetGameLevelDay());
        Host.RunSeconds(2.2f);
        GameManager.Instance!.Gameing = true;
    }

    /// <summary>The metal junk lying in the loaded location now.</summary>
    public List<MetalJunk> YardJunk()
    {
        var all = new List<MetalJunk>();
        foreach (var scene in World.Scenes.Open)
        {
            if (!ReferenceEquals(scene, World.Scenes.Main))
            {
                foreach (var root in scene.Roots)
                {
                    root.GetComponentsInChildren(all);
                }
            }
        }
        return all;
    }

    public void Dispose() => GameStatics.ResetForTests();

    private sealed class ShippedDays(ILog log) : IDayContent
    {
        private readonly ParkingDataTable _parking = ParkingDataLoader.Read(ContentFile.ReadEmbedded);
        private readonly DailyTaskLibrary _tasks = DailyTaskContent.LoadEmbedded(log);

        public IDayParkingData? GetParkingData(int day) => _parking.ForDay(day);

        public IDayTaskData? GetDailyTaskData(int day) => _tasks.ForDay(day);
    }
}
