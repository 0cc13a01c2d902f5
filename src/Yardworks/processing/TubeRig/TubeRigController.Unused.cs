using Yardworks.Engine;

namespace Yardworks.Processing.TubeRig;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class TubeRigController
{
    public Transform? targetIK;
    public Transform? snap;
    public Transform? boneBase;
    public Transform? boneTop;
    public Transform? bonePreTop;
}
