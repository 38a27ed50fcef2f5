/*
 * Covers where a box comes to rest and what that does to the tiles, sensors and boxes around it.
 * Each test lays out a yard with Yard.Open, moves boxes through the player or directly, and lets
 * time pass before it looks. Two records must agree with the resting place: the isOverThisBox and
 * isUnderThisbox links between boxes, and the closed tiles.
 */
namespace Zephrin.Game.Tests;

public sealed partial class BoxTests
{
    /// <summary>
    /// The limit lies between 0.6 and 0.7. Closer in, the cube goes on top at 1.5; further out it
    /// takes the floor at 0.5; and if that tile is barred it stays in his hands, which the null
    /// height stands for.
    /// </summary>
    [Theory]
    [InlineData(0.6f, false, 1.5f)]
    [InlineData(0.7f, false, 0.5f)]
    [InlineData(0.7f, true, null)]
    public void A_box_too_far_off_the_one_below_needs_a_tile_of_its_own(float offset, bool isTileBarred, float? height)
    {
        using var player = Yard.Open(out var stage, stage =>
        {
            stage.LightCube(stage['a']);
            stage.Box(stage['b']);
        });
        var (cube, box) = (Yard.The<LightBox>(), Yard.The<BlockBox>());
        player.Take(cube);
        stage['a'].avoidBoxesHere = isTileBarred;
        cube.Transform.Position = box.Transform.Position + Vector3.Left * offset;
        // The link must exist before the press, since the test is about a cube that already hangs
        // over the box.
        player.Until(() => cube.isOverThisBox == box, seconds: 1).Hold().UntilRest();

        Assert.Equal(height, cube.isMoving ? null : cube.Transform.Position.Y);
        // A null height differs from 0.5 too, so a refused cube is expected to keep its link to
        // the box below.
        Assert.Equal(height != 0.5f, box.isUnderThisbox == cube);
    }

    [Fact]
    public void A_box_set_on_a_sensor_frees_the_box_it_hung_over()
    {
        using var player = Yard.Open(out var stage, stage =>
        {
            stage.LightCube(stage['a']);
            stage.Box(stage['c']);
            stage.Sensor(stage['b']);
        });
        var (cube, box) = (Yard.The<LightBox>(), Yard.The<BlockBox>());
        player.Take(cube);
        // An offset of 0.7 is too far to stack, as the test above shows, so the cube goes down on
        // the sensor at 'b' and the link to the box at 'c' must be cleared.
        cube.Transform.Position = box.Transform.Position + Vector3.Left * 0.7f;

        player.Until(() => cube.isOverThisBox == box, seconds: 1).SetDown();

        Assert.Same(cube, Yard.The<SensorBox>().isConnectedTo);
        Assert.Null(box.isUnderThisbox);
    }

    [Fact]
    public void A_fallen_box_settles_on_its_tile_unless_it_is_told_to_stay_loose()
    {
        using var player = Yard.Open(out var stage, stage => stage.Box(stage['c'].Spot + new Vector3(0.1f, 3, 0)));
        var box = Yard.The<BlockBox>();
        box.forceStayPhysic = true;
        box.ConvertToPhysic();
        player.Wait(3);
        Assert.False(box.thisRigidBody.IsKinematic);
        Assert.Empty(Yard.ClosedTiles());

        // Clearing the flag is enough: the loose box settles without another call, snaps to
        // exactly 0.5 and closes its tile.
        box.forceStayPhysic = false;
        player.Wait(1);

        Assert.True(box.thisRigidBody.IsKinematic);
        Assert.Equal(0.5f, box.Transform.Position.Y);
        Assert.Equal([stage['c']], Yard.ClosedTiles());
    }

    [Fact]
    public void A_box_that_settles_on_another_closes_no_other_tile()
    {
        using var player = Yard.Open(out var stage, stage =>
        {
            stage.Box(stage['c']);
            stage.LightCube(stage['b'].Spot + new Vector3(0.2f, 3, 0));
        });
        var (cube, box) = (Yard.The<LightBox>(), Yard.The<BlockBox>());
        // Puts the cube low down beside the box, 0.2 off its own tile towards 'c', and the two
        // frames let the boxes notice each other.
        cube.Transform.Position = cube.Transform.Position.WithY(0.5f);
        player.Frames(2);

        cube.ConvertToPhysic();
        // Called straight after the switch to physics, so no fall comes between and the settling
        // alone has to choose the place. It must pick the top of the box and leave 'b' open.
        cube.ConvertToKinematic();
        player.Wait(1);

        Assert.True(BoxTrial.Rests(cube, stage['c'], height: 1.5f));
        Assert.Same(cube, box.isUnderThisbox);
        Assert.Equal([stage['c']], Yard.ClosedTiles());
    }

    /// <summary>
    /// Node 0 is the lower end of the slider, level with the tile, and node 1 lies 0.1 above it. At
    /// the lower end the tile is closed just when byPassElevatorRestriction is set.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(0, true, true)]
    [InlineData(1, false, true)]
    public void A_box_on_a_lowered_slider_leaves_its_tile_open_unless_told(int node, bool insists, bool isClosed)
    {
        using var player = Yard.Open(out var stage, stage =>
        {
            var (box, spot) = (stage.Box(stage['c']), stage['c'].Spot);
            box.byPassElevatorRestriction = insists;
            box.Transform.Parent = stage.Carrier("Slider", spot, spot + Vector3.Up * 0.1f, startNode: node).Transform;
        });

        Assert.Equal(isClosed, stage['c'].frozenWayPoint);
    }

    [Fact]
    public void A_box_shows_its_shadow_only_while_it_rests_on_the_floor()
    {
        using var player = Yard.Open(out var stage, stage => stage.Box(stage['a']));
        var box = Yard.The<BlockBox>();
        var shadow = box.unwlkShadContainer!.GetInChildren<Renderer>()!.Material;
        // Read before the box is taken, while the shadow is at full strength. The check that it is
        // above 0 keeps the last comparison from passing on two zeros.
        var full = shadow.Color.A;

        player.Take(box);
        Assert.Equal(0, shadow.Color.A);
        player.SetDownOn(stage['d']).Wait(0.5f);

        Assert.True(full > 0 && shadow.Color.A == full);
        Assert.True(box.unwlkShadContainer.Forward.Approximately(box.unwlkShadDirection));
    }

    [Fact]
    public void The_light_under_a_cube_fades_on_a_slope_and_comes_back_on_the_level()
    {
        using var player = Yard.Open(out var stage, stage => stage.LightCube(stage['a']));
        var cube = Yard.The<LightBox>();
        stage['c'].isInclinado = true;
        player.Take(cube);

        // The slope at 'c' comes first, so the second pass proves that the light returns after
        // having been faded out.
        foreach (var (tile, alpha) in new[] { ('c', 0), ('H', 0.22f) })
        {
            player.Walk(stage[tile]).Wait(0.3f);
            Assert.Equal(alpha, cube.floorLightquad!.Material.GetColor("_ColorA").A, 0.001f);
        }
    }
}
