
/*
 * Hears a press begin; FocusNavigator calls it before any up or click handler.
 */
namespace Yardworks.Engine.UI;

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData e);
}
