/*
 * Tests the animator, its hand and head rig, and path flights by stepping an app at 30 frames a
 * second and reading the resulting transforms. The constructor gives most tests a model with one
 * arm and two layers: Body goes from Wake through Idle to Walk, and Upper can wave from whatever
 * state it is in. The rig test builds its own figure from nested joints.
 */
namespace Zephrin.Engine.Tests;

/// <summary>States, triggers, layers, reaching hands and path flights.</summary>
public sealed class AnimatorTests : EmptyScene
{
    readonly SceneObject model;
    readonly Transform arm;
    readonly Animator animator;

    /// <summary>
    /// The arm's rest position is (1, 0, 0), and a clip's Move adds to it: Walk puts the arm at (1,
    /// 1, 0).
    /// </summary>
    public AnimatorTests()
    {
        model = new SceneObject("Model");
        arm = new SceneObject("Arm", model.Transform).Transform;
        arm.LocalPosition = Vector3.Right;
        var walk = new AnimationClip(0.5f, loops: true)
            .Move("Arm", _ => Vector3.Up)
            .Event<StepCounter>(0.5f, counter => counter.Steps++);
        var body = new AnimatorLayer("Body")
            .State("Wake", new AnimationClip(1))
            .State("Idle")
            .State("Walk", walk, tag: "Moving")
            .Transition("Wake", "Idle", 0, exitTime: 1)
            .Transition("Idle", "Walk", 0.5f, "Go");
        var upper = new AnimatorLayer("Upper")
            .State("Empty")
            .State("Wave", new AnimationClip(1).Move("Arm", t => Vector3.Forward * t))
            .Transition(null, "Wave", 0, "Wave");
        animator = model.Add(new Animator { Layers = [body, upper] });
    }

    [Fact]
    public void A_trigger_waits_for_a_transition_that_uses_it()
    {
        // Wake has no transition on Go, so after 20 of its 30 frames the trigger is still set.
        animator.SetTrigger("Go");
        Step(20);
        Assert.True(animator.IsIn("Wake") && animator.IsSet("Go"));

        // Frame 38 is about 8 frames into the 15-frame blend from Idle to Walk, so the arm is near
        // half height and the trigger has been used up.
        Step(18);
        Assert.Equal(
            ("Idle", "Walk", "Body.Idle -> Body.Walk"),
            (animator.Current().Name, animator.Next()?.Name, animator.TransitionName())
        );
        Assert.False(animator.IsSet("Go"));
        Assert.InRange(arm.LocalPosition.Y, 0.1f, 0.9f);

        Step(30);
        Assert.Equal("Moving", animator.Current().Tag);
        // About 38 frames of a 15-frame clip make 2.5 rounds. Counted from the end of the blend it
        // would be about 1.5, so time must run from the blend's start and go on past 1.
        Assert.True(animator.Current().NormalizedTime > 2);
        Assert.Null(animator.TransitionName());
    }

    [Fact]
    public void A_layer_knows_what_it_can_reach_and_refuses_to_be_asked_after_what_it_lacks()
    {
        var layer = new AnimatorLayer("Body")
            .State("Idle")
            .State("Walk")
            .State("Fall")
            .State("Land")
            .State("Forgotten")
            .Transition("Idle", "Walk", 0, "Go")
            .Transition(null, "Fall", 0, "Trip")
            .Transition("Fall", "Land", 0, exitTime: 1);
        // Fall counts because its transition comes from any state, and Land because Fall leads
        // there. Nothing leads to Forgotten. Sorting makes the check independent of the order
        // returned.
        Assert.Equal(["Fall", "Idle", "Land", "Walk"], layer.Reachable().Order(StringComparer.Ordinal));
        Assert.True(layer.Answers("Trip") && !layer.Answers("Forgotten"));

        // A state the layer doesn't have throws, while a known state that isn't playing gives
        // false.
        Assert.Throws<ArgumentException>(() => animator.IsIn("Sleep"));
        Assert.False(animator.IsIn("Wave", layer: 1));
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(0.5f, 2)]
    public void A_looping_clip_fires_its_event_once_a_round(float speed, int steps)
    {
        var counter = model.Add<StepCounter>();
        animator.Speed = speed;
        animator.Play("Walk");
        // Sixty frames are two seconds, so the half-second clip goes round four times, or twice at
        // half speed.
        Step(60);
        Assert.Equal(steps, counter.Steps);
    }

    [Fact]
    public void A_later_layer_overrides_and_a_clone_keeps_the_pose_at_rest()
    {
        animator.Play("Walk");
        animator.SetTrigger("Wave");
        Step(40);
        // Wave ends after 30 frames and holds rest plus forward. Y is 0, so Walk's lift is
        // replaced, not added.
        Assert.Equal(new Vector3(1, 0, 1), arm.LocalPosition);

        var clone = model.Clone();
        Step(1);
        // The clone is made in mid-pose, yet must return to the rest position and not take (1, 0,
        // 1) for it.
        Assert.Equal(Vector3.Right, clone.Transform.Find("Arm")!.LocalPosition);
    }

    [Fact]
    public void A_hand_reaches_its_goal_and_returns_when_the_weight_is_not_renewed()
    {
        var figure = new SceneObject("Figure");
        var rig = figure.Add(
            new IkRig
            {
                Head = Joint(figure.Transform, Vector3.Up),
                LeftHand = Arm(-0.3f),
                RightHand = Arm(0.3f),
            }
        );
        figure.Add(new Animator { Ik = rig });
        // The goal is about 0.57 from the shoulder at (0.3, 0, 0), within the arm's 0.8.
        var (rest, goal) = (rig.RightHand.Position, new Vector3(0.5f, 0.2f, 0.5f));

        rig.SetHandGoal(Hand.Right, goal);
        rig.SetHandWeight(Hand.Right, 1);
        rig.LookAt(new Vector3(1, 1, 1), 1);
        Step(1);
        AssertNear(goal, rig.RightHand.Position, 0.001f);
        // From the head at (0, 1, 0) the target lies along (1, 0, 1), a turn of 45 degrees.
        Assert.Equal(45, rig.Head.EulerAngles.Y, 0.1f);

        Step(1);
        Assert.True(rest.Approximately(rig.RightHand.Position));

        Transform Arm(float x) =>
            Joint(Joint(Joint(figure.Transform, Vector3.Right * x), Vector3.Down * 0.4f), Vector3.Down * 0.4f);
    }

    [Fact]
    public void A_flight_passes_its_points_and_reports_its_end_once()
    {
        var ends = 0;
        PathTween.Fly(
            model,
            new PathFlight([new(0, 2, 0), new(4, 2, 0)], 2) { FacesPath = true, OnComplete = () => ends++ }
        );
        // Half of the two seconds brings it to the first point although the legs measure 2 and 4,
        // so time is shared by leg and not by length.
        Step(30);
        AssertNear(new(0, 2, 0), model.Transform.Position, 0.01f);
        Step(40);
        Assert.Equal((new Vector3(4, 2, 0), 1), (model.Transform.Position, ends));
        Assert.True(model.Transform.Forward.X > 0.9f);
    }

    static Transform Joint(Transform parent, Vector3 offset)
    {
        var joint = new SceneObject("Joint", parent).Transform;
        joint.LocalPosition = offset;
        return joint;
    }

    sealed class StepCounter : Behaviour
    {
        public int Steps;
    }
}
