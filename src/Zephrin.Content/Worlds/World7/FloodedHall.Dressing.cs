/*
 * Builds the flooded hall's cistern and surroundings, and gives the scene script the parts it
 * changes when the breaker is thrown. Build calls BuildCistern first and then Dress. The water
 * carrier, crack material, dust and far lights go into script fields, while the transformer and
 * the brightening watch script.powerLineOn for themselves. Crack only adds beams to a mesh that
 * Dress shows once it has gathered the three lines.
 */
namespace Zephrin.Content;

public partial class FloodedHall
{
    static readonly Vector3 CisternCorner = new(-2.6f, 0, 1.5f);
    static readonly Vector3 CisternSize = new(1.5f, 1.3f, 4);
    static readonly Color Seep = Color.Hex(0xBFE7F0);

    /// <summary>The cistern by the hall, whose water climbs past a mark at each overload.</summary>
    static void BuildCistern(Stage stage, _C7S4_Controlador script)
    {
        // The corner is the one with the lowest x and z, so half the size leads to the middle,
        // (-1.85, 0, 3.5). WithY(0) keeps the depth out of that sum and leaves the middle at floor
        // height.
        var (middle, stone) = (CisternCorner + CisternSize.WithY(0) / 2, stage.Palette.Masonry);
        var rim = stage.Scenery.At(middle);
        // The two blocks across the ends are 0.3 longer than the cistern is wide, which fills the
        // corners where the long sides stop.
        foreach (
            var (offset, size) in ((Vector3, Vector3)[])
                [
                    (new(0, 0, -CisternSize.Z / 2), new(CisternSize.X + 0.3f, 0.3f, 0.3f)),
                    (new(0, 0, CisternSize.Z / 2), new(CisternSize.X + 0.3f, 0.3f, 0.3f)),
                    (new(-CisternSize.X / 2, 0, 0), new(0.3f, 0.3f, CisternSize.Z)),
                    (new(CisternSize.X / 2, 0, 0), new(0.3f, 0.3f, CisternSize.Z)),
                ]
        )
            rim.Block(offset + Vector3.Down * 0.2f, size, stone.Shaded(1.05f));
        rim.Block(Vector3.Down * CisternSize.Y, CisternSize.WithY(0.1f), stage.Palette.Shade);
        for (var mark = 1; mark <= 2; mark++)
            rim.Box(
                new(CisternSize.X / 2 - 0.16f, Level(mark), -CisternSize.Z / 2 + 0.16f),
                new(0.05f, 0.05f, 0.4f),
                Fittings.Brass,
                bevel: 0
            );
        // Three nodes from Level(0) to Level(2) put the middle one at Level(1), because the levels
        // are evenly spaced. The water's stops therefore meet the two brass marks; change the
        // nodes and the marks together.
        var water = stage.Carrier(
            "Cistern Water",
            middle.WithY(Level(0)),
            middle.WithY(Level(2)),
            nodes: 3,
            speed: 0.3f
        );
        water.Transform.Model(
            "Water",
            new MeshBuilder().Face(Color.White, Stretched(CisternSize.X / 2 - 0.08f, CisternSize.Z / 2 - 0.08f)),
            new Material(DeviceShaders.Puddle) { Color = Colors.Live.WithAlpha(0) }
        );
        script.meca_puddleElevator1 = water;

        // Here stage is the number of the water's step, not the Stage being built. Steps 0, 1 and
        // 2 give -0.95, -0.53 and -0.11, above the bed at -1.3 and below the floor at 0.
        static float Level(int stage) => -0.95f + stage * 0.42f;
    }

    static Vector3[] Stretched(float halfX, float halfZ) =>
        [new(-halfX, 0, -halfZ), new(-halfX, 0, halfZ), new(halfX, 0, halfZ), new(halfX, 0, -halfZ)];

