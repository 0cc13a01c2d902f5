using Yardworks.Engine;
using Yardworks.Processing.TubeRig;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Processing.Wagons;

/// <summary>
/// A blender's wagon: it carries food from the station to the food shredder. Its station sets it up
/// when the blender becomes the current vehicle; until then it keeps its covers as built.
/// </summary>
public sealed class FoodWagon : WagonController
{
    /// <summary>The tube the blender docks over to empty its bag into the wagon.</summary>
    public TubeRigController? _tubeRigController;

    public GameObject? bag;
    public GameObject? tuoban;

    public override DriverType ServedDriver => DriverType.Blender;

    protected override void Start()
    {
        bag?.SetActive(false);
        tuoban?.SetActive(false);
    }
}
