/*
 * Dresses the desert scene around the puzzle and hands the controller the props it works with.
 * Dress spreads the dunes first, since palms and fallen columns ask them for their ground, and
 * then places the rest. BuildRadio fills the script's radio fields and Cabin returns a hut for its
 * list. The lights that depend on the puzzle get conditions on the script's state, so they follow
 * the play after dressing is done.
 */
namespace Zephrin.Workshop;

public sealed partial class RadioTrial
{
    static void Dress(Stage stage, _C3S1_Controlador_OLD_Urnas script)
    {
        // The bounds mark out the playing area, from (0, 0, -1) to (28, 0, 12); the same dunes are
        // asked for ground positions further down.
        var dunes = new Dunes(SandLevel, Bounds.Of([new(0, 0, -1), new(28, 0, 12)]));
        dunes.Spread(stage, reach: 40);
        stage.Ambience.Brightness = 1.15f;
        BuildRadio(stage, script, stage['R'].Spot + new Vector3(-0.5f, 0, 1));
        Vector3[] cabins = [new(18.5f, 0, 10.4f), new(23, 0, 10.4f), new(27.4f, 0, 5)];
        // Huts and dust come from one list of spots, so equal indices in the two script arrays
        // belong to the same hut. Keep both built from that list.
        script.objects_cabins = [.. cabins.Select(spot => Cabin(stage, spot))];
        // The dust starts at the level of the sand and not at the hut's floor height.
        script.particles_cabins = [.. cabins.Select(spot => Dust(stage, spot.WithY(SandLevel), width: 3))];

        var source = stage['I'].Spot + Vector3.Forward;
        stage.Scenery.Urn(source, 1.9f, isStout: true, isFull: true);
        stage.PointLight(source + new Vector3(0, 2.2f, -0.6f), stage.Palette.Accent, range: 4.5f);
        // The condition is read through the script each time, and the points are the corners of
        // the line from the plug towards the urn.
        stage.FloorLine(
            () => script.sensorplugFinal.isOnWithEnergy,
            new Vector3(24, 0, 3.5f),
            new(24, 0, 1),
            new(23, 0, 1),
            new(23, 0, 0.6f)
        );
        stage.Brazier(new(13, 0, 1), height: 0.5f);
        stage.Brazier(new(25, 0, 1), height: 0.6f);
        stage.Brazier(new(1, 0, 2), height: 0.5f);
        stage.Scenery.Urns(new(25, 0, 7)).Urns(new(21.5f, 0, 8), 0.8f).Urns(new(8, 0, 5), 0.9f);
        stage.RuinedWall(new(2.6f, 0, 10), new(7.3f, 0, 10), 0.8f, 2.4f, 3.4f);
        // This wall and the next stand on the same line, x 7, and leave a doorway from z 7.45 to
        // 8.55, which is 1.1 wide.
        stage.RuinedWall(new(7, 0, 9.75f), new(7, 0, 8.55f), 3.5f, 3.5f);
        stage.RuinedWall(new(7, 0, 7.45f), new(7, 0, 5.6f), 3.5f, 2.2f);
        // The lintel begins at height 2.5 and reaches 0.25 past the doorway on each side, so it
        // rests on both walls. The glowing slab after it fills the opening up to the lintel's
        // underside.
        stage.Scenery.Span(new(6.7f, 2.5f, 7.2f), new(7.3f, 3.2f, 8.8f), Pottery.Clay);
        stage.Scenery.Span(new(7.2f, 0, 7.45f), new(7.28f, 2.5f, 8.55f), Colors.Cyan.Shaded(0.8f).Glowing(), bevel: 0);
        stage.Weeds(stage.TilesWithin(new(1, 0, 1), new(25, 0, 9), margin: new(0.1f)), share: 0.1f);
        stage.Niche(new(5, 0.4f, 9.7f), Vector3.Back);
        // The suffixes in the first row make all three parts floats; the whole numbers in the
        // later rows are converted to match.
        foreach (
            var (x, z, height) in new[]
            {
                (0f, 12f, 5f),
                (11.5f, 12, 5.6f),
                (12.5f, 15, 4.4f),
                (29, 0, 5),
                (28, 11, 6),
                (12, -4, 3),
            }
        )
            stage.Palm(dunes.At(x, z), height);
        stage.FallenColumn(dunes.At(15, -2), dunes.At(17, -5));
        stage.Aqueduct(new(0, 2.5f, 21), new(33, 2.5f, 17));
        stage.Motes(Colors.LampLight.WithAlpha(0.8f));
        stage.BrightenWhen(() => script.cube_movable.isLighten).Gain = 1.35f;
    }

