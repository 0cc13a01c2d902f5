using Yardworks.Core.Days;

namespace Yardworks.Core.Wiring;

/// <summary>The game's static state in one place, so each test (or a second world in one process) starts clean.</summary>
internal static class GameStatics
{
    internal static void ResetForTests()
    {
        Singletons.ResetAllForTests();
        IAP_Listener.ResetForTests();
        Timer.ResetForTests();
        LocationSettings.ResetForTests();
        Services.ServiceStatics.ResetForTests();
        UI.Manager.UIManager.ResetForTests();
    }
}
