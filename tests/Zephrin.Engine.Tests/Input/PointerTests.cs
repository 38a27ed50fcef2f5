/*
 * Checks the way of pointer and key input from App.Input to UI buttons or to the scene's listener.
 * Presses, moves and releases are queued by the tests and take effect at the next Step, which most
 * tests reach through Expect. Listener notes the pointer calls by name and button clicks go into
 * the same list, so one comparison shows who was told and in what order.
 */
namespace Zephrin.Engine.Tests;

/// <summary>The road of a press, a drag and a release.</summary>
public sealed class PointerTests : EmptyScene
{
    static readonly Vector2 OnButton = new(100, 100);
    static readonly Vector2 Elsewhere = new(600, 400);

    readonly Listener scene;
    readonly Canvas canvas;

    public PointerTests()
    {
        scene = new SceneObject("Scene").Add<Listener>();
        canvas = new SceneObject("Canvas").Add<Canvas>();
    }

    [Fact]
    public void Presses_and_releases_within_one_frame_all_arrive_in_order()
    {
        Tap(Elsewhere);
        Tap(Elsewhere);
        Assert.Empty(scene.Heard);
        Expect("down", "up", "down", "up");
        // Both edges are reported for a frame that holds whole taps, though nothing is held at its
        // end.
        Assert.True(App.Input is { WentDown: true, WentUp: true, IsHeld: false });
        Step();
        Assert.False(App.Input.WentDown);
    }

    [Fact]
    public void A_drag_begins_past_the_threshold_and_its_record_is_live()
    {
        App.Input.Press(Elsewhere);
        // Nine units stay below the drag threshold and eleven pass it.
        App.Input.Move(Elsewhere + new Vector2(9, 0));
        Expect("down");
        App.Input.Move(Elsewhere + new Vector2(11, 0));
        Expect("begin");
        App.Input.Move(Elsewhere + new Vector2(20, 0));
        // Two moves in one frame make a single drag, whose delta runs from the last told position:
        // from (11, 0) to (1, 5) is (-10, 5).
        App.Input.Move(Elsewhere + new Vector2(1, 5));
        Expect("drag");
        Assert.Equal(new Vector2(-10, 5), scene.Pressed!.Delta);
        // A frame without a move tells nothing, yet the event kept from the press is updated and
        // its delta falls to zero.
        Expect();
        Assert.Equal((Elsewhere + new Vector2(1, 5), Vector2.Zero), (scene.Pressed.Position, scene.Pressed.Delta));
    }

    [Fact]
    public void A_leap_begins_its_drag_near_the_press_and_arrives_a_frame_later()
    {
        App.Input.Press(Elsewhere);
        App.Input.Move(Elsewhere + new Vector2(100, 0));
        Expect("down", "begin");
        // The drag begins 11 units from the press, not at the far end; the remaining distance
        // follows as a drag in the next frame.
        Assert.Equal(Elsewhere + new Vector2(11, 0), scene.Pressed!.Position);
        Expect("drag");
        Assert.Equal(Elsewhere + new Vector2(100, 0), scene.Pressed.Position);
    }

    [Fact]
    public void A_button_swallows_its_press_and_release_and_is_clicked_only_by_both()
    {
        var button = Button("click");
        Tap(OnButton);
        Expect("click");
        App.Input.Press(OnButton);
        // The button took the press, so the listener doesn't hear of the release either, even
        // though it happens elsewhere.
        App.Input.Release(Elsewhere);
        Expect();
        App.Input.Press(Elsewhere);
        App.Input.Release(OnButton);
        // The way to the button is longer than the threshold, so a drag begins before the release;
        // the button isn't clicked, as the press was not its own.
        Expect("down", "begin", "up");
        // A button that can't be used still swallows the tap; only an image that takes no clicks
        // lets it through to the scene.
        button.Interactable = false;
        Tap(OnButton);
        Expect();
        button.Image.TakesClicks = false;
        Tap(OnButton);
        Expect("down", "up");
    }

    [Fact]
    public void The_topmost_button_takes_the_click_even_in_a_group_at_alpha_0_unless_it_is_covered()
    {
        Button("below");
        Button("above");
        canvas.Object.Add(new CanvasGroup { Alpha = 0 });
        // Added last, the overlay lies on top, but it stops the buttons only once CoversButtons is
        // set, and then the tap goes to the scene.
        var overlay = new SceneObject("Overlay", canvas.Transform).Add<UiImage>();
        Tap(OnButton);
        Expect("above");
        overlay.CoversButtons = true;
        Tap(OnButton);
        Expect("down", "up");
    }

    [Fact]
    public void A_second_finger_is_counted_and_told_but_does_not_become_the_pointer()
    {
        App.Input.Press(Elsewhere);
        Expect("down");
        App.Input.Press(OnButton, finger: 7);
        Expect("down");
        // WentDown, Position and IsHeld follow the first finger, while the listener hears of both.
        Assert.Equal((2, Elsewhere, false), (App.Input.FingerCount, App.Input.Position, App.Input.WentDown));
        App.Input.Release(OnButton, finger: 7);
        Expect("up");
        Assert.True(App.Input.IsHeld);
    }

    [Fact]
    public void A_touch_held_through_a_change_of_scene_does_not_reach_the_new_one()
    {
        App.Input.Press(Elsewhere);
        Step();
        // The listener that heard the press is gone before the release, so the next one must hear
        // only the fresh tap.
        scene.Object.DestroyNow();
        var next = new SceneObject("Next").Add<Listener>();
        App.Input.Release(Elsewhere);
        Tap(Elsewhere);
        Step();
        Assert.Equal(["down", "up"], next.Heard);
    }

    [Fact]
    public void A_key_is_down_for_one_frame()
    {
        App.Input.PressKey(Key.Back);
        Step();
        Assert.Equal((true, false), (App.Input.WasPressed(Key.Back), App.Input.WasPressed(Key.K)));
        Step();
        Assert.False(App.Input.WasPressed(Key.Back));
    }

    void Tap(Vector2 point)
    {
        App.Input.Press(point);
        App.Input.Release(point);
    }

    /// <summary>
    /// Steps one frame, compares everything heard since the last call and clears it. With no
    /// arguments it demands silence.
    /// </summary>
    void Expect(params string[] notices)
    {
        Step();
        Assert.Equal(notices, scene.Heard);
        scene.Heard.Clear();
    }

    UiButton Button(string name)
    {
        var element = new SceneObject(name, canvas.Transform);
        element.Add<UiRect>().Place(Vector2.Zero, OnButton, new(80));
        element.Add<UiImage>();
        // A click is logged under the button's name, in one order with the listener's notices.
        return element.Add(new UiButton { Clicked = () => scene.Heard.Add(name) });
    }

    sealed class Listener : Behaviour, IPointerHandler
    {
        public readonly List<string> Heard = [];
        /// <summary>
        /// Kept after the press so that tests can watch the same event change in later frames.
        /// </summary>
        public PointerEvent? Pressed;

        public void OnPointerDown(PointerEvent pointer)
        {
            Pressed = pointer;
            Heard.Add("down");
        }

        public void OnBeginDrag(PointerEvent pointer) => Heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => Heard.Add("drag");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");
    }
}
