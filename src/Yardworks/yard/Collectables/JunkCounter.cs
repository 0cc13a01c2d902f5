using Yardworks.Core.Wiring;
using Yardworks.Engine;

namespace Yardworks.Yard.Collectables;

/// <summary>Shows or hides its own object on the message "SetJunk" (the gameplay panel's junk-counter button).</summary>
public sealed class JunkCounter : Behaviour
{
    protected override void Start() => IAP_Listener.AddListener(IAP_Listener.SetJunk, SetJunk);

    protected override void OnDestroy() => IAP_Listener.RemoveListener(IAP_Listener.SetJunk, SetJunk);

    private void SetJunk(Msg? msg)
    {
        if (IsAlive && msg?.Value is bool show)
        {
            GameObject.SetActive(show);
        }
    }
}
