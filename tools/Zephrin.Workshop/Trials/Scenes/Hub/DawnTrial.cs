namespace Zephrin.Workshop;

/// <summary>Stands in for the last world: its launcher sends him home with all nine done, to see the dawn.</summary>
public sealed class DawnTrial : Trial
{
    Launcher launcher = null!;

    protected override Palette Palette => Palette.World9;

    /// <summary>Leaves for the hub as the last scene of that world does, with the butterflies of all earlier ones at rest.</summary>
    public static void ComeHome(Controlador script, int world, bool hasButterfly = false)
    {
        for (var done = 1; done <= world; done++)
        {
            script.FlagCompletedWorld(done);
            var perch = Quaternion.Euler(0, done * 45, 0) * Vector3.Forward * 4.5f + Vector3.Up;
            if (done < world || hasButterfly)
                GameData.current.dicc_Mariposas[done] = new(perch, Vector3.Forward);
        }
        script.scenename = $"SceneC{world}S1";
        script.CompletedWorld(world);
    }

    /// <summary>Ends as the hub is loaded again, after the credits.</summary>
    public static void WatchDawn(Player player, _C0S0_Controlador hub)
    {
        HubWalk.ReleaseButterfly(player, hub);
        player.Until(() => hub.isRunningEndGameAnimation);
        while (!hub.credits_parentGroup.Active)
            player.Wait(7).Picture("Dawn");
        for (var card = 0; card < 4; card++)
        {
            player.Until(() => hub.credits_text1.FadeAlpha == 1).Picture("Credits");
            player.Until(() => hub.credits_text1.FadeAlpha == 0);
        }
        player.UntilNextLoad();
    }

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Mist();
        stage.Floor(
            height: 0,
            """
            . . . .
            H . L .
            . . . .
            """
        );
        stage.Hero(stage['H'], Vector3.Right);
        launcher = stage.Launcher(stage['L'].Spot, orbs: 0);
        launcher.Object.Add(new Cue { When = () => !script.busyMovingCamera, Then = launcher.TurnOn });
        script.When(Report.Source.Generic, Launcher.TappedCode, _ => ComeHome(script, GameData.LastWorld));
    }

    protected override void Walk(Player player)
    {
        player.UntilControl().Wait(3).Step("Go home").Tap(launcher).UntilScene(Story.Hub);
        WatchDawn(player, player.Level<HubLevel>().Script);
        var hub = player.Level<HubLevel>().Script;
        player
            .Until(() => hub.flow_elementsgroup.Alpha == 1)
            .Wait(3)
            .Step("Hear of Flow")
            .TapScreen(player.ScreenCenter);
        player.Until(() => hub.button_Flow!.Image.TakesClicks).Wait(2).Picture("All nine worlds");
    }
}
