/*
 * Has the hero work a row of controls one after another and uses two of them to get him across to
 * E. Build places the controls and wires the switch to the door and the lever to the ferry, while
 * the wheel drives the piston directly. Walk tries the plate, cart, wheel and button by
 * themselves, then opens the door, throws the lever and rides the ferry. Controls he holds, the
 * cart and the wheel, are let go with Hold before the next is taken.
 */
namespace Zephrin.Workshop;

/// <summary>What the hero works: a plate, a timed lever, a button, a wall switch, a wheel and a cart.</summary>
public sealed class HandworkTrial : Trial
{
    /// <summary>
    /// Lever and switch both report under the Generic source, so their identifiers are what tells
    /// them apart.
    /// </summary>
    public const int PlateId = 1,
        LeverId = 2,
        ButtonId = 3,
        SwitchId = 4,
        WheelId = 5,
        TimedPlateId = 6,
        CartId = 7;
    public const float LeverSeconds = 6;

    public BaldosaInterruptor Plate { get; private set; } = null!;
    public HandControl<MecaRotante> Lever { get; private set; } = null!;
    public HandControl<MecaRotante> Wheel { get; private set; } = null!;
    public HandControl<MecaDeslizante> Button { get; private set; } = null!;
    public HandControl<MecaDeslizante> Switch { get; private set; } = null!;
    public HandControl<MecaPersoDeslizante> Cart { get; private set; } = null!;
    public Door Door { get; private set; } = null!;
    public Lift Ferry { get; private set; } = null!;
    public Lift Piston { get; private set; } = null!;

    protected override Palette Palette => Palette.World3;

    protected override void Build(Stage stage, TrialScript script)
    {
        var floor = stage.Floor(
            height: 0,
            """
            # # # # # # #
            . . b . s . #
            . . . . . . D . a       E .
            . l . p . . #           . .
            . . H . t . w #
            . . . . . . . .
            # c c c c . . .
            """
        );
        stage.Hero(stage['H'], Vector3.Right);
        stage.Mist();

        Door = stage.Door(stage['D']);
        // Runs between x 9, beside a at x 8, and x 11, beside E at x 12.
        Ferry = stage.Lift(new(9, 0, 4), new(11, 0, 4), speed: 1.5f);
        Piston = stage.Lift(new(9, -0.5f, 1), new(9, 1.5f, 1));
        Plate = stage.Plate(stage['p'], PlateId);
        stage.Plate(stage['t'], TimedPlateId, seconds: 3);
        Lever = stage.Lever(stage['l'], Vector3.Left, LeverId, LeverSeconds);
        Button = stage.FloorButton(stage['b'], Vector3.Forward, ButtonId);
        Switch = stage.WallSwitch(stage['s'], Vector3.Forward, SwitchId);
        Wheel = stage.HandWheel(stage['w'], Vector3.Right, WheelId);
        // The wheel moves the piston without the script; its report serves as a record.
        Wheel.Mechanism.Drives(Piston.Slider).Reporting(WheelId);
        // The four c tiles, x 1 to 4, are the cart's track.
        Cart = stage.Cart(floor.All('c'));
        Cart.Mechanism.Reporting(CartId);

        // Code 1 opens the door, and any other code shuts it.
        script.When(Report.Source.Generic, SwitchId, report => Door.SetOpen(report.Code == 1));
        // Code 1 calls the ferry to node 0 on the near side; any other code sends it to node 1 on
        // the far side.
        script.When(Report.Source.Generic, LeverId, report => Ferry.Slider.initialNode = report.Code == 1 ? 0 : 1);
    }

    protected override void Walk(Player player)
    {
        player.UntilControl().Step("Stand on the plate").Walk(Stage['p']).Expect(() => Plate.isHere);
        player.Step("Take the cart").Work(Cart).Swipe(Cart.Mechanism, 1).Swipe(Cart.Mechanism, 1);
        // Two swipes forward and one back leave the cart at node 0 + 1 + 1 - 1 = 1. Hold then
        // takes him off it, so that he is free for the wheel.
        player.Step("Push it back").Swipe(Cart.Mechanism, -1).Expect(() => Cart.Mechanism.initialNode == 1).Hold();
        player.Step("Take the wheel").Work(Wheel).Turn(Wheel.Mechanism, 300);
        player.Step("Let go").Hold().Expect(() => Script.forcePersoMec is null);
        player.Step("Tread on the button").Work(Button).Expect(() => Button.Mechanism.initialNode == 0);
        // The door stands on the way to the landing, so it must be open before the lever's time
        // starts to run.
        player.Step("Pull the switch").Work(Switch).Until(() => Door.Openness > 0.99f);
        player.Step("Throw the lever").Work(Lever).Picture("The lever ticks");
        // He has LeverSeconds to get aboard: it is the lever's return that sends the ferry over,
        // so a late hero would be left behind.
        player
            .Step("Board before it springs back")
            .Walk(Ferry.Tiles[0])
            .Until(() => Ferry.Slider.currentProgress > 0.99f);
        player.Step("Step ashore").Walk(Stage['E']).Expect(() => player.Hero.actualTile == Stage['E']);
    }
}
