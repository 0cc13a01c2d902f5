/*
 * Relays pointer callbacks, received through the handler interfaces, to the matching C# event with
 * the same argument, keeping no press state and, unlike Button, checking no interactable flag.
 */
namespace Yardworks.Engine.UI;

/// <summary>Pointer events of any interface object as plain C# events, for elements that are not buttons.</summary>
public sealed class EventTrigger : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>
    /// Subscribers share one reused event object, so a handler that stores it will later read
    /// another event's values.
    /// </summary>
    public event Action<PointerEventData>? PointerDown;
    public event Action<PointerEventData>? PointerUp;
    public event Action<PointerEventData>? PointerClick;
    public event Action<PointerEventData>? PointerEnter;
    public event Action<PointerEventData>? PointerExit;

    /// <summary>
    /// Explicit implementation keeps these callable only through their interfaces; with no
    /// subscriber, the call does nothing.
    /// </summary>
    void IPointerDownHandler.OnPointerDown(PointerEventData e) => PointerDown?.Invoke(e);
    void IPointerUpHandler.OnPointerUp(PointerEventData e) => PointerUp?.Invoke(e);
    void IPointerClickHandler.OnPointerClick(PointerEventData e) => PointerClick?.Invoke(e);
    void IPointerEnterHandler.OnPointerEnter(PointerEventData e) => PointerEnter?.Invoke(e);
    void IPointerExitHandler.OnPointerExit(PointerEventData e) => PointerExit?.Invoke(e);
}
