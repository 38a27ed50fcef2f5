/*
 * Checks joints by hanging, dragging, breaking and cloning jointed bodies and comparing where they
 * come to rest. Thirty steps make one second, and a joint without a connected body holds to a
 * fixed point in the world. Joints take their rest pose from where the bodies stand when they are
 * connected, so the tests place bodies first and add the joint afterwards.
 */
namespace Zephrin.Engine.Tests;

/// <summary>Limits, chains and breaking.</summary>
public sealed class JointTests : EmptyScene
{
    [Theory]
    [InlineData(20, 1, 0.02f)]
    [InlineData(20, 1, 0.004f)]
    [InlineData(30000, 30000, 0.02f)]
    [InlineData(3e6f, 0, 0.02f)]
    public void A_soft_limit_stretches_by_weight_over_stiffness_however_stiff(float stiffness, float damper, float step)
    {
        App.Time.PhysicsStep = step;
        var weight = Props.Ball(Vector3.Zero);
        (weight.SleepThreshold, weight.Drag) = (0, 2);
        weight.Object.Add(new ConfigurableJoint { LinearLimit = 0.1f, LimitSpring = new(stiffness, damper) });
        Step(300);
        // For a mass of 1 and a stiffness of 20 this is 0.49, so the weight hangs at -0.59. The
        // stiffest case stretches by millionths, hence the fixed part of the tolerance.
        var stretch = 9.81f / stiffness;
        Assert.Equal(stretch, -weight.Transform.Position.Y - 0.1f, stretch * 0.03f + 1e-4f);
    }

    [Fact]
    public void A_cable_is_dragged_along_the_floor_by_its_end_and_comes_to_rest()
    {
        Props.Floor();
        var cable = Props.Cable(new(0, 0.3f, 0), 4, links: 18);
        var (end, plug) = (cable[^1], At(new(4.25f, 0.3f, 0)).Add<Body>().Kinematic());
        var grip = plug.Object.Add(new FixedJoint { ConnectedBody = end });
        // Freed after the joint has hold of it, so that the plug's movement alone leads the end.
        end.IsKinematic = false;
        for (var i = 0; i < 45; i++)
        {
            // In 1.5 s this goes 5.25 sideways and 0.45 up, so the cable is both dragged and
            // lifted at its end.
            plug.Transform.Position += new Vector3(0, 0.01f, 3.5f / 30);
            Step();
        }
        Step(30);
        AssertNear(plug.Transform.Position - new Vector3(0.25f, 0, 0), end.Transform.Position, 0.02f);
        Assert.InRange(cable[10].Transform.Position.Z, 1.5f, 3.5f);
        Assert.All(cable, link => Assert.InRange(link.Transform.Position.Y, 0.28f, 0.8f));

        // The grip goes with the plug's object. Clearing its connection afterwards must do no
        // harm, and the end has to drop back to the floor.
        plug.Object.DestroyNow();
        grip.ConnectedBody = null;
        Step(300);
        Assert.All(cable, link => Assert.Equal(Vector3.Zero, link.Velocity));
        Assert.Equal(0.3f, end.Transform.Position.Y, 0.02f);
    }

