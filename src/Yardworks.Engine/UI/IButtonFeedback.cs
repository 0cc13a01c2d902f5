namespace Yardworks.Engine.UI;

/// <summary>Hears every button's press and release (click sounds and the like); found in the world's services.</summary>
public interface IButtonFeedback
{
    void Pressed(Button button);

    void Released(Button button);
}
