/*
 * Tests the hammer, the billboard ball run and the star columns of the fairground, mostly by doing
 * something wrong and checking that the scene recovers. Every test starts from the same point, a
 * freshly entered scene with the hero at rest, held in player and fair; ShutteredFairWalk moves
 * him between stations and turns the wheels. Ball tests wait on physics state, such as velocity or
 * IsKinematic, and give a limit in seconds so that a stuck ball fails instead of hanging the run.
 */
namespace Zephrin.Game.Tests;

/// <summary>The wrong ways through the shuttered fairground.</summary>
public sealed class ShutteredFairTests : IDisposable
{
    readonly Player player;
    readonly ShutteredFair fair;

    /// <summary>
    /// xUnit builds a new instance for each test case, so neither the player nor the fair is
    /// carried over to the next. The scene is filled in through the out argument, before the wait
    /// for rest.
    /// </summary>
    public ShutteredFairTests() => player = Player.In(out fair).UntilRest();

    _C6S1_Controlador Script => fair.Script;
    MecaRotante Wheel => Script.wheel_mecaMazo;
    Body Ball => Script.ballMazoRB;

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_opening_picture_holds_him_and_the_billboard_whole()
    {
        var hero = player.Hero.Transform.Position;
        // The hero is tested at two heights, his own position and 1.9 above it, so that he cannot
        // be cut off by an edge of the picture.
        Vector3[] seen = [.. ShutteredFair.BoardCorners, hero, hero + Vector3.Up * 1.9f];
        Assert.All(seen, point =>
            Assert.True(player.IsInView(player.Project(point)), $"{point} is out of the picture")
        );
    }

    [Theory]
    [InlineData(0.45f)]
    [InlineData(0)]
    public void Without_the_magnet_no_stroke_rings_the_bell_and_the_ball_rolls_back_to_be_struck_again(float woundTo)
    {
        var rest = Script.ballMazoT.Position;
        ShutteredFairWalk.Travel(player, fair, 'w', 'h');
        for (var stroke = 0; stroke < 2; stroke++)
        {
            // Winding runs the progress downwards. For 0.45 the wheel is let go at 0.46 or lower,
            // a partial stroke; for 0 it is wound to the end, so even full force must fail without
            // the magnet.
            ShutteredFairWalk.Wind(player, fair.HammerWheel, () => Wheel.currentProgress <= woundTo + 0.01f, way: -1);
            // The ball lies still before the stroke as well, so its start has to be seen first;
            // without this wait the next one would be met at once. A squared length above 1 means
            // a speed above 1.
            player.Until(() => Ball.Velocity.LengthSquared() > 1, seconds: 5);
            player.Until(() => Ball.Velocity == Vector3.Zero, seconds: 20).Wait(1);
            Assert.False(Script.mazoCubeHasFallen);
            AssertNear(rest, Script.ballMazoT.Position, 0.15f);
        }
    }

    [Fact]
    public void A_full_stroke_with_the_magnet_loaded_drops_the_lit_cube_once_on_the_path()
    {
        ShutteredFairWalk.FetchBlock(player, fair);
        ShutteredFairWalk.LoadMagnet(player, fair);
        Assert.False(Script.mazoCubeHasFallen);
        ShutteredFairWalk.Wind(player, fair.HammerWheel, () => Wheel.currentProgress < 0.01f, way: -1);
        var prize = Script.cube_lightbox_mazoPrize;
        // Being nearest to 'P' is not enough, as the cube may still be sliding into place; the
        // correction must have ended too.
        player.Until(() => prize.closestWaypoint == fair.Stage['P'] && !prize.isBeingCorrected).UntilRest();
        Assert.True(prize.isLighten && Script.mazoCubeHasFallen);
        player.Until(() => Ball.Velocity == Vector3.Zero, seconds: 30);
        // The ball has to come to rest more than 2 units beyond the end sensor along Z, so it does
        // not roll back for another stroke.
        Assert.True(Script.ballMazoT.Position.Z < Script.movable_sensorBallEndT.Position.Z - 2);
        AssertNear(fair.Stage['P'].Spot + Vector3.Up * BoxMechanism.RestHeight, prize.Transform.Position, 0.05f);
    }

