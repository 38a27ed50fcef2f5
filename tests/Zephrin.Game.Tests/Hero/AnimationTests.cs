/*
 * Drives the hero's animator inside the running routes scene: triggers are set, frames are played,
 * and the tests wait for a state or transition to show by name. Other tests compare the animator
 * with what HeroAnimatorCheck demands, and follow a foot and the head through the world.
 * BrokenArms also serves SceneCheckTests, so a change to its states or transitions alters the
 * faults expected there.
 */
namespace Zephrin.Game.Tests;

/// <summary>The hero's states and clips.</summary>
public sealed class AnimationTests : TrialTest<RoutesTrial>
{
    readonly Stage stage;
    readonly Animator animator;

    public AnimationTests() => (stage, animator) = (trial.Stage, player.Hero.myAnim);

    // Pairs of a trigger and the state, or transition, that the game then waits for.
    [Theory]
    [InlineData(
        0,
        HeroTrigger.PalancaCentDer,
        HeroState.CentRightLever,
        HeroTrigger.PalancaDerCent,
        HeroState.RightCentLever
    )]
    [InlineData(
        0,
        HeroTrigger.PalancaCentIzq,
        HeroState.CentLeftLever,
        HeroTrigger.PalancaIzqCent,
        HeroState.LeftCentLever
    )]
    [InlineData(
        0,
        HeroTrigger.MoverSwitchDown,
        HeroState.UpDownSwitch,
        HeroTrigger.MoverSwitchUp,
        HeroState.DownUpSwitch,
        HeroTrigger.PisarBoton,
        HeroState.TakeDropButton
    )]
    [InlineData(0, HeroTrigger.HogueraSentarse, HeroState.HogueraIdle, HeroTrigger.HogueraLevantarse, HeroState.Idle)]
    [InlineData(0, HeroTrigger.Flotar, HeroState.Cayendo, HeroTrigger.FlotarEnd, HeroTransition.Landing)]
    [InlineData(1, HeroTrigger.HoldBall, HeroState.HoldingBall, HeroTrigger.PlantBall, HeroState.PlantedBall)]
    [InlineData(1, HeroTrigger.CogerCajaUp, HeroState.HoldBox, HeroTrigger.SoltarCaja, HeroState.FreeArms)]
    [InlineData(
        1,
        HeroTrigger.CogerWheel,
        HeroState.HoldWheel,
        HeroTrigger.MoverWheel,
        "Arms.rig_HoldWheel -> Arms.rig_MoveWheel",
        HeroTrigger.SoltarWheel,
        HeroState.FreeArms
    )]
    public void Each_trigger_leads_where_the_game_waits_and_he_ends_at_rest(int layer, params string[] steps)
    {
        // Steps go in pairs, a trigger and then the name to wait for, so a row needs an even
        // number of them. The HoldBall row sets HoldBall, waits for HoldingBall, sets PlantBall
        // and waits for PlantedBall; an odd string at the end would make step[1] throw.
        foreach (var step in steps.Chunk(2))
        {
            animator.SetTrigger(step[0]);
            // A name may belong to a state or to a transition, as with Landing, so both are
            // compared on the row's layer.
            player.Until(
                () => animator.Current(layer).Name == step[1] || animator.TransitionName(layer) == step[1],
                2,
                step[1]
            );
        }
        // No trigger is set from here on, so he has to leave the last awaited state by himself.
        // Both layers are then checked, whichever one the row drove.
        player.Wait(2);
        Assert.Equal(
            (HeroState.Idle, HeroState.FreeArms),
            (animator.Current().Name, animator.Current(Personaje.ArmsLayer).Name)
        );
        // The steps hold state names as well as triggers, and all are asked about. A trigger still
        // set here would be one that no transition used up, and it could fire later.
        Assert.DoesNotContain(steps, animator.IsSet);
    }

    [Fact]
    public void A_left_over_trigger_does_not_replay_the_grip()
    {
        // Setting the trigger again before every frame, until the state shows, can leave one set
        // after the transition has already begun.
        while (!animator.IsIn(HeroState.TakeBox))
        {
            animator.SetTrigger(HeroTrigger.CogerCaja);
            player.Frames(1);
        }
        // The short wait after Idle gives a left-over trigger time to start the grip again before
        // the states are read.
        player.Until(() => animator.IsIn(HeroState.Idle), seconds: 1).Wait(0.3f);
        Assert.True(animator.IsIn(HeroState.Idle) && animator.IsIn(HeroState.HoldBox, Personaje.ArmsLayer));
    }

