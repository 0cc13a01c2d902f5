namespace Yardworks.UI.Manager;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class GameplayPanel
{
    public void OnBtnShare()
    {
        // Sharing is not offered on this platform.
    }
}
