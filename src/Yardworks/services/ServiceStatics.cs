namespace Yardworks.Services;

/// <summary>The static state of the ad and haptics services, cleared with the rest of the game's statics.</summary>
internal static class ServiceStatics
{
    internal static void ResetForTests()
    {
        ADManager.inst = null;
        VibrationManager.playTime = 0;
    }
}
