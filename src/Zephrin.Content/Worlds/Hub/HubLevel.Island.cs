/*
 * Builds the hub's fixed scenery round a campfire at the origin: turf on a rock base, pines,
 * islets and water, then a tent, a log seat, firewood and a jetty with a boat. Build calls
 * RaiseIsland and then PitchCamp, and both place things through Seen and OnRim. Both also draw
 * from the same stage.Random, so an extra draw in the first shifts the planks of the second. Turf
 * and pines get materials of their own, which the script keeps.
 */
namespace Zephrin.Content;

public sealed partial class HubLevel
{
    /// <summary>
    /// Shore rocks, islets and the fish in Build are set from this and move with it. The rock base,
    /// jetty and boat have fixed heights and would stay behind.
    /// </summary>
    const float WaterLevel = -1.5f;

    static readonly Color Turf = Color.Hex(0x2F7468);
    static readonly Color Needles = Color.Hex(0x276A70);

    /// <summary>
    /// Up is handed to Seen as the distance away, so it is a place on the ground and not a height.
    /// The pines stand about 5.6 to 6.2 from the fire, inside the turf's top edge at 6.45.
    /// </summary>
    static readonly (float Right, float Up, float Height)[] Pines =
    [
        (-1.7f, 5.3f, 4.9f),
        (1.5f, 5.6f, 4.7f),
        (3.9f, 4.5f, 4.3f),
        (-4.2f, 4.2f, 3.9f),
        (5.6f, 2.4f, 2.8f),
        (-0.1f, 6.2f, 3.6f),
    ];

    /// <summary>A place on the ground by where it is seen: rightwards and away from the fire.</summary>
    static Vector3 Seen(float right, float away, float height = 0) =>
        Quaternion.Euler(0, 45, 0) * new Vector3(right, height, away);

    /// <summary>
    /// Zero degrees lies straight beyond the fire and 90 to its right: OnRim(90, 5) is the same
    /// spot as Seen(5, 0).
    /// </summary>
    static Vector3 OnRim(float degrees, float radius, float height = 0) =>
        Quaternion.Euler(0, 45 + degrees, 0) * new Vector3(0, height, radius);

    void RaiseIsland(Stage stage, _C0S0_Controlador script)
    {
        var (ground, rock, random) = (new MeshBuilder(seed: 5), stage.Palette.Masonry.Shaded(0.85f), stage.Random);
        ground.Lathe(Vector3.Zero, 22, Turf, (6.5f, -0.42f), (6.85f, -0.3f), (6.8f, -0.14f), (6.45f, -0.07f));
        // The turf's top lies at -0.07 and each patch is a low cone 0.07 high, so its tip just
        // reaches 0, the height of the floor tiles.
        for (var patch = 0; patch < 26; patch++)
            ground.Rough(
                OnRim(random.Range(0f, 360), random.Range(3.9f, 5.6f), -0.07f),
                7,
                0.2f,
                Turf.Shaded(random.Range(0.9f, 1.14f)),
                (random.Range(0.5f, 1), 0),
                (0, 0.07f)
            );
        for (var tuft = 0; tuft < 90; tuft++)
            ground.Grass(
                OnRim(random.Range(0f, 360), random.Range(3.7f, 6.4f), -0.07f),
                Turf.Shaded(1.3f),
                random.Range(0.22f, 0.5f)
            );
        stage.Surroundings.Model("Island", ground, script.mat_island = new Material(HubShaders.Ground));

        stage.Scenery.Rough(
            Vector3.Zero,
            20,
            0.045f,
            rock,
            (7.1f, -2),
            (6.3f, -1.15f),
            (6.55f, -0.75f),
            (6.35f, -0.3f)
        );
        foreach (
            var (degrees, size) in new[]
            {
                (-100, 1.9f),
                (-112, 1.2f),
                (-91, 1),
                (-143, 1.5f),
                (-151, 0.9f),
                (84, 1.6f),
                (95, 0.9f),
                (171, 0.8f),
                (55, 1.3f),
                (-62, 1.4f),
            }
        )
            stage.Scenery.Rock(OnRim(degrees, 6.9f + size * 0.3f, WaterLevel + size * 0.2f), new Vector3(size), rock);

        var pines = new MeshBuilder(seed: 8);
        foreach (var (right, away, height) in Pines)
            pines.Pine(Seen(right, away, -0.1f), height, Needles);
        stage.Surroundings.Model("Pines", pines, script.mat_trees0 = new Material(HubShaders.Needles));

        foreach (
            var (right, away, size, trees) in new[]
            {
                (-11.8f, 5, 2.8f, 2),
                (11.6f, 7.5f, 3.2f, 3),
                (-6.8f, 13f, 2f, 1),
                (6.9f, 13.5f, 1.9f, 1),
                (12.6f, -3, 1.5f, 0),
                (-11.4f, -4.6f, 1.2f, 0),
            }
        )
            stage.Islet(Seen(right, away, WaterLevel), size, trees);
        stage.Water(WaterLevel);
        stage.Ambience.ClearZone = Bounds.Around(Vector3.Zero, new Vector3(11));
    }

