namespace Yardworks.Engine.Physics;

/// <summary>Moves bodies and reports volume overlaps once per frame.</summary>
public sealed class PhysicsWorld
{
    private readonly World _world;

    internal PhysicsWorld(World world) => _world = world;

    internal void Step(float deltaTime)
    {
        _ = _world;
        _ = deltaTime;
    }
}
