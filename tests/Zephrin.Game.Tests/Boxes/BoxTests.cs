/*
 * Plays through catching, carrying and setting down boxes, with the refusals and marks that go
 * with them. Yard.Open builds the stage and returns a player whose calls chain: taps, walks and
 * waits move the game on, and the test then reads the state of the boxes. Some tests skip the
 * finger and run WaitAndCatch on the hero, to reach cases that a tap would not set up as directly.
 * A box in his hands has isMoving set and is the hero's movingBox; one at rest on the floor closes
 * its tile.
 */
namespace Zephrin.Game.Tests;

/// <summary>Taking, stacking and setting down boxes.</summary>
public sealed partial class BoxTests
{
    /// <summary>
    /// The yaw goes to the nearest quarter turn: 30 falls back to 0, while 60 and 120 both end at
    /// 90.
    /// </summary>
    [Theory]
    [InlineData(30, 0)]
    [InlineData(60, 90)]
    [InlineData(120, 90)]
    [InlineData(150, 180)]
    public void A_box_is_set_down_square_to_its_tile(float yaw, float square)
    {
        using var player = Yard.Open(out var stage, stage => stage.Box(stage['a']));
        var box = Yard.The<BlockBox>();
        player.Take(box);
        box.Transform.EulerAngles = new(0, yaw, 0);

        player.SetDown();

        // Compared as a difference of angles, so that 360 would count as 0.
        Assert.Equal(0, Maths.DeltaAngle(square, box.Transform.EulerAngles.Y), 0.01f);
        Assert.Equal([stage['a']], Yard.ClosedTiles());
    }

    [Theory]
    [InlineData("stone")]
    [InlineData("cube")]
    public void A_box_in_his_hands_is_drawn_nearer_him_and_back_in_place_once_set_down(string kind)
    {
        // The cast gives both branches a common type; the discard turns the choice into a
        // statement.
        using var player = Yard.Open(out var stage, stage =>
            _ = kind == "cube" ? stage.LightCube(stage['a']) : (BoxMechanism)stage.Box(stage['a'])
        );
        var box = Yard.The<BoxMechanism>();
        // The look is a child of the part that oscillates, so it can be drawn elsewhere while the
        // box itself keeps its place.
        var look = box.objectToOscillate.Children.Single();
        player.Take(box).Wait(1);
        var hero = player.Hero.Transform.Position.WithY(0);
        var (drawn, held) = (look.Position.WithY(0), box.Transform.Position.WithY(0));
        // Heights are flattened to 0 first, so this measures just how much nearer to him the look
        // is drawn: about 0.3.
        Assert.InRange(Vector3.Distance(held, hero) - Vector3.Distance(drawn, hero), 0.25f, 0.35f);

        player.SetDown().Wait(1);
        Assert.Equal(Vector3.Zero, look.LocalPosition);
    }