    [Fact]
    public void A_ball_that_the_support_turns_back_misses_the_sensor_sinks_and_comes_back_to_the_top()
    {
        var sensor = SceneObject
            .FindAll<SensorGenericTrigger>()
            .Single(trigger => trigger.identifier == _C6S1_Controlador.BillboardSensorTrigger);
        var pressed = new HashSet<Transform>();
        Body? missed = null;
        var respawned = 0;
        // The wheel is turned until the local function finds a ball that has gone kinematic
        // without having touched the sensor. That ball is kept in missed and followed back to the
        // top.
        ShutteredFairWalk.Wind(player, fair.SupportWheel, MissedOneSinks, way: -1);
        player.Until(() => !missed!.IsKinematic, seconds: 10);
        AssertNear(Script.billboard_posStartFallingBalls.Position, missed!.Transform.Position, 0.6f);
        Assert.True(Script.billboardBallsRespawned > respawned);

        bool MissedOneSinks()
        {
            // The sensor's list is gathered at each poll, so a ball that pressed it and has since
            // moved on still counts. A kinematic ball outside the set is one that sank without
            // pressing.
            pressed.UnionWith(sensor.collisionArray);
            missed = Array.Find(Script.rb_billboardBalls, ball =>
                ball.IsKinematic && !pressed.Contains(ball.Transform)
            );
            return missed is not null;
        }
    }

    [Fact]
    public void Fifty_passes_of_the_ball_run_leave_every_ball_queued_again_and_the_sensor_at_rest()
    {
        var sensor = Script.movable_sensorBallBillboardT;
        var rest = sensor.LocalPosition;
        ShutteredFairWalk.Wind(player, fair.SupportWheel, () => Script.billboardBallsRespawned >= 50, strokes: 2500);
        Assert.Equal(BallRunStep, Time.PhysicsStep);
        // Balls still on their way after the fiftieth pass need this time to come back, or they
        // would be reported as lost.
        player.Wait(15);
        // A queued ball is one that physics moves again and that lies no more than 2.5 below the
        // starting point.
        foreach (var ball in Script.rb_billboardBalls)
            Assert.True(
                !ball.IsKinematic
                    && ball.Transform.Position.Y > Script.billboard_posStartFallingBalls.Position.Y - 2.5f,
                $"A ball is left at {ball.Transform.Position}."
            );
        AssertNear(rest, sensor.LocalPosition, 1e-4f);
        Assert.True(Script.isBoxOverPlatform);
    }

    [Fact]
    public void Wherever_the_support_is_let_go_in_a_quarter_turn_the_queue_stays_behind_it()
    {
        // The loop goes up to 225 degrees of the wheel in steps of 12.5, which makes 18 stops. At
        // 5 degrees of the support each, they cover 90 degrees, the quarter turn.
        const float WheelPerTurn = 12.5f; // five degrees of the support
        var wheel = fair.SupportWheel;
        ShutteredFairWalk.Travel(player, fair, 'w');
        for (var turned = WheelPerTurn; turned <= 225; turned += WheelPerTurn)
        {
            player.Work(wheel).GrabRim(wheel.Mechanism).Circle(wheel.Mechanism, WheelPerTurn).Release().Hold();
            // Balls already released get 15 seconds to finish. Any pass counted in the 20 seconds
            // after that comes from a ball which the resting support let through.
            player.Wait(15);
            var passes = Script.billboardBallsRespawned;
            player.Wait(20);
            Assert.True(
                Script.billboardBallsRespawned == passes,
                $"Let go {turned} degrees round, the wheel still sends balls down the run."
            );
        }
    }

    [Fact]
    public void The_physics_step_is_finer_only_at_the_billboard_and_usual_again_once_the_scene_is_left()
    {
        ShutteredFairWalk.Travel(player, fair, 'w').Wait(5);
        Assert.Equal(BallRunStep, Time.PhysicsStep);
        ShutteredFairWalk.Travel(player, fair, 'g').Wait(3);
        Assert.Equal(UsualStep, Time.PhysicsStep);
        ShutteredFairWalk.Travel(player, fair, 'w').Wait(3);
        Assert.Equal(BallRunStep, Time.PhysicsStep);
        // He goes home straight from the billboard, while the fine step is in force, so leaving
        // the scene must itself restore the usual one.
        player.GoHome().UntilScene(Story.Hub);
        Assert.Equal(UsualStep, Time.PhysicsStep);
    }