    /// <summary>What tells of a long stay: a tent, a seat, firewood, and a jetty with a boat.</summary>
    static void PitchCamp(Stage stage)
    {
        var (wood, cloth) = (Colors.Wood, Color.Hex(0xB8604A));
        stage
            .Scenery.At(Seen(-4.9f, 1.2f, -0.07f), yaw: -20)
            .Prism(Vector3.Zero, 1.9f, cloth, (-0.95f, 0), (0, 1.45f), (0.95f, 0))
            .Prism(
                Vector3.Back * 0.95f,
                0.02f,
                // A lamp left low inside: warm, but paler and dimmer than the amber of light he carries.
                Colors.LampLight.Shaded(0.6f).Glowing(0.55f),
                (-0.38f, 0),
                (0, 1.05f),
                (0.38f, 0)
            )
            .Beam(new(0, 1.47f, -1.15f), new(0, 1.47f, 1.15f), 0.07f, wood)
            .Beam(new(0, 1.47f, -1.1f), new(-0.2f, 0, -1.8f), 0.02f, Colors.PaleRim.Shaded(0.6f));

        stage.Scenery.Tube([Seen(3.3f, 2.3f, 0.16f), Seen(4.5f, 0.7f, 0.16f)], 0.27f, wood, sides: 7);
        foreach (var (aside, up) in new[] { (0, 0), (0.26f, 0), (0.52f, 0), (0.13f, 0.21f), (0.39f, 0.21f) })
            stage.Scenery.Tube(
                [Seen(-3.4f + aside, 3, up + 0.05f), Seen(-3.2f + aside, 3.8f, up + 0.05f)],
                0.13f,
                wood,
                sides: 6
            );

        // The yaw repeats OnRim's 45 degrees plus the same 112, so Forward points straight out
        // from the fire. Plank tops come to -0.26, the height at which Build stands a street lamp
        // near the far end, so the two must move together.
        var jetty = stage.Scenery.At(OnRim(112, 6.3f, -0.3f), yaw: 45 + 112);
        for (var plank = 0; plank < 11; plank++)
            jetty
                .At(Vector3.Forward * plank * 0.33f, stage.Random.Range(-2f, 2))
                .Box(Vector3.Zero, new(1.35f, 0.08f, 0.29f), wood.Shaded(1.15f), bevel: 0.015f);
        foreach (var (x, z) in new[] { (-0.65f, 1), (0.65f, 1), (-0.65f, 3.3f), (0.65f, 3.3f) })
            jetty.Cylinder(new(x, -1.6f, z), 0.09f, 2.05f, wood.Shaded(0.8f), sides: 6);
        // Height -1.3 from a jetty at -0.3 puts the hull's bottom at -1.6, which is 0.1 under the
        // water. The scale stretches a round bowl of radius 1 to about 1.1 wide and 2.7 long.
        var boat = jetty.At(new(1.55f, -1.3f, 2.7f), Quaternion.Euler(0, 8, 0), new Vector3(0.55f, 1, 1.35f));
        boat.Lathe(Vector3.Zero, 8, wood.Shaded(1.2f), (0.6f, 0), (1, 0.42f), (0.88f, 0.42f), (0.6f, 0.18f))
            .Box(Vector3.Up * 0.34f, new(1.7f, 0.05f, 0.2f), wood);
    }
}
