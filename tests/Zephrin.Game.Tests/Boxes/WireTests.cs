/*
 * Checks the shape of cables and what happens when their plugs are set down, pulled or taken back.
 * One test calls the curve function directly. The others open a Yard or the cable trial, move an
 * end or a plug, let the cable settle, and read the plug's pose, the line's points or the socket's
 * connection.
 */
namespace Zephrin.Game.Tests;

/// <summary>Cables, plugs and sockets.</summary>
public sealed class WireTests
{
    [Fact]
    public void A_curve_runs_from_the_first_point_to_the_last_and_only_leans_to_those_between()
    {
        Vector3[] points = [Vector3.Zero, new(1, 2, 0), new(2, 0, 0)];

        // The middle point only attracts the curve: halfway along, the weights 1/4, 1/2 and 1/4
        // turn a height of 2 into 1.
        Assert.Equal([Vector3.Zero, new(1, 1, 0), new(2, 0, 0)], Curver.MakeSmoothCurve(points, smoothness: 0));
        // Three points times a smoothness of 3 give nine, while a smoothness of 0 above still
        // gives one for each point.
        Assert.Equal(9, Curver.MakeSmoothCurve(points, smoothness: 3).Length);
    }

    [Theory]
    [InlineData(3, 0.6f, 1, 0.1f)]
    [InlineData(-4, 0.6f, 1, 0.6f)]
    public void A_plug_is_set_down_right_above_a_tile_or_above_none(float x, float y, float z, float endHeight)
    {
        using var player = Yard.Open(out _, stage => stage.Cable(stage['a'], stage['c']));
        var cable = Yard.The<WireGenerator>();
        cable.end.Transform.SetPose(new(x, y, z), Quaternion.Euler(0, 70, 0));
        player.Frames(2);

        cable.Run(cable.endWireBox.AlignAndCenterOnDrop());
        player.Wait(1);

        Assert.False(cable.endWireBox.isBeingCorrected);
        Assert.Equal(endHeight, cable.end.Transform.Position.Y, 0.05f);
        // The yaw of 70 degrees snaps to the nearest right angle, with or without a tile below.
        Assert.Equal(90, cable.end.Transform.EulerAngles.Y, 0.01f);
        Assert.Equal(0.5f, cable.endWireBox.Transform.Position.Y, 0.001f);
    }

    [Fact]
    public void A_socket_that_holds_a_plug_takes_no_second()
    {
        using var player = Yard.Open(out var stage, stage =>
            stage.LooseCable(stage.Socket(stage['c'], Vector3.Left, identifier: 1), stage['a'])
        );
        var cable = Yard.The<WireGenerator>();

        player.Take(cable.endWireBox).Walk(stage['c']).SetDown().Wait(2);

        // The cable's first end already fills the socket, so bringing the other end to the same
        // tile must change neither the connection nor the reports.
        Assert.Same(cable.originalWireBox, Yard.The<SensorBoxWirePlug>().isConnectedTo);
        Assert.Equal([true], Yard.SensorReports());
    }

    [Fact]
    public void Segments_laid_by_hand_become_one_chain()
    {
        using var player = Yard.Open(out var stage, stage =>
        {
            var cable = stage.Cable(stage['a'], stage['c']);
            cable.groupOfNodes =
            [
                .. Enumerable
                    .Range(1, 4)
                    .Select(i => cable.emptySegmentTemplate.Clone(new(1 + 0.4f * i, 0.1f, 1), Quaternion.Identity)),
            ];
        });
        var cable = Yard.The<WireGenerator>();

        cable.end.Transform.Position += Vector3.Right * 3;
        player.Wait(3);

        Assert.Equal(3, cable.CalculateLenght(), 0.2f);
        // Four segments and the two ends make six points.
        Assert.Equal(6, cable.Require<LineRenderer>().PointCount);
    }

    [Fact]
    public void A_wire_is_taut_for_good_only_beyond_a_progress_of_one_and_then_hangs_over_its_edge()
    {
        using var player = Yard.Open(out var stage, stage =>
        {
            var wire = stage.HangingWire(
                new(0, 2, 2),
                new(4, 2, 2),
                sag: 0.5f,
                stage.Object("Load", new(4, 2, 2)).Transform
            );
            wire.edgeHangingPoint = stage.Object("Edge", new(3, 1, 2)).Transform;
        });
        var wire = Yard.The<WireFakeGenerator>();
        var (middle, line) = (wire.groupOfNodes[1].Transform, wire.Require<LineRenderer>());
        Assert.NotEqual(2, middle.Position.Z);

        // Height follows progress: 0.5 hangs 0.5 below the ends' height of 2, and -1 hangs 1
        // below. Progress 1 is not final, since -1 slackens the wire again, but after 1.1 even 0
        // leaves it straight. The entry of 1.1 must therefore come after the slack ones.
        foreach (var (progress, height) in ((float, float)[])[(0.5f, 1.5f), (1, 2), (-1, 1), (1.1f, 2), (0, 2)])
        {
            wire.TightenProcess(progress);
            Assert.Equal(new(2, height, 2), middle.Position);
        }
        wire.endMustFollowThis!.Position = new(3, 0, 2);
        player.Wait(0.5f);

        // Once taut, the line bends at the edge point on its way to the moved load.
        Assert.Equal([new(0, 2, 2), new(3, 1, 2), new(3, 0, 2)], line.Points);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.4f)]
    public void A_plug_taken_while_its_socket_draws_it_in_leaves_the_socket_empty(float seconds)
    {
        using var player = Player.In(out CableTrial trial);
        var plug = trial.Cable.endWireBox;
        player.Wait(2).Take(plug).Walk(trial.Stage['s']).Wait(1).Hold();
        player.Until(() => player.Hero.movingBox is null).Wait(seconds);
        // The hero has let go but the socket has not yet connected, so the plug is taken back
        // during the pull.
        Assert.Null(trial.Socket.isConnectedTo);

        player.Take(plug).Wait(3).Walk(trial.Stage['a']).SetDown().Wait(4);

        Assert.InRange(Glide.LevelDistance(plug.Transform.Position, trial.Stage['a'].Spot), 0, 1.5f);
        Assert.Empty(trial.SensorSaid(1));
    }
}
