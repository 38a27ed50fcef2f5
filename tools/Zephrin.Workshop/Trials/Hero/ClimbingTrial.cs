/*
 * Joins four floors, at heights 0, 1, 4 and 5.5, by stairs and two ladders, and sends the hero up
 * and down them. Build keeps the stairs and the tall ladder's rungs as targets for Walk, which
 * stops him part way, turns him back and checks how he ends up. A floor's x and z place its bottom
 * left tile, which is how the ends of each climb come to line up.
 */
namespace Zephrin.Workshop;

/// <summary>Stairs, a tall ladder, and one whose first step is short.</summary>
public sealed class ClimbingTrial : Trial
{
    public SenderoTile Stairs { get; private set; } = null!;
    public SenderoTile[] Rungs { get; private set; } = [];

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Floor(
            height: 0,
            """
            . a .
            . . .
            H . .
            """
        );
        stage.Floor(
            height: 1,
            """
            . . . . .
            . b . p F
            """,
            z: 5
        );
        stage.Floor(
            height: 4,
            """
            . . .
            T q .
            # . f
            """,
            x: 5,
            z: 4,
            support: Support.Plinth
        );
        stage.Floor(
            height: 5.5f,
            """
            . .
            t r
            """,
            x: 8,
            z: 4,
            support: Support.Plinth
        );
        // The marks must exist first, so the climbs follow the floors. Case counts: 'F' to 'T'
        // rises 3, 'f' to 't' only 1.5.
        Stairs = stage.Stairs(stage['a'], stage['b']);
        Rungs = stage.Ladder(stage['F'], stage['T']);
        stage.Ladder(stage['f'], stage['t']);
        stage.Water();
        stage.View(new(4.5f, 3.2f, 4), size: 6.5f);
        stage.Hero(stage['H'], Vector3.Forward);
    }

    protected override void Walk(Player player)
    {
        var hero = player.UntilControl().Hero;
        player.Step("Tap the stairs from below").Walk(Stairs).Expect(() => hero.actualTile == Stage['b']);
        player.Step("Climb half way").Walk(Rungs[0]).Expect(() => hero.mLadderState == Personaje.ladderstate.idle);
        player.Step("Climb on, and up the short ladder").Walk(Stage['r']).Expect(() => StandsOn('r'));
        player.Step("Down to the top rung").Walk(Rungs[^1]).Expect(() => hero.Transform.Position == Rungs[^1].Spot);
        // Below 2.7 he is well down from 4 but not yet at 1, so the next walk has to reverse him
        // in the middle of the ladder.
        player.Step("Start down, and turn back").Tap(Stage['p']).Until(() => hero.Transform.Position.Y < 2.7f);
        player.Walk(Stage['q']).Expect(() => StandsOn('q'));
        player.Step("All the way down").Walk(Stage['b']).Expect(() => StandsOn('b'));
        player.Step("Tap the stairs from above").Walk(Stairs).Expect(() => StandsOn('a'));

        // Position alone is not enough: he could be on the right spot and still be in a climbing
        // state or pose, so the ladder state and its animation layer must be clear too.
        bool StandsOn(char mark) =>
            hero.Transform.Position == Stage[mark].Spot
            && hero.mLadderState == Personaje.ladderstate.none
            && hero.myAnim.IsIn(HeroState.OffLadder, Personaje.LadderLayer);
    }
}
