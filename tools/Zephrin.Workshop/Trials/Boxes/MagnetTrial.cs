/*
 * Moves a cube from a magnet's grip onto a box. Build sets the magnet at the cube's own tile and
 * ties it to a pedal through Toggle. Walk steps on that pedal twice and puts the box on the tile
 * in between, so the first step catches the cube and the second drops it.
 */
namespace Zephrin.Workshop;

/// <summary>A magnet, switched by a pedal, lifts a cube and drops it on a box.</summary>
public sealed class MagnetTrial : BoxTrial
{
    public Magnet Magnet { get; private set; } = null!;
    public LightBox Cube { get; private set; } = null!;
    public BlockBox Box { get; private set; } = null!;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Water();
        stage.Motes();
        stage.Floor(
            height: 0,
            """
            . . . . . . . #
            . . . b . . . m
            H . . . . . . .
            p . . . . . . .
            """
        );
        stage.Hero(stage['H'], Vector3.Right);
        (Cube, Box) = (stage.LightCube(stage['m']), stage.Box(stage['b']));
        Magnet = stage.Magnet(stage['m'], towardsPost: Vector3.Forward);
        Pedal(stage['p'], identifier: 1, Toggle);
        stage.FloorLine(() => Magnet.isOn, stage['p'], stage['m']);
        stage.View(new(4, 1, 1.5f), size: 5.5f);
    }

    protected override void Walk(Player player)
    {
        var (m, pedal) = (Stage['m'], Stage['p']);
        player.UntilControl().Until(() => IsClosedOnly(m, Stage['b']));

        player.Step("Switch the magnet on").Walk(pedal).Wait(1.5f);
        player.Expect(Cube.Transform.Position.Approximately(Magnet.posWhenCaught.Position) && !Cube.canBeMoved);

        player.Step("Set a box under it").Take(Box).SetDownOn(m).Expect(() => Rests(Box, m));
        player.Step("Switch it off").Walk(pedal).Until(() => Cube.Transform.Parent == Box.Transform);
        // The cube is now a child of the box, so its place is measured from there: one unit above
        // it.
        player.Expect(Cube.Transform.Position.Approximately(Box.Transform.Position + Vector3.Up) && IsClosedOnly(m));

        player.Step("The cube can be taken again").Take(Cube);
    }

    /// <summary>
    /// Acts on the press alone, so walking off the pedal leaves the magnet as it is. The first
    /// press finds Magnet.isOn false and turns it on; the second finds it true and turns it off.
    /// </summary>
    void Toggle(bool isSteppedOn)
    {
        if (isSteppedOn && Magnet.isOn)
            Magnet.TurnOff();
        else if (isSteppedOn)
            Magnet.TurnOn();
    }
}
