/*
 * Builds ropes in an app without scenes, steps it and compares the segments, joints and tube mesh
 * with plain geometry. Hang applies the caller's settings and then adds the rope, which lays its
 * segments at once, so they can be read before any Run. Run advances the app by 30 steps for a
 * second, which lets physics settle, swing or break things. LengthOf, EndOf and Gaps turn segments
 * and joints into the lengths and distances that the tests compare.
 */
using Zephrin.Game.Ropes;

namespace Zephrin.Game.Tests;

/// <summary>Ropes that are laid, swung, cut and wound.</summary>
public sealed class RopeTests : IDisposable
{
    readonly List<LogLine> log = [];
    readonly App app;

    public RopeTests() => app = new App(Story.Setup with { Scenes = [], Strict = true, LogTo = log.Add });

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(3.5f, 0.5f)]
    [InlineData(4, 1)]
    public void A_span_is_laid_in_segments_and_tied_at_both_ends(float span, float lastLength)
    {
        var rope = Hang(to: new() { localPos = Vector3.Right * span }, segment: 1);
        // A span of 3.5 gives three whole segments and a remainder of 0.5; a span of 4 gives four
        // whole ones and no empty fifth.
        Assert.Equal([1, 1, 1, lastLength], rope.getSegments().Select(LengthOf));
        // The last segment is not counted, whatever its length, so both spans give 3.
        Assert.Equal(3, rope.getLength());
        Run(3);
        Assert.True(
            Vector3.Distance(EndOf(rope.getSegments()[^1]), rope.Transform.TransformPoint(Vector3.Right * span)) < 0.02f
        );
    }

    [Fact]
    public void Overlapping_box_segments_are_laid_closer_and_split_as_the_rope_is_paid_out()
    {
        var rope = Hang(Load(Vector3.Down * 3, mass: 10), segment: 1, adjust: rope =>
            (rope.segPropertyType, rope.jointProp.offsetScale) = (SegmentProperties.Type.BOX, 0.2f)
        );
        var segments = rope.getSegments();
        // A box is scaled to its full length, while LengthOf doubles a cylinder's scale. With an
        // overlap of 0.2 each segment advances by 0.8, so three cover 2.4 of the 3 units and the
        // last gets 0.6.
        Assert.Equal([1, 1, 1, 0.6f], segments.Select(segment => MathF.Round(segment.Transform.LocalScale.Y, 3)));
        Assert.Equal(2.4f, rope.getLength(), 0.001f);
        Assert.True(Gaps(rope) < 0.09f);

        rope.changeLength(0.19f);
        Assert.Equal(4, segments.Count);
        rope.changeLength(0.02f);
        Assert.Equal(5, segments.Count);
        // The two changes add up to 0.19 + 0.02 = 0.21. Once that exceeds the overlap of 0.2 it is
        // split off as a new first segment of that length.
        Assert.Equal(0.21f, segments[0].Transform.LocalScale.Y, 0.001f);
    }

    [Fact]
    public void A_slack_rope_sags_evenly_and_holds_together_as_one_tube()
    {
        // The rope is 1.3 * 6 = 7.8 long between ends 6 apart. An ideal hanging curve of that
        // length is lowest in the middle, at 3, and drops about 2.2, which is what the ranges
        // below allow for.
        var rope = Hang(to: new() { localPos = Vector3.Right * 6 }, segment: 0.3f, slack: 1.3f);
        Run(60);
        var points = rope.getSegments()
            .ConvertAll(segment => rope.Transform.InverseTransformPoint(segment.Transform.Position));
        Assert.InRange(points.MinBy(point => point.Y).X, 2.8f, 3.2f);
        Assert.InRange(points.Min(point => point.Y), -2.35f, -2.05f);
        Assert.True(Gaps(rope) < 0.03f);

        // The mesh has four rings for each segment and for two further points. A ring has 20
        // vertices, and two neighbouring rings are joined by 20 * 2 triangles, or 120 indices.
        var (tube, rings) = (rope.Require<MeshRenderer>().Mesh!, 4 * (points.Count + 2));
        Assert.Equal((rings * 20, (rings - 1) * 120), (tube.Vertices.Length, tube.Triangles.Length));
        Assert.True(
            tube.Vertices[0].Length() < 0.06f && Vector3.Distance(tube.Vertices[^1], Vector3.Right * 6) < 0.06f
        );
        // Skipping 20 pairs each vertex with its counterpart one ring on; normals that turn by 90
        // degrees or more there mean the tube has folded.
        Assert.All(tube.Normals.Zip(tube.Normals.Skip(20)), pair =>
            Assert.True(pair.First.AngleTo(pair.Second) < 90, "The tube is pinched.")
        );
    }

    [Fact]
    public void Forty_segments_swinging_a_heavy_load_hardly_stretch()
    {
        // The offset is 8 long, so segments of 0.2 make 40. It points sideways as well as down,
        // which sets the load swinging.
        var rope = Hang(Load(new Vector3(4.8f, -6.4f, 0), mass: 20), segment: 0.2f);
        Assert.Equal(40, rope.getSegments().Count);
        for (var second = 0; second < 10; second++)
        {
            Run(1);
            // Dividing the summed joint gaps by the length of 8 gives the stretch as a fraction,
            // checked after each second so that a brief overstretch is less likely to slip by.
            Assert.InRange(Gaps(rope) / 8, 0, 0.03f);
        }
    }

    [Fact]
    public void A_cut_rope_swings_apart_as_two_tubes()
    {
        var rope = Hang(to: new() { localPos = Vector3.Right * 4 }, segment: 1);
        rope.breakRope(0.3f);
        Run(2);
        // A segment's position is its middle, so while joined these two points would be only 0.5
        // apart.
        Assert.True(Vector3.Distance(EndOf(rope.getSegments()[1]), rope.getSegments()[2].Transform.Position) > 1.5f);
        var tube = rope.Require<MeshRenderer>().Mesh!;
        // Each half has two segments, hence 4 * (2 + 2) = 16 rings of 20 vertices, or 320.
        Assert.Equal(640, tube.Vertices.Length);
        // Dividing an index by 320 tells which half it belongs to; a triangle with corners in both
        // would bridge the cut.
        Assert.All(tube.Triangles.Chunk(3), corners =>
            Assert.Single(corners.Select(corner => corner / 320).Distinct())
        );
    }

    [Theory]
    [InlineData(20, false)]
    [InlineData(200, true)]
    public void Only_a_load_over_the_break_force_breaks_it(float mass, bool falls)
    {
        var load = Load(Vector3.Down * 2.5f, mass);
        Hang(load, segment: 0.5f, adjust: rope => rope.jointProp.breakingForce = 1000);
        Run(3);
        // The load starts at 10 - 2.5 = 7.5 and an unbroken rope keeps it near there, so a height
        // under 5 means it came loose.
        Assert.Equal(falls, load.obj!.Transform.Position.Y < 5);
    }

    [Fact]
    public void A_rope_over_bones_swings_them_from_its_static_one()
    {
        var bones = new List<Transform> { new SceneObject("Bone").Transform };
        while (bones.Count < 4)
            bones.Add(bones[^1].Child("Bone", Vector3.Right).Transform);
        var rope = new Rope
        {
            ropeType = Rope.RopeType.FromBones,
            firstBone = bones[0].Object,
            lastBone = bones[^1].Object,
            strStaticBones = " 0, 7-5, 1-2-3",
            kinematic = false,
        };
        new SceneObject("Rope") { Layer = Layers.Cable }.Add(rope);
        Run(4);
        // Only the 0 is kept from the list: 7-5 runs backwards and past the four bones, and 1-2-3
        // is no range. The bad entries do not spoil the good one.
        Assert.Equal([0], rope.staticBones);
        Assert.True(bones[0].Position.Length() < 0.001f && bones[^1].Position.Y < -1);
        Assert.All(bones.Zip(bones.Skip(1)), pair =>
            Assert.Equal(1, Vector3.Distance(pair.First.Position, pair.Second.Position), 0.03f)
        );
        Assert.True(Vector3.Distance(Vector3.One, bones[^1].LocalScale) < 0.01f);
    }

    [Fact]
    public void A_winch_reels_in_to_its_minimum_and_pays_out_under_load_to_its_maximum()
    {
        var load = Load(Vector3.Down * 4.25f, mass: 30);
        var rope = Hang(load, segment: 0.5f, adjust: rope => rope.startJointSpringy = true);
        var winch = rope.Object.Add(
            new Winch
            {
                rope = rope,
                radius = 0.5f,
                inertia = 50,
                heaveTorque = 900,
                maxRPM = 8,
                minRopeLength = 1.5f,
                maxRopeLength = 5,
            }
        );
        Run(10);
        Assert.InRange(rope.getLength(), 1.47f, 1.5f);
        Assert.InRange(rope.getSegments().Count, 3, 5);
        // The uncounted last segment adds 0.25 to the distance, as 4.25 was laid in eights of 0.5
        // and a rest. The load thus hangs about 1.75 below at the minimum of 1.5, and about 5.25
        // at the maximum of 5.
        Assert.InRange(10 - load.obj!.Transform.Position.Y, 1.65f, 1.9f);

        // Without torque it is the load that unwinds the drum, until the maximum length brings it
        // to a standstill.
        winch.heaveTorque = 0;
        Run(14);
        Assert.InRange(rope.getLength(), 5, 5.03f);
        Assert.InRange(10 - load.obj.Transform.Position.Y, 5.15f, 5.45f);
        Assert.Equal(0, winch.rpm);
    }

    [Fact]
    public void What_cannot_be_done_changes_nothing()
    {
        var untied = Hang(to: new() { localPos = Vector3.Right * 3 }, segment: 1, adjust: rope =>
            rope.controlPoints[0].attached = false
        );
        var single = Hang(to: new() { localPos = Vector3.Right * 0.5f }, segment: 1);
        // An overlap of the whole segment leaves an advance of 1 - 1 = 0, so no number of segments
        // would reach the end; the rope must stay empty and not loop for ever.
        var endless = Hang(to: new() { localPos = Vector3.Right * 3 }, segment: 1, adjust: rope =>
            rope.jointProp.offsetScale = 1
        );
        untied.changeLength(0.5f);
        single.changeLength(-0.49f);
        // Three incomplete set-ups follow: a winch given no inertia, a winch without a rope and a
        // bone rope without bones. They have to survive several steps.
        untied.Object.Add(new Winch { rope = untied, heaveTorque = 10 });
        untied.Object.Add(new Winch { heaveTorque = 10, inertia = 1 });
        new SceneObject("Bare").Add(new Rope { ropeType = Rope.RopeType.FromBones });
        Run(0.2f);
        Assert.Equal(
            (2f, 3, 0f, 1),
            (untied.getLength(), untied.getSegments().Count, single.getLength(), single.getSegments().Count)
        );
        Assert.Empty(endless.getSegments());
        // All the misuse above together must log exactly one error.
        Assert.Single(log, line => line.IsError);
    }

    [Fact]
    public void A_refresh_rebuilds_only_for_a_change_and_leaves_nothing_behind()
    {
        var (created, rope) = (
            0,
            Hang(to: new() { localPos = Vector3.Right * 2.5f }, segment: 1, adjust: rope =>
                rope.startJointSpringy = rope.sendRopeEvents = true
            )
        );
        // Subscribed after Hang, so the first laying is not counted and created shows rebuilds
        // alone.
        rope.Created += _ => created++;
        rope.kinematic = true;
        rope.RefreshProperties(false);
        Assert.True(created == 0 && rope.getSegments().TrueForAll(segment => segment.body.IsKinematic));

        // Moving the end changes the layout, unlike the kinematic flag, which was applied to the
        // existing bodies. A span of 3.5 needs four segments instead of three.
        rope.controlPoints[1].localPos = Vector3.Right * 3.5f;
        rope.RefreshProperties(false);
        Assert.Equal((1, 4), (created, rope.getSegments().Count));
        rope.deleteRope(false);
        // Gives objects marked for destruction a few steps to disappear before the children are
        // counted.
        Run(0.1f);
        Assert.Empty(rope.Transform.Children);
    }

    [Fact]
    public void A_jointed_assembly_moves_as_one()
    {
        var segments = Hang(to: new() { localPos = Vector3.Right * 3 }, segment: 1).getSegments();
        // The matrix is the new pose of the first body, not a shift. Without rotation its length
        // points up, so the third segment, two units on, lands at height 2.
        Utility.moveConnectedBodies(segments[0].body, Matrix4x4.CreateTranslation(7, 0, 0));
        Assert.True(Vector3.Distance(new Vector3(7, 2, 0), segments[2].Transform.Position) < 0.001f);
    }

    [Theory]
    [InlineData(4, 1)]
    [InlineData(4, -1)]
    [InlineData(0, 3)]
    public void A_hanging_curve_is_as_long_as_its_rope(float across, float rise)
    {
        // The case with no distance across is the degenerate one, where the ends are one above the
        // other and the slack has to hang in a vertical fold.
        var points = Utility.getCatenaryPts(Vector3.One, Vector3.One + new Vector3(across, rise, 0), 5, 201);
        Assert.True(
            Vector3.Distance(points[0], Vector3.One)
                + Vector3.Distance(points[^1], Vector3.One + new Vector3(across, rise, 0))
                < 0.001f
        );
        Assert.Equal(5, points.Zip(points.Skip(1), Vector3.Distance).Sum(), 0.01f);
    }

    /// <summary>
    /// The cylinder is two units tall before scaling, so its length is twice its scale.
    /// </summary>
    static float LengthOf(Segment segment) => MathF.Round(segment.Transform.LocalScale.Y * 2, 3);

    static Vector3 EndOf(Segment segment) => segment.Transform.TransformPoint(Vector3.Up);

    /// <summary>
    /// Measures how far the joints have been pulled apart: the two anchors of a joint coincide when
    /// it holds perfectly.
    /// </summary>
    static float Gaps(Rope rope) =>
        rope.GetAllInChildren<Engine.Joint>()
            .Sum(joint => Vector3.Distance(joint.WorldAnchor, joint.WorldConnectedAnchor));

    static ControlPoint Load(Vector3 offset, float mass)
    {
        var load = new SceneObject("Load") { Layer = Layers.Cable };
        load.Transform.Position = new Vector3(3, 10, 0) + offset;
        load.Add(new SphereCollider { Radius = 0.3f });
        load.Add(new Body { Mass = mass });
        return new ControlPoint { obj = load };
    }

    /// <summary>From a point away from the world's origin, so that mixing the two spaces up would show.</summary>
    static Rope Hang(ControlPoint to, float segment, float slack = 1, Action<Rope>? adjust = null)
    {
        var holder = new SceneObject("Rope") { Layer = Layers.Cable };
        holder.Transform.Position = new Vector3(3, 10, 0);
        var rope = new Rope
        {
            controlPoints = [new() { slackFraction = slack }, to],
            segPropertiesCylinder = new() { length = segment, radius = 0.04f },
            kinematic = false,
        };
        adjust?.Invoke(rope);
        // Removes the camera of an earlier Hang, so a test with several ropes keeps one. The new
        // one is detached, so it does not count among the rope's children.
        SceneObject.Find("Camera")?.DestroyNow();
        holder.Transform.Child("Camera", Vector3.Back * 30).Add<Camera>().Transform.Parent = null;
        return holder.Add(rope);
    }

    void Run(float seconds)
    {
        for (var frame = 0; frame < seconds * 30; frame++)
            app.Step();
    }
}
