using Yardworks.Engine;
using Yardworks.Engine.UI;

namespace Yardworks.UI.Settings;

/// <summary>A two-page consent screen with agree and play buttons, kept for scenes that carry it; the game never shows it.</summary>
public sealed class GDPR_UI : Component
{
    public GameObject? firstPage;
    public GameObject? secondPage;
    public Button? btnAgree;
    public Button? btnPlay;
}
