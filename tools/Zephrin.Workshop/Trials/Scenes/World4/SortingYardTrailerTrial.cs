/*
 * Runs the sorting yard unattended: Build sets the belts on top of the base yard, and Play waits
 * for the cargo to reach the upper lane and for the cradle to light.
 */
namespace Zephrin.Workshop;

/// <summary>The yard for the trailer: with nobody at the switches, the belts already lead to the cradle.</summary>
public sealed class SortingYardTrailerTrial : SortingYard, IWalkthrough
{
    public override string Name => "SortingYardTrailer";

    string IWalkthrough.Scene => Name;

    void IWalkthrough.Play(Player player)
    {
        var yard = player.Level<SortingYard>();
        player
            .Wait(12)
            .Step("The belts")
            .Until(() => yard.Cargo.currentBeltLane == yard.Upper)
            .Wait(1)
            .Step("The lit cube");
        player.Until(() => yard.Script.charger_lightcube.isOn).Wait(1).Step("The cradle").UntilNextLoad();
    }

    protected override void Build(Stage stage, _C4S4_Controlador script)
    {
        base.Build(stage, script);
        stage.ShowAtOnce();
        (script.modeTeaserOn, script.moveToInitial) = (true, stage['t']);
        // The base Build has to come first, as it makes the lanes. With their switches cleared
        // below, the belts have no laser switch to turn them from these states.
        Upper.currentState = Between.currentState = BeltLane.Back;
        foreach (var lane in (BeltLane[])[Upper, Between, Lower])
            (lane.laserSwitch, lane.speed) = (null, 3);
    }
}
