namespace Zephrin.Workshop;

/// <summary>The block pens the carriage near the end of its run; the button and the slider line the relays up.</summary>
public sealed class TeslaTrackWalk : Walkthrough<TeslaTrack>
{
    /// <summary>Lowers the block, and sets it in the track behind the carriage, once the carriage has passed.</summary>
    public static void PenTheCarriage(Player player, TeslaTrack track)
    {
        var script = track.Script;
        var carriage = script.meca_originalTesla;
        player.UntilControl().UntilRest().Step("Lower the block").Work(track.ElevatorLever);
        player.Until(() => script.cube_blockBox.canBeMoved).Take(script.cube_blockBox);
        player.Walk(track.Stage['p']).Step("Wait for the carriage to pass");
        player.Until(() => carriage.currentProgress > 0.93f && !track.Pen.frozenWayPoint);
        player.SetDownOn(track.Pen).Until(() => script.blockProperlyPlaced).Wait(2).Step("The carriage is penned");
    }

    protected override void Walk(Player player, TeslaTrack track)
    {
        var script = track.Script;
        PenTheCarriage(player, track);
        player.Step("Bring the first relay in").Work(track.RelayButton);
        player.Until(() => script.meca_mobileCircuit1.currentProgress > 0.99f);
        player.Step("Slide the second relay out").Slide(track.RelaySlider, 2);
        player.Until(() => script.powerLineOn).Wait(2).Step("The line is closed");
        player.Step("Back to the centre, and wait at the door").Tap(track.Exit).UntilNextLoad();
    }
}
