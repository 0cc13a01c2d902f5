using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Processing.Shredders;

namespace Yardworks.Tests.Processing;

/// <summary>A metal junk item as the shredder sees it: a weight, an identifier, a task count, and a fall of 0.1 a frame once released.</summary>
internal sealed class FallingJunk : Behaviour, IShredderJunk
{
    public float weight;
    public int identifier;
    public int counted;
    public bool falling;

    public float Weight => weight;
    public int Identifier => identifier;

    public void HandleMetaJunk() => counted++;

    public static FallingJunk Create(World world, Transform parent, string name, float weight, int identifier, Vector3 position)
    {
        var item = new GameObject(world, name, parent);
        item.Transform.Position = position;
        item.AddComponent(new BoxCollider { IsTrigger = true, Size = new(0.8f, 0.8f, 0.8f) });
        var junk = item.AddComponent<FallingJunk>();
        junk.weight = weight;
        junk.identifier = identifier;
        return junk;
    }

    protected override void Update()
    {
        if (falling)
        {
            Transform.Position -= new Vector3(0f, 0.1f, 0f);
        }
    }
}
