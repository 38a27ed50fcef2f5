/*
 * Plays a bead that counts taps. Its Generic reports run Fill, which sets the bar from the bead's
 * own count and, at the third tap, shows the tree and hides the wheel's hint. Build wires this up
 * and Walk checks it at both ends: hint on and tree at zero scale first, then the reverse, with
 * the bead dead to a fourth tap.
 */
namespace Zephrin.Workshop;

/// <summary>A bead that takes three taps: each fills a bar, and the last grows a tree and sends a wheel's hint away.</summary>
public sealed class HintsTrial : Trial
{
    const int Bead = 7;
    const int Taps = 3;

    public TouchableObject Target { get; private set; } = null!;
    public WheelHelper Hint { get; private set; } = null!;
    public ProgressMeter Bar { get; private set; } = null!;
    public ScalableElement Tree { get; private set; } = null!;

    protected override Palette Palette => Palette.World3;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Mist(-2);
        var floor = stage.Floor(
            height: 0,
            """
            # # # # # # #
            . . . . . . #
            . w . . . . #
            . . . . . . #
            . H . . . # #
            """
        );
        stage.Hero(floor['H'], Vector3.Right);
        stage.Wall(new(3, 0, 4), new(6, 0, 4), 1.8f);
        stage.Column(new(5, 0, 0), 0.6f);
        Target = stage.TapTarget(new(5, 1.3f, 0), Bead, Taps);
        Bar = stage.ProgressBar(stage.Surroundings, new(3.6f, 1.1f, 3.65f), new(5.4f, 1.1f, 3.65f), Colors.Cyan);
        Tree = stage.GrowIn(new(6, 0, 2), new MeshBuilder().Tree(Vector3.Zero, 3.2f, Palette.Foliage));
        stage.HandWheel(floor['w'], Vector3.Forward, 1);
        Hint = stage.WheelHint(floor['w'].Spot + new Vector3(0, 1, 1));

        script.CallAfter(1, Hint.ShowHelp);
        script.When(Report.Source.Generic, Bead, _ => Fill());
    }

    protected override void Walk(Player player)
    {
        // The condition is worked out after UntilControl has run, because C# evaluates the call it
        // hangs on first. The hint must therefore be up by the time the player has control.
        player.UntilControl().Step("Tap the bead").Expect(Hint.isOn && Tree.scalableParent.LocalScale == Vector3.Zero);
        player.Tap(Target).Tap(Target).Wait(1).Step("And once more").Tap(Target);
        player
            .Until(() => Tree.scalableParent.LocalScale == Vector3.One, seconds: 12)
            .Step("One tap too many")
            .Tap(Target);
        player.Expect(
            !Hint.alreadyAnimating && Bar.mProgress == 1 && !Target.isTouchable && Target.m_collider.Radius == 0
        );
        // The list pattern matches exactly three reports, so it also proves that the fourth tap
        // sent none.
        player.Expect(Script.ReportsFrom(Report.Source.Generic, Bead) is [{ Code: TouchableObject.TouchedCode }, _, _]);
    }

    void Fill()
    {
        // Without the cast this would be a whole-number division, and the bar would stay at 0
        // until the last tap; with it the steps are 1/3, 2/3 and 1.
        Bar.SetProgress((float)Target.numberOfTouches / Taps);
        if (Target.numberOfTouches < Taps)
            return;
        Tree.Show();
        Hint.HideHelp();
    }
}