    [Fact]
    public void A_figure_that_falls_short_of_what_the_game_waits_for_is_found_out()
    {
        // The sound animator must give no faults, so that those listed below can come only from
        // the swapped layer.
        Assert.Empty(HeroAnimatorCheck.Faults(animator));

        var broken = new Animator { Layers = [animator.Layers[0], BrokenArms(), animator.Layers[2]] };
        // The faults must match in order as well as in wording. HoldingBall has no transition into
        // it, and PlantedBall is entered only from HoldingBall, so one missing transition makes
        // both unreachable and also leaves the HoldBall trigger unanswered.
        Assert.Equal(
            [
                "its layer 1 is not \"Arms\"",
                "it has no state \"rig_MoveWheel\"",
                "its state \"rig_HoldingBall\" cannot be reached",
                "its state \"rig_PlantedBall\" cannot be reached",
                "no transition answers the trigger \"HoldBall\"",
            ],
            HeroAnimatorCheck.Faults(broken)
        );
    }

    /// <summary>His arms renamed, with the wheel turned by a state of another name and the ball never taken up.</summary>
    internal static AnimatorLayer BrokenArms() =>
        new AnimatorLayer("Hands")
            .State(HeroState.FreeArms)
            .State(HeroState.LiftBox)
            .State(HeroState.HoldBox)
            .State(HeroState.HoldWheel)
            .State("rig_TurnWheel")
            .State(HeroState.HoldingBall)
            .State(HeroState.PlantedBall)
            .State(HeroState.HoldingSeed)
            .State(HeroState.PlantingSeed)
            .Transition(HeroState.FreeArms, HeroState.HoldingSeed, 0, HeroTrigger.HoldSeed)
            .Transition(HeroState.HoldingSeed, HeroState.PlantingSeed, 0, HeroTrigger.PlantSeed)
            .Transition(HeroState.FreeArms, HeroState.LiftBox, 0, HeroTrigger.CogerCaja)
            .Transition(HeroState.LiftBox, HeroState.HoldBox, 0, exitTime: 1)
            .Transition(HeroState.FreeArms, HeroState.HoldWheel, 0, HeroTrigger.CogerWheel)
            .Transition(HeroState.HoldWheel, "rig_TurnWheel", 0, HeroTrigger.MoverWheel)
            .Transition("rig_TurnWheel", HeroState.HoldWheel, 0, HeroTrigger.PararWheel)
            .Transition(HeroState.HoldingBall, HeroState.PlantedBall, 0, HeroTrigger.PlantBall);

    [Fact]
    public void A_foot_that_is_flat_on_the_ground_does_not_slide()
    {
        var foot = player.Hero.GetInChildren<HeroLimbs>()!.Feet[0];
        player.Walk(stage['s']).Tap(stage['w']).Wait(0.7f);
        // The queries are lazy: each item plays one frame and then reads the foot, and ToList is
        // what makes the 28 frames run.
        var track = Enumerable.Range(0, 28).Select(_ => player.Frames(1)).Select(_ => foot.Position).ToList();
        // The 28 positions make 27 pairs of neighbouring frames. A pair counts as planted only if
        // the foot is below 0.1 in both, which leaves out the frames where it lifts or lands.
        var planted = track.Zip(track.Skip(1)).Where(pair => MathF.Max(pair.First.Y, pair.Second.Y) < 0.1f).ToList();
        // Without a least number of pairs, the check below would pass on an empty list.
        Assert.True(planted.Count >= 4);
        Assert.All(planted, pair => AssertNear(pair.First, pair.Second, 0.015f));
    }

    [Fact]
    public void His_head_turns_to_a_target_in_a_second_and_back_in_another()
    {
        var (head, target) = (
            animator.Ik!.Head,
            stage.Object("Target", player.Hero.Transform.Position + new Vector3(3, 3, 0)).Transform
        );
        player.Hero.ik_head_target = target;
        player.Wait(1);
        Assert.InRange(head.Forward.AngleTo(target.Position - head.Position), 0, 1);
        player.Hero.ik_head_target = null;
        player.Wait(1);
        // The target still stands where it was and only the hero's reference to it is gone, so a
        // wide angle shows that the head has turned away.
        Assert.InRange(head.Forward.AngleTo(target.Position - head.Position), 15, 90);
    }
}
