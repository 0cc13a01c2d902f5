using Yardworks.Core.Days;
using Yardworks.Engine;
using Yardworks.Engine.UI;

namespace Yardworks.UI.Widgets;

/// <summary>
/// Draws a canvas of world labels only while the day is in play, so the title screen stays clear of
/// markers and lot labels that would otherwise show through it or pile at the screen's edge.
/// </summary>
public sealed class ShownInPlay : Behaviour
{
    public Canvas? canvas;

    public static ShownInPlay On(Canvas canvas) => canvas.GameObject.AddComponent(new ShownInPlay { canvas = canvas });

    protected override void LateUpdate()
    {
        var inPlay = GameManager.Instance is { Gameing: true };
        if (canvas is not null && canvas.Enabled != inPlay)
        {
            canvas.Enabled = inPlay;
        }
    }
}
