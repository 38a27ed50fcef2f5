namespace Zephrin.Game.Tests;

/// <summary>The sliding cube, and the wrong ways down the clock ramp.</summary>
public sealed class ClockRampTests : IDisposable
{
    readonly Player player;
    readonly ClockRamp level;

    public ClockRampTests() => player = Player.In(out level);

    LightBox Cube => level.Cube;
    MecaRotante Wheel => level.Wheel.Mechanism;
    float UpTheRamp => Cube.Transform.LocalPosition.Z;

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void A_cube_set_too_low_wobbles_at_the_lip_and_can_be_set_higher(int tile)
    {
        Load(tile);
        Turn(1).Until(() => Cube.Transform.Parent!.Object.Name == "Pivot");
        UntilTheCubeRests();
        Assert.Equal(0, UpTheRamp, 0.01f);
        Assert.Same(level.Ramp[0], Assert.Single(level.Ramp, step => step.frozenWayPoint));

        Turn(-1);
        Load(6);
        Turn(1);
        AssertItLands();
    }

    [Fact]
    public void A_half_lowered_ramp_throws_the_cube_too_and_it_lands_flat()
    {
        Load(5);
        Turn(0.68f);
        AssertItLands();
    }

    [Fact]
    public void A_cube_that_lies_a_little_aside_stops_at_its_place_all_the_same()
    {
        Load(5);
        Cube.Transform.Position += Vector3.Forward * 0.05f;
        Turn(1);
        AssertItLands();
    }

    [Fact]
    public void Raising_the_ramp_stops_a_sliding_cube_on_the_next_tile_down()
    {
        Load(6);
        Turn(0.68f).Until(() => UpTheRamp < 4.9f);
        Turn(-0.1f);
        UntilTheCubeRests();
        Assert.InRange(UpTheRamp, 1, 4);
        Assert.Equal(MathF.Round(UpTheRamp), UpTheRamp, 0.001f);
        Assert.Same(level.Ramp[Maths.RoundToInt(UpTheRamp)], Assert.Single(level.Ramp, step => step.frozenWayPoint));
    }

    [Fact]
    public void A_cube_carried_down_goes_dark_and_can_be_lit_again_above()
    {
        Turn(1).Wait(2);
        player.Take(Cube).SetDownOn(level.Stage['s']);
        Assert.False(Cube.isLighten || level.Launcher.isAlreadyOn);

        player.Take(Cube).Walk(level.Stage['C']).Until(() => Cube.isLighten, seconds: 5);
    }

    [Fact]
    public void The_ramp_never_reaches_the_terrace_before_the_fence_is_on()
    {
        player.Take(Cube).SetDownOn(level.Stage['S']).Work(level.Wheel).GrabRim(Wheel);
        while (!level.Ramp[0].Touches(level.Stage['0']))
            player.Expect(Wheel.currentProgress > 0).Circle(Wheel, 3).Frames(2);
        Assert.All(level.Script.laserFence, beam => Assert.True(beam.isOn));

        player.Circle(Wheel, -90).Frames(2);
        Assert.DoesNotContain(level.Script.laserFence, beam => beam.isOn);
    }

    [Fact]
    public void The_wheel_shows_its_hint_until_the_ramp_has_been_down()
    {
        var hint = level.Script.wheelHelper;
        player.Work(level.Wheel).Until(() => hint.isOn, seconds: 3);
        Turn(1).Walk(level.Stage['S']).Until(() => !hint.isOn, seconds: 3).Work(level.Wheel).Wait(3);
        Assert.False(hint.isOn);
        Assert.Equal(1, player.App.Preferences.GetInt(PreferenceKeys.WheelHelped));
    }

    [Fact]
    public void With_the_cube_in_his_hands_a_tap_on_the_wheel_is_marked_refused_and_the_cube_is_never_set_in_its_way()
    {
        var mark = SceneObject.Find(SceneSkeleton.RefusalMark)!.Require<RefusalMark>();
        player.Take(Cube).Tap(level.Wheel.Grip).Frames(3);
        Assert.Equal(1, mark.Level);
        player.UntilRest();
        Assert.Null(level.Script.forcePersoMec);

        // Where he stands to turn it, the wheel's rim would reach into the cube.
        var stand = level.Stage['w'];
        player.Walk(stand).Expect(() => player.Hero.actualTile.Touches(stand)).Hold().Wait(1);
        Assert.Same(Cube, player.Hero.movingBox);
    }

