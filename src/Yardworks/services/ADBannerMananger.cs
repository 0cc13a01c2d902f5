using Yardworks.Engine.Services.Ads;

namespace Yardworks.Services;

/// <summary>The banner: created once at the bottom centre, then only shown; a failed load tries again later.</summary>
public sealed class ADBannerMananger : AdComponent
{
    public bool _isCreated;

    /// <summary>Show as soon as the banner has loaded.</summary>
    public bool _shouldShow;

    public void Show(string adUnitId)
    {
        this.adUnitId = adUnitId;
        if (_isCreated)
        {
            _shouldShow = false;
            Ads?.Banner.Show(adUnitId);
            return;
        }
        World.Log.Info("CreateBanner....");
        _isCreated = true;
        _shouldShow = true;
        Ads?.Banner.Create(adUnitId, BannerPosition.BottomCenter);
    }

    public void Hide(string adUnitId) => Ads?.Banner.Hide(adUnitId);

    /// <summary>The target of the delayed retry.</summary>
    public void reloadShow() => Show(adUnitId);

    protected override void Connect(IAdService ads)
    {
        ads.Banner.Loaded += OnLoaded;
        ads.Banner.LoadFailed += OnLoadFailed;
    }

    protected override void Disconnect(IAdService ads)
    {
        ads.Banner.Loaded -= OnLoaded;
        ads.Banner.LoadFailed -= OnLoadFailed;
    }

    private void OnLoaded(string unit) => OnMainThread(() =>
    {
        retryAttempt = 0;
        if (_shouldShow)
        {
            _shouldShow = false;
            Ads?.Banner.Show(adUnitId);
        }
    });

    private void OnLoadFailed(string unit, string reason) => OnMainThread(() =>
    {
        retryAttempt++;
        Invoke(nameof(reloadShow), RetryDelay(retryAttempt));
    });
}
