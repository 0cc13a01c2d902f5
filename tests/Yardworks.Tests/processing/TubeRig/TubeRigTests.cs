/*
 * Checks the tube animations frame by frame through the float properties they write to a material.
 * The constructor builds a small rig with a cylinder mesh and a chain of bones, and runs one frame
 * before any test acts. RealdySend starts a send and resets the countdown values to 10;
 * SetTopBottom then chooses which end counts down. The flow controller is tested on its own pipe
 * and material.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Processing.TubeRig;
using Yardworks.Tests.TestSupport;

namespace Yardworks.Tests.Processing.TubeRig;

public sealed class TubeRigTests : IDisposable
{
    private readonly GameTestWorld _game = new();
    private readonly TubeRigController _rig;
    /// <summary>
    /// The test keeps this instance to read back what the rig writes, so the renderer must share it
    /// and not a copy.
    /// </summary>
    private readonly Material _inner = new("InnerTube", Color.White);

    public TubeRigTests()
    {
        var go = new GameObject(_game.World, "TubeRig");
        var tube = go.AddComponent(new MeshRenderer(PrimitiveMesh.Cylinder, _inner));
        var bones = new Transform[TubeRigController.BulgeBones];
        for (var i = 0; i < bones.Length; i++)
        {
            bones[i] = new GameObject(_game.World, "Bone" + i, go.Transform).Transform;
        }
        _rig = go.AddComponent(new TubeRigController { skinMeshInnerTube = tube, bones = bones, scaleSize = 1.5f, scaleDuration = 0.05f, scaleStepDuration = 0.02f });
        _game.Host.RunFrames(1);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Reads the property after each single frame, so the list shows the step per frame and not
    /// just the final value.
    /// </summary>
    private List<float> Frames(string property, int count)
    {
        var values = new List<float>();
        for (var i = 0; i < count; i++)
        {
            _game.Host.RunFrames(1);
            values.Add(_inner.GetFloat(property));
        }
        return values;
    }

    [Fact]
    public void AfterTheSendTheBottomCountsDownByAHalfAFrameToZeroAndStaysThere()
    {
        _rig.RealdySend();
        _rig.SetTopBottom(false);

        var bottom = Frames(TubeRigController.BottomProperty, 24);

        // From 10 in steps of 0.5, frame 1 gives 9.5 and frame 20 gives 0; the four extra frames
        // prove it doesn't go below zero.
        Assert.Equal(Enumerable.Range(1, 20).Select(i => 10f - 0.5f * i).Concat([0f, 0f, 0f, 0f]), bottom);
        Assert.Equal(10f, _inner.GetFloat(TubeRigController.TopProperty));
    }

    [Fact]
    public void AtTheEndTheTopCountsDownByOneAFrameAndTheCountdownStops()
    {
        _rig.RealdySend();
        _rig.SetTopBottom(true);

        var top = Frames(TubeRigController.TopProperty, 12);

        // The top falls twice as fast as the bottom: 9 after one frame, 0 after ten, then two
        // frames held at zero.
        Assert.Equal(Enumerable.Range(1, 10).Select(i => 10f - i).Concat([0f, 0f]), top);
        Assert.False(_rig.isTopBottom);
    }

    [Fact]
    public void LeftRunningTheBulgePassesTheTubeExactlyTwiceAndEveryBoneEndsAtItsSize()
    {
        _rig.RealdySend();
        _game.Host.RunSeconds(5f);

        Assert.Equal(2, _rig.Passes);
        // Bones swell towards scaleSize 1.5 as the bulge passes, so a bone left above 1 would mean
        // an unfinished pass.
        Assert.All(_rig.bones, bone => Assert.Equal(Vector3.One, bone.LocalScale));
    }

    [Fact]
    public void StoppedTheBulgeEndsAtTheEndOfTheCurrentPass()
    {
        _rig.RealdySend();
        _game.Host.RunFrames(3);
        // The stop arrives three frames into the first pass, which still completes; the second
        // pass is then skipped, giving 1 instead of 2.
        _rig.IsStop = true;
        _game.Host.RunSeconds(5f);

        Assert.Equal(1, _rig.Passes);
    }

    [Fact]
    public void TheFlowWritesTheDriversScaleToTheTopInTheFirstHalfAndToTheBottomInTheSecond()
    {
        var material = new Material("Flow", Color.White);
        var go = new GameObject(_game.World, "FlowPipe");
        var driver = new GameObject(_game.World, "Driver", go.Transform).Transform;
        var flow = go.AddComponent(new TubeFluidFlowController { tubeFlowMesh = go.AddComponent(new MeshRenderer(PrimitiveMesh.Cylinder, material)), dgAni = driver });
        _game.Host.RunFrames(1);

        flow.StartHandleFood(2f);
        _game.Host.RunSeconds(0.5f);
        // The driver's scale runs from 0 to 4 in each half of the 2 s, so 0.5 s in, midway through
        // the first half, the top is near 2.
        Assert.InRange(material.GetFloat(TubeRigController.TopProperty), 1.8f, 2.2f);
        Assert.Equal(0f, material.GetFloat(TubeRigController.BottomProperty));
        _game.Host.RunSeconds(1f);
        // At 1.5 s the top holds its final 4 while the bottom is midway through its own rise, near
        // 2.
        Assert.Equal(4f, material.GetFloat(TubeRigController.TopProperty), 2);
        Assert.InRange(material.GetFloat(TubeRigController.BottomProperty), 1.8f, 2.2f);
        _game.Host.RunSeconds(1f);
        Assert.False(flow.isHandle);
    }
}
