using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.Processing.Shredders;

/// <summary>Base of the shredders: the belt whose texture scrolls by a fixed step every frame.</summary>
public abstract class Shredder : Behaviour
{
    /// <summary>Belt texture advance per frame; a per-frame step, not scaled by the frame time.</summary>
    public const float BeltStep = 0.035f;

    public Material? conveyorMaterial;

    /// <summary>The belt material in use, taken from <see cref="conveyorMaterial"/> on the first frame.</summary>
    protected Material? _conveyorMaterial;

    protected Vector2 _offest;

    public Material? ConveyorMaterial => conveyorMaterial;

    /// <summary>First-frame step: the belt and its current offset.</summary>
    protected void TakeBelt()
    {
        _conveyorMaterial = conveyorMaterial;
        _offest = _conveyorMaterial?.TextureOffset ?? Vector2.Zero;
    }

    /// <summary>Advances one belt by a frame's step.</summary>
    protected static void ScrollBelt(Material? belt, ref Vector2 offset)
    {
        if (belt is null)
        {
            return;
        }
        offset.Y += BeltStep;
        belt.TextureOffset = offset;
    }
}
