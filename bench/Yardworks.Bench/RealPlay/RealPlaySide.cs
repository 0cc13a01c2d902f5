using Raylib_cs;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.Raylib;
using Rl = Raylib_cs.Raylib;

namespace Yardworks.Bench.RealPlay;

/// <summary>
/// One side of the real-play measure, in a process of its own under a display: the game in the
/// window's own loop with the bot playing from the day-13 save on a file or in memory, or the bare
/// peer, which holds no game and draws the frame's primitives read from a file with Raylib-cs's own
/// shape calls, in a window opened the same way. Each prints its frame figures and its memory.
/// </summary>
internal static class RealPlaySide
{
    public const string Command = "real-play-side";
    public const string FileSide = "file";
    public const string MemorySide = "memory";
    public const string PeerSide = "peer";
    public const string FiguresLine = "figures ";
    public const string MemoryLine = "memory ";

    public static int Run(string side, int warmUp, int counted, string dump)
    {
        var meter = new FrameMeter(counted);
        switch (side)
        {
            case FileSide:
                var folder = Directory.CreateTempSubdirectory("yardworks-real-play-").FullName;
                try
                {
                    DayThirteenSave.CopyTo(folder);
                    using var file = new Engine.Storage.SqliteStore(Path.Combine(folder, "save.db"), new QuietLog());
                    PlayInWindow(new PlayedGame(file, folder), meter, warmUp);
                }
                finally
                {
                    Directory.Delete(folder, recursive: true);
                }
                break;
            case MemorySide:
                PlayInWindow(new PlayedGame(DayThirteenSave.InMemory(), saveFolder: null), meter, warmUp);
                break;
            case PeerSide:
                DrawBare(FramePrimitives.Read(dump), meter, warmUp);
                break;
            default:
                Console.Error.WriteLine($"{Command}: the side is {FileSide}, {MemorySide} or {PeerSide}, not '{side}'");
                return 2;
        }
        return 0;
    }

    /// <summary>The window as the game ships it (60 frames a second, vsync, 4× antialiasing), stepped a 60th a frame so every side plays the same frames.</summary>
    private static void PlayInWindow(PlayedGame game, FrameMeter meter, int warmUp)
    {
        var bot = game.Bot;
        var memory = "";
        var settings = new WindowSettings
        {
            FixedStep = PlayedGame.Step,
            BeforeFrame = (_, frame) =>
            {
                meter.HandsStart();
                if (frame == warmUp)
                {
                    meter.Count();
                }
                bot.Tick();
                meter.HandsEnd();
            },
            CloseWhen = _ =>
            {
                // Read while the window and its textures are still open, as the peer's is.
                if (meter.Full && memory.Length == 0)
                {
                    memory = MemoryNow();
                }
                return meter.Full || bot.Step == BotStep.Stuck;
            },
        };
        var exit = WindowHost.Run(game.World, settings);
        if (exit != WindowHost.ExitOk || bot.Step == BotStep.Stuck)
        {
            throw new InvalidOperationException($"the window run ended with {exit}, the bot at {bot.Step}: {bot.Problem}");
        }
        Report(meter, memory);
    }

    private static void DrawBare(FramePrimitives frame, FrameMeter meter, int warmUp)
    {
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
        Rl.InitWindow(WindowSettings.DefaultWidth, WindowSettings.DefaultHeight, "peer");
        Rl.SetTargetFPS(60);
        var camera = new Camera3D(frame.Eye, frame.Target, frame.Up, frame.FieldOfView, CameraProjection.Perspective);
        var sky = new Color(135, 181, 224, 255);
        for (var i = 0; !meter.Full; i++)
        {
            meter.HandsStart();
            if (i == warmUp)
            {
                meter.Count();
            }
            meter.HandsEnd();
            Rl.BeginDrawing();
            Rl.ClearBackground(sky);
            Rl.BeginMode3D(camera);
            foreach (var shape in frame.Shapes)
            {
                PlainPrimitives.Shape(shape.Mesh, shape.Placement, shape.Colour);
            }
            Rl.EndMode3D();
            Rl.EndDrawing();
        }
        Report(meter, MemoryNow());
        Rl.CloseWindow();
    }

    private static string MemoryNow() => $"{ProcessMemory.ResidentKb()} {ProcessMemory.HeapKb()}";

    private static void Report(FrameMeter meter, string memory)
    {
        Console.WriteLine(FiguresLine + meter.Figures().ToLine());
        Console.WriteLine(MemoryLine + memory);
    }
}
