/*
 * Renders the still yard in two child processes, one stopped after 3 frames and one well past
 * StillMeshes.FirstSettleFrames, and compares the saved pictures. Shot runs the child and loads
 * its picture; the test owns both images and the folder, and releases them in the finally blocks.
 */
using Yardworks.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Yardworks.Raylib.Tests.Scene;

public sealed class StillYardWindowTests
{
    [XvfbFact]
    public void A_still_yard_looks_the_same_from_merged_meshes_as_drawn_shape_by_shape()
    {
        var folder = Directory.CreateTempSubdirectory("yardworks-still-").FullName;
        try
        {
            var moving = Shot(folder, frames: 3);
            var merged = Shot(folder, frames: StillMeshes.FirstSettleFrames + 10);
            try
            {
                var differing = 0;
                // Every second pixel each way is a quarter of the picture, hence the division by 4
                // in the limit. A pixel differs when its worst channel is off by more than 24, and
                // one sample in 500 may: 259 for a 540 × 960 picture.
                for (var y = 0; y < moving.Height; y += 2)
                {
                    for (var x = 0; x < moving.Width; x += 2)
                    {
                        var a = Rl.GetImageColor(moving, x, y);
                        var b = Rl.GetImageColor(merged, x, y);
                        differing += Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B))) > 24 ? 1 : 0;
                    }
                }
                // Edges may round a pixel either way; a misplaced, unlit or untextured shape covers thousands.
                Assert.True(differing < moving.Width * moving.Height / 4 / 500, $"{differing} pixels differ");
            }
            finally
            {
                Rl.UnloadImage(moving);
                Rl.UnloadImage(merged);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static Raylib_cs.Image Shot(string folder, int frames)
    {
        // The frame count in the name keeps the two pictures apart in the shared folder.
        var png = Path.Combine(folder, $"after{frames}.png");
        var run = ChildProcess.RunUnderXvfb(typeof(SmokeEntry).Assembly.Location, [StillYardScene.Command, png, frames.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        Assert.True(run.ExitCode == 0 && File.Exists(png), $"exit {run.ExitCode}\n{run.Output}\n{run.Error}");
        return Rl.LoadImage(png);
    }
}
