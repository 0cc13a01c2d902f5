
namespace Yardworks.Engine.UI;

/// <summary>Every frame the pointer moves while the press it took is held.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData e);
}
