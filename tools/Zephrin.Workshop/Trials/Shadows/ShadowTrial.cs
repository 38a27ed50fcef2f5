/*
 * Builds a raised gallery with a gap in it, a floodlit strip of yard below, and two boxes whose
 * shadows can fall on the wall behind. The near gallery covers x = 0 to 4 and the far one x = 7 to
 * 10, so the tiles at x = 5 and 6 are missing. Walk sets Box one place off, checks that the goal
 * stays out of reach, then moves it along and crosses.
 */
namespace Zephrin.Workshop;

/// <summary>A box in the floodlight throws its shadow up the wall, and closes the gap in the gallery.</summary>
public sealed class ShadowTrial : Trial
{
    const float GalleryHeight = 3;
    /// <summary>
    /// The gallery's tiles lie at z = 7, so this is their far edge: the shadow is thrown on a wall
    /// directly behind the walkway.
    /// </summary>
    const float WallFace = 7.5f;
    const float MistLevel = -2.5f;

    public BlockBox Box { get; private set; } = null!;
    public BlockBox Crate { get; private set; } = null!;
    public ShadowBoxController Shadow { get; private set; } = null!;

    protected override Palette Palette => Palette.World6;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Mist(MistLevel);
        var yard = stage.Floor(
            height: 0,
            """
                # # # # # # # #
                . . . . . . . #
                . . l l l . . #
                . . l l l . . #
            a . . . l m n . c #
            . . H . . . . . . #
              . b . . f . . . #
            """,
            z: 1
        );
        var near = stage.Floor(GalleryHeight, "t . . . .", z: 7);
        var far = stage.Floor(GalleryHeight, ". . . E", x: 7, z: 7);
        stage.Stairs(stage['a'], stage['t']);
        stage.View(new(5, 2.5f, 4.8f), size: 6.6f);
        stage.Hero(stage['H'], Vector3.Right);
        (Box, Crate) = (stage.Box(stage['b']), stage.Box(stage['c']));
        // Nine tiles, x = 4 to 6 by z = 3 to 5. They match the light, which starts at f, x = 5,
        // and is 3 wide; move one and the other has to follow.
        var lit = yard.All('l', 'm', 'n');
        stage.Floodlight(stage['f'].Spot, Vector3.Forward, length: 6, width: 3, wallHeight: 4.8f);
        // Only this shadow is kept, because Walk steps on its first waypoint. The crate casts one
        // under the same rules.
        Shadow = stage.LongShadow(Box, lit, WallFace, GalleryHeight);
        stage.LongShadow(Crate, lit, WallFace, GalleryHeight);
        near.Tiles.Movable();
        far.Tiles.Movable();
        stage.BrightenWhen(() => script.perso.actualTile == stage['E']);
        stage.Weeds(yard.Tiles);
        Dress(stage);
    }

    protected override void Walk(Player player)
    {
        player.UntilControl().Step("Set the box in the light").Take(Box).SetDownOn(Stage['m']).Wait(1);
        // The box is on m, at x = 5. The walk is meant to end short of E; the next step shifts the
        // box to n, at x = 6, which lets him over.
        player.Step("One place off is no use").Walk(Stage['E']).Expect(() => player.Hero.actualTile != Stage['E']);
        player.Step("Move it along").Take(Box).SetDownOn(Stage['n']).Wait(1);
        player.Step("Walk on the shadow").Walk(Shadow.associatedWaypoints[0]).Picture("On the shadow");
        player.Walk(Stage['E']).Expect(() => player.Hero.actualTile == Stage['E']).Wait(2).Picture("Across");
    }

    static void Dress(Stage stage)
    {
        var (left, right) = (
            new Vector3(-0.6f, MistLevel, WallFace + 0.25f),
            new Vector3(11, MistLevel, WallFace + 0.25f)
        );
        // The wall stands on the mist, so its height is 5.4 + 2.5 = 7.9 and its top comes out at
        // 5.4, where the garlands hang.
        stage.Wall(left, right, height: 5.4f - MistLevel);
        stage.Pillar(left, height: 5.8f - MistLevel);
        stage.Pillar(right, height: 5.8f - MistLevel);
        stage.Garland(new(-0.3f, 5.4f, 7.3f), new(5, 5.4f, 7.3f), stage.Palette.Accent, Colors.LampLight);
        stage.Garland(new(5, 5.4f, 7.3f), new(10.7f, 5.4f, 7.3f), stage.Palette.Accent, Colors.LampLight);
        stage.StreetLamp(new(9, 0, 1));
        stage.Crystals(new(9, 0, 6), Colors.Pink);
        stage.NeonSign(new(9.6f, 4.1f, WallFace), Vector3.Back, Figure.Star.Scaled(0.6f), Colors.Cyan);
        stage.Ivy(new(0, 5.3f, 7.4f), new(1.2f, 5.3f, 7.4f), length: 2);
        stage.Islet(new(-3, MistLevel, 9.5f), size: 2.4f, pines: 2);
        stage.Islet(new(15, MistLevel, 5), size: 2.8f, pines: 2);
        stage.SkyLanterns(new(12, MistLevel, 4), radius: 2);
        stage.Motes();
    }
}
