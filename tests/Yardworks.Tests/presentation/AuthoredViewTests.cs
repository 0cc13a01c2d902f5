/*
 * Checks that the authored camera views frame the followed vehicle on a portrait screen. Each case
 * lets the rig follow a vehicle away from the origin, requests a view, waits for the move to end
 * and projects the vehicle's position to pixels. The result must be centred across the screen and
 * lie within a vertical band.
 */
using System.Numerics;
using Yardworks.Engine;

namespace Yardworks.Tests.Presentation;

using View = CameraFixture.View;

public class AuthoredViewTests
{
    private static readonly Vector2 PortraitScreen = new(1080f, 1920f);

    // Vertical band of the screen (0 top, 1 bottom) where the followed vehicle must appear.
    [Theory]
    [InlineData(View.Title, 0.3f, 0.7f)]
    [InlineData(View.Play, 0.45f, 0.7f)]
    [InlineData(View.Upgrade, 0.15f, 0.45f)]
    [InlineData(View.EndOfDay, 0.3f, 0.7f)]
    [InlineData(View.Food, 0.1f, 0.5f)]
    public void TheFollowedVehicleStaysInViewAndAboveTheUpgradePanel(View view, float top, float bottom)
    {
        using var f = new CameraFixture();
        var vehicle = new GameObject(f.World, "Controller");
        vehicle.Transform.Position = new Vector3(12f, 0f, -30f);
        f.Rig.SetFollowObject(vehicle.Transform);
        f.Play();
        // The close view is only asked for during play.
        if (view == View.Food)
        {
            f.RequestView(View.Play);
            f.Settle();
        }

        f.RequestView(view);
        f.Settle();

        var onScreen = f.Rig._camera!.WorldToScreenPoint(vehicle.Transform.Position, PortraitScreen);
        // A positive depth means the vehicle is in front of the camera; without that its screen
        // position would say nothing.
        Assert.True(onScreen.Z > 0f);
        Assert.Equal(PortraitScreen.X / 2f, onScreen.X, 0.5f);
        // Dividing by the height gives the share of the screen: for the play view, 0.45 to 0.7 is
        // pixel 864 to 1344.
        Assert.InRange(onScreen.Y / PortraitScreen.Y, top, bottom);
    }
}
