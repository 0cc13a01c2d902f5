namespace Yardworks.Engine;

/// <summary>A named set of root objects; the main scene stays, location-like scenes come and go.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = new();

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLoaded { get; internal set; }
    /// <summary>
    /// A live view, not a snapshot: SceneManager reads its count again after each destroy while
    /// unloading.
    /// </summary>
    public IReadOnlyList<GameObject> Roots => _roots;

    /// <summary>Depth-first search of every root for an object of that name.</summary>
    public GameObject? Find(string name)
    {
        foreach (var root in _roots)
        {
            var hit = root.Transform.FindDeep(name);
            if (hit is not null)
            {
                return hit.GameObject;
            }
        }
        return null;
    }

    internal void AddRoot(GameObject gameObject)
    {
        if (gameObject.IsSceneRoot)
        {
            return;
        }
        gameObject.IsSceneRoot = true;
        _roots.Add(gameObject);
    }

    internal void RemoveRoot(GameObject gameObject)
    {
        // Lifecycle.Destroy calls this for child objects too, and the flag spares them a search of
        // the list.
        if (!gameObject.IsSceneRoot)
        {
            return;
        }
        gameObject.IsSceneRoot = false;
        _roots.Remove(gameObject);
    }

    public override string ToString() => Name;
}
