/*
 * Pairs a row of solid letters with a floor portal whose report fades them out. Build hangs one
 * mesh per letter under a common object, adds ShowTitle to it, and ties the portal's identifier to
 * R_Leave. Walk waits for the letters to appear and turn, then tells passing through the portal
 * from stopping in it.
 */
namespace Zephrin.Workshop;

/// <summary>Solid letters that turn to the viewer, and a menu portal that sends them away when he stops in it.</summary>
public sealed class TitleLettersTrial : Trial
{
    /// <summary>
    /// Shared by the portal, the script's handler and the final count of reports; they must agree
    /// or the fade never starts.
    /// </summary>
    const int Portal = 3;

    ShowTitle title = null!;
    MenuPortal portal = null!;

    protected override Palette Palette => Palette.Hub;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Water(-1.2f);
        stage.Motes();
        stage.Floor(
            height: 0,
            """
            # # #
            . . . . #
            H . P . E
            . . . . #
            """
        );
        stage.View(new(2, 1.6f, 1), size: 6);
        stage.Hero(stage['H'], Vector3.Right);
        stage.StreetLamp(new(0, 0, 3));

        var word = stage.Object("Title", new(2, 5.5f, 1));
        foreach (var (place, letter) in Lettering.Name.Index())
        {
            // A letter ends up turned half round, and must then face the camera.
            var (mesh, solid) = (new MeshBuilder(), Quaternion.Euler(0, 225, 0));
            // The turn is baked into the mesh, so the letter's own rotation stays free for the
            // turning that Walk waits for.
            foreach (var stroke in letter.Strokes)
                mesh.At(Vector3.Zero, solid).Tube(stroke, 0.09f, Color.White, sides: 4);
            word.Transform.Model("Letter", mesh, Materials.Additive(Colors.PaleRim)).Transform.LocalPosition =
                Stage.CameraRotation * Vector3.Right * Lettering.Offset(place);
        }
        // Added last, when the seven letters already hang under the same object.
        title = word.Add<ShowTitle>();

        var ring = stage.Object("Portal", stage['P'].Spot);
        ring.Layer = Layers.HeroTrigger;
        ring.AddTrigger(new(0.3f, 2, 0.3f), center: Vector3.Up);
        stage.Neon(
            ring.Transform,
            Figure.Circle.Scaled(0.4f).Laid().At(Vector3.Up * 0.03f),
            Colors.Cyan,
            lightRange: 4
        );
        portal = ring.Add(new MenuPortal { identifier = Portal });
        // The coroutine waits for the whole fade and only then clears busyMovingCamera.
        script.When(Report.Source.Generic, Portal, _ => title.Run(R_Leave()));

        IEnumerable<Wait> R_Leave()
        {
            yield return title.Run(title.fadeout());
            script.busyMovingCamera = false;
        }
    }

    protected override void Walk(Player player)
    {
        // A lambda, because the letter list and the material are looked up anew at each check;
        // index 6 is the last letter.
        var material = () => title.Letras[6].Require<Renderer>().Material;
        player.UntilControl().Until(() => material().Color.A >= 0.8f).Wait(0.9f).Picture("The letters turn");
        player.Until(() => title.Letras.TrueForAll(letter => letter.Forward.Approximately(Vector3.Back)));
        // 'P' lies on the straight way from 'H' to 'E', so he crosses the trigger without stopping
        // and must not set it off.
        player.Step("Pass through the ring").Walk(Stage['E']).Expect(() => !portal.alreadyTeleporting);
        player.Step("Stop in it").Walk(Stage['P']).Expect(() => material().Color.A <= 0);
        // Going back into the ring after the fade must add no second report, hence exactly one.
        player
            .Walk(Stage['H'])
            .Walk(Stage['P'])
            .Expect(() => Script.ReportsFrom(Report.Source.Generic, Portal).Count == 1);
    }
}
