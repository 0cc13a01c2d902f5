using Yardworks.Engine.Rendering;

namespace Yardworks.Engine.UI;

/// <summary>Short messages to the player over everything else.</summary>
public interface IToast
{
    void Show(string text, Color color, ToastPosition position, float duration);
}
