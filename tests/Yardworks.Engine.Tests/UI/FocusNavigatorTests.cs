/*
 * Drives the interface by simulated keys and pointer presses and checks where the focus ring
 * stands, which button is pressed and which panel answers the back key. The constructor opens one
 * panel with three buttons, and tests add further scopes, shortcuts or a joystick as they need
 * them. Buttons and Cancel callbacks write to the shared list _presses, so a test can compare the
 * exact order of events. Frames have to run between an input change and its check, which Tap does
 * for a key press and its release.
 */
using System.Numerics;
using Yardworks.Engine.Input;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.Engine.Tests.UI;

public class FocusNavigatorTests
{
    private readonly UiFixture _f = new();
    private readonly FocusNavigator _focus;
    private readonly FocusScope _panel;
    private readonly Button _left;
    private readonly Button _right;
    private readonly Button _below;
    /// <summary>
    /// The test framework makes a new instance for each case, so this list starts empty every time.
    /// Its order is part of what the tests check.
    /// </summary>
    private readonly List<string> _presses = new();

    public FocusNavigatorTests()
    {
        _focus = FocusNavigator.Of(_f.World);
        var panel = UiBuilder.Rect(_f.Canvas.Transform, "Panel");
        panel.Stretch();
        _panel = panel.GameObject.AddComponent<FocusScope>();
        _panel.Cancel = () => _presses.Add("cancel");
        // The uneven positions give the direction keys something to decide: Right is 500 across
        // from Left and 50 higher, while Below is 500 lower and 20 to the right.
        _left = AddButton(panel.Transform, "Left", 300f, 1000f);
        _right = AddButton(panel.Transform, "Right", 800f, 1050f);
        _below = AddButton(panel.Transform, "Below", 320f, 500f);
        _f.Host.RunFrames(1);
    }

    /// <summary>
    /// The first key only brings up the ring, on Left, and moves or presses nothing; hence one
    /// Right gives "Left" and two give "Right". From Below, at (320, 500), Right reaches the button
    /// at (800, 1050), 480 across and 550 up. Left does not reach the button at (300, 1000), which
    /// is 20 across and 500 up, so the ring stays on Below.
    /// </summary>
    [Theory]
    // keys → the button the ring is on ("" for no ring)
    [InlineData(new[] { Key.Right }, "Left")]
    [InlineData(new[] { Key.Right, Key.Right }, "Right")]
    [InlineData(new[] { Key.Right, Key.Right, Key.Left }, "Left")]
    [InlineData(new[] { Key.Down, Key.Down }, "Below")]
    [InlineData(new[] { Key.GamepadDown, Key.GamepadRight }, "Right")]
    [InlineData(new[] { Key.Down, Key.Down, Key.Right }, "Right")]
    [InlineData(new[] { Key.Down, Key.Down, Key.Down, Key.Left }, "Below")]
    [InlineData(new[] { Key.Enter }, "Left")]
    [InlineData(new Key[0], "")]
    public void TheArrowsMoveTheRingToTheNearestButtonThatWay(Key[] keys, string ringOn)
    {
        foreach (var key in keys)
        {
            Tap(key);
        }

        // RingShown is asked first because a button can stay focused while the ring is hidden.
        Assert.Equal(ringOn, _focus.RingShown ? _focus.Focused!.Name : "");
        // The Enter case depends on this: with no ring showing, Enter brings the ring up without
        // pressing Left.
        Assert.Empty(_presses);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    [InlineData(Key.GamepadA)]
    public void TheAcceptKeyPressesTheFocusedButtonAsThePointerWould(Key key)
    {
        // The first tap shows the ring on Left and the second moves it to Right.
        Tap(Key.Right);
        Tap(Key.Right);

        Tap(key);

        Assert.Equal(["Right down", "Right up", "Right click"], _presses);
        Assert.False(_right.IsPressed);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.GamepadB)]
    public void TheBackKeyCancelsTheTopPanelOnlyAndTheFallbackWhenNoneIsOpen(Key key)
    {
        // Popup is created after Panel under the same canvas, so it is the upper of the two open
        // scopes and gets the back key first.
        var popup = UiBuilder.Rect(_f.Canvas.Transform, "Popup");
        var popupScope = popup.GameObject.AddComponent<FocusScope>();
        popupScope.Cancel = () =>
        {
            _presses.Add("popup closed");
            // Closing itself is what lets the second tap reach the panel. The panel's own Cancel
            // only records the call, so that scope stays open until the test deactivates it.
            popup.GameObject.SetActive(false);
        };
        _focus.CancelWithoutScope = () => _presses.Add("fallback");
        _f.Host.RunFrames(1);

        Tap(key);
        Assert.Equal(["popup closed"], _presses);
        Tap(key);
        Assert.Equal(["popup closed", "cancel"], _presses);

        _panel.GameObject.SetActive(false);
        Tap(key);
        Assert.Equal(["popup closed", "cancel", "fallback"], _presses);
    }