    [Fact]
    public void A_swinging_chain_of_forty_links_barely_stretches()
    {
        const float Link = 0.25f;
        Body? last = null;
        var joints = new List<Joint>();
        for (var i = 0; i < 40; i++)
        {
            var link = Props.Solid(
                "Link",
                new((i + 0.5f) * Link, 0, 0),
                new BoxCollider { Size = new(Link, 0.1f, 0.1f) }
            );
            // Each joint sits at the link's near end. The first has no connected body and holds
            // the chain to the world, without angle limits.
            var joint = new ConfigurableJoint { ConnectedBody = last, Anchor = new(-Link / 2, 0, 0) };
            (joint.TwistLimit, joint.SwingLimit) = i > 0 ? (10, 45) : (null as float?, null as float?);
            joints.Add(link.Object.Add(joint));
            last = link;
        }
        var worst = 0f;
        for (var i = 0; i < 150; i++)
        {
            Step();
            // Adds up the gaps between the two sides of all joints and keeps the worst frame; 5%
            // of the chain's length of 10 allows 0.5 in total.
            worst = MathF.Max(
                worst,
                joints.Sum(joint => Vector3.Distance(joint.WorldAnchor, joint.WorldConnectedAnchor))
            );
        }
        Assert.InRange(worst / (40 * Link), 0, 0.05f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_limit_holds_its_angle_from_the_rest_pose_even_after_a_kinematic_spell(bool isHinge)
    {
        var flap = Props.Cube(new(1, 0, 0));
        Joint joint = isHinge
            ? new HingeJoint { Axis = Vector3.Forward, Limits = (-30, 60) }
            : new ConfigurableJoint { SwingLimit = 30, TwistLimit = 0 };
        // The anchor puts the pivot at the origin, one unit from the flap's centre, so the stop at
        // -30 degrees lies at (0.87, -0.5, 0).
        joint.Anchor = Vector3.Left;
        flap.Object.Add(joint);
        // If the kinematic spell made the joint measure its rest pose again, the flap would sag by
        // another 30 degrees at the end.
        foreach (var isKinematic in new[] { false, true, false })
        {
            flap.IsKinematic = isKinematic;
            Step(60);
            AssertNear(Quaternion.Euler(0, 0, -30) * Vector3.Right, flap.Transform.Position, 0.02f);
        }
    }

    [Fact]
    public void A_joint_can_be_rescaled_and_reconnected_in_play()
    {
        var weight = Props.Ball(new(0, -1, 0), 0.1f);
        var joint = weight.Object.Add(new ConfigurableJoint { Anchor = Vector3.Up });
        Step(30);
        // The anchor scales with the body, so the pivot is now 2 above the weight instead of 1.
        weight.Transform.LocalScale = new(1, 2, 1);
        Step(30);
        AssertNear(new(0, -2, 0), weight.Transform.Position, 0.01f);

        // Connecting keeps the present pose: the weight doesn't jump to the hook 5 units away but
        // follows its later move by 1, from -2 to -1.
        var hook = joint.ConnectedBody = At(new(5, 0, 0)).Add<Body>().Kinematic();
        hook.Transform.Position += Vector3.Up;
        Step(90);
        AssertNear(new(0, -1, 0), weight.Transform.Position, 0.01f);

        // With its connected body destroyed, the joint must not fall back to holding the weight to
        // the world.
        hook.Object.Destroy();
        Step(30);
        Assert.True(weight.Transform.Position.Y < -4);
    }

    [Fact]
    public void A_joint_breaks_under_more_than_its_force_and_says_how_much()
    {
        var weight = Props.Ball(Vector3.Zero);
        var (joint, witness) = (weight.Object.Add(new FixedJoint { BreakForce = 25 }), weight.Object.Add<Witness>());
        // A mass of 2 pulls with 19.6, below the limit of 25, while a mass of 3 pulls with 29.4
        // and breaks the joint.
        weight.Mass = 2;
        Step(30);
        Assert.True(joint.Exists());
        weight.Mass = 3;
        Step(30);
        Assert.False(joint.Exists());
        Assert.InRange(witness.BreakForce, 25, 35);
        Assert.True(weight.Transform.Position.Y < -3);
    }

    [Fact]
    public void A_clone_of_a_jointed_pair_hangs_together_by_itself()
    {
        var template = SceneObject.Template("Lamp");
        var hook = At(Vector3.Zero, parent: template.Transform).Add<Body>().Kinematic();
        At(Vector3.Down, "Bulb", template.Transform).Add<Body>().Object.Add(new FixedJoint { ConnectedBody = hook });
        // The copied joint has to point at the copied hook and not at the template's, or the bulb
        // would not hang one below (7, 7, 7).
        var lamp = template.Clone(new(7, 7, 7), Quaternion.Identity).Transform;
        Step(30);
        AssertNear(new(7, 6, 7), lamp.Find("Bulb")!.Position, 0.01f);
    }
}
