using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.Tests.UI;

public sealed class TitleWorldLabelsTests
{
    private static readonly string[] TutorialTexts = ["PICK UP JUNK", "GRAB THE BOLT", "UPGRADE YOUR POWER", "DROP IT IN THE SHREDDER"];
    private static readonly string[] LotTexts = ["SOON", "CRANE", "DAY 2", "DAY 3"];

    [Fact]
    public void TheTitleShowsNoWorldLabelsAndPlayBringsTheTutorialsBack()
    {
        using var ui = new UiFixture().LoadedInPortrait();
        ui.Game.Host.RunFrames(2);

        var onTitle = DrawnTexts(ui);
        Assert.DoesNotContain(onTitle, TutorialTexts.Contains);
        Assert.DoesNotContain(onTitle, LotTexts.Contains);

        ui.Ui.startPanel!.OnBtnStart();
        ui.Game.Host.RunFrames(2);

        Assert.Contains(DrawnTexts(ui), TutorialTexts.Contains);
    }

    private static List<string> DrawnTexts(UiFixture ui)
    {
        var canvases = new List<Canvas>();
        RenderRegistry.Of(ui.World).GetCanvasesInDrawOrder(canvases);
        var texts = new List<string>();
        foreach (var canvas in canvases)
        {
            foreach (var graphic in canvas.DrawList)
            {
                if (graphic is Label { Text.Length: > 0 } label && label.IsActiveAndEnabled && label.Color.A > 0f)
                {
                    texts.Add(label.Text);
                }
            }
        }
        return texts;
    }
}
