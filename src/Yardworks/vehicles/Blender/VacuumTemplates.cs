using Yardworks.Engine;

namespace Yardworks.Vehicles.Blender;

/// <summary>
/// The suction tools the blender's range table names. The range track never changes the tool, so
/// there is one; the blender templates carry it already built.
/// </summary>
public static class VacuumTemplates
{
    public static readonly Template Vacuum0 = new("Vacuum_0", static (world, parent) =>
    {
        var root = new GameObject(world, "Vacuum_0", parent);
        root.AddComponent<VacummTool>();
        return root;
    });

    public static readonly IReadOnlyList<Template> All = [Vacuum0];
}
