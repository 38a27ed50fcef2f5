/*
 * Sets up an air lane with a lit cube as its puck and a notched slider for the steam, and hands
 * lane and slider to the script that joins them. Walk runs the slider to its last notch and back,
 * and checks the lane's power units and the puck's blocked flag at both ends.
 */
namespace Zephrin.Workshop;

/// <summary>The dock's workbench: steam from a slider pushes an air lane's wall in on a lit cube, and lets it go again.</summary>
public sealed class SteamPressTrial : Trial<_C5S3_Controlador>
{
    /// <summary>
    /// The slider runs from x = 6 to x = 3, so four nodes fall one unit apart, numbered 0 to 3;
    /// Walk's full steam is therefore Notches - 1.
    /// </summary>
    const int Notches = 4;

    public AirTable Table { get; private set; } = null!;
    public AirHockeyBox Puck { get; private set; } = null!;
    public MecaDeslizante Steam { get; private set; } = null!;

    protected override Palette Palette => Palette.World5;

    protected override void Build(Stage stage, _C5S3_Controlador script)
    {
        stage.Water(SteamQuay.WaterLevel);
        stage.ShowAtOnce();
        stage.Floor(
            height: 0,
            """
            . . . . . . .
            . H . . . . .
            . . . . . . .
            """
        );
        stage.Hero(stage['H'], Vector3.Right);
        stage.View(new(3, 1, 3.4f), size: 4.6f);
        Table = stage.AirLane(new(0, 0, 4), new(6, 0, 4), isOn: true);
        Puck = Table.Puck(stage.LightCube(Table.Berth(3)));
        Steam = stage.Slider(new(6, 0, 0), new(3, 0, 0), nodes: Notches).Gauged(stage, new(6.6f, 0.9f, 0));
        (script.hockey_steam, script.meca_Steam) = (Table.Lane, Steam);
        stage.DockCrane(new(8.5f, SteamQuay.WaterLevel, 7.5f), height: 5.5f, jibEnd: new(3, 0, 6));
        stage.DistantDocks(new(3, SteamQuay.WaterLevel, 2), reach: 18);
        stage.Motes(Colors.LampLight);
    }

    protected override void Walk(Player player)
    {
        var lane = Table.Lane;
        player.UntilControl().Expect(() => !player.Script!.isRunningBeginning).Wait(1);
        player.Step("Full steam squeezes the cube").Slide(Steam, Notches - 1).Until(() => Puck.flat_isBlocked).Wait(1);
        // With the cube in the way, the steam's side settles two units short of the lane's
        // maximum. Moving the puck's berth or changing the lane's length may change that 2.
        player.Expect(lane.flat_rightPowerUnits == lane.flat_maxPowerDistance - 2);
        player.Step("Let it off, and the cube rides free").Slide(Steam, 0).Until(() => Puck.isMoving).Wait(2);
        player.Expect(lane.flat_rightPowerUnits == 0 && !Puck.flat_isBlocked);
    }
}
