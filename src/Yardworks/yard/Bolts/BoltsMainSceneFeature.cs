using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.UI.SecondCurrency;

namespace Yardworks.Yard.Bolts;

/// <summary>
/// The bolts' share of the main scene: the pick-up effects in the asset registry and the interface
/// camera beside the game camera, through which bolts and parts fly into the counters.
/// </summary>
public sealed class BoltsMainSceneFeature : IMainSceneFeature
{
    public const string InterfaceCameraName = "InterfaceCamera";

    public void Build(World world)
    {
        var resource = world.Services.Require<IMainSceneCore>().Resource;
        var mainCamera = world.Services.Require<IMainCamera>().View;
        BoltEffects.Register(resource);
        if (mainCamera is null)
        {
            world.Log.Warning("BoltsMainSceneFeature: no game camera; bolts will not fly into the counters");
            return;
        }
        resource.uiCamera = BuildInterfaceCamera(world, mainCamera);
    }

    /// <summary>A camera under the main camera's parent that repeats its view; it is not the main camera.</summary>
    public static Camera BuildInterfaceCamera(World world, Camera mainCamera)
    {
        var go = new GameObject(world, InterfaceCameraName, mainCamera.Transform.Parent);
        var camera = go.AddComponent(new Camera { Depth = mainCamera.Depth + 1, FieldOfView = mainCamera.FieldOfView });
        go.AddComponent(new InterfaceCamera { source = mainCamera });
        return camera;
    }
}
