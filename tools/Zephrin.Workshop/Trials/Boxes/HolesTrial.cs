/*
 * Drives the hero over a causeway whose middle is two hole tiles side by side. Build lays the
 * tiles and keeps the boxes and holes in properties, so it has to run before Walk reads them. Walk
 * fills the first hole, empties it again, then fills both and crosses.
 */
namespace Zephrin.Workshop;

/// <summary>Two gaps in a causeway: the box can be lifted out of the first, but not out of the second.</summary>
public sealed class HolesTrial : BoxTrial
{
    public BlockBox First { get; private set; } = null!;
    public BlockBox Second { get; private set; } = null!;
    public SensorBoxHole Recoverable { get; private set; } = null!;
    public SensorBoxHole Lasting { get; private set; } = null!;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Water();
        stage.Motes();
        stage.Floor(
            height: 0,
            """
            . a . #   # . .
            H . . r l . . E
            . b . #   # . .
            """
        );
        stage.Hero(stage['H'], Vector3.Right);
        (First, Second) = (stage.Box(stage['a']), stage.Box(stage['b']));
        Recoverable = stage.Hole(stage['r'], recoverable: true, identifier: 1);
        Lasting = stage.Hole(stage['l'], identifier: 2);
    }

    protected override void Walk(Player player)
    {
        var (b, r, l, exit) = (Stage['b'], Stage['r'], Stage['l'], Stage['E']);
        player.UntilControl().Until(() => IsClosedOnly(Stage['a'], b, r, l));
        player.Step("The gap stops him").Walk(exit).Expect(() => player.Hero.Transform.Position.X < r.Spot.X - 0.5f);

        player.Step("Fill the hole").Take(First).SetDownOn(r).Wait(0.5f);
        // A filled hole must report on, hold the box half a unit down and open its tile, which is
        // why r is missing from the closed list.
        player.Expect(SensorSaid(1) is [true] && Rests(First, r, height: -0.5f) && IsClosedOnly(b, l));
        player.Step("Lift the box out again").Take(First);
        player.Expect(SensorSaid(1) is [true, false] && IsClosedOnly(b, r, l));

        // First is still in the hero's hands, so the bare SetDown has to come before Take(Second).
        // The empty list demands that no tile stays closed.
        player.Step("Fill both").SetDown().Take(Second).SetDownOn(l).Wait(0.5f).Expect(() => IsClosedOnly());
        player.Step("Cross").Walk(l).Expect(() => player.Hero.actualTile == l && Lasting.isConnectedTo == Second);
        player.Walk(exit).Expect(() => player.Hero.actualTile == exit);
    }
}
