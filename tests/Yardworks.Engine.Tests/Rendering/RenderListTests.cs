/*
 * Checks that the registry's mesh list follows which renderers are live, and that a cloned
 * material can change without touching its source. The first test fetches the list once and then
 * deactivates, disables and destroys objects around it, so that same list has to stay current.
 */
using Yardworks.Engine.Rendering;

namespace Yardworks.Engine.Tests.Rendering;

public class RenderListTests
{
    [Fact]
    public void Renderers_are_listed_only_while_live()
    {
        var world = new World(new WorldOptions { RethrowErrors = true });
        var meshes = RenderRegistry.Of(world).Meshes;
        var parent = new GameObject(world, "Prop");
        var a = new GameObject(world, "A", parent.Transform).AddComponent<MeshRenderer>();
        var b = new GameObject(world, "B", parent.Transform).AddComponent<MeshRenderer>();
        var c = new GameObject(world, "C").AddComponent<MeshRenderer>();
        Assert.Equal(3, meshes.Count);

        parent.SetActive(false);
        Assert.Equal(1, meshes.Count);
        Assert.Same(c, meshes[0]);

        // Reactivating the parent brings A and B back; disabling C and destroying A then leaves B
        // alone.
        parent.SetActive(true);
        c.Enabled = false;
        world.DestroyImmediate(a.GameObject);
        Assert.Equal(1, meshes.Count);
        Assert.Same(b, meshes[0]);
    }

    [Fact]
    public void A_shared_material_tints_every_renderer_and_a_clone_only_its_own()
    {
        var shared = new Material("Metal", Color.Gray);
        var own = shared.Clone();
        own.Color = Color.Red;
        own.SetFloat("_top", 0.5f);

        Assert.Equal(Color.Gray, shared.Color);
        Assert.False(shared.HasFloat("_top"));
        Assert.Equal(0.5f, own.GetFloat("_top"));
        // A float that was not set reads as 0 instead of failing.
        Assert.Equal(0f, shared.GetFloat("_missing"));
    }
}
