/*
 * Checks how ServicesSettings.Load combines a settings file with an optional address, and what it
 * logs. Each test gets its own temporary folder and MemoryLog, writes the file through Write if it
 * needs one, and compares the loaded settings by value. Dispose removes the folder with whatever
 * was written.
 */
using Yardworks.Engine;
using Yardworks.Services;

namespace Yardworks.Tests.services;

public sealed class ServicesSettingsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("yardworks-settings-").FullName;
    private readonly MemoryLog _log = new();

    [Fact]
    public void The_file_gives_every_setting_and_the_option_overrides_the_address()
    {
        // The unknown "other" field must be ignored without a log line.
        Write("""{"configUrl":"https://cfg.example/gp.json","sdkKey":"K3Y","videoAdUnit":"v","bannerAdUnit":"b","interstitialAdUnit":"i","other":1}""");

        var fromFile = ServicesSettings.Load(_folder, null, _log);
        // The spaces around the option must be trimmed: the result is compared with the bare
        // address.
        var overridden = ServicesSettings.Load(_folder, " http://127.0.0.1:9/x.json ", _log);

        Assert.Equal(new ServicesSettings("https://cfg.example/gp.json", "K3Y", "v", "b", "i"), fromFile);
        Assert.Equal(fromFile with { ConfigUrl = "http://127.0.0.1:9/x.json" }, overridden);
        Assert.Empty(_log.Lines);
    }

    /// <summary>
    /// Only the file is dropped: the address option still applies, while a readable sdkKey beside a
    /// bad configUrl is lost with the rest.
    /// </summary>
    [Theory]
    [InlineData("""{"sdkKey":"K3Y","configUrl":5}""", "'configUrl' must be a text")]
    [InlineData("""{"sdkKey":"K3Y",""", "not valid JSON")]
    [InlineData("""["K3Y"]""", "not a JSON object")]
    [InlineData(null, "larger than 65536 bytes")]
    public void A_broken_file_is_reported_in_one_line_without_its_contents_and_ignored(string? text, string problem)
    {
        // The null row builds valid JSON whose padding alone is MaxFileBytes long, so the wrapper
        // pushes it over the limit and size is the only reason to refuse it.
        Write(text ?? "{\"sdkKey\":\"K3Y\",\"pad\":\"" + new string('x', ServicesSettings.MaxFileBytes) + "\"}");

        var settings = ServicesSettings.Load(_folder, "http://127.0.0.1:9/x.json", _log);

        Assert.Equal(ServicesSettings.None with { ConfigUrl = "http://127.0.0.1:9/x.json" }, settings);
        Assert.Equal(["[warn] settings.json: " + problem + "; ignored"], _log.Lines);
        // The key is in every one of these files, so a message that quoted the text would fail
        // here.
        Assert.DoesNotContain("K3Y", _log.Lines[0], StringComparison.Ordinal);
    }

    [Fact]
    public void No_file_means_no_settings_and_no_complaint()
    {
        Assert.Equal(ServicesSettings.None, ServicesSettings.Load(_folder, null, _log));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Printing_the_settings_never_shows_the_key_or_the_ad_units()
    {
        var text = new ServicesSettings("https://cfg.example/gp.json", "K3Y", "unit-v", "unit-b", "unit-i").ToString();

        // The address is not in this list, so printing it is allowed.
        foreach (var secret in new[] { "K3Y", "unit-v", "unit-b", "unit-i" })
        {
            Assert.DoesNotContain(secret, text, StringComparison.Ordinal);
        }
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private void Write(string text) => File.WriteAllText(Path.Combine(_folder, ServicesSettings.FileName), text);
}
