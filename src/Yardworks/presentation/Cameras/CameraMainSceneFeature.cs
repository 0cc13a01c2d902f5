using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Presentation.Components;
using Yardworks.Presentation.Music;

namespace Yardworks.Presentation.Cameras;

/// <summary>
/// The camera rig of the main scene: the rig follows the vehicle, the camera below it starts in the
/// title view, the confetti is the camera's first child (weather effects come after it), and the
/// music plays from the start.
/// </summary>
public sealed class CameraMainSceneFeature : IMainSceneFeature
{
    public void Build(World world)
    {
        var rig = new GameObject(world, nameof(GameCamera));
        var gameCamera = rig.AddComponent<GameCamera>();
        world.Services.Set<IMainCamera>(gameCamera);

        var cameraObject = new GameObject(world, "Main Camera", rig.Transform);
        cameraObject.Transform.LocalPosition = FreeCameraControl.TitlePosition;
        cameraObject.Transform.LocalEulerAngles = FreeCameraControl.TitleRotation;
        gameCamera._camera = cameraObject.AddComponent(new Engine.Rendering.Camera { FieldOfView = CameraViews.FieldOfView });
        cameraObject.AddComponent<FreeCameraControl>();
        gameCamera._conffetiParticle = ConfettiBuilder.Build(world, cameraObject.Transform);

        gameCamera._vehicleOffsetPos = CameraViews.PlayPosition;
        gameCamera._vehicleOffsetRot = CameraViews.PlayRotation;
        gameCamera._upgradeOffsetPos = CameraViews.UpgradePosition;
        gameCamera._upgradeOffsetRot = CameraViews.UpgradeRotation;
        gameCamera._dayCompleteOffsetPos = CameraViews.DayCompletePosition;
        gameCamera._dayCompleteOffsetRot = CameraViews.DayCompleteRotation;

        var music = new GameObject(world, "Music", rig.Transform);
        gameCamera.bgm = music.AddComponent<MusicSource>();
    }
}
