using Yardworks.Engine;

namespace Yardworks.Services;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class ADManager
{
    public void ShowInterstitial()
    {
        World.Log.Info("show Interstitial");
        _interstitialMananger?.Show(InterstitialADUnit);
    }
}
