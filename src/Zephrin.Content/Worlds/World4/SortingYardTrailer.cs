namespace Zephrin.Content;

/// <summary>The yard as the trailer shows it: with nobody at the switches, the belts already lead to the cradle.</summary>
public sealed class SortingYardTrailer : SortingYard
{
    protected override void Build(Stage stage, _C4S4_Controlador script)
    {
        base.Build(stage, script);
        stage.Uncover();
        (script.modeTeaserOn, script.moveToInitial) = (true, stage['t']);
        Upper.currentState = Between.currentState = BeltLane.Back;
        foreach (var lane in (BeltLane[])[Upper, Between, Lower])
            (lane.laserSwitch, lane.speed) = (null, 3);
    }
}
