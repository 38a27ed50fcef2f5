namespace Zephrin.Game.Tests;

public sealed class ControlTests : IDisposable
{
    readonly Player player;
    readonly HandworkTrial trial;

    public ControlTests() => player = Player.In(out trial);

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_plate_that_is_only_brushed_ends_up_risen()
    {
        var piece = trial.Plate.baldosaAhundir!;
        var risen = piece.LocalPosition;
        trial.Plate.CallActionOfContact(true);
        trial.Plate.CallActionOfContact(false);
        player.Wait(0.5f);
        Assert.Equal(risen, piece.LocalPosition);
    }

    [Fact]
    public void A_timed_lever_thrown_off_by_hand_reports_once_and_never_runs_out()
    {
        player.Work(trial.Lever).Work(trial.Lever).Wait(HandworkTrial.LeverSeconds + 1);
        Assert.Equal(
            [1, 0],
            trial.Script.ReportsFrom(Report.Source.Generic, HandworkTrial.LeverId).Select(report => report.Code)
        );
        Assert.DoesNotContain("time up", player.Sounds);
    }
}
