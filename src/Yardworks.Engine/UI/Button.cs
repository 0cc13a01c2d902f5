namespace Yardworks.Engine.UI;

/// <summary>
/// A pressable object. Game buttons squash on <see cref="OnDown"/> and act on <see cref="OnUp"/>;
/// <see cref="OnClick"/> fires only when the release is over the button. A button that took a
/// press always gets its release, so a squash is always undone.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerExitHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>Between a press and its release.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>False while the button or a group above it is switched off.</summary>
    public bool IsInteractable => Interactable && (GetComponent<RectTransform>()?.InteractableInHierarchy ?? true);

    public event Action? OnDown;
    public event Action? OnUp;
    public event Action? OnClick;
    public event Action? OnExit;

    void IPointerDownHandler.OnPointerDown(PointerEventData e)
    {
        if (!IsInteractable)
        {
            return;
        }
        IsPressed = true;
        World.Services.Get<IButtonFeedback>()?.Pressed(this);
        OnDown?.Invoke();
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData e)
    {
        if (!IsPressed)
        {
            return;
        }
        IsPressed = false;
        World.Services.Get<IButtonFeedback>()?.Released(this);
        OnUp?.Invoke();
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData e)
    {
        if (IsInteractable)
        {
            OnClick?.Invoke();
        }
    }

    void IPointerExitHandler.OnPointerExit(PointerEventData e)
    {
        if (IsInteractable)
        {
            OnExit?.Invoke();
        }
    }
}
