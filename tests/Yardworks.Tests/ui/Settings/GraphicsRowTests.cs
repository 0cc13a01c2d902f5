using Yardworks.Core;
using Yardworks.Core.State;
using Yardworks.Engine.Storage;
using Yardworks.Tests.TestSupport;
using Yardworks.Engine.Hosting;
using Yardworks.Engine.Input;
using Yardworks.Engine.UI;
using Yardworks.UI.Settings;

namespace Yardworks.Tests.UI.Settings;

public sealed class GraphicsRowTests : IDisposable
{
    private readonly SettingsFixture _f = new();

    public void Dispose() => _f.Dispose();

    private SettingsUI Settings => _f.Settings;

    [Fact]
    public void TheRowCyclesAutoHighLowAndRoundEachSavedAndGivenToTheWindowAtOnce()
    {
        Settings.ShowSetting();
        Assert.Equal("GRAPHICS: AUTO", Settings.txtGraphics!.Text);

        (GraphicsQuality, string)[] steps =
        [
            (GraphicsQuality.High, "GRAPHICS: HIGH"),
            (GraphicsQuality.Low, "GRAPHICS: LOW"),
            (GraphicsQuality.Auto, "GRAPHICS: AUTO"),
        ];
        foreach (var (quality, caption) in steps)
        {
            Settings.OnBtnGraphicsDown();
            Settings.OnBtnGraphicsUp();

            Assert.Equal(quality, _f.Window.Graphics);
            // The fallback of -1 matches no quality, so a key that was not written fails the
            // check.
            Assert.Equal((int)quality, _f.Ui.Game.Store.GetInt(GameNames.Keys.GameGraphics, -1));
            Assert.Equal(caption, Settings.txtGraphics.Text);
        }
    }

    [Fact]
    public void TheArrowsReachTheRowAndEnterPressesIt()
    {
        Settings.ShowSetting();
        // Lets the opening fade finish, which takes ten frames.
        _f.Ui.Game.Host.RunFrames(10);
        var focus = FocusNavigator.Of(_f.Ui.World);

        // At most eight taps; if the row is out of reach the loop ends and the check below names
        // the button it stopped on.
        for (var i = 0; i < 8 && focus.Focused?.Name != "Graphics"; i++)
        {
            _f.Tap(Key.Down);
        }
        Assert.Equal("Graphics", focus.Focused?.Name);
        _f.Tap(Key.Enter);

        // One press from the starting Auto gives High, the first step of the cycle.
        Assert.Equal(GraphicsQuality.High, _f.Window.Graphics);
        Assert.Equal("GRAPHICS: HIGH", Settings.txtGraphics!.Text);
    }

    [Fact]
    public void TheSavedChoiceReachesTheWindowWhenPlayBeginsAndTheRowShowsIt()
    {
        // Set once play is already running, so the component present since the start has done its
        // work. A second one is added below to read the value as it would at a fresh start.
        _f.Ui.Data.GameGraphicsType = (int)GraphicsQuality.Low;

        _f.Ui.Game.Add<GraphicsSetting>("LaterStart");
        _f.Ui.Game.Host.RunFrames(1);

        Assert.Equal(GraphicsQuality.Low, _f.Window.Graphics);
        Settings.ShowSetting();
        Assert.Equal("GRAPHICS: LOW", Settings.txtGraphics!.Text);
    }
}

public sealed class GraphicsRowWithoutWindowTests
{
    [Fact]
    public void WithoutAWindowTheRowIsHiddenAndPlayStartsAsUsual()
    {
        using var f = new SettingsFixture(withWindow: false);

        f.Settings.ShowSetting();

        Assert.False(f.Settings.btnGraphics!.GameObject.ActiveSelf);
    }
}

public sealed class SavedGraphicsTests
{
    [Theory]
    [InlineData(null, 0)] // a save from before the choice: Auto, and nothing written
    [InlineData(2, 2)]
    [InlineData(1, 1)]
    public void TheChoiceLoadsAsSavedAndAnOldSaveAsAuto(int? saved, int loaded)
    {
        var store = new MemoryStore();
        // With null the key is left out of the store, which is how an old save looks.
        if (saved is { } value)
        {
            store.SetInt(GameNames.Keys.GameGraphics, value);
        }
        using var game = new GameTestWorld(store);

        var data = game.Add<GameData>();

        Assert.Equal(loaded, data.GameGraphicsType);
        // For an old save the key must still be absent after loading: Auto is assumed, not written
        // back.
        Assert.Equal(saved is not null, store.KindOf(GameNames.Keys.GameGraphics) == StoredKind.Int);
        Assert.DoesNotContain(game.Log.Lines, l => l.Contains("GameData: saved", StringComparison.Ordinal));
    }
}
