/*
 * Lays out a strip of floor and then plays it through: Build fills the log, vignette, prints and
 * wheel fields that Walk reads, so it has to run first. Leaving a sand tile raises a trigger
 * report, which LeavePrint answers with a free footprint and a line in the log. Walk then works
 * the wheel until the vignette is full, and waits for it to return to its usual strength.
 */
namespace Zephrin.Workshop;

/// <summary>What no story scene uses: the log on screen, screenshots (A and K), a vignette, footprints and a tablet's extra lamp.</summary>
public sealed class DeveloperAidsTrial : Trial
{
    const int Sand = 1;
    const float UsualVignette = 0.3f;

    DebugScreen log = null!;
    PostProcessing finish = null!;
    FootPrint[] prints = [];
    HandControl<MecaRotante> wheel = null!;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Water(-1.4f);
        var floor = stage.Floor(
            height: 0,
            """
            # . . . . . #
            H s s s . w .
            # . . . . . #
            """
        );
        stage.Hero(stage['H'], Vector3.Right);
        stage.StreetLamp(new(0, 0, 2));
        stage.StreetLamp(new(6, 0, 2)).Object.Add(new ifiPad { mAction = ifiPad.ipadaction.disable });
        wheel = stage.HandWheel(stage['w'], Vector3.Back);

        var camera = stage.Camera.Object;
        log = camera.Add<DebugScreen>();
        camera.Add(new TakeScreenshot { resWidth = 1920, resHeight = 1080 });
        finish = camera.Add(new PostProcessing { Pass = new(PictureShaders.Vignette), Vignetting = UsualVignette });

        var sole = new MeshBuilder().Ring(Vector3.Up * 0.02f, 0.08f, 0.14f, Color.White, segments: 10);
        prints =
        [
            .. floor
                .All('s')
                .Select(_ =>
                    stage.Surroundings.Model("Print", sole, Materials.Additive(Color.White)).Object.Add<FootPrint>()
                ),
        ];
        foreach (var tile in floor.All('s'))
            stage.Trigger(tile, Sand);
        script.When(Report.Source.Trigger, Sand, LeavePrint);

        void LeavePrint(Report step)
        {
            // A report with IsOn set means the hero has just stepped on; waiting for him to step
            // off puts the print behind him, once a crossing.
            if (step.IsOn)
                return;
            // Find gives null when the three prints are all in use: no print shows then, yet the
            // log line below is still written.
            Array
                .Find(prints, print => !print.isBeingUsed)
                ?.ShowPrintHere(script.persoT.Position, script.persoT.Forward);
            Debug.Log("A print in the sand.");
        }
    }

    protected override void Walk(Player player)
    {
        // Prints are taken in array order, so the third is reached only if the first two are still
        // showing when he leaves the third sand tile.
        player.UntilControl().Tap(Stage['w']).Until(() => prints[2].isBeingUsed).Step("Leave prints");
        player.Until(() => !prints[2].isBeingUsed).Expect(() => log.myLog.Contains("sand") && !prints[2].IsLive);
        player.Work(wheel).Until(() => finish.Vignetting == 1).Step("Let go of the wheel").Hold();
        player.Until(() => finish.Vignetting == UsualVignette);
    }
}