    void Dress(Stage stage, _C7S4_Controlador script, Floor hall)
    {
        // Cables hang between neighbours in this list, so the order of the masts decides which are
        // joined.
        stage.PowerStation(
            hall,
            new(-6, WaterLevel, 10),
            new(6, WaterLevel, 14),
            new(16, WaterLevel, 9),
            new(15, WaterLevel, -4)
        );
        stage.Wall(new(1.6f, 0, 7.4f), new(10.6f, 0, 7.4f), height: 3);
        stage.Wall(new(-0.5f, 0, 7.4f), new(0.4f, 0, 7.4f), height: 3);
        stage.Wall(new(10.6f, 0, 2.5f), new(10.6f, 0, 7.2f), height: 3);
        stage.Fluorescent(new(5, 2.3f, 7.1f), Vector3.Back, faulty: true);
        stage.StreetLamp(new(9.6f, 0, -0.4f));
        stage.CameraShake();
        (script.mAudioSource, script.clip_explosion) = (script.Object.Add(new AudioSource()), StormSounds.Quake);

        // The three cracks share one mesh and this one material, so a change the script makes to
        // the material shows on them all at once. The second vector of each entry runs along its
        // wall's face.
        var cracks = script.mat_brokenLines = Materials.Emissive(Seep);
        var lines = new MeshBuilder();
        foreach (
            var (start, across) in ((Vector3, Vector3)[])
                [
                    (new(3, 2.6f, 7.12f), Vector3.Right),
                    (new(7.5f, 2.2f, 7.12f), Vector3.Right),
                    (new(10.32f, 2.5f, 4), Vector3.Back),
                ]
        )
            Crack(stage, lines, start, across);
        stage.Object("Cracks").Show(lines.ToMesh(), cracks).CastsShadow = false;
        script.particle_broken =
        [
            .. ((Vector3[])[new(3, 1.6f, 6.9f), new(7.5f, 1.4f, 6.9f), new(10.2f, 1.5f, 4)]).Select(spot =>
                stage.StoneDust(stage.Object("Rubble", spot).Transform, new(1.2f, 1.2f, 0.3f))
            ),
        ];
        script.particle_earthquake =
        [
            .. ((Vector3[])[new(2.5f, 2.9f, 6.8f), new(6.5f, 2.9f, 6.8f), new(10.2f, 2.9f, 3.5f)]).Select(spot =>
                stage.StoneDust(stage.Object("Quake Dust", spot).Transform, new(3, 0.2f, 0.6f))
            ),
        ];

        // The first four points are the masts' feet raised by 5.6, just over their 5.5 height, so
        // they must move with the masts. Lights are dealt to the groups in turn: the first and
        // fourth go to A, the second and fifth to B, the third and sixth to C.
        var (a, b, c, shared) = stage.FarLights(
            new(-6, WaterLevel + 5.6f, 10),
            new(6, WaterLevel + 5.6f, 14),
            new(16, WaterLevel + 5.6f, 9),
            new(15, WaterLevel + 5.6f, -4),
            new(2, 4.5f, 18),
            new(19, 3, 2)
        );
        (script.stars_A, script.stars_B, script.stars_C, script.mat_referenceStars) = (a, b, c, shared);
        stage.Transformer(new(6, 0, 9.2f), Vector3.Right, () => script.powerLineOn);
        stage.BrightenWhen(() => script.powerLineOn);
    }

    /// <summary>A jagged line down a wall's face from a point, which shows once the walls have cracked.</summary>
    static void Crack(Stage stage, MeshBuilder mesh, Vector3 start, Vector3 across)
    {
        var point = start;
        // Six pieces, each starting where the last ended, fall between 1.5 and 2.7 in all. The
        // sideways step may go either way, which makes the line jagged.
        for (var step = 0; step < 6; step++)
        {
            var next =
                point + Vector3.Down * stage.Random.Range(0.25f, 0.45f) + across * stage.Random.Range(-0.3f, 0.3f);
            mesh.Beam(point, next, 0.035f, Color.White);
            point = next;
        }
    }
}
