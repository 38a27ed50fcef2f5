/*
 * Tries a cable's reach and what a socket sets off when a plug goes in or out. Build ties sensor 1
 * to the socket's energy and to the hanging wire, and lays a second cable already plugged in at
 * both ends. Walk drags the plug too far until it slips, then plugs it in and pulls it out,
 * checking the whole list of sensor reports each time.
 */
namespace Zephrin.Workshop;

/// <summary>A cable on a drum, a socket within its reach and a corner beyond it. The socket pulls a hanging wire taut.</summary>
public sealed class CableTrial : BoxTrial
{
    public WireGenerator Cable { get; private set; } = null!;
    public WireGenerator Jumper { get; private set; } = null!;
    public SensorBoxWirePlug Socket { get; private set; } = null!;
    public WireFakeGenerator Wire { get; private set; } = null!;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Water();
        stage.Motes();
        stage.Floor(
            height: 0,
            """
            # . . . . s . j . . k #
            d . . a . . . . . . . .
            . . . . . . . . . . . f
            . . . H . . . . . . . .
            """
        );
        stage.Hero(stage['H'], Vector3.Right);
        Cable = stage.Cable(stage['d'], stage['a']);
        Socket = stage.Socket(stage['s'], Vector3.Back, identifier: 1);
        Jumper = stage.LooseCable(
            stage.Socket(stage['j'], Vector3.Right, 2),
            stage.Socket(stage['k'], Vector3.Left, 3)
        );
        Vector3[] masts = [new(0, 2.6f, 3.2f), new(11, 2.6f, 3.2f)];
        foreach (var top in masts)
            stage.Scenery.Beam(top.WithY(0), top + Vector3.Up * 0.15f, 0.14f, Colors.Wood);
        Wire = stage.HangingWire(masts[0], masts[1]);
        // Both follow the same report: plugging in gives energy and tension 1, pulling out takes
        // the energy away and gives tension 0.
        script.When(Report.Source.Sensor, 1, report =>
        {
            Socket.SetEnergyState(report.IsOn);
            Wire.TightenProcess(report.IsOn ? 1 : 0);
        });
    }

    protected override void Walk(Player player)
    {
        var plug = Cable.endWireBox;
        // The pattern wants exactly one report, on, from each end of the jumper, so an end that
        // flickered at the start would not pass.
        player.UntilControl().Until(() => SensorSaid(2) is [true] && SensorSaid(3) is [true]).Wait(1);

        player.Step("Take the plug").Take(plug).Wait(1);
        // The target lies eleven columns from the drum and the socket only five, so the cable runs
        // out on the way to the one and reaches the other.
        player.Step("Walk until it slips").Tap(Stage['f']).Until(() => !plug.isMoving);
        player.Expect(Cable.wireCurrentLenght >= Cable.maxAllowedDistance && plug.Transform.Position.X > 5);
        // The hero must have let go and the plug's correction be over before it can be taken
        // again.
        player
            .Step("It comes to rest")
            .Until(() => player.Hero.movingBox is null && !plug.isBeingCorrected, seconds: 6);

        player.Step("Take it to the socket").Take(plug).Walk(Stage['s']).Wait(1);
        player.Step("Plug it in").SetDown().Until(() => Socket.isConnectedTo == plug).Wait(2);
        player.Expect(SensorSaid(1) is [true] && Cable.end.Transform.Position.Approximately(Socket.wirePlug.Position));

        player.Step("Pull it out").Take(plug).Expect(() => SensorSaid(1) is [true, false]);
        // The plug is in his hands, so no tile is closed on its account; those left hold the drum
        // and the three sockets.
        player.Expect(IsClosedOnly(Stage['d'], Stage['s'], Stage['j'], Stage['k']));
    }
}
