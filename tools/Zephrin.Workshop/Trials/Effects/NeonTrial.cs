/*
 * Tests that neon signs, a light trail and glowing orbs switch on and off as told. Build hangs the
 * signs on two walls and ties the switching to two plates: 'a' turns on the sign, the trail and
 * one orb and sends out a ring, and 'b' turns the first three off again. Walk waits for the
 * self-running chase, then visits the plates in that order and reads the light levels, so Build's
 * properties must be filled first.
 */
namespace Zephrin.Workshop;

/// <summary>A gallery of signs. One plate wakes the dark sign and the floor lights, and another puts them out.</summary>
public sealed class NeonTrial : EffectsTrial
{
    public SingleNeonController Sign { get; private set; } = null!;
    public ProgressiveNeonController Chase { get; private set; } = null!;
    public LightOfMaterialController Trail { get; private set; } = null!;
    public LightOfMaterial[] Orbs { get; private set; } = [];
    public ExpandingRing Ring { get; private set; } = null!;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Water();
        var floor = stage.Floor(
            height: 0,
            """
            . . . . . . . . .
            . . a . . . . . .
            . . . . . . . . .
            H . . . . . b . .
            . . . . . . . . .
            """
        );
        stage.Wall(new(-0.5f, 0, 4.75f), new(9, 0, 4.75f), height: 3.5f);
        stage.Wall(new(8.75f, 0, -0.5f), new(8.75f, 0, 4.5f), height: 3.5f);
        stage.Weeds(floor.Tiles);
        stage.Motes();
        stage.View(new(4, 1, 2), size: 5.5f);

        // Signs stand a quarter unit in front of their wall, here z = 4.5 against 4.75, and face
        // into the room. Those on the side wall do the same at x = 8.5 against 8.75.
        Sign = stage.NeonSign(new(2, 2, 4.5f), Vector3.Back, Figure.Emblem, Colors.Pink, lit: false);
        stage.NeonSign(new(8.5f, 2.2f, 3), Vector3.Left, Figure.Moon.Scaled(0.7f), Colors.Amber);
        stage.NeonSign(new(8.5f, 2.2f, 0.9f), Vector3.Left, Figure.Eye.Scaled(0.8f), Color.Hex(0xB07CFF));
        Chase = stage.NeonChase(new(4.6f, 2, 4.5f), new(7.4f, 2, 4.5f), Vector3.Back, Colors.Cyan);
        // Leads from beside plate 'a' at (2, 3) to just above plate 'b' at (6, 1), so it shows the
        // way to the next step.
        Trail = stage.LightTrail(stage.Surroundings, [new(2.5f, 0, 3), new(6, 0, 3), new(6, 0, 1.5f)], Colors.Cyan);
        Orbs = [Orb(new(2, 0.3f, 0)), Orb(new(4, 0.3f, 0))];
        // Twins that start out with one material must still switch apart.
        Orbs[1].GetInChildren<Renderer>()!.Material = Orbs[0].GetInChildren<Renderer>()!.Material;
        Ring = stage.Rings(stage['a'].Transform, Colors.PaleRim)[0];

        // Only the first orb is switched. The second stays dark so that Walk can tell whether
        // lighting one also lights its twin.
        OnStep('a', () =>
        {
            Sign.TurnOn();
            Trail.TurnOn_OneByOne();
            Orbs[0].TurnOn(forced: true);
            Ring.ShowRing();
        });
        OnStep('b', () =>
        {
            Sign.TurnOff();
            Trail.TurnOffAtOnce();
            Orbs[0].TurnOff(forced: true);
        });
        stage.Hero(stage['H'], Vector3.Right);

        LightOfMaterial Orb(Vector3 center) =>
            stage.MaterialLight(
                stage.Surroundings,
                new MeshBuilder().Ball(center, 0.3f, Color.White),
                Colors.Amber,
                lit: false,
                halo: 2,
                lightRange: 3
            );
    }

    protected override void Walk(Player player)
    {
        player
            .UntilControl()
            .Step("The chase fills its row")
            .Until(() => Chase.neonControllers.All(neon => neon.Level > 0.5f));
        player.Step("Wake the sign").Tap(Stage['a']).Until(() => Ring.radius > 0.7f).Picture("A ring spreads");
        // The trail comes on one light at a time, so all of them have to be awaited and not just
        // the first.
        player.Until(() => Sign.neverendingLoop && Trail.lights.All(light => light.Level == 1));
        // The pattern also fixes the number of orbs at two: the first fully lit, the second
        // untouched.
        player.Expect(Orbs is [{ Level: 1 }, { Level: 0 }]).Until(() => Sign.sparks[0].Particles.Length > 8).Frames(6);
        player.Step("Put it out").Walk(Stage['b']).Until(() => Trail.lights.All(light => light.Level == 0));
        // A sign's dark state is its own OffLevel, whereas the trail's lights are compared with 0.
        player.Expect(Sign.Level == SingleNeonController.OffLevel);
    }
}
