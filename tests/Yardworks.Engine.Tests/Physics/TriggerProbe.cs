/*
 * Supplies the physics tests with a behaviour that writes down the enter and leave events its
 * object receives, and with factory methods for worlds and for objects with one box, sphere or
 * capsule collider. A test places shapes, adds a probe to the side it wants to listen on, steps a
 * host and compares the recorded events.
 */
using System.Numerics;
using Yardworks.Engine.Physics;

namespace Yardworks.Engine.Tests.Physics;

/// <summary>Records the enter/leave events its object hears, with what the other side looked like.</summary>
internal sealed class TriggerProbe : Behaviour
{
    public List<string> Events { get; } = new();
    public List<Collider> Others { get; } = new();

    public int Count(string entry) => Events.FindAll(e => e == entry).Count;

    protected internal override void OnTriggerEnter(Collider other) => Record("enter", other);

    protected internal override void OnTriggerExit(Collider other) => Record("exit", other);

    /// <summary>
    /// Adds to both lists together, so the same index in Events and Others means the same event.
    /// The name goes into the text, as in enter:Item, and stays readable after the other object is
    /// destroyed.
    /// </summary>
    private void Record(string kind, Collider other)
    {
        Events.Add($"{kind}:{other.Name}");
        Others.Add(other);
    }
}

internal static class Shapes
{
    /// <summary>
    /// Shapes are triggers by default; a solid that should block or rest on something must be asked
    /// for with trigger: false.
    /// </summary>
    public static GameObject Box(World world, string name, Vector3 position, Vector3 size, bool trigger = true, Transform? parent = null)
    {
        var go = Place(world, name, position, parent);
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return go;
    }

    public static GameObject Sphere(World world, string name, Vector3 position, float radius, bool trigger = true, Transform? parent = null)
    {
        var go = Place(world, name, position, parent);
        var sphere = go.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        sphere.IsTrigger = trigger;
        return go;
    }

    public static GameObject Capsule(World world, string name, Vector3 position, float radius, float height, CapsuleDirection direction, bool trigger = true, Transform? parent = null)
    {
        var go = Place(world, name, position, parent);
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.Radius = radius;
        capsule.Height = height;
        capsule.Direction = direction;
        capsule.IsTrigger = trigger;
        return go;
    }

    public static World NewWorld() => new(new WorldOptions { Log = new MemoryLog(), RethrowErrors = true });

    private static GameObject Place(World world, string name, Vector3 position, Transform? parent)
    {
        var go = new GameObject(world, name, parent);
        // Set after the parent, and in world space, so a shape lands at the given position even
        // under a parent that is not at the origin.
        go.Transform.Position = position;
        return go;
    }
}
