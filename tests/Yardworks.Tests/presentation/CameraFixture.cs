/*
 * Builds a main scene with saved state, game manager and camera rig, runs its first frame and
 * offers helpers to drive the views. A test calls RequestView to start a move and receive the
 * expected placement, lets game time pass with Settle and compares with AssertPlacement. Whether
 * the game is running is set through Play and EndPlay, and some views depend on it. The fixture
 * owns the world and disposes it.
 */
using System.Numerics;
using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Audio;
using Yardworks.Engine.Storage;
using Yardworks.Presentation.Cameras;
using Yardworks.Tests.TestSupport;

namespace Yardworks.Tests.Presentation;

/// <summary>The authored camera rig in a main scene with the saved state and the game manager, after its first frame.</summary>
public sealed class CameraFixture : IDisposable
{
    /// <param name="alongside">Adds further main-scene objects that exist before the rig's first frame.</param>
    public CameraFixture(MemoryStore? store = null, IAudio? audio = null, Action<World>? alongside = null)
    {
        Game = new GameTestWorld(store);
        // The audio is registered before the scene is built, because the music is already started
        // and its volume set by the time the constructor returns.
        if (audio is not null)
        {
            World.Services.Set(audio);
        }
        World.Scenes.BuildInto(World.Scenes.Main, _ =>
        {
            new GameObject(World, nameof(GameData)).AddComponent<GameData>();
            new GameObject(World, nameof(GameManager)).AddComponent<GameManager>();
            new CameraMainSceneFeature().Build(World);
            // Runs inside the build, so what it adds is present when the rig has its first frame.
            alongside?.Invoke(World);
        });
        Game.Host.RunFrames(1);
    }

    public GameTestWorld Game { get; }
    public World World => Game.World;
    /// <summary>
    /// Read from the static instance at each access, so it is valid once the rig exists.
    /// </summary>
    public GameCamera Rig => GameCamera.Instance!;

    /// <summary>The camera's own object, which the views move.</summary>
    public Transform CameraObject => Rig._camera!.Transform;

    public enum View
    {
        Title,
        Play,
        Upgrade,
        EndOfDay,
        CollectCar,
        Food,
    }

    /// <summary>Asks the rig for a view and returns the placement the camera should reach.</summary>
    public (Vector3 Position, Vector3 Rotation) RequestView(View view)
    {
        // The title placement is written out as numbers, while the other views take theirs from
        // the rig or its constants. CollectCar shares the upgrade placement.
        switch (view)
        {
            case View.Title:
                Rig.ResetCamera();
                return (new Vector3(0f, 39f, -14f), new Vector3(67f, 0f, 0f));
            case View.Play:
                Rig.MoveCamera();
                return (Rig._vehicleOffsetPos, Rig._vehicleOffsetRot);
            case View.Upgrade:
                Rig.SetUpgradeCamera();
                return (Rig._upgradeOffsetPos, Rig._upgradeOffsetRot);
            case View.EndOfDay:
                Rig.ProcessLevel();
                return (Rig._dayCompleteOffsetPos, Rig._dayCompleteOffsetRot);
            case View.CollectCar:
                Rig.SetCollectCarCamera();
                return (Rig._upgradeOffsetPos, Rig._upgradeOffsetRot);
            default:
                Rig.SetFoodShaderCamera();
                // The food view keeps the camera's turn, so the expected rotation is whatever the
                // camera has now. Let an earlier move settle first, or this captures a rotation
                // halfway through a turn.
                return (GameCamera.FoodShaderPosition, EulerAngles.FromQuaternion(CameraObject.LocalRotation));
        }
    }

    /// <summary>
    /// Sets the flag without moving the camera. MoveCamera has no effect while it is false, so call
    /// this before asking for the play view.
    /// </summary>
    public void Play() => GameManager.Instance!.Gameing = true;

    public void EndPlay() => GameManager.Instance!.Gameing = false;

    /// <summary>
    /// The default of two seconds outlasts the view moves, of which the end-of-day one takes 1.5 s.
    /// </summary>
    public void Settle(float seconds = 2f) => Game.Host.RunSeconds(seconds);

    public static void AssertPlacement(Vector3 position, Vector3 euler, Transform actual)
    {
        Assert.True(Vector3.Distance(position, actual.LocalPosition) < 1e-3f, $"at {actual.LocalPosition}, expected {position}");
        AssertTurn(euler, actual.LocalRotation);
    }

    public static void AssertTurn(Vector3 euler, Quaternion actual)
    {
        // A quaternion and its negation describe the same rotation, hence the absolute value. An
        // alignment of 1 is an exact match, and the limit of 0.99999 allows a difference of about
        // half a degree.
        var alignment = MathF.Abs(Quaternion.Dot(EulerAngles.ToQuaternion(euler), Quaternion.Normalize(actual)));
        Assert.True(alignment > 0.99999f, $"turned {EulerAngles.FromQuaternion(actual)}, expected {euler}");
    }

    public void Dispose() => Game.Dispose();
}