    [Fact]
    public void The_wheel_waits_while_the_tiles_the_cube_flies_from_call_for_it_and_asks_once_it_lies_there()
    {
        var rings = level.Wheel.Root.GetAllInChildren<ExpandingRing>();
        bool Beckons() => rings.Any(ring => ring.isCreatingOne);

        // At first the cube is called up to the tiles it flies from, and shown its flight: the wheel, never yet turned,
        // waits its turn.
        Assert.True(player.Wait(3).HasControl);
        Assert.True(Marked(level.Ramp[5]) && FlightMarked && CubeOfLight && !Beckons());

        player.Take(Cube).Walk(level.Stage['S']).Wait(2.5f);
        Assert.False(Beckons());

        // Stood at the ramp's head with the cube held out over them, he is still shown the tiles it flies from. Set down
        // there, with him on the wheel's side of it, the cube waits on the wheel: it asks, until he takes it.
        player.Tap(level.Ramp[5]).UntilRest().Frames(10);
        Assert.True(Marked(level.Ramp[5]) && FlightMarked);
        Assert.Same(level.Ramp[6], player.Hero.actualTile);
        player.SetDown().Until(Beckons, seconds: 2);
        Assert.True(FlightMarked && !Marked(level.Ramp[5]) && !CubeOfLight);
        player.Work(level.Wheel).Wait(2.5f);
        Assert.False(Beckons());
    }

    [Fact]
    public void A_tap_high_on_the_cube_of_light_brings_him_with_the_cube_to_set_it_there()
    {
        player.Take(Cube).Wait(1);
        player.TapScreen(player.OnScreen(level.Ramp[^1].Spot + Vector3.Up * 0.85f)).UntilRest().SetDown();
        Assert.Same(level.Ramp[^1], Cube.closestWaypoint);
    }

    [Fact]
    public void A_swell_runs_along_the_flight_trail_from_the_tiles_the_cube_flies_from_towards_its_landing()
    {
        var dots = SceneObject.Find("Flight Marks")!.GetAllInChildren<SpriteRenderer>(includeInactive: true);
        int Front() => Array.IndexOf(dots, dots.MaxBy(dot => dot.Color.A));
        var fronts = Enumerable
            .Range(0, 5)
            .Select(_ =>
            {
                player.Wait(0.2f);
                return Front();
            })
            .ToArray();
        Assert.True(player.HasControl && FlightMarked);
        // Each look finds the swell a little further on, but for once coming round again from the start.
        var onwards = fronts.Zip(fronts[1..], (was, now) => (now - was + dots.Length) % dots.Length);
        Assert.True(
            onwards.Count(step => step is > 0 and < 8) >= 3,
            $"the swell's front went {string.Join(", ", fronts)}"
        );
    }

    [Fact]
    public void Let_go_of_half_way_down_the_wheel_asks_again_and_only_the_ramp_all_the_way_down_opens_the_way()
    {
        var rings = level.Wheel.Root.GetAllInChildren<ExpandingRing>();
        bool Beckons() => rings.Any(ring => ring.isCreatingOne);
        var arrows = level.Ramp[0].Transform.Parent!.Find("Arrows")!.Object.GetAllInChildren<SpriteRenderer>();
        bool Open() =>
            level.Ramp[0].Touches(level.Stage['0'])
            && !level.Ramp[0].frozenWayPoint
            && level.Script.laserFence.All(beam => beam.isOn);
        bool ArrowsLit() => arrows.All(glow => glow.Enabled && glow.Color == Colors.Cyan);

        player.Take(Cube).SetDownOn(level.Stage['S']);
        Turn(0.5f).Hold().Until(Beckons, seconds: 2).Wait(1);
        Assert.False(Open() || ArrowsLit() || level.Script.laserFence.Any(beam => beam.isOn));

        Turn(0.4f).Hold().Until(Beckons, seconds: 2);
        Assert.False(Open() || ArrowsLit());

        // All the way down, with the lit cube still up on the loft, the way opens, but its arrows, which would lead the
        // cube down through the fence, wait: the wheel asks to be turned back for the throw. With the cube in his hands
        // it waits, and the arrows too.
        Turn(1).Hold().Wait(2.5f);
        Assert.True(Open() && !ArrowsLit());
        player.Until(Beckons, seconds: 2).Take(Cube).Wait(2.5f);
        Assert.False(Beckons() || ArrowsLit());
        player.Walk(level.Stage['0']).Wait(0.5f);
        Assert.False(ArrowsLit());

        // Once the cube has gone dark, it is no longer to be thrown: the arrows lead him down.
        player.Walk(level.Stage['s']).Until(() => !Cube.isLighten, seconds: 10).Frames(2);
        Assert.True(ArrowsLit());
    }

