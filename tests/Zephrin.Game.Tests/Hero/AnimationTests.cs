namespace Zephrin.Game.Tests;

/// <summary>The hero's states and clips.</summary>
public sealed class AnimationTests : TrialTest<RoutesTrial>
{
    readonly Stage stage;
    readonly Animator animator;

    public AnimationTests() => (stage, animator) = (trial.Stage, player.Hero.myAnim);

    // Pairs of a trigger and the state, or transition, that the game then waits for.
    [Theory]
    [InlineData(0, "PalancaCentDer", "rig_CentRightLever", "PalancaDerCent", "rig_RightCentLever")]
    [InlineData(0, "PalancaCentIzq", "rig_CentLeftLever", "PalancaIzqCent", "rig_LeftCentLever")]
    [InlineData(
        0,
        "MoverSwitchDown",
        "rig_UpDownSwitch",
        "MoverSwitchUp",
        "rig_DownUpSwitch",
        "PisarBoton",
        "rig_TakeDropButton"
    )]
    [InlineData(0, "HogueraSentarse", "rig_HogueraIdle", "HogueraLevantarse", "rig_Idle")]
    [InlineData(0, "Flotar", "rig_Cayendo", "FlotarEnd", "Base Layer.rig_Cayendo -> Base Layer.rig_CayendoEnd")]
    [InlineData(1, "HoldBall", "rig_HoldingBall", "PlantBall", "rig_PlantedBall")]
    [InlineData(1, "CogerCaja-Up", "rig_HoldBox", "SoltarCaja", "no_nothing")]
    [InlineData(
        1,
        "CogerWheel",
        "rig_HoldWheel",
        "MoverWheel",
        "Arms.rig_HoldWheel -> Arms.rig_MoveWheel",
        "SoltarWheel",
        "no_nothing"
    )]
    public void Each_trigger_leads_where_the_game_waits_and_he_ends_at_rest(int layer, params string[] steps)
    {
        foreach (var step in steps.Chunk(2))
        {
            animator.SetTrigger(step[0]);
            player.Until(() => animator.IsIn(step[1], layer) || animator.TransitionName(layer) == step[1], 2, step[1]);
        }
        player.Wait(2);
        Assert.Equal(("rig_Idle", "no_nothing"), (animator.Current().Name, animator.Current(Personaje.ArmsLayer).Name));
        Assert.DoesNotContain(steps, animator.IsSet);
    }

    [Fact]
    public void A_left_over_trigger_does_not_replay_the_grip()
    {
        while (!animator.IsIn("rig_TakeBox"))
        {
            animator.SetTrigger("CogerCaja");
            player.Frames(1);
        }
        player.Until(() => animator.IsIn("rig_Idle"), seconds: 1).Wait(0.3f);
        Assert.True(animator.IsIn("rig_Idle") && animator.IsIn("rig_HoldBox", Personaje.ArmsLayer));
    }

    [Fact]
    public void A_foot_that_is_flat_on_the_ground_does_not_slide()
    {
        var foot = player.Hero.GetInChildren<HeroLimbs>()!.Feet[0];
        player.Walk(stage['s']).Tap(stage['w']).Wait(0.7f);
        var track = Enumerable.Range(0, 28).Select(_ => player.Frames(1)).Select(_ => foot.Position).ToList();
        var planted = track.Zip(track.Skip(1)).Where(pair => MathF.Max(pair.First.Y, pair.Second.Y) < 0.1f).ToList();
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
        Assert.InRange(head.Forward.AngleTo(target.Position - head.Position), 15, 90);
    }
}
