/*
 * Checks rigid bodies by building small scenes from Props, stepping them and comparing places,
 * speeds and sleep. Thirty steps make one second unless a test changes the frame rate, and gravity
 * is 9.81 unless it is replaced. Witness components note contact events where a test needs them.
 * Many tests first let a body fall asleep, because the change that follows has to wake it; leaving
 * out that wait would let them pass without testing the waking.
 */
using System.Runtime.CompilerServices;

namespace Zephrin.Engine.Tests;

/// <summary>Bodies that fall, stack, ride and sleep.</summary>
public sealed class BodyTests : EmptyScene
{
    [Theory]
    [InlineData(0.5f)]
    [InlineData(2)]
    [InlineData(40)]
    public void A_cube_dropped_on_tiles_lands_flush_and_sleeps_at_exactly_zero(float height)
    {
        Props.Tiles(3);
        var cube = Props.Cube(new(1.1f, height, 0.8f));
        // Five seconds: the fall from 40 takes nearly three, which leaves time to settle and fall
        // asleep.
        Step(150);
        Assert.True(cube.IsSleeping);
        Assert.Equal((Vector3.Zero, Vector3.Zero), (cube.Velocity, cube.AngularVelocity));
        // The floor's top is at height 0, so a cube of side 1 rests with its centre at 0.5.
        Assert.Equal(0.5f, cube.Transform.Position.Y, 0.005f);
        AssertNear(new(1.1f, 0.5f, 0.8f), cube.Transform.Position, 0.05f);
    }

    [Fact]
    public void A_released_body_never_reads_zero_until_it_sleeps_and_then_still_hears_stay()
    {
        Props.Floor();
        var cube = Props.Cube(new(0, 0.5f, 0)).Kinematic();
        // The trigger is 0.05 larger than the cube on each side, so it overlaps the floor on which
        // the cube stands and gives a stay notice to count on.
        var witness = cube.Object.Add(new BoxCollider { IsTrigger = true, Size = new(1.1f) }).Object.Add<Witness>();
        var speeds = new List<float>();
        // Freed from inside the callback, the body starts in the middle of a step with no speed of
        // its own.
        witness.Entered = _ => cube.IsKinematic = false;
        witness.Stayed = _ => speeds.Add(cube.Velocity.Length());
        Step(30);
        // Zero stands for sleep alone, so a resting but wakeful body must still read some speed;
        // the zeros at the end prove that stays are told in sleep too.
        Assert.DoesNotContain(0, speeds[..15]);
        Assert.Equal([0, 0, 0], speeds[^3..]);
    }

    // A scene's load brings hundreds of solids at once, and those that no dynamic body carries look only among those
    // that one does: the sleeping cube must be found either way.
    [Theory]
    [InlineData(1)]
    [InlineData(300)]
    public void A_sleeping_cube_is_shoved_aside_by_a_solid_that_appears_in_it_among_any_number(int count)
    {
        Props.Floor();
        var cube = Props.Cube(new(0, 0.5f, 0));
        Step(120);
        Assert.True(cube.IsSleeping);
        // The extra floors lie from 4 outward on both axes, clear of the cube; they only raise the
        // number of solids that appear at once.
        for (var i = 1; i < count; i++)
            Props.Floor(0.5f).Transform.Position = new(4 + i % 20, 0, 4 + i / 20);
        // The post spans x from 0.4 to 0.8 and the cube reaches 0.5, so they overlap by 0.1 and
        // the cube must end near -0.1.
        new SceneObject("Post") { Transform = { Position = new(0.6f, 0.5f, 0) } }.Add(
            new BoxCollider { Size = new(0.4f, 1, 1) }
        );
        Step(30);
        Assert.InRange(cube.Transform.Position.X, -1, -0.05f);
    }

    [Fact]
    public void Three_stacked_cubes_come_to_rest_and_fall_when_the_lowest_is_taken()
    {
        Props.Floor();
        // The cubes start with gaps between them and each 0.1 further along x, so they have to
        // land on one another off centre.
        Body[] stack = [.. Enumerable.Range(0, 3).Select(i => Props.Cube(new(i * 0.1f, 0.6f + i * 1.2f, 0)))];
        Step(90);
        Assert.All(stack, cube => Assert.Equal(Vector3.Zero, cube.Velocity));
        AssertNear(new(0.2f, 2.5f, 0), stack[2].Transform.Position, 0.03f);

        // A collider of no size stops carrying anything, though its body remains. The two cubes
        // above wake and drop one level, from 2.5 to 1.5.
        stack[0].Require<BoxCollider>().Size = Vector3.Zero;
        Step(90);
        Assert.True(stack[2].IsSleeping);
        AssertNear(new(0.2f, 1.5f, 0), stack[2].Transform.Position, 0.05f);
    }

