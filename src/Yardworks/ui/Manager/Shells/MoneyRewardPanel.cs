using Yardworks.Engine;

namespace Yardworks.UI.Manager.Shells;

/// <summary>
/// The popup a money reward pickup opens. It holds the pickup's callback and runs it at every hide,
/// also the new-day clean-up's, so the pickup's countdown always restarts; the offer comes later.
/// </summary>
public sealed class MoneyRewardPanel : Behaviour
{
    public delegate void CallBack(object? arg);

    private CallBack? _callBack;

    /// <summary>Opens the popup and keeps <paramref name="callBack"/> for the hides; a second call while it is open does nothing.</summary>
    public void ShowMoneyRewardInfo(CallBack callBack)
    {
        if (GameObject.ActiveSelf)
        {
            return;
        }
        GameObject.SetActive(true);
        _callBack = callBack;
    }

    /// <summary>Closes the popup and runs the last callback given, which stays for later hides.</summary>
    public void HideMoneyReward()
    {
        GameObject.SetActive(false);
        _callBack?.Invoke(null);
    }
}
