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
        HubWalk.WatchDawn(player, player.Level<HubLevel>().Script);
        HubWalk.HearOfFlow(player, player.Level<HubLevel>().Script);
    }
}
