/*
 * Checks the enter, stay and exit notices that colliders and triggers give rise to, and the
 * overlap test beneath them. The constructor puts a trigger volume with a Witness at the origin
 * and a visitor well away at Far. Most tests pass a change to After, which makes it, steps one
 * frame and returns what the witness heard, so each expected text covers that frame and whatever
 * was left unread before it. BringIn is the usual first move and leaves the visitor overlapping
 * with its enter already read. The last tests compare convex shapes directly, without a scene.
 */
using CsCheck;

namespace Zephrin.Engine.Tests;

/// <summary>Who hears of an overlap, and when.</summary>
public sealed class TriggerTests : EmptyScene
{
    static readonly Vector3 Far = new(9, 0, 0);

    readonly BoxCollider volume = new() { IsTrigger = true };
    readonly BoxCollider visitor = new();
    readonly Witness witness = new();

    public TriggerTests()
    {
        At(Vector3.Zero, "Volume").Add(volume).Object.Add(witness);
        At(Far, "Visitor").Add(visitor);
    }

    [Fact]
    public void Triggers_that_overlap_at_load_are_both_told_before_any_routine_resumes()
    {
        var heard = "";
        using var app = new App(new AppSetup { Strict = true, Scenes = [new("Start", Build)] });
        // At this rate a frame is shorter than a physics step, which lasts a fiftieth of a second.
        app.Time.TargetFrameRate = 60;
        app.Step();
        Assert.Equal("enter Right / enter Left", heard);

        void Build()
        {
            // Two spheres of radius 0.5 that stand 0.9 apart overlap by 0.1.
            var (left, right) = (Sensor("Left", 0), Sensor("Right", 0.9f));
            left.Run(R_Listen(left, right));
        }

        IEnumerable<Wait> R_Listen(Witness left, Witness right)
        {
            yield return Wait.PhysicsStep;
            // The text is taken at the moment the routine resumes. Had either side not been told
            // by then, its half would be empty.
            heard = $"{left.Take()} / {right.Take()}";
        }

        static Witness Sensor(string name, float x) =>
            At(new(x, 0, 0), name).Add(new SphereCollider { IsTrigger = true }).Object.Add<Witness>();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_collider_carried_in_and_out_by_its_parent_is_noticed_even_in_frames_with_no_step(float timeScale)
    {
        App.Time.Scale = timeScale;
        // Setting a parent keeps the visitor where it is in the world. It thus sits on the
        // carrier's own origin and comes to the volume's centre when the carrier does.
        var carrier = visitor.Transform.Parent = At(Far).Transform;
        Assert.Equal("", After(() => { }));
        Assert.Equal("enter Visitor", After(() => carrier.Position = Vector3.Zero));
        // Enter and exit are told in frames without a physics step as well, but stay needs one, so
        // at time scale 0 none is counted.
        Assert.Equal(timeScale > 0, witness.Stays > 0);
        Assert.Equal("exit Visitor", After(() => carrier.Position = Far));
    }

    [Fact]
    public void Size_zero_for_one_frame_gives_an_exit_and_then_an_enter()
    {
        App.Time.TargetFrameRate = 60;
        BringIn();
        // Twelve frames at 60 a second hold ten physics steps, so some of these changes fall into
        // a frame without one and must be noticed all the same.
        for (var i = 0; i < 6; i++)
        {
            Assert.Equal("exit Visitor", After(() => visitor.Size = Vector3.Zero));
            Assert.Equal("enter Visitor", After(() => visitor.Size = Vector3.One));
        }
        // A scale of zero empties the collider just as a size of zero does.
        Assert.Equal("exit Visitor", After(() => visitor.Transform.LocalScale = Vector3.Zero));
    }

    [Fact]
    public void Other_resizes_kinematic_switches_and_new_parents_tell_nothing_anew()
    {
        // Without gravity the body stays in the volume, so any exit heard would come from the
        // changes below.
        var body = visitor.Object.Add(new Body { UseGravity = false });
        BringIn();
        Assert.Equal("", After(() => visitor.Size = new(1.2f)));
        Assert.Equal("", After(() => body.IsKinematic = true));
        // The new parent is far away, but the visitor keeps its place in the world, so the overlap
        // goes on.
        Assert.Equal("", After(() => visitor.Transform.Parent = At(Far).Transform));
        Assert.Equal("", After(() => body.IsKinematic = false));
    }

    [Fact]
    public void What_is_switched_off_or_destroyed_sends_no_exit_and_enters_anew_when_it_is_back()
    {
        BringIn();
        Assert.Equal("", After(() => visitor.Object.Active = false));
        Assert.Equal("enter Visitor", After(() => visitor.Object.Active = true));
        Assert.Equal("", After(() => visitor.Enabled = false));
        Assert.Equal("enter Visitor", After(() => visitor.Enabled = true));
        Assert.Equal("", After(visitor.Object.DestroyNow));
        // Stays are counted apart from the text, so a destroyed visitor that still took part would
        // show here.
        var stays = witness.Stays;
        Step(3);
        Assert.Equal(stays, witness.Stays);
    }

    [Fact]
    public void Layers_decide_what_meets_also_when_they_change_in_play()
    {
        App.Physics.SetLayersMeet(5, 0, false);
        BringIn();
        Assert.Equal("exit Visitor", After(() => visitor.Object.Layer = 5));
        // The two layers are given the other way round than above: the rule holds for the pair,
        // whatever the order.
        Assert.Equal("enter Visitor", After(() => App.Physics.SetLayersMeet(0, 5, true)));
    }

    [Fact]
    public void What_moves_on_a_layer_that_meets_nothing_is_found_where_it_went_once_its_layer_meets_again()
    {
        for (var layer = 0; layer < PhysicsWorld.LayerCount; layer++)
            App.Physics.SetLayersMeet(5, layer, false);
        visitor.Object.Layer = 5;
        // These moves cross the volume in silence. The enter below then comes in a frame in which
        // nothing moves, so the place has to be up to date although the layer met nothing.
        Assert.Equal("", After(() => visitor.Transform.Position = Vector3.Zero));
        Assert.Equal("", After(() => visitor.Transform.Position = Far / 2));
        Assert.Equal("", After(() => visitor.Transform.Position = Vector3.Zero));
        Assert.Equal("enter Visitor", After(() => App.Physics.SetLayersMeet(5, 0, true)));
    }

    [Fact]
    public void Each_pair_of_colliders_is_told_and_those_of_one_object_ignore_each_other()
    {
        // The visitor now has two colliders, and each makes a pair with the volume. Both sides
        // hear two enters, told apart by nothing but their number, since a collider goes by its
        // object's name. The visitor's own two lie in the same place and yet send no notice.
        visitor.Object.Add(new BoxCollider { IsTrigger = true });
        var other = visitor.Object.Add<Witness>();
        Assert.Equal("enter Visitor, enter Visitor", After(() => visitor.Transform.Position = Vector3.Zero));
        Assert.Equal("enter Volume, enter Volume", other.Take());
    }

    [Fact]
    public void Stay_is_told_once_a_step_even_after_a_blink()
    {
        BringIn();
        // Off and on again between two steps must neither lose the pair nor count it twice.
        visitor.Enabled = false;
        visitor.Enabled = true;
        var before = witness.Stays;
        Step(30);
        // Thirty frames last one second, which holds 50 physics steps. Stay goes by those and not
        // by frames.
        Assert.Equal(50, witness.Stays - before);
    }

    [Fact]
    public void A_listener_may_destroy_what_is_about_to_be_told()
    {
        var second = At(Vector3.Zero, "Second").Add<BoxCollider>();
        // The listener destroys the collider in the midst of its own enter, so no stay may follow.
        witness.Entered = _ => second.Object.DestroyNow();
        Assert.Equal("enter Second", After(() => { }));
        Assert.Equal(0, witness.Stays);

        var third = At(Far, "Third").Add<BoxCollider>();
        Step();
        // Both colliders come in during the same frame. The visitor is told first, and its
        // listener destroys Third while that one's enter is still due, so it must be dropped.
        witness.Entered = _ => third.Object.DestroyNow();
        Assert.Equal(
            "enter Visitor",
            After(() => third.Transform.Position = visitor.Transform.Position = Vector3.Zero)
        );
    }

    /// <summary>
    /// The volume's half side is 0.5. Boxes exactly 1 apart merely touch, which is no overlap.
    /// Turned by 45 degrees, a unit box reaches 0.707 along x, so 1.19 is within 1.207; but at
    /// (0.9, 0.9) the centres are 1.273 apart against a reach of 1.207 along the diagonal, although
    /// the bounds overlap. A sphere at (0.84, 0.84) is 0.48 from the volume's corner, within its
    /// radius of 0.5, and at 0.87 it is 0.52 away.
    /// </summary>
    [Theory]
    [InlineData("box", 1, 0, 0, false)]
    [InlineData("box", 1, 1, 0, false)]
    [InlineData("box", 0.99f, 0.99f, 0, true)]
    [InlineData("box", 1.19f, 0, 45, true)]
    [InlineData("box", 0.9f, 0.9f, 45, false)]
    [InlineData("sphere", 0.84f, 0.84f, 0, true)]
    [InlineData("sphere", 0.87f, 0.87f, 0, false)]
    [InlineData("capsule", 0, 1.49f, 0, true)]
    [InlineData("capsule", 0.87f, 1.37f, 0, false)]
    [InlineData("capsule", 1.49f, 0, 90, true)]
    [InlineData("mesh", 1.4f, 0.4f, 0, true)]
    [InlineData("mesh", 0.8f, -0.8f, 45, false)]
    public void Overlaps_follow_the_shapes_and_not_their_bounds(
        string shape,
        float x,
        float y,
        float roll,
        bool overlaps
    )
    {
        // The place is far from the origin, so that a shape tested without its position would
        // fail.
        var place = volume.Transform.Position = new(130, -20, 70);
        var thing = At(place + new Vector3(x, y, 0));
        thing.Transform.EulerAngles = new(0, 0, roll);
        thing.Add<Collider>(
            shape switch
            {
                "box" => new BoxCollider(),
                "sphere" => new SphereCollider(),
                "capsule" => new CapsuleCollider(),
                _ => new MeshCollider { Mesh = Props.Square() },
            }
        );
        Assert.Equal(overlaps ? "enter Thing" : "", After(() => { }));
    }

    [Fact]
    public void Capsules_that_cross_in_the_middle_overlap()
    {
        // Both capsules share one centre, so their middle lines cross and the distance between
        // them is zero, which gives no direction to part them in.
        var (upright, level) = (
            At(-Far).Add(new CapsuleCollider { IsTrigger = true }),
            At(-Far, "Level").Add<CapsuleCollider>()
        );
        level.Transform.EulerAngles = new(0, 0, 90);
        var heard = upright.Object.Add<Witness>();
        Step();
        Assert.Equal("enter Level", heard.Take());
    }

    [Fact]
    public void The_sensors_of_tiles_on_one_moving_body_meet_once_and_stay_met()
    {
        var raft = At(Vector3.Zero).Add<Body>().Kinematic().Transform;
        Props.Tiles(2);
        var sensors = SceneObject.FindAll<SphereCollider>();
        foreach (var sensor in sensors)
            sensor.Transform.Parent!.Parent = raft;
        var witnesses = sensors.Select(sensor => sensor.Object.Add<Witness>()).ToList();
        // The tiles may pass through the volume, so what After returns is ignored here. Moving and
        // turning the raft leaves the sensors in place among themselves, and any exit or second
        // enter would show in the list below.
        for (var i = 0; i < 20; i++)
            After(() => raft.SetPose(raft.Position + Vector3.One, Quaternion.Euler(0, i * 7, 0)));
        var heard = witnesses.SelectMany(each => each.Take().Split(", ", StringSplitOptions.RemoveEmptyEntries));
        // Along each of the four shared sides two pairs, and six among the corners in the middle.
        Assert.Equal(Enumerable.Repeat("enter Sensor", 2 * (4 * 2 + 6)), heard);
    }

    [Fact]
    public void Two_boxes_overlap_exactly_when_the_general_search_finds_them_deeper_than_the_skin()
    {
        const float Skin = 1e-3f;
        // Quarters and right angles, so that many pairs lie face to face or just touch, as tiles do. No box is flat: the
        // general search can take two flat boxes a hair apart for touching (see the test below), which the axes settle.
        var half = Gen.Int[1, 8].Select(quarters => quarters / 4f);
        // Half of the generators give right angles and the other any angle, so that both aligned
        // and skew boxes turn up.
        var angle = Gen.OneOf(Gen.Int[0, 3].Select(turns => turns * 90f), Gen.Float[0, 360]);
        var spot = Gen.Int[-12, 12].Select(quarters => quarters / 4f);
        var box = Gen.Select(
                Gen.Select(half, half, half),
                Gen.Select(angle, angle, angle),
                Gen.Select(spot, spot, spot)
            )
            .Select(
                (size, turn, at) =>
                    new Convex(
                        new RigidPose(
                            new(at.Item1, at.Item2, at.Item3),
                            Quaternion.Euler(turn.Item1, turn.Item2, turn.Item3)
                        ),
                        new(size.Item1, size.Item2, size.Item3),
                        0
                    )
            )
            .Where(shape => !shape.IsEmpty);
        // The comparison with Skin binds tighter than the equality, so this asks whether both
        // methods give the same answer. A sample that yields false fails the test.
        Gen.Select(box, box)
            .Sample((one, other) => one.Overlaps(other, Skin) == one.Meet(other).Depth > Skin, iter: 5000);
    }

    [Fact]
    public void A_rod_lying_a_hair_above_a_flat_box_and_along_it_does_not_overlap_it()
    {
        // Turned over about the diagonal and tipped by a quarter of a degree, the sheet lies 1.2 thousandths below the rod.
        var sheet = new Convex(
            new RigidPose(
                new(-1.5f, -1.5f, 2.75f),
                new Quaternion(0.7071048f, 0.7071048f, -0.0016685787f, 0.0016685168f)
            ),
            new(0.75f, 0.5f, 0),
            0
        );
        // With half sizes of 0, 0 and 0.5 the rod is a mere line, which the turn about y lays
        // along x from -1.75 to -0.75.
        var rod = new Convex(new RigidPose(new(-1.25f, -1.25f, 2.75f), Quaternion.Euler(0, 90, 0)), new(0, 0, 0.5f), 0);

        // The gap is wider than the skin of one thousandth, so the answer has to be the same with
        // and without it.
        Assert.False(sheet.Overlaps(rod, skin: 1e-3f));
        Assert.False(sheet.Overlaps(rod, skin: 0));
    }

    void BringIn() => Assert.Equal("enter Visitor", After(() => visitor.Transform.Position = Vector3.Zero));

    /// <summary>
    /// The change and the reading are one frame apart. Notices that were heard earlier and not yet
    /// taken would be returned along with the new ones.
    /// </summary>
    string After(Action change)
    {
        change();
        Step();
        return witness.Take();
    }
}
