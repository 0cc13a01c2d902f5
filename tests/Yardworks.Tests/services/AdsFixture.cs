using Yardworks.Engine.Services.Ads;
using Yardworks.Engine.Services.Http;
using Yardworks.Services;
using Yardworks.Tests.TestSupport;

namespace Yardworks.Tests.services;

/// <summary>A world with an <see cref="ADManager"/> over a <see cref="FakeAdService"/>, its ad units set from settings.</summary>
internal sealed class AdsFixture : IDisposable
{
    public AdsFixture(bool isEditor = false, IHttpGet? http = null, string configUrl = "")
    {
        Game = new GameTestWorld(isEditor: isEditor);
        Game.World.Services.Set<IAdService>(Ads);
        Game.World.Services.Set(new ServicesSettings(configUrl, "sdk-key", "video-unit", "banner-unit", "interstitial-unit"));
        if (http is not null)
        {
            Game.World.Services.Set(http);
        }
        Manager = Game.Add<ADManager>("ADManager");
    }

    public GameTestWorld Game { get; }
    public FakeAdService Ads { get; } = new();
    public ADManager Manager { get; }

    /// <summary>First frame (the manager starts), then the SDK reports it is ready and the next frame handles that.</summary>
    public AdsFixture Started()
    {
        Game.Host.RunFrames(1);
        Ads.RaiseInitialized();
        Game.Host.RunFrames(1);
        return this;
    }

    public void Dispose() => Game.Dispose();
}
