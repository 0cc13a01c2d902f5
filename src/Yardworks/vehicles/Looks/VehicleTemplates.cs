using System.Numerics;
using Yardworks.Core;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Vehicles.Steering;
using static Yardworks.Core.Looks.Shapes;

namespace Yardworks.Vehicles.Looks;

/// <summary>The templates of a vehicle's levels: entry n is built from blueprint n.</summary>
internal static class VehicleTemplates
{
    public static Template[] Build<TBlueprint>(IReadOnlyList<TBlueprint> blueprints, Func<World, Transform?, TBlueprint, GameObject> build)
        where TBlueprint : IVehicleBlueprint
    {
        var templates = new Template[blueprints.Count];
        for (var i = 0; i < templates.Length; i++)
        {
            var blueprint = blueprints[i];
            templates[i] = new Template(blueprint.Name, (world, parent) => build(world, parent, blueprint));
        }
        return templates;
    }

    /// <summary>The template's root, named for the blueprint, with its root component and its model.</summary>
    public static (GameObject Root, TRoot Vehicle, TModel Model) Root<TRoot, TModel>(World world, Transform? parent, IVehicleBlueprint blueprint)
        where TRoot : Behaviour, new()
        where TModel : VehicleModel, new()
    {
        var root = new GameObject(world, blueprint.Name, parent);
        return (root, root.AddComponent<TRoot>(), root.AddComponent<TModel>());
    }

    /// <summary>The driven body ("Controller"): a body without gravity, its volume, the vehicle's controller and the steering.</summary>
    public static GameObject DrivenBody(Transform parent, Vector3 localPosition, BoxCollider volume, VehicleController controller)
    {
        var top = Empty(parent, GameNames.Controller, localPosition);
        var body = top.AddComponent(new Rigidbody { UseGravity = false });
        top.AddComponent(volume);
        controller.rBody = body;
        top.AddComponent(controller);
        top.AddComponent(new JoystickPlayerExample { rb = body });
        return top;
    }
}