    [Fact]
    public void A_check_with_one_column_wrong_flashes_the_stars_and_lets_go_and_the_right_count_lowers_the_cube()
    {
        ShutteredFairWalk.Travel(player, fair, 's');
        var counts = ShutteredFair.StarCounts;
        // The first column is set one short of its count and the rest are right: a count of 4
        // would put the knob at 3.
        for (var i = 0; i < counts.Length; i++)
            player.Slide(fair.StarKnobs[i], i == 0 ? counts[i] - 1 : counts[i]);
        player.Work(fair.CheckButton).Until(() => Stars > 0.9f, seconds: 2);
        // Control must return and the stars go fully dark before the second try. The holder still
        // at node 1 shows that the cube was not lowered.
        player.Until(() => player.HasControl && Stars == 0, seconds: 3);
        Assert.False(Script.starsPrizeAlreadyGiven);
        Assert.Equal(1, fair.StarsHolder.Slider.initialNode);

        // Correcting the first knob has to be enough, so the failed check must have left the
        // others where they were.
        player.Slide(fair.StarKnobs[0], counts[0]).Work(fair.CheckButton);
        player.Until(() => fair.StarsHolder.Slider.currentProgress < 0.05f, seconds: 8).Wait(2);
        Assert.Equal(1, Stars);
        player.Take(fair.StarsPrize);
    }

    [Theory]
    [InlineData('a')]
    [InlineData('b')]
    public void He_holds_a_cube_beyond_him_as_he_sets_it_on_either_sensor_of_the_square(char sensor)
    {
        ShutteredFairWalk.Travel(player, fair, 's');
        for (var i = 0; i < ShutteredFair.StarCounts.Length; i++)
            player.Slide(fair.StarKnobs[i], ShutteredFair.StarCounts[i]);
        // The cube can be reached once its holder is almost at the 0 end of its slider.
        player.Work(fair.CheckButton).Until(() => fair.StarsHolder.Slider.currentProgress < 0.02f).Wait(1);
        player.Take(fair.StarsPrize);
        ShutteredFairWalk.Travel(player, fair, 'g').SetDownOn(fair.Stage[sensor]);

        Assert.Same(fair.Stage[sensor], fair.StarsPrize.closestWaypoint);
        AssertBackToTheCamera(player.Hero.Transform);
    }

    [Fact]
    public void He_holds_the_weight_beyond_him_as_he_takes_it_from_beside_the_dock()
    {
        ShutteredFairWalk.FetchBlock(player, fair);
        player.SetDownOn(fair.Script.cube_mazoDockElevator).Take(fair.Weight);
        AssertBackToTheCamera(player.Hero.Transform);
    }

    [Fact]
    public void A_hero_who_steps_into_a_border_and_back_keeps_the_camera_of_the_square()
    {
        var square = Script.elements_phaseCenter.cameraNode;
        player.Walk(fair.Stage['i']);
        Assert.Equal(_C6S1_Controlador.PhaseOfScene.intermazo, Script.currentPhase);
        player.Walk(fair.Stage['g']);
        // The phase changes as he walks, but the camera follows later, so its position gets up to
        // 20 seconds to come within 0.3 of the square's node.
        player.Until(() => Vector3.Distance(Script.mCamaraT.Position, square.Position) < 0.3f, seconds: 20);
        Assert.Equal(_C6S1_Controlador.PhaseOfScene.center, Script.currentPhase);
    }

    /// <summary>
    /// Both steps are taken from the script's own constants, so the tests follow a change of their
    /// values.
    /// </summary>
    const float UsualStep = _C6S1_Controlador.UsualPhysicsStep,
        BallRunStep = _C6S1_Controlador.BallRunPhysicsStep;

    Clock Time => player.App.Time;

    float Stars => Script.mat_starsLight.GetFloat(_C6S1_Controlador.StarsAlpha);
}
