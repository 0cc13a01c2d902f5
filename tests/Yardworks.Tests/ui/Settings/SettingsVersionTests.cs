/*
 * Checks the version label of the settings popup at two levels: the text rule alone, through
 * SettingsLayout.VersionText, and then the label found by name in a started game whose platform
 * reports that version.
 */
using Yardworks.Engine.UI;
using Yardworks.UI.Settings;

namespace Yardworks.Tests.UI.Settings;

public sealed class SettingsVersionTests
{
    [Theory]
    [InlineData("0.9.0", "Yardworks 0.9.0")]
    [InlineData("0.9.0+4d3879fe0c", "Yardworks 0.9.0")]
    [InlineData("1.0.0-rc.1+build.7", "Yardworks 1.0.0-rc.1")]
    [InlineData("+4d3879fe0c", "")]
    [InlineData("", "")]
    public void TheReleaseIsShownWithoutTheBuildAfterThePlus(string version, string shown) =>
        Assert.Equal(shown, SettingsLayout.VersionText(version));

    [Theory]
    [InlineData("0.9.0+4d3879fe0c", "Yardworks 0.9.0")]
    [InlineData("", null)] // a host that gives no version gets no label
    public void ThePopupShowsTheVersionTheHostGives(string version, string? shown)
    {
        // The fixture runs this callback before GameBootstrap.Start, so the version is in place by
        // the time the interface starts.
        using var ui = new UiFixture(services: world => world.Platform.Version = version);
        var settings = ui.World.Scenes.Main.FindComponent<SettingsUI>()!;

        Assert.Equal(shown, settings.Transform.FindDeep("Version")?.GameObject.GetComponent<Label>()?.Text);
    }
}
