/*
 * Checks the badge's rise and fade, and that only a show after a hide restarts them. The
 * constructor builds it inactive on a canvas, and Show activates it before starting the animation.
 * Tests advance time and read the rect's position and the image's alpha.
 */
using System.Numerics;
using Yardworks.Engine.UI;
using Yardworks.Tests.TestSupport;
using Yardworks.UI.Indicators;
using Yardworks.UI.Widgets;

namespace Yardworks.Tests.UI.Indicators;

public sealed class FullBadgeTests : IDisposable
{
    private readonly GameTestWorld _game = new();
    private readonly FullIndicatorUI _badge;
    private readonly RectTransform _rect;

    public FullBadgeTests()
    {
        var canvas = UiBuilder.CreateCanvas(_game.World, "Canvas");
        _rect = GameUi.Group(canvas.Transform, nameof(FullIndicatorUI), active: false).Pin(Anchors.Center, new Vector2(40f, 0f), new Vector2(360f, 130f));
        _badge = FullBadgeLayout.Build(_rect.GameObject.AddComponent<FullIndicatorUI>());
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ShowingTheBadgeAgainWhileShownDoesNotRestartTheRise()
    {
        Show();
        _game.Host.RunSeconds(0.25f);
        var halfway = _rect.AnchoredPosition.Y;
        // The margin of 1 at both ends makes sure the rise is under way but unfinished.
        Assert.InRange(halfway, _badge.lowY + 1f, _badge.highY - 1f);

        Show();
        Assert.Equal(halfway, _rect.AnchoredPosition.Y);
        _game.Host.RunSeconds(0.3f);
        // Only 0.55 s after the first show the badge must be at the top, its X still 40; a restart
        // would have left it just 0.3 s.
        Assert.Equal(new Vector2(40f, _badge.highY), _rect.AnchoredPosition);
    }

    [Fact]
    public void AfterHidingItTheNextShowRisesAndFadesInAgain()
    {
        Show();
        _game.Host.RunSeconds(0.6f);
        _badge.SetShowFull(false);
        Assert.False(_badge.GameObject.ActiveSelf);
        Assert.False(_badge.isMove);

        Show();
        // The earlier show ended at highY with full alpha, so both must be reset.
        Assert.Equal(_badge.lowY, _rect.AnchoredPosition.Y);
        Assert.Equal(0f, _badge.image!.Color.A);
        _game.Host.RunFrames(10);
        // Ten frames give half the alpha and twenty all of it, so the fade adds about 0.05 a
        // frame.
        Assert.Equal(0.5f, _badge.image.Color.A, 3);
        _game.Host.RunFrames(10);
        Assert.Equal(1f, _badge.image.Color.A, 3);
    }

    // As the interface manager does: the element is made active, then shown.
    private void Show()
    {
        _badge.GameObject.SetActive(true);
        _badge.SetShowFull(true);
    }
}