    [Theory]
    [InlineData(30, 1.5f, 0, false)]
    [InlineData(60, 1.5f, 0, false)]
    [InlineData(30, 1, 2, false)]
    [InlineData(30, 1, -2, false)]
    [InlineData(30, 1.5f, 0, true)]
    public void A_dropped_cube_lands_on_a_moving_platform_and_rides_it(int rate, float x, float y, bool isAdopted)
    {
        // The platform's speed is given per second, so the outcome must not depend on the frame
        // rate.
        App.Time.TargetFrameRate = rate;
        var platform = Props.Floor(5).Object.Add<Body>().Kinematic().Transform;
        var cube = Props.Cube(new(0, 1, 0)).Transform;
        Drive(seconds: 2);
        // Where the cube sits relative to the platform after landing; ten more seconds of travel
        // may hardly change it.
        var seat = cube.Position - platform.Position;
        Assert.Equal(0.5f, seat.Y, 0.1f);
        // As a child the cube is also moved by its parent's transform, on top of being carried by
        // contact, hence the wider tolerance below.
        cube.Parent = isAdopted ? platform : null;
        Drive(seconds: 10);
        AssertNear(seat, cube.Position - platform.Position, isAdopted ? 0.25f : 0.02f);

        void Drive(int seconds)
        {
            for (var i = 0; i < seconds * rate; i++)
            {
                // Moves the transform directly, by one frame's share of the speed, so physics has
                // to work out the platform's velocity from its change of place.
                platform.Position += new Vector3(x, y, 0) / rate;
                Step();
            }
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sleeping_ball_rolls_down_a_ramp_that_tilts(bool rampHasBody)
    {
        var ramp = Props.Floor().Transform;
        // Without a body the ramp is a plain collider whose transform is turned; the ball must
        // wake in both cases.
        if (rampHasBody)
            ramp.Object.Add<Body>().Kinematic();
        var ball = Props.Ball(new(0, 0.5f, 0));
        Step(30);
        Assert.True(ball.IsSleeping);
        for (var i = 1; i <= 60; i++)
        {
            // A quarter of a degree each step, 15 degrees after two seconds.
            ramp.EulerAngles = new(0, 0, -i / 4f);
            Step();
        }
        // Measured in the ramp's own frame, x is the way along the slope and y the height above
        // it, which stays at the ball's radius.
        var place = ramp.InverseTransformPoint(ball.Transform.Position);
        Assert.InRange(place.X, 0.9f, 1.5f);
        Assert.Equal(0.5f, place.Y, 0.02f);
        // Rolling without slipping means speed = spin x radius, and rolling towards +x turns about
        // -z.
        Assert.Equal(ball.Velocity.Length(), -ball.AngularVelocity.Z * 0.5f, 0.1f);
    }

    [Fact]
    public void A_kinematic_body_wakes_and_pushes_what_it_runs_into()
    {
        Props.Floor();
        var (pusher, cube) = (Props.Cube(new(-2, 0.5f, 0)).Kinematic().Transform, Props.Cube(new(0, 0.5f, 0)));
        Step(30);
        for (var i = 0; i < 90; i++)
        {
            // Ninety steps carry the pusher from -2 to 1. Its front face ends at 1.5, which puts
            // the cube's centre at 2 or just beyond.
            pusher.Position += Vector3.Right / 30;
            Step();
        }
        Step(30);
        AssertNear(new(1, 0.5f, 0), pusher.Position);
        AssertNear(new(2.05f, 0.5f, 0), cube.Transform.Position, 0.1f);
    }

    [Fact]
    public void A_cube_slides_over_the_seams_of_a_slippery_floor_without_tripping()
    {
        Props.Tiles(12);
        var cube = Props.Cube(new(0.3f, 0.6f, 1.4f));
        // This reaches the cube's collider as well as the tiles, so neither side of a contact
        // brings friction.
        foreach (var collider in SceneObject.FindAll<Collider>())
            collider.Surface = new(Friction: 0);
        Step(15);
        cube.AddImpulse(new(3, 0, 1));
        Step(90);
        // Three seconds at (3, 0, 1) from (0.3, 1.4) lead to (9.3, 4.4); a catch on any seam would
        // cost distance.
        AssertNear(new(9.3f, 0.5f, 4.4f), cube.Transform.Position, 0.1f);
    }

    [Fact]
    public void Both_sides_hear_of_a_touch_and_its_end_but_not_of_kinematic_switches()
    {
        var floor = Props.Floor().Object.Add<Witness>();
        var cube = Props.Cube(new(0, 1, 0));
        var witness = cube.Object.Add<Witness>();
        Step(40);
        Assert.Equal(("touch Cube", "touch Floor"), (floor.Take(), witness.Take()));
        AssertNear(Vector3.Up, witness.LastCollision.Normal, 0.01f);
        // A fall of 0.5 gives a speed of about sqrt(2 x 9.81 x 0.5) = 3.1, positive along the
        // normal that points up at the cube.
        Assert.InRange(witness.LastCollision.RelativeVelocity.Y, 2.5f, 3.5f);

        // Switching a touching body to kinematic and back must not end the contact or start it
        // anew.
        foreach (var isKinematic in new[] { true, false })
        {
            cube.IsKinematic = isKinematic;
            Step(3);
        }
        Assert.Equal("", floor.Take());
        cube.Transform.Position += Vector3.Up * 5;
        Step();
        Assert.Equal(("leave Cube", "leave Floor"), (floor.Take(), witness.Take()));
    }

    [Theory]
    [InlineData("switched off")]
    [InlineData("destroyed")]
    [InlineData("moved")]
    [InlineData("made a trigger")]
    [InlineData("put on another layer")]
    public void A_sleeping_body_falls_when_its_floor_is(string change)
    {
        // Matters for the layer case only: the floor moves to layer 1, which the cube on layer 0
        // then passes through.
        App.Physics.SetLayersMeet(0, 1, false);
        var floor = Props.Floor();
        var cube = Props.Cube(new(0, 0.5f, 0));
        Step(30);
        Assert.True(cube.IsSleeping);
        // The case picks one change by its words, and the other lines write the ordinary value.
        floor.Enabled = change != "switched off";
        floor.IsTrigger = change == "made a trigger";
        floor.Object.Layer = change == "put on another layer" ? 1 : 0;
        floor.Transform.Position = change == "moved" ? new(99, 0, 0) : Vector3.Zero;
        if (change == "destroyed")
            floor.Object.Destroy();
        Step(30);
        // One second of free fall covers about 4.9, so the cube would be near -4.4.
        Assert.True(cube.Transform.Position.Y < -3);
    }

    [Fact]
    public void Forces_impulses_drag_and_locks_act_as_their_units_say()
    {
        App.Physics.Gravity = new(0, -2, 0);
        Body[] balls = [.. Enumerable.Range(0, 4).Select(i => Props.Ball(new(0, 0, i * 5)))];
        // An impulse of 6 on a mass of 2 gives a speed of 3. A ball's inertia is 0.4 x 2 x 0.25 =
        // 0.2, so the spin of 0.4 gives 2 radians a second.
        foreach (var ball in balls)
        {
            (ball.Mass, ball.AngularDrag) = (2, 0);
            ball.AddImpulse(new(6, 0, 0));
            ball.AddLocalSpin(new(0, 0.4f, 0));
        }
        (balls[1].Drag, balls[1].UseGravity) = (1, false);
        balls[2].Locks = BodyLocks.PositionY | BodyLocks.Rotation;
        balls[3].AddForce(new(100, 0, 0));
        Step(30);
        AssertNear(new(3, -2, 0), balls[0].Velocity, 0.01f);
        AssertNear(new(0, 2, 0), balls[0].AngularVelocity, 0.01f);
        // A drag of 1 over one second leaves 1/e of the speed, as gravity is off for this ball.
        AssertNear(new(3 / MathF.E, 0, 0), balls[1].Velocity, 0.01f);
        AssertNear(new(3, 0, 10), balls[2].Transform.Position, 0.01f);
        Assert.Equal(Quaternion.Identity, balls[2].Transform.Rotation);
        // The force lasts one step of 0.02 s: 100 x 0.02 / 2 adds 1 to the 3 from the impulse.
        AssertNear(new(4, -2, 0), balls[3].Velocity, 0.01f);
    }

    [Fact]
    public void A_blast_pushes_bodies_away_from_its_point_and_weakens_to_nothing_at_its_radius()
    {
        App.Physics.Gravity = Vector3.Zero;
        Body[] balls = [Props.Ball(new(1, 0, 0)), Props.Ball(new(0, 0, -4)), Props.Ball(new(0, 6, 0))];
        foreach (var ball in balls)
            ball.AddExplosionForce(100, Vector3.Zero, radius: 5);
        Step(1);
        // A force lasts one step of 0.02 s: 100 x 0.8 (a fifth of the way out) on a mass of 1 gives 1.6.
        AssertNear(new(1.6f, 0, 0), balls[0].Velocity, 0.01f);
        // At 4 of 5 units out a fifth of the force is left: 100 x 0.2 x 0.02 = 0.4.
        AssertNear(new(0, 0, -0.4f), balls[1].Velocity, 0.01f);
        Assert.True(balls[2].Velocity.Length() < 0.01f);
    }

    [Fact]
    public void A_block_whose_height_is_locked_is_not_shot_away_by_a_floor_that_it_dips_into()
    {
        // The block dips 0.1 into a floor tilted by half a degree. As it can't rise, only the
        // normal's tiny sideways part (0.0087) could free it, which would take a move of more than
        // 11 units; it has to stay put instead.
        Props.Floor().Transform.EulerAngles = new(0, 0, 0.5f);
        var block = Props.Cube(new(0, 0.4f, 0));
        block.Locks = BodyLocks.PositionY | BodyLocks.Rotation;
        Step(30);
        AssertNear(new(0, 0.4f, 0), block.Transform.Position, 0.01f);
    }

    [Fact]
    public void A_bouncy_ball_rebounds_and_a_threshold_of_zero_keeps_a_body_awake()
    {
        var ball = Props.Ball(new(0, 2.5f, 0));
        Props.Floor().Surface = ball.Require<Collider>().Surface = new(0.6f, Bounciness: 0.8f);
        var restless = Props.Cube(new(5, 0.5f, 0));
        restless.SleepThreshold = 0;
        // The ball hits at 6.3 and leaves with 0.8 of that, to peak near 0.5 + 2 x 0.64 = 1.78
        // after about 1.15 s, which is where 35 steps stop.
        Step(35);
        Assert.InRange(ball.Transform.Position.Y, 1.5f, 2);
        Assert.False(restless.IsSleeping);
    }

    [Fact]
    public void A_body_is_made_of_the_colliders_below_it_and_can_rest_on_a_mesh()
    {
        At(Vector3.Zero).Add(new MeshCollider { Mesh = Props.Square() }).Transform.LocalScale = new(9);
        // The bench has no collider of its own; the box and the capsule below it carry it, one at
        // each height.
        var bench = At(new(0, 2, 0)).Add<Body>();
        At(new(1, 2, 0), parent: bench.Transform).Add<BoxCollider>();
        At(new(4, 2.5f, 0), parent: bench.Transform).Add<CapsuleCollider>();
        var rider = Props.Ball(new(-3, 1, 0));
        // The rider has its own body, so it is no part of the bench and falls its own 0.5 while
        // the bench drops 1.5.
        rider.Transform.Parent = bench.Transform;
        Step(90);
        Assert.True(bench.IsSleeping);
        AssertNear(new(0, 0.5f, 0), bench.Transform.Position, 0.03f);
        AssertNear(new(-3, 0.5f, 0), rider.Transform.Position, 0.03f);
    }

    [Fact]
    public void A_contact_that_has_ended_keeps_nothing_of_what_touched_alive()
    {
        var floor = Props.Floor();
        var landed = Dropped();
        Step(60);
        Destroy(landed);
        floor.Object.Destroy();
        // Gives the engine frames in which to end the contact and let go of both objects before
        // the collection.
        Step(5);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(landed.IsAlive);

        // Kept apart, so that no local of this method holds the cube.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference Dropped() => new(Props.Cube(new(0, 1, 0)).Object);

        // The strong reference made by the cast lives in this frame alone, so inlining must not
        // move it into the test.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static void Destroy(WeakReference thing) => ((SceneObject)thing.Target!).Destroy();
    }
}
