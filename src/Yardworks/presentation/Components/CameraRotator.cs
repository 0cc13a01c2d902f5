using System.Numerics;
using Yardworks.Engine;

namespace Yardworks.Presentation.Components;

/// <summary>Turns its object about the world's vertical axis at a steady rate, keeping pitch and roll.</summary>
public sealed class CameraRotator : Behaviour
{
    /// <summary>Degrees per second.</summary>
    public float speed = 5f;

    protected override void Update()
    {
        var turn = EulerAngles.AxisAngle(Vector3.UnitY, World.Time.DeltaTime * speed);
        Transform.Rotation = Quaternion.Normalize(turn * Transform.Rotation);
    }
}
