using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.Vehicles.Steering;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class VehicleController
{
    public Transform? _bodySnap;

    public float slowDownSpeed;

    public float rotationStepLerpSpeed;

    public Material? wheelMaterial;

    public int wheelVisualRotateSide;

    public Vector3 wheelRotateAxis;

    public Transform? wheelF1;

    public Transform? wheelF2;

    public Transform[] wheelVisauls = [];
}