    [Fact]
    public void The_fence_is_a_curtain_over_the_lit_way_that_draws_aside_round_him_and_falls_back_behind_him()
    {
        var curtain = level.Script.parentOfFence.Transform.Find("Curtain")!;
        var threads = curtain.Children.Select(thread => thread.Require<SpriteRenderer>()).ToArray();
        float Gap() => threads.Min(thread => MathF.Abs(thread.Transform.LocalPosition.Z));
        var way = SceneObject.Find("Way On")!.GetAllInChildren<SpriteRenderer>();
        Assert.DoesNotContain(threads, thread => thread.Enabled);

        Load(6);
        Turn(1);
        UntilTheCubeRests();
        player.Wait(1);
        var shut = Gap();
        Assert.True(shut < 0.1f && threads.All(thread => thread.Enabled));
        Assert.All(way, mark => Assert.Equal(Colors.Cyan, mark.Color));

        player.Walk(level.Stage['f']).Wait(0.5f);
        Assert.True(Gap() > 0.45f, $"the curtain parts round him, {Gap()} from the middle");
        player.Walk(level.Stage['s']).Wait(1);
        Assert.Equal(shut, Gap(), 0.03f);
        Assert.All(level.Script.laserFence, beam => Assert.True(beam.isOn));
    }

    [Fact]
    public void Called_away_as_he_reaches_the_wheel_he_leaves_it_alone()
    {
        var (hero, stand) = (player.Hero, level.Stage['w']);
        player.Walk(level.Stage['t']).Tap(level.Wheel.Grip);
        player.Until(() => Vector3.Distance(hero.Transform.Position, stand.Spot) < 0.4f).Press(player.PointOn(Cube));
        player.Until(() => hero.actualTile == stand).Release().Until(() => Cube.isMoving, seconds: 10).UntilRest();
        Assert.Null(hero.touchingMecanismo);
    }

    // Begun near the hub, or slowly, a turn stays short of a drag for longer than a long press.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(7)]
    public void A_slow_turn_begun_anywhere_on_the_wheel_keeps_his_grip_at_any_time_after_the_tap(float delay)
    {
        player.Work(level.Wheel).Wait(delay);
        var hub = player.OnScreen(Wheel.pivotCenter.Position);
        var rim = Vector2.Distance(
            hub,
            player.OnScreen(Wheel.pivotCenter.Position + Stage.CameraRotation * Vector3.Right * 0.6f)
        );
        foreach (var (share, angle) in new[] { (0.2f, 90f), (0.5f, 210f), (0.9f, 330f) })
        {
            var before = Wheel.currentRotationDegree;
            player.Press(hub + share * rim * Direction(angle));
            // Out towards the rim and round, clockwise, an eighth of a turn a second.
            for (var frame = 1f; frame <= 60; frame++)
                player.MoveTo(hub + Maths.Lerp(share, 1, frame / 60) * rim * Direction(angle - 1.5f * frame));
            player.Release().Frames(2);
            Assert.True(
                level.Script.forcePersoMec == level.Wheel.Grip && Wheel.currentRotationDegree > before,
                $"from {share} of the rim at {angle}°: held {level.Script.forcePersoMec is not null}, turned {Wheel.currentRotationDegree - before}"
            );
        }

        static Vector2 Direction(float degrees) =>
            new(MathF.Cos(degrees * Maths.DegreesToRadians), MathF.Sin(degrees * Maths.DegreesToRadians));
    }