    [Fact]
    public void ThePointerHidesTheRingAndTheNextKeyShowsItWhereItWas()
    {
        Tap(Key.Right);
        Tap(Key.Right);
        Span<Vector2> corners = stackalloc Vector2[4];
        Assert.True(_focus.TryGetRing(corners));
        // Corners 0 and 2 lie opposite each other, so their average is the ring's centre. The ring
        // is given in screen coordinates, so the button's canvas position is converted before
        // comparing.
        Assert.Equal(_f.Screen(new Vector2(800f, 1050f)), (corners[0] + corners[2]) * 0.5f);

        // The pointer presses Left, yet the focus stays on Right. The Up key that follows only
        // shows the ring there again, and Enter then presses Right.
        _f.Press(new Vector2(300f, 1000f));
        _f.Release(new Vector2(300f, 1000f));
        Assert.False(_focus.RingShown);
        Assert.False(_focus.TryGetRing(corners));

        Tap(Key.Up);
        Assert.Same(_right, _focus.Focused);
        Assert.True(_focus.RingShown);
        Tap(Key.Enter);
        Assert.Equal(["Left down", "Left up", "Left click", "Right down", "Right up", "Right click"], _presses);
    }

    [Fact]
    public void FocusSkipsButtonsThatCannotBePressedAndLeavesAClosedPanel()
    {
        // With Right not interactable and Below inactive, the second Right and the Down find no
        // candidate, so the focus stays on Left, where the first tap put it.
        _right.Interactable = false;
        _below.GameObject.SetActive(false);
        Tap(Key.Right);
        Tap(Key.Right);
        Tap(Key.Down);
        Assert.Same(_left, _focus.Focused);

        // The focused button goes inactive with its panel. Enter must then neither press it nor
        // show a ring, and the focus becomes null.
        _panel.GameObject.SetActive(false);
        Tap(Key.Enter);

        Assert.False(_focus.RingShown);
        Assert.Null(_focus.Focused);
        Assert.Empty(_presses);
    }

    [Fact]
    public void EnterPressesAShortcutWhileItsPanelIsOnTopAndTheRingIsHidden()
    {
        // The shortcut makes the very first Enter press Right, where otherwise it would only show
        // the ring on Left.
        _right.GameObject.AddComponent<EnterShortcut>();
        var outside = AddButton(_f.Canvas.Transform, "Outside", 540f, 200f);
        // This shortcut lies outside the open panel, so it must stay quiet until the panel closes.
        outside.GameObject.AddComponent<EnterShortcut>();
        // A card with nothing to press lets Enter through to the panel under it, and so does a side card.
        UiBuilder.Rect(_f.Canvas.Transform, "Card").GameObject.AddComponent<FocusScope>();
        var side = UiBuilder.Rect(_f.Canvas.Transform, "Side");
        // This scope has a button of its own, unlike the card, so Enter passes it only because of
        // LetsEnterThrough.
        side.GameObject.AddComponent(new FocusScope { LetsEnterThrough = true });
        AddButton(side.Transform, "SideClose", 900f, 1800f);
        _f.Host.RunFrames(1);

        Tap(Key.Enter);
        Assert.Equal(["Right down", "Right up", "Right click"], _presses);
        Assert.False(_focus.RingShown);

        _presses.Clear();
        // The card and the side card remain open, so this Enter passes through both and reaches
        // the shortcut on the canvas.
        _panel.GameObject.SetActive(false);
        Tap(Key.Enter);
        Assert.Equal(["Outside down", "Outside up", "Outside click"], _presses);
    }

