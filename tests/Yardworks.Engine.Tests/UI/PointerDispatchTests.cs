/*
 * Checks which element receives a pointer press and in what order down, up, click, enter and exit
 * are sent. MakeButton wires a button to write its events into a shared list; the fixture then
 * presses, drags, hovers or releases at canvas points, and the test compares the whole list.
 * Comparing the whole list also catches extra, missing or misplaced events.
 */
using System.Numerics;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.Engine.Tests.UI;

public class PointerDispatchTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the fixture and the event list
    /// start fresh.
    /// </summary>
    private readonly UiFixture _f = new();
    private readonly List<string> _events = new();

    /// <summary>
    /// Enter is not recorded, so the expected lists leave it out. Without a parent the button goes
    /// straight onto the fixture's canvas.
    /// </summary>
    private Button MakeButton(string name, float x, float y, Transform? parent = null)
    {
        var button = UiBuilder.Button(parent ?? _f.Canvas.Transform, name, null, Color.White);
        _f.Place(button.GetComponent<RectTransform>()!, x, y, 200f, 200f);
        button.OnDown += () => _events.Add(name + " down");
        button.OnUp += () => _events.Add(name + " up");
        button.OnClick += () => _events.Add(name + " click");
        button.OnExit += () => _events.Add(name + " exit");
        return button;
    }

    [Fact]
    public void Of_two_overlapping_buttons_the_one_drawn_last_takes_the_press()
    {
        MakeButton("Back", 500f, 500f);
        MakeButton("Front", 600f, 500f);

        // Back covers x 400 to 600 and Front 500 to 700, so 560 lies in both and 420 only in Back.
        _f.Press(new Vector2(560f, 500f));
        _f.Release(new Vector2(560f, 500f));
        _f.Press(new Vector2(420f, 500f));
        _f.Release(new Vector2(420f, 500f));

        // Front's exit comes after its click, when the pointer moves to 420 for the next press.
        // Back gets no exit because the pointer stays on it.
        Assert.Equal(new[] { "Front down", "Front up", "Front click", "Front exit", "Back down", "Back up", "Back click" }, _events);
    }

    [Fact]
    public void Sliding_off_a_pressed_button_sends_exit_and_the_release_still_reaches_it_without_a_click()
    {
        MakeButton("Ok", 500f, 500f);

        _f.Press(new Vector2(500f, 500f));
        // The pressed button keeps the pointer until release, so it still gets up from outside its
        // rectangle; a click also needs the release to be over it.
        _f.Drag(new Vector2(900f, 900f));
        _f.Release(new Vector2(900f, 900f));

        Assert.Equal(new[] { "Ok down", "Ok exit", "Ok up" }, _events);
    }

    [Fact]
    public void Press_and_release_between_two_frames_still_clicks()
    {
        MakeButton("Ok", 500f, 500f);

        // Both changes arrive before a frame runs, so input must keep each one. If it kept just
        // the latest state, the tap would vanish.
        _f.Input.SetPointer(_f.Screen(new Vector2(500f, 500f)), true);
        _f.Input.SetPointer(_f.Screen(new Vector2(500f, 500f)), false);
        _f.Host.RunFrames(1);

        Assert.Equal(new[] { "Ok down", "Ok up", "Ok click" }, _events);
    }

    [Fact]
    public void A_group_that_lets_presses_through_exposes_the_button_below_and_a_locked_group_swallows_them()
    {
        MakeButton("Below", 500f, 500f);
        var overlay = _f.Place(UiBuilder.Rect(_f.Canvas.Transform, "Overlay"), 500f, 500f, 400f, 400f);
        var group = overlay.GameObject.AddComponent<CanvasGroup>();
        // Placed from the overlay's lower-left corner at 300, 300, this lands at 500, 500, exactly
        // over Below.
        MakeButton("Above", 200f, 200f, overlay.Transform);

        // Applies to the whole subtree: Above is skipped too, and the press falls through to
        // Below.
        group.BlocksRaycasts = false;
        _f.Press(new Vector2(500f, 500f));
        _f.Release(new Vector2(500f, 500f));

        group.BlocksRaycasts = true;
        // The group blocks again but does not respond, so the second press reaches neither button.
        // Its one trace is Below's exit, as the pointer's target is no longer Below.
        group.Interactable = false;
        _f.Press(new Vector2(500f, 500f));
        _f.Release(new Vector2(500f, 500f));

        Assert.Equal(new[] { "Below down", "Below up", "Below click", "Below exit" }, _events);
    }

    [Fact]
    public void A_canvas_with_a_higher_sort_order_is_hit_before_one_built_later()
    {
        var popup = UiBuilder.CreateCanvas(_f.World, "Popup", sortOrder: 10);
        var top = UiBuilder.Button(popup.Transform, "Top", null, Color.White);
        _f.Place(top.GetComponent<RectTransform>()!, 500f, 500f, 200f, 200f);
        top.OnDown += () => _events.Add("Top down");
        // Low sits at the same spot and is the last button made, so the canvas sort order has to
        // decide, not the order of creation.
        MakeButton("Low", 500f, 500f);

        _f.Press(new Vector2(500f, 500f));

        Assert.Equal(new[] { "Top down" }, _events);
    }

    [Fact]
    public void Presses_bubble_from_a_plain_child_image_to_the_button_above_it()
    {
        var button = MakeButton("Buy", 500f, 500f);
        var icon = UiBuilder.Image(button.Transform, "Icon", null, Color.White);
        icon.RectTransform.SizeDelta = new Vector2(50f, 50f);
        var label = UiBuilder.Label(button.Transform, "Price", "150", 40f, Color.Black);
        // Icon and label both lie over the press point and have no handlers of their own. The
        // event climbs to the button and is delivered once.
        label.RectTransform.Stretch();

        _f.Press(new Vector2(500f, 500f));

        Assert.Equal(new[] { "Buy down" }, _events);
    }

    [Fact]
    public void An_event_trigger_reports_down_up_and_exit_of_any_element()
    {
        var image = UiBuilder.Image(_f.Canvas.Transform, "Tab", null, Color.White);
        _f.Place(image.RectTransform, 300f, 300f, 100f, 100f);
        var trigger = image.GameObject.AddComponent<EventTrigger>();
        trigger.PointerDown += _ => _events.Add("down");
        trigger.PointerUp += _ => _events.Add("up");
        trigger.PointerEnter += _ => _events.Add("enter");
        trigger.PointerExit += _ => _events.Add("exit");

        // Hovering first separates enter from down; the press at the same point must not send a
        // second enter.
        _f.Hover(new Vector2(300f, 300f));
        _f.Press(new Vector2(300f, 300f));
        _f.Release(new Vector2(300f, 300f));
        _f.Hover(new Vector2(800f, 800f));

        Assert.Equal(new[] { "enter", "down", "up", "exit" }, _events);
    }

    [Fact]
    public void A_button_destroyed_by_its_own_press_handler_takes_no_further_events()
    {
        var button = MakeButton("Close", 500f, 500f);
        // Added after the recording handler, so the down is logged before the button goes. The
        // release must then cope with a pressed target that no longer exists: no up, click or
        // exit.
        button.OnDown += () => _f.World.Destroy(button.GameObject);

        _f.Press(new Vector2(500f, 500f));
        _f.Release(new Vector2(500f, 500f));

        Assert.Equal(new[] { "Close down" }, _events);
    }
}