    [Fact]
    public void Two_turns_of_the_finger_round_the_wheel_a_little_outside_its_rim_take_the_ramp_all_the_way_down()
    {
        player.Take(Cube).SetDownOn(level.Stage['S']).Work(level.Wheel);
        var hub = player.OnScreen(Wheel.pivotCenter.Position);
        var rim = Vector2.Distance(
            hub,
            player.OnScreen(Wheel.pivotCenter.Position + Stage.CameraRotation * Vector3.Right * 0.6f)
        );
        // Pressed on the rim, the finger draws out to twice its size in the first quarter turn.
        player.Press(hub + new Vector2(rim, 0));
        for (var degrees = 6f; degrees <= 720; degrees += 6)
        {
            var reach = rim * MathF.Min(2, 1 + degrees / 90);
            var angle = -degrees * Maths.DegreesToRadians;
            player.MoveTo(hub + reach * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        }
        player.Release().Frames(2);
        Assert.True(Wheel.currentProgress < 0.02f, $"the ramp stands at {Wheel.currentProgress}");
    }

    [Fact]
    public void A_cube_carried_up_from_the_lip_is_called_onto_the_loft_before_the_tiles_it_flies_from()
    {
        var (hero, head, pad) = (player.Hero, level.Stage['t'], level.Stage['C']);
        Load(0);
        Assert.True(Marked(level.Ramp[5]) && Marked(level.Ramp[6]) && !Marked(head) && !Marked(pad));

        // Set down ahead of him from below, it would shut him off from the wheel on this one-tile ramp.
        player.Take(Cube).Tap(pad);
        foreach (var step in (int[])[3, 5, 6])
        {
            player.Until(() => hero.actualTile == level.Ramp[step]);
            Assert.True(Marked(head) && !Marked(level.Ramp[5]) && !Marked(level.Ramp[6]) && !Marked(pad));
        }

        player.Until(() => !hero.isMoving).Frames(10);
        Assert.True(Marked(level.Ramp[5]) && !Marked(head) && !Marked(pad));
        player.SetDownOn(level.Ramp[5]).Frames(10);
        Assert.False(Marked(level.Ramp[5]) || Marked(level.Ramp[6]));
        Turn(1);
        AssertItLands();
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void Shut_out_beyond_the_cube_on_the_raised_ramp_the_cube_asks_for_his_tap_and_the_wheel_does_not(
        int tile,
        bool wheelTakenBefore
    )
    {
        var hero = player.Hero;
        var wheelRings = level.Wheel.Root.GetAllInChildren<ExpandingRing>();
        var cubeRings = SceneObject.Find("Cube Beckoning")!.GetAllInChildren<ExpandingRing>();
        var mark = SceneObject.Find(SceneSkeleton.RefusalMark)!.Require<RefusalMark>();
        bool Asks(ExpandingRing[] rings) => rings.Any(ring => ring.isCreatingOne);
        if (wheelTakenBefore)
            player.Work(level.Wheel).Hold().Wait(2.5f);

        // Carried up from the lip and set down ahead of him, the cube fills the ramp between him and the loft: not even a
        // wheel never yet turned asks for him then.
        Load(0);
        player.Take(Cube).Walk(level.Ramp[tile]).Hold().UntilRest();
        Assert.Equal((level.Ramp[tile - 1], level.Ramp[tile]), (hero.actualTile, Cube.closestWaypoint));
        player.Wait(3.5f);
        Assert.True(Asks(cubeRings) && !Asks(wheelRings));

        // A tap on the wheel is refused, marked on the wheel itself rather than behind it where he would stand.
        player.Tap(level.Wheel.Grip).Wait(0.5f);
        Assert.Equal(level.Ramp[tile - 1], hero.actualTile);
        Assert.Equal(1, mark.Level, 0.01f);
        Assert.InRange(Vector3.Distance(mark.Transform.Position, level.Wheel.Grip.Transform.Position), 0, 0.8f);

        // Taken again and brought up onto the loft, it asks no more: the tiles it flies from call for it, with its flight.
        player.Take(Cube).Walk(level.Stage['C']).Wait(3.5f);
        Assert.True(!Asks(cubeRings) && !Asks(wheelRings) && FlightMarked);

        // Set on them, the cube waits on the wheel, and the arc of its flight still shows where it will go.
        player.SetDownOn(level.Ramp[5]).Wait(3.5f);
        Assert.True(Asks(wheelRings) && !Asks(cubeRings) && FlightMarked);
        Turn(0.5f);
        Assert.False(FlightMarked);
    }

    [Fact]
    public void A_pale_square_lies_where_the_cube_in_his_hands_would_come_down_and_none_where_it_would_not()
    {
        var mark = SceneObject.Find(HintKit.SetDownMarkName)!;
        bool Shown() => mark.GetAllInChildren<SpriteRenderer>(includeInactive: true).Single().Enabled;

        // Taken up at the lip, it would go back where it lay.
        Load(0);
        player.Take(Cube).Frames(30);
        Assert.True(Shown());
        AssertNear(level.Ramp[0].Position, mark.Transform.Position, 0.05f);

        // On his way the square waits. Brought up to the loft's head, where no box may stand, he is shown none, a tap on
        // the head again, which he already stands before, is marked refused, and so is a hold.
        var refusal = SceneObject.Find(SceneSkeleton.RefusalMark)!.Require<RefusalMark>();
        player.Tap(level.Stage['t']).Frames(20);
        Assert.False(Shown());
        player.UntilRest().Frames(30);
        Assert.Equal(level.Ramp[6], player.Hero.actualTile);
        Assert.False(Shown());
        player.Wait(1.5f).Tap(level.Stage['t']).Frames(3);
        Assert.Equal(1, refusal.Level, 0.01f);
        player.Hold().Frames(30);
        Assert.True(player.Hero.movingBox == Cube && !Shown());

        // Stopped before a tile it may stand on, the square lies there until the cube is down on it.
        player.Walk(level.Stage['C']);
        player.UntilRest().Tap(level.Ramp[5]).UntilRest().Frames(30);
        Assert.True(Shown());
        // Tapped again, it is no refusal: the cube would come down there.
        player.Tap(level.Ramp[5]).Frames(3);
        Assert.Equal(0, refusal.Level, 0.01f);
        AssertNear(level.Ramp[5].Position, mark.Transform.Position, 0.05f);
        player.SetDown().Frames(30);
        Assert.False(Shown());
        Assert.Equal(level.Ramp[5], Cube.closestWaypoint);
    }

    /// <summary>The faint cube of light over the tile beside the loft's head, where the lit cube is called.</summary>
    static bool CubeOfLight =>
        SceneObject.Find("Cube Wanted")!.Require<SpriteRenderer>() is { Enabled: true, Color.A: > 0.5f };

    /// <summary>The trail of the cube's flight shows, and its landing is ringed.</summary>
    bool FlightMarked =>
        SceneObject
            .Find("Flight Marks")!
            .GetAllInChildren<SpriteRenderer>(includeInactive: true)
            .Concat(SceneObject.Find("Landing Mark")!.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            .All(dot => dot.Enabled);

    /// <summary>A cyan mark glows on the tile.</summary>
    static bool Marked(SenderoTile tile) =>
        tile.GetAllInChildren<SpriteRenderer>(includeInactive: true)
            .Single(glow => glow.Transform.Parent!.Object.Name is "Throw Mark" or "Wanted")
            .Enabled;

    /// <summary>The cube is taken from wherever it lies, and brought from the loft's side to the ramp's tile.</summary>
    void Load(int tile)
    {
        player.Take(Cube).Walk(level.Stage['S']).SetDownOn(level.Ramp[tile]);
        Assert.Equal(tile, UpTheRamp, 0.01f);
    }

    /// <param name="share">Of the whole way down.</param>
    Player Turn(float share)
    {
        if (player.Hero.touchingMecanismo != level.Wheel.Grip)
            player.Work(level.Wheel);
        return player.Turn(Wheel, share * ClockRamp.WheelDegrees);
    }

    void UntilTheCubeRests() => player.Until(() => !level.Script.slide_alreadyChecking, seconds: 10).Frames(3);

    void AssertItLands()
    {
        UntilTheCubeRests();
        var rest = level.Stage['3'].Spot + Vector3.Up * BoxMechanism.RestHeight;
        AssertNear(rest, Cube.Transform.Position, 0.01f);
        Assert.Equal(0, Vector3.Abs(Cube.Transform.Up).AngleTo(Vector3.Right), 2f);
        Assert.True(Cube.isLighten && Cube.canBeMoved);
        Assert.DoesNotContain(level.Ramp, step => step.frozenWayPoint);
    }
}
