using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.Processing.TubeRig;

/// <summary>
/// Draws what a tube's "_top" and "_bottom" say: a column of food inside the tube between two
/// heights read from the material every frame. A feeding tube counts down from 10 (the food's
/// front runs down as "_bottom" falls, its tail as "_top" falls); a flow tube fills up to 4 (the
/// front runs from the inlet as "_top" rises, the tail as "_bottom" rises).
/// </summary>
public sealed class FluidColumn : Behaviour
{
    public enum Reading
    {
        CountDown,
        FillUp,
    }

    /// <summary>The tube whose material holds the two values.</summary>
    public MeshRenderer? tube;

    /// <summary>The column drawn; scaled along its parent's y, which runs along the tube from its outlet (0) to its inlet (<see cref="length"/>).</summary>
    public Transform? column;

    public float length = 1f;
    public Reading reading;

    protected override void LateUpdate()
    {
        if (tube is null || column is null)
        {
            return;
        }
        var material = tube.Material;
        var top = material.GetFloat(TubeRigController.TopProperty);
        var bottom = material.GetFloat(TubeRigController.BottomProperty);
        float low;
        float high;
        if (reading == Reading.CountDown)
        {
            low = bottom / TubeRigController.CountdownStart;
            high = top / TubeRigController.CountdownStart;
        }
        else
        {
            low = 1f - top / TubeFluidFlowController.FlowEnd;
            high = 1f - bottom / TubeFluidFlowController.FlowEnd;
        }
        low = Math.Clamp(low, 0f, 1f) * length;
        high = Math.Clamp(high, 0f, 1f) * length;
        var size = MathF.Max(0f, high - low);
        column.LocalPosition = new Vector3(0f, low + size * 0.5f, 0f);
        var scale = column.LocalScale;
        column.LocalScale = new Vector3(scale.X, size, scale.Z);
    }
}
