namespace Yardworks.Engine.UI;

/// <summary>Fades and locks a whole subtree of the interface at once.</summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;
    private bool _interactable = true;
    private bool _blocksRaycasts = true;

    public float Alpha
    {
        get => _alpha;
        set => Set(ref _alpha, Math.Clamp(value, 0f, 1f));
    }

    /// <summary>Buttons below stop reacting, yet still catch presses.</summary>
    public bool Interactable
    {
        get => _interactable;
        set => Set(ref _interactable, value);
    }

    /// <summary>When false, presses pass through the subtree to whatever lies below.</summary>
    public bool BlocksRaycasts
    {
        get => _blocksRaycasts;
        set => Set(ref _blocksRaycasts, value);
    }

    protected internal override void OnEnable() => LayoutChanges.Mark(this);

    protected internal override void OnDisable() => LayoutChanges.Mark(this);

    // The layout hands the group's settings down to every rectangle below.
    private void Set<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (!setting.Equals(value))
        {
            setting = value;
            LayoutChanges.Mark(this);
        }
    }
}
