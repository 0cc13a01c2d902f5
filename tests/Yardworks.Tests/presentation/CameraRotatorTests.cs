/*
 * Checks that CameraRotator turns its object about the vertical axis at its speed in degrees per
 * second, leaving pitch and roll alone.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Presentation.Components;
using Yardworks.Tests.TestSupport;

namespace Yardworks.Tests.Presentation;

public class CameraRotatorTests
{
    /// <summary>
    /// The end yaw is yaw plus speed times seconds, wrapped at 360: the last row gives 350 + 20 *
    /// 1.5 = 380, which is 20. A negative speed turns back, as in 90 - 45 = 45.
    /// </summary>
    [Theory]
    [InlineData(30f, 0f, 10f, 5f, 2f, 10f)]
    [InlineData(0f, 90f, 20f, -45f, 1f, 45f)]
    [InlineData(60f, 350f, 0f, 20f, 1.5f, 20f)]
    public void TurnsOnlyTheYawBySpeedTimesTime(float pitch, float yaw, float roll, float speed, float seconds, float endYaw)
    {
        using var game = new GameTestWorld();
        var turning = new GameObject(game.World, "sky");
        turning.Transform.LocalEulerAngles = new Vector3(pitch, yaw, roll);
        turning.AddComponent<CameraRotator>().speed = speed;

        game.Host.RunSeconds(seconds);

        var expected = EulerAngles.ToQuaternion(new Vector3(pitch, endYaw, roll));
        Assert.True(MathF.Abs(Quaternion.Dot(expected, turning.Transform.Rotation)) > 0.99999f, $"turned to {turning.Transform.EulerAnglesWorld}");
    }
}
