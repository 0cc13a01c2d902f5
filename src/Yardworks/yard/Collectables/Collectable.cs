using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Progression.Tasks;

namespace Yardworks.Yard.Collectables;

/// <summary>Base of every pick-up item of the yard: holds the item's authored record.</summary>
public abstract class Collectable : Behaviour
{
    protected internal CollactableData collactableData = new();

    public CollactableData CollactableData => collactableData;

    public int ID => collactableData.Id;

    public float Weight => collactableData.GetWeight();

    public string Icon => collactableData.Icon;

    public int Identifier => collactableData.Identifier;

    public void SetMeshRender(Material? material) => collactableData.SetMeshRender(material);

    public void SetBoltColor(Vector4 color) => collactableData.SetBoltColor(color);

    /// <summary>The daily-task counting step every pick-up shares: each kind the event counts, through the task manager.</summary>
    protected static void CountForTasks(TaskEvent e) => TaskManager.Instance?.Count(e);
}
