namespace Yardworks.Services;

/// <summary>
/// The remotely loaded switches and ad timings. The JSON document uses these field names; absent
/// fields keep these defaults.
/// </summary>
public sealed class RemoteGameConfig
{
    public int checkState;
    public int smallBtnClose = 1;
    public int moneyRewardTime;
    public int pullVideo;
    public bool inAudit = true;
    public int videoShowInterval = 1_200_000;
    public int showRateTime = 600;
    public int SupporterShowInterval = 120;
}
