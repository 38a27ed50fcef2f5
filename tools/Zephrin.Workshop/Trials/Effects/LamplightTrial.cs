/*
 * Shows lamps, glows and rising lanterns together in one courtyard, to check how they change over
 * time and on command. Build places them and keeps those that Walk inspects in properties; some
 * flicker or rise by themselves, while the hanging lamp and the dark street lamp wait for the
 * plate at 'a'. Walk first confirms the unlit state, then catches passing moments of the
 * flickering ones, and only then steps on the plate.
 */
namespace Zephrin.Workshop;

/// <summary>A courtyard with every kind of lamp and glow, and lanterns rising behind it.</summary>
public sealed class LamplightTrial : EffectsTrial
{
    public StreetLight Faltering { get; private set; } = null!;
    public StreetLight DarkLamp { get; private set; } = null!;
    public SpotLamp Spot { get; private set; } = null!;
    public Fluorescent Tube { get; private set; } = null!;
    public LightOfMaterialController Garland { get; private set; } = null!;
    public ChineseLamp[] Lanterns { get; private set; } = [];

    protected override Palette Palette => Palette.World6;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Water();
        var floor = stage.Floor(
            height: 0,
            """
            . . . . . . . . . .
            . . . . . . . . . .
            . . . . . . . a . .
            . . . . . . . . . .
            H . . . . . . . . .
            . . . . . . . . . .
            """
        );
        stage.Wall(new(-0.5f, 0, 5.75f), new(4, 0, 5.75f), height: 3);
        stage.Arch(new(9, 0, 5), new(9, 0, 2), height: 2.4f);
        stage.Pillar(new(9, 0, 0), height: 3);
        stage.Weeds(floor.Tiles);
        stage.View(new(4.5f, 1.2f, 2.5f), size: 6);

        stage.StreetLamp(new(-0.3f, 0, 3));
        Faltering = stage.StreetLamp(new(5, 0, -0.3f), faltering: true);
        DarkLamp = stage.StreetLamp(new(1.5f, 0, -0.3f), lit: false);
        // Hangs at the middle of the arch, halfway between its ends at z = 5 and z = 2, so the two
        // have to be moved together.
        Spot = stage.HangingLamp(new(9, 3.65f, 3.5f), lit: false);
        Tube = stage.Fluorescent(new(2, 2.2f, 5.5f), Vector3.Back);
        Garland = stage.Garland(new(4, 3.2f, 5.7f), new(9, 3, 5), Colors.Amber, Colors.Pink, Colors.Cyan);
        stage.Crystals(new(6, 0, 5), Colors.Cyan);
        stage.Inlay(new(4, 0, 2.5f), Figure.Emblem.Scaled(1.2f), Palette.Accent);
        stage.Skylight(new(4, 0, 2.5f));
        stage.Aureole(stage['a'].Transform, Vector3.Up * 0.6f, Colors.PaleRim);
        stage.PaperLantern(new(8.6f, 3, -0.4f));
        Lanterns = stage.SkyLanterns(new(13, -2, 2));
        stage.Moon();
        stage.Stars();

        OnStep('a', () =>
        {
            Spot.turnOn();
            DarkLamp.turnOn(force: false);
        });
        stage.Hero(stage['H'], Vector3.Right);
    }

    protected override void Walk(Player player)
    {
        // The component is there from the start, but its line object is not: it is null while the
        // lamp is dark and appears after the plate lights it, which is what Walk waits for.
        var wire = Spot.GetInChildren<DrawSingleLine>()!;
        player.UntilControl().Wait(1).Expect(wire.lineObject is null && DarkLamp.haloCone.Material.Color.A == 0);
        // Both conditions must hold in the same moment, so this waits for a dip in the tube's glow
        // that comes with sparks.
        player.Step("The tube sparks").Until(() => Tube.neonSprite!.Color.A < 0.5f && Tube.sparks!.IsPlaying);
        player.Step("A lamp falters").Until(() => Faltering.haloCone.Material.Alpha < 0.5f);
        player.Step("Light the hanging lamp").Walk(Stage['a']).Until(() => wire.lineObject is not null);
        player.Expect(DarkLamp.associatedShadow!.Material.Color.A == 0);
        // Read before the wait for the garland, so that the lanterns have time to climb the 0.3
        // units checked at the end.
        var height = Lanterns[0].Transform.Position.Y;
        // First light off with the last one on cannot happen if the garland switches as a whole,
        // so it proves that the light travels.
        player.Step("The light runs along the garland").Until(() => !Garland.lights[0].isOn && Garland.lights[^1].isOn);
        player.Expect(Lanterns[0].Transform.Position.Y > height + 0.3f);
    }
}
