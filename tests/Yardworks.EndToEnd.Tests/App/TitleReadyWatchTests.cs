/*
 * Steps a real game frame by frame to check when TitleReadyWatch reports the title ready: not
 * before its entry time has passed, and only once it has stopped moving.
 */
using Yardworks.App;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.UI.Manager;

namespace Yardworks.EndToEnd.Tests.App;

public sealed class TitleReadyWatchTests
{
    [Fact]
    public void The_title_is_up_once_its_entry_moves_are_over_and_not_while_it_slides_in()
    {
        using var game = new YardGame();
        var watch = new TitleReadyWatch();
        int? shown = null;
        int? ready = null;
        // The cap of 1200 frames, 20 s at 60 a second, turns a title that never gets ready into a
        // failure instead of an endless loop.
        for (var frame = 0; frame < 1200 && ready is null; frame++)
        {
            game.Host.RunFrames(1);
            shown ??= YardView.TitleShown ? frame : null;
            ready = watch.Ready(game.World) ? frame : null;
        }

        Assert.NotNull(shown);
        Assert.NotNull(ready);
        Assert.True(ready - shown >= StartPanel.EntrySeconds * 60f, $"up at frame {ready}, {ready - shown} frames after the title showed");
        var title = UIManager.Instance!.startPanel!.title!;
        var rest = title.AnchoredPosition;
        game.Host.RunFrames(30);
        Assert.Equal(rest, title.AnchoredPosition);
        Assert.True(watch.Ready(game.World));
    }
}
