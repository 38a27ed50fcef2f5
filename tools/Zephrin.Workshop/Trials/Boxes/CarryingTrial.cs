/*
 * Tries carrying boxes by checking, after each move, where they rest and which tiles they close.
 * Walk is one unbroken chain: each step starts from the layout the last one left, so a changed
 * step alters the closed tiles expected later. The cube goes to the floor, onto a box and onto the
 * dock, and then the ready-made stack is taken apart.
 */
namespace Zephrin.Workshop;

/// <summary>Taking, setting down, refusing, stacking and unstacking.</summary>
public sealed class CarryingTrial : BoxTrial
{
    public LightBox Cube { get; private set; } = null!;
    public BlockBox Box { get; private set; } = null!;
    public BlockBox Dock { get; private set; } = null!;
    public BlockBox Lower { get; private set; } = null!;
    public BlockBox Upper { get; private set; } = null!;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Water();
        stage.Motes();
        stage.Floor(
            height: 0,
            """
            . . . . . . s
            . . c . . . .
            H . . . . . d
            . a . b . . .
            . x . . . . e
            """
        );
        stage.Hero(stage['H'], Vector3.Right);
        Cube = stage.LightCube(stage['c'], identifier: 1);
        Box = stage.Box(stage['b']);
        Dock = stage.Dock(stage['d']);
        Lower = stage.Box(stage['s']);
        // Built on the box from the line before, which must therefore exist first.
        Upper = stage.Box(Lower);
        stage['x'].avoidBoxesHere = true;
        stage.FloorLine(Dock, stage['e']);
    }

    protected override void Walk(Player player)
    {
        var (a, b, c, d, s) = (Stage['a'], Stage['b'], Stage['c'], Stage['d'], Stage['s']);
        player.UntilControl().Until(() => IsClosedOnly(b, c, d, s)).Expect(Rests(Upper, s, height: 1.5f));

        player.Step("Take the cube").Take(Cube).Expect(() => IsClosedOnly(b, d, s));
        player.Step("Set it down").SetDownOn(a).Expect(() => Rests(Cube, a) && IsClosedOnly(a, b, d, s));
        // Exactly two reports are expected: off when the cube was lifted, on when it was set down.
        // One sent at the start would break the match.
        player.Expect(Script.ReportsFrom(Report.Source.Box, 1) is [{ IsOn: false }, { IsOn: true }]);

        player.Step("A bad spot is refused").Take(Cube).Walk(Stage['x']).Hold().UntilRest();
        // Refused means that he still holds the cube and that the sound has played.
        player.Expect(player.Hero.movingBox == Cube && player.Sounds.Contains(BoxSounds.Refusal.Name));

        player.Step("Carry it to the box").Tap(Box).UntilRest().Wait(0.5f);
        player.Expect(Cube.isOverThisBox == Box && Cube.objectToOscillate.Position.Y > 1.5f);
        // A stacked cube closes no tile of its own: b was closed already by the box below, and a
        // opened when the cube was lifted.
        player.Step("Stack").SetDown().Expect(() => Rests(Cube, b, height: 1.5f) && IsClosedOnly(b, d, s));

        player.Step("Unstack, and crown the dock").Take(Cube).SetDownOn(Dock);
        player.Expect(Dock.HoldsLitCube && Box.isUnderThisbox is null && Rests(Cube, d, height: 1.5f));

        // The upper box goes to c, free since the first step, and the lower to a, free since the
        // cube left it. That empties s, the one tile missing from the last check.
        player.Wait(1).Step("Take the stack apart").Take(Upper).SetDownOn(c).Take(Lower).SetDownOn(a);
        player.Expect(Rests(Upper, c) && Rests(Lower, a) && IsClosedOnly(a, b, c, d));
    }
}
