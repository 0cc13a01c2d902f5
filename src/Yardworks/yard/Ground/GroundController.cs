using Yardworks.Core.Wiring;
using Yardworks.Engine;

namespace Yardworks.Yard.Ground;

/// <summary>Shows or hides the location's ground on "SetGround" (the gameplay panel's ground toggle).</summary>
public sealed class GroundController : Behaviour
{
    public void SetGroundState(Msg? msg)
    {
        if (IsAlive && msg?.Value is bool show)
        {
            GameObject.SetActive(show);
        }
    }

    protected override void Start() => IAP_Listener.AddListener(IAP_Listener.SetGround, SetGroundState);

    protected override void OnDestroy() => IAP_Listener.RemoveListener(IAP_Listener.SetGround, SetGroundState);
}