    /// <summary>A wooden set with two reels and a mast, as it looks to one who stands on its -z side.</summary>
    static void BuildRadio(Stage stage, _C3S1_Controlador_OLD_Urnas script, Vector3 foot)
    {
        // The transform goes to the script and carries the reels, the neon and the sound, while
        // the body is built as scenery at the same foot. Both must use that foot, or the reels
        // would not line up with the case.
        var radio = script.radioTransform = stage.Object("Radio", foot).Transform;
        var wood = Colors.Wood.Shaded(1.5f);
        // Heights build on each other: the plinth is 0.9 high, the case adds 1.5 to reach 2.4, and
        // the mast starts there and ends at 3.7, just under the waves at 3.8. The case is 0.8
        // deep, so its front lies at z -0.4.
        stage
            .Scenery.At(foot)
            .Block(default, new(1.5f, 0.9f, 0.9f), stage.Palette.Masonry)
            .Block(Vector3.Up * 0.9f, new(1.9f, 1.5f, 0.8f), wood, bevel: 0.12f)
            .Box(new(0, 1.82f, -0.4f), new(1.6f, 0.82f, 0.04f), Pottery.Slip, bevel: 0)
            .Box(new(0, 1.17f, -0.4f), new(1.3f, 0.17f, 0.04f), Colors.LampLight.Glowing(0.6f), bevel: 0)
            .Cylinder(new(0.65f, 2.4f, 0.1f), 0.03f, 1.3f, Colors.Brass, sides: 4);
        (script.rotatingWheel1, script.rotatingWheel2) = (Reel(-0.4f), Reel(0.4f));
        var waves = (Figure.Circle.Scaled(0.14f) + Figure.Circle.Scaled(0.4f)).At(new(0.65f, 3.8f, 0.1f));
        script.neonOnair = stage.Neon(radio, waves, Colors.Pink, lit: false, lightRange: 5);
        // Only prepared here: the clip loops once played, and nothing in this method plays it.
        script.radioNoiseSound = radio.Object.Add(new AudioSource { Clip = RuinSounds.Radio, Loop = true });

        RotateAround Reel(float x)
        {
            var mesh = new MeshBuilder();
            mesh.Lying().Hoop(default, 0.3f, 0.06f, Colors.PaleRim.Glowing(0.4f), 12, 4);
            // Three spokes, at 0, 120 and 240 degrees, run from the hub to the rim's radius of
            // 0.3.
            for (var spoke = 0; spoke < 3; spoke++)
                mesh.At(default, Quaternion.Euler(0, 0, spoke * 120))
                    .Beam(default, Vector3.Up * 0.3f, 0.06f, Colors.PaleRim);
            // At z -0.46 the reel stands just in front of the dial panel. It is a child of its own
            // so that it can turn alone, and it starts inactive.
            var reel = radio.Child("Reel", new(x, 1.82f, -0.46f));
            reel.Show(mesh.ToMesh());
            return reel.Add(
                new RotateAround
                {
                    rotationAxis = Vector3.Back,
                    speed = 120,
                    isActive = false,
                }
            );
        }
    }

    /// <summary>A domed hut with lit windows, low enough to be buried whole.</summary>
    static Transform Cabin(Stage stage, Vector3 spot)
    {
        // The wall begins 0.3 below the sand, so no gap shows at its foot. The dome starts at
        // 1.55, where the wall ends, and closes at 2.55.
        var mesh = new MeshBuilder()
            .Lathe(
                default,
                8,
                stage.Palette.Masonry.Shaded(1.2f),
                (1.5f, SandLevel - 0.3f),
                (1.4f, 1.3f),
                (1.58f, 1.4f),
                (1.58f, 1.55f)
            )
            .Lathe(default, 8, RuinKit.Bronze, (1.35f, 1.55f), (1.1f, 2.05f), (0.55f, 2.4f), (0, 2.55f));
        // One pointed window for each of the eight sides, 45 degrees apart, reaching from 0.3 to
        // 1.0 above the hut's origin.
        for (var side = 0; side < 8; side++)
            mesh.At(Vector3.Up * 0.3f, yaw: side * 45)
                .Prism(
                    Vector3.Back * 1.29f,
                    0.06f,
                    Colors.LampLight.Glowing(),
                    (-0.17f, 0),
                    (-0.17f, 0.5f),
                    (0, 0.7f),
                    (0.17f, 0.5f),
                    (0.17f, 0)
                );
        // Walls, dome and windows are one mesh under this transform, so whoever moves it moves the
        // hut as a whole.
        var cabin = stage.Object("Cabin", spot).Transform;
        cabin.Model("Walls", mesh);
        return cabin;
    }
}