    [Fact]
    public void While_he_stands_with_a_box_a_rim_lies_on_the_tile_it_will_be_set_down_on()
    {
        using var player = Yard.Open(out var stage, stage => stage.Box(stage['a']));
        var box = Yard.The<BlockBox>();
        var rim = SceneObject.FindAll<SpriteRenderer>().Single(rim => rim.Transform.Parent!.Object.Name == "Landing");
        player.Take(box).Tap(stage['e']).Frames(10);
        // Ten frames into the walk the rim is still hidden; it appears once he stands.
        Assert.Equal(0, rim.Color.A);

        player.UntilRest().Wait(0.5f);
        Assert.InRange(rim.Color.A, 0.5f, 1);
        // Kept from before the drop, to compare the place foretold with the tile the box really
        // gets.
        var marked = rim.Transform.Position;
        player.SetDown().Wait(1);
        Assert.Equal((stage['e'], stage['e'].Spot), (box.closestWaypoint, marked));
        Assert.Equal(0, rim.Color.A);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_on_a_box_that_stays_put_is_marked_refused_where_the_finger_fell(bool movable)
    {
        using var player = Yard.Open(out var stage, stage => stage.Box(stage['b']).canBeMoved = movable);
        var (box, mark) = (Yard.The<BlockBox>(), SceneObject.Find(SceneSkeleton.RefusalMark)!.Require<RefusalMark>());
        player.Tap(box).Frames(3);
        Assert.Equal(movable ? 0 : 1, mark.Level);
        // Distances are in screen pixels: the mark lies in the world and is projected back to
        // compare it with the point of the tap.
        if (!movable)
            Assert.InRange(Vector2.Distance(player.Project(mark.Transform.Position), player.PointOn(box)), 0, 8);
        player.UntilRest();
        Assert.Equal(movable ? box : null, player.Hero.movingBox);
    }

    [Fact]
    public void A_glide_never_steps_past_its_target_and_slows_down_above_it()
    {
        // With 0.03 left to go, the step ends on the target itself instead of beyond it.
        Assert.Equal(Vector3.Zero, Glide.Step(new(0.03f, 0, 0), Vector3.Zero, 1f / 30));
        // From (3, 4, 0) half a second moves it 0.6 sideways and leaves the height at 4.
        Assert.True(Glide.Step(new(3, 4, 0), Vector3.Zero, 0.5f).Approximately(new(2.4f, 4, 0)));
        // A start distance of zero counts as complete, where a plain ratio would divide by zero.
        Assert.Equal(1, Glide.Progress(Vector3.Up, Vector3.Zero, startDistance: 0));
    }

    [Fact]
    public void A_refused_catch_leaves_the_box_on_its_sensor()
    {
        using var player = Yard.Open(out var stage, stage =>
        {
            stage.Sensor(stage['a'], identifier: 1);
            stage.LightCube(stage['a']);
        });
        var cube = Yard.The<LightBox>();
        // Linked by hand, so that the cube counts as having a box on top and the catch is refused.
        cube.isUnderThisbox = stage.Box(new Vector3(1, 1.5f, 1));

        player.Hero.Run(cube.WaitAndCatch());
        player.Wait(2);

        Assert.True(player.HasControl && !cube.isMoving && !cube.isBeingCorrected);
        Assert.Same(cube, Yard.The<SensorBox>().isConnectedTo);
        // One report, from when the cube was first laid on the sensor: a release during the
        // attempt would have added a second.
        Assert.Equal([true], Yard.SensorReports());
    }

    [Fact]
    public void Sent_for_two_boxes_at_once_he_takes_the_first_even_if_a_walk_empties_his_hands()
    {
        using var player = Yard.Open(out var stage, stage =>
        {
            stage.LightCube(stage['a']).needsExtraHover = true;
            stage.Box(stage['b']);
        });
        var (cube, box, hero) = (Yard.The<LightBox>(), Yard.The<BlockBox>(), player.Hero);

        hero.Run(cube.WaitAndCatch());
        hero.Run(box.WaitAndCatch());
        player.Until(() => hero.movingBox == cube);
        // Stands in for a walk that clears his hands in the middle of the catch; the first routine
        // must still end with the cube held.
        hero.movingBox = null;
        player.UntilRest().Wait(1);

        Assert.Same(cube, hero.movingBox);
        // The tile of the second box is still closed, so that box was not picked up as well.
        Assert.Equal([stage['b']], Yard.ClosedTiles());
    }

    [Theory]
    [InlineData(90)]
    [InlineData(180)]
    public void A_box_that_lies_on_its_side_or_its_head_can_be_lifted_out_of_a_hole(float roll)
    {
        using var player = Yard.Open(out var stage, stage =>
        {
            stage.Hole(stage['b'], recoverable: true);
            stage.Box(stage['b']).Transform.EulerAngles = new(0, 0, roll);
        });
        var box = Yard.The<BlockBox>();
        // The reverse of plain floor: with the box in the hole the tile is open, and lifting the
        // box out closes it.
        Assert.Empty(Yard.ClosedTiles());

        player.Take(box).Wait(1);

        // The height is that of the oscillating part in the world, so it comes out the same
        // whichever way the box was rolled.
        Assert.Equal(1, box.objectToOscillate.Position.Y, 0.1f);
        Assert.Equal([stage['b']], Yard.ClosedTiles());
    }

    [Fact]
    public void A_box_goes_over_his_head_beside_a_stack_and_in_a_narrow_place()
    {
        using var player = Yard.Open(out var stage, stage =>
        {
            stage.LightCube(stage['a']);
            stage.Box(stage.Box(stage['c']));
            stage.Trigger(stage['e'], BoxMechanism.ObstacleIdentifier, Notices.Boxes);
        });
        var cube = Yard.The<LightBox>();
        player.Take(cube).Wait(1);
        Assert.False(IsOverHead());

        // Brings him up to the stack at 'c', the first of the two cases; the trigger on 'e' is the
        // second, and 'H' between them shows the cube coming down again.
        player.Tap(SceneObject.FindAll<BlockBox>()[0]).Wait(2);
        Assert.True(IsOverHead());
        player.Walk(stage['H']).Wait(1);
        Assert.False(IsOverHead());
        player.Walk(stage['e']).Wait(1);
        Assert.True(IsOverHead());

        bool IsOverHead() => cube.objectToOscillate.Position.Y > 2;
    }

    [Fact]
    public void A_removed_clone_abandons_its_drop_and_leaves_every_list()
    {
        using var player = Yard.Open(out var stage, stage =>
        {
            stage.LightCube(stage['a']);
            stage.Box(stage['d']);
            stage.Trigger(stage['c'], notices: Notices.Boxes);
        });
        var (cube, box, volume) = (Yard.The<LightBox>(), Yard.The<BlockBox>(), Yard.The<SensorGenericTrigger>());
        var clone = cube.CreateClone(stage['c'].Spot + Vector3.Up * 0.5f, Vector3.Zero);
        player.Wait(1.5f);
        // A second call hands back the existing clone instead of making another.
        Assert.Same(clone, cube.CreateClone(Vector3.Zero, Vector3.Zero));
        Assert.False(clone.GetInChildren<LensFlare>()!.Enabled);
        Assert.Equal([clone], box.listBoxesColliding);
        Assert.Equal([clone.Transform], volume.collisionArray);

        // Marks the clone as held, so that removing it with shouldDropBox has a drop to abandon.
        clone.isMoving = true;
        cube.DestroyClone(shouldDropBox: true);
        player.Wait(1);

        Assert.False(clone.Exists());
        Assert.True(player.HasControl);
        Assert.Empty(box.listBoxesColliding);
        Assert.Empty(volume.collisionArray);
        // Tile 'c' is missing here: the abandoned drop must not close the tile under the vanished
        // clone.
        Assert.Equal([stage['d'], stage['a']], Yard.ClosedTiles());
    }

    [Fact]
    public void A_timed_cube_charges_in_half_its_time_and_drains_only_on_a_sensor()
    {
        using var player = Yard.Open(out var stage, stage =>
        {
            stage.LightCube(stage['a'], lit: false).timeToTurnOff = 6;
            stage.Sensor(stage['c']);
        });
        var cube = Yard.The<LightBox>();
        cube.StartCharging();
        player.Wait(1.5f);
        // Charging gains two seconds for each one that passes, so 1.5 s give 3 and the full 6 are
        // reached after 3 s.
        Assert.Equal(3, cube.currentTimeLeft, 0.2f);

        player.Wait(2).Take(cube).Wait(4);
        // Four seconds in his hands cost nothing, and the charge has stopped at its limit of 6.
        Assert.Equal(6, cube.currentTimeLeft, 0.1f);

        // On the sensor it drains in real time: after 5 s about one is left, and the further 1.2 s
        // use that up.
        player.SetDownOn(stage['c']).Wait(5);
        Assert.True(cube.isLighten);
        player.Wait(1.2f);
        Assert.False(cube.isLighten);
        Assert.Equal(LightBox.lightBoxChargeState.idle, cube.chargeState);
    }

    [Fact]
    public void A_new_clone_keeps_the_hero_it_is_given()
    {
        using var player = Yard.Open(out var stage, stage => stage.LightCube(stage['a']));
        var clone = Yard.The<LightBox>().CreateClone(stage['c'].Spot + Vector3.Up * 0.5f, Vector3.Zero);

        // Set before the clone has lived through a frame, so the two frames below would reveal any
        // start-up code that replaces it.
        var twin = clone.perso = player.Hero.CreateClone();
        player.Frames(2);

        Assert.Same(twin, clone.perso);
    }

    [Theory]
    [InlineData("tile")]
    [InlineData("top")]
    [InlineData("stairs")]
    public void A_refused_drop_sounds_and_leaves_the_box_in_his_hands(string obstacle)
    {
        using var player = Yard.Open(out var stage, stage =>
        {
            stage.LightCube(stage['a']);
            if (obstacle == "top")
                stage.Box(stage['c']).canHaveBoxOnTop = false;
        });
        var cube = Yard.The<LightBox>();
        player.Take(cube).Tap(obstacle == "top" ? Yard.The<BlockBox>() : stage['c']).UntilRest();
        // Barred after he has walked up, so the flags bear on the drop and not on his way there.
        // With "top" both stay false, and the box on 'c' is what refuses.
        stage['c'].avoidBoxesHere = obstacle == "tile";
        stage['b'].isStaircaseStep = obstacle == "stairs";

        var mark = SceneObject.Find(SceneSkeleton.RefusalMark)!.Require<RefusalMark>();
        Assert.Equal(0, mark.Level);

        // Checked while the finger is still down, since the refusal comes with the press.
        Assert.True(player.Hold().Within(() => mark.Level > 0.5f, 1), "the refusal mark to show");
        Assert.InRange(
            Vector2.Distance(player.Project(mark.Transform.Position), player.Project(cube.Transform.Position)),
            0,
            40
        );
        // Refused by the press itself, it still rests there after the finger is lifted.
        player.UntilRest().Wait(3);
        Assert.Equal(RefusalMark.RestLevel, mark.Level, 0.01f);
        Assert.True(cube.isMoving && player.Hero.movingBox == cube);
        Assert.Contains(cube.clip_DropBoxFail.Name, player.Sounds);
    }

    /// <summary>
    /// A box at rest has its centre at 0.5, so these hang 0.1 and 0.3 too high; the limit lies
    /// between.
    /// </summary>
    [Theory]
    [InlineData(0.6f, true)]
    [InlineData(0.8f, false)]
    public void A_loose_box_is_caught_only_near_the_height_of_his_feet(float height, bool isCaught)
    {
        using var player = Yard.Open(out var stage, stage => stage.Box(stage['a']));
        var box = Yard.The<BlockBox>();
        box.Transform.Position = box.Transform.Position.WithY(height);
        // Made loose first; with forceStayPhysic set and gravity off it then neither settles nor
        // falls, and still hangs at the given height when he arrives.
        box.ConvertToPhysic();
        (box.forceStayPhysic, box.thisRigidBody.UseGravity) = (true, false);

        player.Hero.Run(box.WaitAndCatch());
        player.Wait(3);

        Assert.True(player.HasControl && !box.isBeingCorrected);
        Assert.Equal((isCaught, isCaught), (box.isMoving, box.thisRigidBody.IsKinematic));
        // The held place, relative to its parent: half a unit up and one ahead.
        Assert.Equal(isCaught, box.Transform.LocalPosition.Approximately(new(0, 0.5f, 1)));
    }
}
