using Yardworks.Engine;

namespace Yardworks.TestSupport;

/// <summary>Lets a test find what a scene holds; the game itself reaches its objects through the routes its builders give.</summary>
public static class SceneSearch
{
    /// <summary>The first component of that type under the scene's roots, in root order, depth first.</summary>
    public static T? FindComponent<T>(this Scene scene, bool includeInactive = true) where T : class
    {
        foreach (var root in scene.Roots)
        {
            if (root.GetComponentInChildren<T>(includeInactive) is { } hit)
            {
                return hit;
            }
        }
        return null;
    }
}