    [Fact]
    public void ABarBesidePlayLeavesTheArrowsToSteeringAndTakesTheDpadAndTab()
    {
        // The scope sits on the canvas itself, so the panel and its buttons are inside it. While
        // the panel is open, Tab still moves only among the panel's buttons: first Left, then
        // Right.
        _f.Canvas.GameObject.AddComponent(new FocusScope { HoldsArrows = false });
        AddButton(_f.Canvas.Transform, "Gear", 100f, 1800f);
        AddButton(_f.Canvas.Transform, "Tasks", 900f, 1800f);
        _focus.CancelWithoutScope = () => _presses.Add("fallback");
        _f.Host.RunFrames(1);
        Tap(Key.Tab);
        Tap(Key.Tab);
        Assert.Equal("Right", _focus.Focused?.Name);

        _panel.GameObject.SetActive(false);
        Assert.False(_focus.TakesArrows);
        // The arrow neither moves nor shows the ring, because the bar's scope does not hold the
        // arrows. The gamepad direction after it does show the ring, on Gear.
        Tap(Key.Right);
        Assert.False(_focus.RingShown);
        Tap(Key.GamepadRight);
        Assert.Equal("Gear", _focus.Focused?.Name);
        Tap(Key.Tab);
        Assert.Equal("Tasks", _focus.Focused?.Name);
        // Tasks is the last button of the bar, so Tab wraps round to Gear.
        Tap(Key.Tab);
        Assert.Equal("Gear", _focus.Focused?.Name);
        // The bar's scope has no Cancel set, so the back key goes on to the fallback.
        Tap(Key.Escape);
        Assert.Equal(["fallback"], _presses);
    }

    [Fact]
    public void ASideCardKeepsItsButtonsFromTheBarUnderIt()
    {
        _panel.GameObject.SetActive(false);
        _f.Canvas.GameObject.AddComponent(new FocusScope { HoldsArrows = false });
        var side = UiBuilder.Rect(_f.Canvas.Transform, "Side");
        side.GameObject.AddComponent(new FocusScope { LetsEnterThrough = true });
        // SideClose is also a descendant of the canvas that carries the bar's scope, and it is
        // added before Gear. It must still not count as one of the bar's buttons, because a nearer
        // scope holds it.
        AddButton(side.Transform, "SideClose", 900f, 1800f);
        AddButton(_f.Canvas.Transform, "Gear", 100f, 1800f);
        _f.Host.RunFrames(1);

        Tap(Key.Enter);

        Assert.Equal("Gear", _focus.Focused?.Name);
        Assert.Empty(_presses);
    }

    [Fact]
    public void TheArrowsDriveOnlyWhileNoPanelTakesThem()
    {
        var area = UiBuilder.Image(_f.Canvas.Transform, "Stick", null, Color.Clear).RectTransform;
        var stick = area.GameObject.AddComponent<VirtualJoystick>();
        stick.Background = UiBuilder.Image(area.Transform, "Background", null, Color.White).RectTransform;
        _f.Host.RunFrames(1);

        // Up stays held to the end of the test. It gives 0 while the panel is open and 1 once the
        // panel is closed, without being pressed again.
        _f.Input.SetKey(Key.Up, true);
        _f.Host.RunFrames(2);
        Assert.Equal(0f, stick.Vertical);
        // W is not a key the panel takes, so it steers even while the panel is open.
        _f.Input.SetKey(Key.W, true);
        _f.Host.RunFrames(1);
        Assert.Equal(1f, stick.Vertical);
        _f.Input.SetKey(Key.W, false);

        _panel.GameObject.SetActive(false);
        _f.Host.RunFrames(1);
        Assert.Equal(1f, stick.Vertical);
    }

    /// <summary>
    /// Makes a 200 by 100 button centred on x, y in canvas units. Each of its three events is
    /// recorded as the name and the event, such as "Left down".
    /// </summary>
    private Button AddButton(Transform parent, string name, float x, float y)
    {
        var button = UiBuilder.Button(parent, name, null, Color.White);
        _f.Place(button.GetComponent<RectTransform>()!, x, y, 200f, 100f);
        button.OnDown += () => _presses.Add(name + " down");
        button.OnUp += () => _presses.Add(name + " up");
        button.OnClick += () => _presses.Add(name + " click");
        return button;
    }

    /// <summary>
    /// Holds the key for one frame and releases it for another, so a second tap of the same key
    /// counts as a new press.
    /// </summary>
    private void Tap(Key key)
    {
        _f.Input.SetKey(key, true);
        _f.Host.RunFrames(1);
        _f.Input.SetKey(key, false);
        _f.Host.RunFrames(1);
    }
}
