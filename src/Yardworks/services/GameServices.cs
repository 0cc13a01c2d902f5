using Yardworks.Engine;
using Yardworks.Engine.Services.Ads;
using Yardworks.Engine.Services.Haptics;
using Yardworks.Engine.Services.Http;
using Yardworks.Engine.UI;

namespace Yardworks.Services;

/// <summary>Registers the desktop platform services: ads, HTTP and haptics for the services, and the toast overlay.</summary>
public static class GameServices
{
    /// <summary>
    /// Call once before the main scene is built. <paramref name="configUrlOption"/> is the App's
    /// --config-url; it wins over the settings file in <paramref name="saveFolder"/>.
    /// </summary>
    public static ServicesSettings Install(World world, string? saveFolder, string? configUrlOption)
    {
        ArgumentNullException.ThrowIfNull(world);
        var settings = ServicesSettings.Load(saveFolder, configUrlOption, world.Log);
        world.Services.Set(settings);
        world.Services.Set<IHttpGet>(new HttpClientGet());
        var ads = new GameObject(world, "DesktopAds").AddComponent(new DesktopAdService());
        HouseBanner.Dress(ads.View?.Banner);
        world.Services.Set<IAdService>(ads);
        world.Services.Set<IHaptics>(new NoHaptics());
        ToastOverlay.Create(world);
        return settings;
    }
}
