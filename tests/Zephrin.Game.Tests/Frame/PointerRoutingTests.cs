/*
 * Sends presses, moves and releases to a resumed terrace and checks what the scene script makes of
 * them: a walk, a drag, a joystick reading, a tap on a thing, or nothing. The constructor brings
 * the game to the point where the hero can be controlled and keeps the stage and script, to which
 * tests add boxes, docks and tap targets. Objects added late get a few frames or a second and a
 * half before they are touched. Results are read from the hero, the script, the sounds and the
 * recorded pulses.
 */
namespace Zephrin.Game.Tests;

/// <summary>What the scene script makes of taps and drags.</summary>
public sealed class PointerRoutingTests : IDisposable
{
    readonly RecordingVibrator vibrator = new();
    readonly MiniatureGame game = new();
    readonly Player player;
    readonly Stage stage;
    readonly TrialScript script;

    public PointerRoutingTests()
    {
        // The device is handed over at launch, so it must be set before Resume.
        game.Device = new() { Vibrator = vibrator };
        player = game.Resume(SceneNames.World3First).UntilControl();
        var level = player.Level<MiniatureGame.Terrace<TrialScript>>();
        (stage, script) = (level.Stage, level.Script);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Twelve frames still count as a tap and thirteen do not. After a return to the game a tap is
    /// ignored at 0.5 s and heard at 1.2 s.
    /// </summary>
    [Theory]
    [InlineData(12, null, true)]
    [InlineData(13, null, false)]
    [InlineData(1, 0.5f, false)]
    [InlineData(1, 1.2f, true)]
    public void A_tap_is_short_and_not_just_after_a_return_to_the_game(int framesHeld, float? sinceReturn, bool walks)
    {
        if (sinceReturn is { } seconds)
            player.LookAway().Wait(seconds);
        // The frame of the press counts as one of framesHeld, hence the subtraction.
        player.Press(player.PointOn(stage['a'])).Frames(framesHeld - 1).Release().UntilRest();
        Assert.Equal(walks, player.Hero.actualTile == stage['a']);
    }

    [Theory]
    [InlineData("menu")]
    [InlineData("lock")]
    [InlineData("return")]
    public void A_release_that_is_not_heard_still_ends_a_drag_and_stops_the_joystick(string obstacle)
    {
        // The layer and the collider let the pointer find the knob; the mechanism moves the knob's
        // own transform.
        var knob = stage.Object("Knob", stage['b'].Spot + Vector3.Up);
        knob.Layer = Layers.TouchMechanism;
        knob.Add<SphereCollider>();
        var mechanism = knob.Add(new Mecanismos { CanBeMoved = true, Nodos = knob.Transform });
        script.mInputmode = Controlador.inputmode.touchjoystick;

        Drag(player.Frames(1).PointOn(mechanism));
        Assert.Equal(Mecanismos.Dragging, mechanism.mouseState);
        ReleaseUnheard();
        Assert.Equal(
            (Mecanismos.Released, null, false),
            (mechanism.mouseState, mechanism.mouseData, script.isDragging)
        );

        // The same obstacle is then tried on the joystick, with a drag that starts near the
        // screen's corner.
        Drag(new Vector2(50));
        Assert.True(script.touchjoystick_isMoving);
        ReleaseUnheard();
        Assert.False(script.touchjoystick_isMoving);

        void Drag(Vector2 from) =>
            player.Press(from).MoveTo(from + new Vector2(15, 0)).MoveTo(from + new Vector2(40, 0));

        // Puts the obstacle in the way while the finger is still down and only then lifts it, so
        // the drag has to end without a release reaching the script.
        void ReleaseUnheard()
        {
            if (obstacle == "lock")
                script.ToNode(0);
            else
                _ = obstacle == "menu" ? player.Back().Frames(3) : player.LookAway();
            player.Release().Wait(2).UntilRest();
        }
    }

    /// <summary>
    /// No intensity at a distance of 1, half at about 4.9 and full from about 20. Directions count
    /// in eighths of a turn from positive Y towards positive X, so right is 2 and down left is 5.
    /// At 40 the anchor is pulled along by 10, which leaves 30 between it and the finger.
    /// </summary>
    [Theory]
    [InlineData(40, 0, 1, 2, 10)]
    [InlineData(-3.5f, -3.5f, 0.5f, 5, 0)]
    [InlineData(-2, 20, 1, 0, 0)]
    [InlineData(0, -1, 0, 4, 0)]
    public void The_joystick_reads_the_finger_against_an_anchor_that_trails_it(
        float x,
        float y,
        float intensity,
        int direction,
        float pulled
    )
    {
        script.mInputmode = Controlador.inputmode.touchjoystick;
        var anchor = new Vector2(200);
        // The press lands 10 to the side and 10 below. The anchor is expected where the finger
        // first moves to, not where it came down.
        player.Press(anchor - new Vector2(10)).MoveTo(anchor).MoveTo(anchor + new Vector2(x, y));
        Assert.Equal((intensity, direction), (script.touchjoystick_intensity, script.touchjoystick_closestdirection));
        Assert.Equal(pulled, script.touchjoystick_firsttouchpos.X - anchor.X, 0.01f);
    }

    [Fact]
    public void A_box_out_of_reach_or_with_no_tile_takes_no_tap_and_a_fixed_one_refuses_aloud()
    {
        BoxMechanism bottom = null!,
            top = null!;
        player.App.Scenes.Build(() => (bottom, top) = (stage.Box(stage['a']), stage.Box(stage['b'])));
        player.Wait(1.5f);
        (bottom.closestWaypoint, bottom.dontCheckWaypoints) = (null, true);
        // With no waypoint and no search for one, the box has no tile to be reached from.
        IsIgnored(bottom);
        bottom.isUnderThisbox = top;
        // A box with another on top of it takes no tap either.
        IsIgnored(bottom);
        top.canBeMoved = false;
        // Only this refusal makes a sound and a log line; the single log entry shows that the
        // earlier ones were silent.
        IsIgnored(top);
        Assert.Equal(top.clip_DropBoxFail.Name, player.Sounds[^1]);
        Assert.EndsWith("El boxtile tenia canbeMoved as false", Assert.Single(game.Log).Text);
        top.canBeMoved = true;
        top.ConvertToKinematic();
        // Kinematic first, so that gravity does not bring the box down from the height that puts
        // it out of reach.
        top.Transform.Position = stage['H'].Spot + new Vector3(1, 2.5f, 0);
        IsIgnored(top);

        void IsIgnored(BoxMechanism box) => Assert.False(player.Frames(2).Tap(box).Frames(3).Hero.isMoving);
    }

    [Fact]
    public void Things_that_take_taps_get_them_in_place_of_the_hero_unless_orbs_are_flying()
    {
        var bead = stage.TapTarget(stage['a'].Spot + Vector3.Up, identifier: 7);
        var own = stage.TapTarget(stage['b'].Spot + Vector3.Up, identifier: 8).Object.Add<OwnWay>();
        player.Frames(2).Tap(bead).Tap(own);
        // From here on the bead, the other target and the tile must all ignore their taps, so the
        // counts below come from the first round alone.
        script.busyForCentinela = true;
        player.Tap(bead).Tap(own).Tap(stage['a']).Frames(3);
        Assert.Equal((7, 88), (Assert.Single(script.Reports).Identifier, script.Reports[0].Code));
        Assert.Equal((1, false), (own.Taps, player.Hero.isMoving));
        Assert.Equal(["20@40"], vibrator.Calls);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_thing_with_no_limit_counts_every_tap_and_a_negative_limit_only_stills_its_rings(int limit, bool rings)
    {
        var bead = stage.TapTarget(stage['a'].Spot + Vector3.Up, identifier: 7, limit);
        player.Frames(2).Tap(bead).Tap(bead).Wait(2);
        // Both limits let the second tap count. They differ only in whether rings are still being
        // made two seconds later.
        Assert.Equal((2, rings), (bead.numberOfTouches, bead.m_ExpandingRings.Any(ring => ring.isCreatingOne)));
    }

    [Fact]
    public void A_thing_switched_off_before_its_start_takes_taps_once_it_is_switched_on()
    {
        var bead = stage.TapTarget(stage['a'].Spot + Vector3.Up, identifier: 7);
        bead.startBeingOn = false;
        // Switched off before any frame has run, so the start that follows must not undo it or
        // leave the bead deaf for good.
        bead.TurnOff();
        player.Frames(2);
        bead.TurnOn();
        player.Frames(2).Tap(bead);
        Assert.Equal(1, bead.numberOfTouches);
    }

    [Fact]
    public void A_tap_on_a_dock_rings_on_top_of_it_and_walks_him_up_to_it()
    {
        BoxMechanism dock = null!;
        player.App.Scenes.Build(() => dock = stage.Dock(stage['a']));
        player.Wait(1.5f).Tap(dock).UntilRest();
        var ring = player.Hero.pub_myTouchRing!.Transform.Position - dock.Transform.Position;
        AssertNear(new(0, 0.545f, 0), ring, 0.001f);
        // The dock's own tile is not walked on: he stops on one that touches it, with nothing in
        // his hands.
        Assert.True(player.Hero.actualTile.Touches(stage['a']) && player.Hero.movingBox is null);
    }

    [Fact]
    public void A_second_tap_cuts_the_first_ring_short_and_rings_in_the_new_place()
    {
        var ring = SceneObject.Find(SceneSkeleton.TouchRing)!.Require<TouchRing>();
        player.Tap(stage['a']).Frames(4).Expect(() => ring.isCreatingOne).Tap(stage['b']).Frames(3);
        // Three frames after the second tap the radius is small but growing, so the ring has begun
        // again and did not jump to its end.
        Assert.InRange(ring.radius, 0.01f, ring.EndRadius - 0.01f);
        player.Frames(5).Expect(() => ring.alpha > 0.3f);
        var line = ring.Require<LineRenderer>();
        // Height is dropped, as only the distance on the ground tells that the circle is centred
        // on the second tile.
        Assert.Equal(ring.EndRadius, (line.WorldPoint(3) - stage['b'].Spot).WithY(0).Length(), 0.001f);
        Assert.Equal(2, player.Wait(2).Sounds.Count(name => name.StartsWith("tap-")));
        Assert.Equal((false, 0), (ring.isCreatingOne, line.StartColor.A));
    }

    [Fact]
    public void A_newer_camera_move_takes_over_the_lock()
    {
        var (_, far) = (stage.View(new(20, 0, 0)), stage.View(new(0, 0, 20)));
        // A move takes 2 s, and the second starts at 1 s. At 2.5 s the first would be over, yet
        // the lock must hold until the second ends at 3 s.
        script.lerpTime = 2;
        script.ToNode(1);
        player.Wait(1);
        script.ToNode(2);
        player.Wait(1.5f).Expect(() => script.busyMovingCamera).Until(() => player.HasControl, seconds: 0.5f);
        AssertNear(far.Position, script.mCamaraT.Position, 0.1f);
    }

    [Theory]
    [InlineData(30, "20@70 5,9@1,2 cancel")]
    [InlineData(24, "20@ 5,9@ cancel")]
    public void An_older_phone_vibrates_without_amplitudes_and_none_for_a_refusal(int apiLevel, string expected)
    {
        var phone = new RecordingVibrator(apiLevel);
        game.Device = new() { Vibrator = phone };
        // The double vibration leaves no entry at all, which is why both expected texts start with
        // the strong pulse.
        game.Resume(SceneNames.World3First).Wait(1).Script!.SendDoubleVibration();
        TestHaptic.SendVibrationStrong();
        AndroidVibration.CreateWaveform([5, 9], [1, 2], AndroidVibration.NoRepeat);
        AndroidVibration.Cancel();
        Assert.Equal(expected, string.Join(' ', phone.Calls));
    }

    /// <summary>
    /// Counts only touches delivered through Touched, to show that a behaviour other than a bead
    /// can receive taps.
    /// </summary>
    sealed class OwnWay : Behaviour, ITouchable
    {
        public int Taps { get; private set; }

        public void Touched() => Taps++;

        public void TouchedOnMouseDown(float worldposx, float worldposy, float worldposz) { }
    }
}
