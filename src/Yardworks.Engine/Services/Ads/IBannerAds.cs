namespace Yardworks.Engine.Services.Ads;

/// <summary>A banner strip: created once, then shown or hidden.</summary>
public interface IBannerAds
{
    event Action<string>? Loaded;

    event Action<string, string>? LoadFailed;

    void Create(string adUnitId, BannerPosition position);

    void Show(string adUnitId);

    void Hide(string adUnitId);
}

public enum BannerPosition
{
    BottomCenter,
    TopCenter,
}
