using Yardworks.Engine.Services.Ads;

namespace Yardworks.Services;

/// <summary>An ad component of one full-screen format: it hears the four events every such format raises.</summary>
public abstract class FullScreenAdComponent : AdComponent
{
    /// <summary>The format of <paramref name="ads"/> this component shows.</summary>
    protected abstract IFullScreenAds Format(IAdService ads);

    protected override void Connect(IAdService ads)
    {
        var format = Format(ads);
        format.Loaded += OnLoaded;
        format.LoadFailed += OnLoadFailed;
        format.DisplayFailed += OnDisplayFailed;
        format.Hidden += OnHidden;
    }

    protected override void Disconnect(IAdService ads)
    {
        var format = Format(ads);
        format.Loaded -= OnLoaded;
        format.LoadFailed -= OnLoadFailed;
        format.DisplayFailed -= OnDisplayFailed;
        format.Hidden -= OnHidden;
    }

    protected abstract void OnLoaded(string unit);

    protected abstract void OnLoadFailed(string unit, string reason);

    protected abstract void OnDisplayFailed(string unit, string reason);

    protected abstract void OnHidden(string unit);
}
