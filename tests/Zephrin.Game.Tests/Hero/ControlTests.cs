/*
 * Works a plate, a lever and a button by taps, by walking and by direct calls. Results are read
 * from the reports that the trial's script collects, and from the pieces' positions and the sounds
 * played. Report counts and their order matter as much as the final position, since a control may
 * move without reporting.
 */
namespace Zephrin.Game.Tests;

/// <summary>Plates, levers and buttons.</summary>
public sealed class ControlTests : TrialTest<HandworkTrial>
{
    [Fact]
    public void A_control_tapped_with_full_hands_is_marked_refused_where_the_finger_fell()
    {
        BlockBox box = null!;
        // The box is added to the scene already running, and the variable is filled only when the
        // build callback runs.
        player.App.Scenes.Build(() => box = trial.Stage.Box(trial.Stage['t']));
        var mark = SceneObject.Find(SceneSkeleton.RefusalMark)!.Require<RefusalMark>();
        player.Wait(1).Tap(trial.Lever.Grip).Frames(3);
        // With empty hands the same tap leaves no mark, so the mark seen later is owed to the box
        // he holds.
        Assert.Equal(0, mark.Level);
        player.UntilRest().Walk(trial.Stage['H']).Take(box).Tap(trial.Lever.Grip).Frames(3);
        Assert.Equal(1, mark.Level);
        // The mark lies in the world and the tap on the screen, so the mark is projected before
        // the two are compared.
        var seen = player.Project(mark.Transform.Position);
        Assert.InRange(Vector2.Distance(seen, player.PointOn(trial.Lever.Grip)), 0, 8);
        player.UntilRest();
        Assert.Equal((box, null), (player.Hero.movingBox, trial.Script.forcePersoMec));
    }

    [Fact]
    public void A_plate_that_is_only_brushed_ends_up_risen()
    {
        var piece = trial.Plate.baldosaAhundir!;
        var risen = piece.LocalPosition;
        // Contact begins and ends with no frame between, so the plate is told to rise before it
        // has had time to sink.
        trial.Plate.CallActionOfContact(true);
        trial.Plate.CallActionOfContact(false);
        player.Wait(0.5f);
        Assert.Equal(risen, piece.LocalPosition);
    }

    [Fact]
    public void A_timed_lever_thrown_off_by_hand_reports_once_and_never_runs_out()
    {
        // The first working throws the lever on and the second off, hence codes 1 and 0. Waiting a
        // second beyond its time would let a timer still running sound.
        player.Work(trial.Lever).Work(trial.Lever).Wait(HandworkTrial.LeverSeconds + 1);
        Assert.Equal([1, 0], trial.Script.CodesOf(HandworkTrial.LeverId));
        Assert.DoesNotContain("time up", player.Sounds);
    }

    [Fact]
    public void A_latching_plate_reports_every_step_but_stays_down()
    {
        var plate = trial.Plate;
        plate.needsConstantPress = false;
        player.Walk(trial.Stage['p']).Walk(trial.Stage['H']);
        Assert.Equal(-plate.distanciaAhundir, plate.baldosaAhundir!.LocalPosition.Y, 0.001f);
        player.Walk(trial.Stage['p']);
        // True, false, true stand for stepping on, stepping off and stepping on again, although
        // the piece never rose between.
        Assert.Equal([true, false, true], trial.Script.StatesOf(Report.Source.Plate, HandworkTrial.PlateId));
    }

    [Fact]
    public void A_button_that_springs_back_dips_at_every_tread_but_reports_no_oftener_than_it_may()
    {
        var (grip, button) = (trial.Button.Grip, trial.Button.Mechanism);
        (grip.returnToInitial, grip.delayUntilNextMessage) = (true, 5);
        // The second tread falls within the delay of 5 and adds no report; the third comes after a
        // full wait and makes the count 2.
        Tread();
        Tread();
        Assert.Equal(1, Reports());
        player.Wait(5);
        Tread();
        Assert.Equal(2, Reports());

        // Each tread must take the button to node 0 and find it back at node 1 a moment later,
        // whether or not it reports.
        void Tread() =>
            player
                .Tap(grip)
                .Until(() => button.initialNode == 0)
                .Wait(0.2f)
                .Expect(() => button.initialNode == 1)
                .UntilRest();

        int Reports() =>
            trial.Script.ReportsFrom(Report.Source.Generic, HandworkTrial.ButtonId).Count(report => report.Code == 0);
    }
}
