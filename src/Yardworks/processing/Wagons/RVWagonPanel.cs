using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;
using Yardworks.Services;
using Yardworks.UI.Manager;
using Yardworks.UI.Widgets;

namespace Yardworks.Processing.Wagons;

/// <summary>
/// The offer a locked railway station opens: its wagons for a rewarded video, or a way to drive on.
/// Only a video granted while the offer is open frees the station, and only once.
/// </summary>
public sealed partial class RVWagonPanel : UIPanel
{
    public const float PressedScale = 1.2f;
    public const float PressSeconds = 0.2f;

    public Button? btnRV;
    public Button? btnClose;
    public Button? btnLose;

    /// <summary>The id of the station that opened the panel.</summary>
    public int unlockId;

    private bool _awaitingVideo;
    private Tween _rvScale;

    /// <summary>Prepares the panel for station <paramref name="id"/>: the small close button only when the configuration asks for it.</summary>
    public void SetUnlockId(int id)
    {
        var smallClose = ADManager.inst?.RemoteGameConfig.smallBtnClose == 1;
        btnClose?.GameObject.SetActive(smallClose);
        btnLose?.GameObject.SetActive(!smallClose);
        // The vehicle may touch the station again while its video plays: that video still counts.
        if (id != unlockId)
        {
            _awaitingVideo = false;
        }
        unlockId = id;
    }

    public void OnBtnClose()
    {
        // A reward reported after the panel closed belongs to no offer any more.
        _awaitingVideo = false;
        GameObject.SetActive(false);
    }

    public void OnBtnRVDown() => UiTweens.Rescale(ref _rvScale, btnRV?.Transform, PressedScale, PressSeconds);

    public void OnBtnRVUp()
    {
        UiTweens.Rescale(ref _rvScale, btnRV?.Transform, 1f, PressSeconds);
        if (ADManager.inst is { } ads)
        {
            _awaitingVideo = true;
            ads.ShowVideo(OnVideoRewarded);
        }
    }

    private void OnVideoRewarded()
    {
        if (!_awaitingVideo || !IsAlive || !GameObject.ActiveSelf)
        {
            return;
        }
        _awaitingVideo = false;
        IAP_Listener.SendMsg(IAP_Listener.RWWagon, new Msg(unlockId));
        OnBtnClose();
    }
}
