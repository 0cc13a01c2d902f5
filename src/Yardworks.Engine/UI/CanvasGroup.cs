namespace Yardworks.Engine.UI;

/// <summary>Fades and locks a whole subtree of the interface at once.</summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Buttons below stop reacting, yet still catch presses.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, presses pass through the subtree to whatever lies below.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
