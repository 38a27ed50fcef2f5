namespace Zephrin.Content;

public sealed partial class LakeGarden
{
    static readonly Color Leaves = Color.Hex(0x6FAE4C);
    static readonly Color Reeds = Color.Hex(0xA8BE62);
    static readonly Color Pebbles = Color.Hex(0xB7AE9C);
    static readonly Color FarShore = Color.Hex(0x8FB89A);
    static readonly Color Blossom = Color.Hex(0xF3E3A0);
    static readonly Color LilyGreen = Color.Hex(0x5E9E58);
    static readonly Color Clover = Color.Hex(0x9CCB68);
    static readonly Color Bush = Color.Hex(0x5C9A48);

    /// <summary>No tuft of the meadows grows nearer than this to a stepping stone.</summary>
    const float StoneReach = 0.7f;

    /// <summary>Meadow flowers: white, butter and lilac, pale enough to be no meaning's colour.</summary>
    static readonly Color[] Flowers = [Color.Hex(0xF6F0E2), Color.Hex(0xF3E3A0), Color.Hex(0xD9CCEB)];

    /// <summary>Far isles beyond the garden's edges, lost in the haze.</summary>
    static readonly (Vector3 Spot, float Size, int Trees)[] FarIsles =
    [
        (new(26, WaterLevel, 4), 3.2f, 3),
        (new(22, WaterLevel, 16), 2.4f, 2),
        (new(24, WaterLevel, -9), 2.8f, 2),
        (new(8, WaterLevel, 30), 3.4f, 3),
        (new(-28, WaterLevel, 31), 3, 2),
        (new(-40, WaterLevel, -26), 3.2f, 3),
        (new(2, WaterLevel, -24), 2.6f, 2),
        (new(-60, WaterLevel, 16), 2.8f, 2),
    ];

    /// <summary>Shrubs and small trees on the Landing: none as tall as a planted tree will grow.</summary>
    static readonly (float X, float Z, float Height)[] LandingTrees =
    [
        (13.2f, 6.8f, 2.2f),
        (15.2f, 6f, 1.8f),
        (7.2f, 4.6f, 1.4f),
        (11.6f, -2.6f, 1.6f),
        (14.6f, -0.6f, 1.3f),
    ];

    void Dress(Stage stage)
    {
        var mesh = stage.Scenery;
        foreach (var (x, z, height) in LandingTrees)
            mesh.Tree(new(x, TurfLevel, z), height, Leaves);
        var stones = stage.Path.GetAllInChildren<SenderoTile>().Select(tile => tile.Spot).ToList();
        foreach (var (centre, radius) in isles)
            Meadow(stage, centre, radius, tufts: (int)(radius * radius * 2.2f), StonesNear(stones, centre, radius));
        foreach (
            var (spot, size) in new[]
            {
                (new Vector3(16.6f, 0, 4.8f), 0.7f),
                (new(16.4f, 0, 1), 0.6f),
                (new(12.8f, 0, 5.3f), 0.5f),
                (new(9.2f, 0, 7.6f), 0.55f),
            }
        )
            mesh.Rock(spot.WithY(TurfLevel + size * 0.3f), new(size * 1.3f, size, size * 1.2f), Bush);
        CottageGarden(stage);
        LilyPads(stage);
        foreach (var (spot, size, trees) in FarIsles)
            FarIsle(stage, spot, size, trees);
        FarShores(stage);
        stage.Motes(Color.White.WithAlpha(0.7f), density: 0.35f);
    }

    /// <summary>Grass over the turf, flowers here and there, and reeds and pebbles where it meets the water.</summary>
    /// <param name="stones">Every stone that a tuft on this isle could stand by.</param>
    static void Meadow(Stage stage, Vector3 centre, float radius, int tufts, List<Vector3> stones)
    {
        var (mesh, random) = (stage.Scenery, stage.Random);
        for (var i = 0; i < tufts; i++)
        {
            var spot = centre + Around(random, random.Range(0.3f, radius - 0.3f), TurfLevel);
            if (IsByAStone(stones, spot) || IsOnSand(spot))
                continue;
            mesh.Grass(spot, Turf.Shaded(random.Range(1.05f, 1.25f)), random.Range(0.18f, 0.34f), blades: 5);
            if (random.Chance(0.3f))
                mesh.Ball(spot + Vector3.Up * 0.24f, 0.05f, random.Pick(Flowers), sides: 5);
            if (random.Chance(0.2f))
                mesh.Rough(
                    spot.WithY(TurfLevel - 0.01f),
                    7,
                    0.2f,
                    Clover.Shaded(random.Range(0.92f, 1.08f)),
                    (random.Range(0.35f, 0.7f), 0),
                    (0, 0.015f)
                );
        }
        var rim = (int)(radius * 5);
        for (var i = 0; i < rim; i++)
        {
            var spot = centre + Around(random, radius + random.Range(0.15f, 0.45f), WaterLevel + 0.05f);
            if (random.Chance(0.6f))
                mesh.Grass(spot, Reeds.Shaded(random.Range(0.85f, 1.1f)), random.Range(0.6f, 1), blades: 4);
            else
                mesh.Rock(spot, new Vector3(random.Range(0.18f, 0.4f)), Pebbles);
        }
    }

    /// <summary>
    /// The stones within reach of an isle's tufts, which stand less than its radius from its centre. The lake's thousands of
    /// tiles lie off every isle, and each tuft would otherwise be measured against all of them.
    /// </summary>
    static List<Vector3> StonesNear(List<Vector3> stones, Vector3 centre, float radius)
    {
        var near = new List<Vector3>();
        foreach (var stone in stones)
            if ((stone - centre).WithY(0).Length() < radius + StoneReach)
                near.Add(stone);
        return near;
    }

    // A plain loop: the meadows ask it some thousand times, each over every stepping stone of the isle.
    static bool IsByAStone(List<Vector3> stones, Vector3 spot)
    {
        foreach (var stone in stones)
            if ((stone - spot).WithY(0).Length() < StoneReach)
                return true;
        return false;
    }

    /// <summary>Smoke from the chimney, a bench by the door, a water butt and a row of flowers under the window.</summary>
    static void CottageGarden(Stage stage)
    {
        var (mesh, wood) = (stage.Scenery, Colors.Wood.Shaded(1.1f));
        var chimney = new Vector3(CottageCentre.X + 0.7f, CottageSize.Y + 1.3f, CottageCentre.Z + 0.7f);
        stage
            .Object("ChimneySmoke", chimney + Vector3.Up * 0.3f)
            .Add(
                new ParticleSystem
                {
                    Material = Materials.Puff,
                    StartColor = Color.White.WithAlpha(0.3f),
                    Rate = 1.6f,
                    StartLifetime = 5,
                    StartSpeed = 0.35f,
                    StartSize = 0.3f,
                    Growth = 4,
                    Spread = 12,
                    Acceleration = new(0.06f, 0, 0.05f),
                    StartsFull = true,
                }
            );
        var bench = mesh.At(new(CottageCentre.X - 1.9f, TurfLevel, CottageCentre.Z + 1.9f), yaw: 90);
        bench
            .Box(new(0, 0.42f, 0), new(1.2f, 0.07f, 0.36f), wood)
            .Box(new(0, 0.7f, 0.16f), new(1.2f, 0.3f, 0.05f), wood);
        foreach (var x in new[] { -0.5f, 0.5f })
            bench.Box(new(x, 0.2f, 0), new(0.07f, 0.4f, 0.3f), wood.Shaded(0.8f));
        mesh.Cylinder(
            new(CottageCentre.X + 1.8f, TurfLevel, CottageCentre.Z - 1.1f),
            0.32f,
            0.8f,
            wood.Shaded(0.75f),
            sides: 9
        );
        var bed = CottageCentre.Z + CottageSize.Z / 2 + 0.25f;
        mesh.Span(
            new(CottageCentre.X - 1.2f, TurfLevel, bed - 0.15f),
            new(CottageCentre.X + 1.2f, 0.12f, bed + 0.2f),
            wood.Shaded(0.7f)
        );
        for (var x = -1.05f; x < 1.1f; x += 0.3f)
            mesh.Grass(new(CottageCentre.X + x, 0.1f, bed), Clover, 0.3f, blades: 3)
                .Ball(
                    new(CottageCentre.X + x, 0.36f, bed),
                    0.07f,
                    Flowers[(int)((x + 2) * 3) % Flowers.Length],
                    sides: 5
                );
    }

    /// <summary>A wooded isle of the far layer: it casts no shadow and sinks into the haze.</summary>
    static void FarIsle(Stage stage, Vector3 spot, float size, int trees)
    {
        var (mesh, random) = (stage.Backdrop, stage.Random);
        mesh.Rough(spot, 11, 0.08f, Bank.Shaded(0.9f), (size * 1.15f, -0.5f), (size, 0.25f), (size * 0.9f, 0.4f));
        mesh.Rough(spot, 11, 0.06f, Turf.Shaded(0.92f), (size * 0.9f, 0.4f), (0, 0.55f));
        for (var tree = 0; tree < trees; tree++)
            mesh.Tree(spot + Around(random, random.Range(0, size * 0.55f), 0.45f), random.Range(2.2f, 3.4f), Leaves);
    }

    static bool IsOnSand(Vector3 spot) =>
        MathF.Abs(spot.X - CourtCentre.X) < SandHalf + 0.3f && MathF.Abs(spot.Z - CourtCentre.Z) < SandHalf + 0.3f;

    /// <summary>Pads in the shallows off the isles, a few in flower.</summary>
    void LilyPads(Stage stage)
    {
        var (mesh, random) = (stage.Scenery, stage.Random);
        foreach (var (centre, radius) in isles)
            for (var i = 0; i < 3; i++)
            {
                var spot = centre + Around(random, radius + random.Range(0.9f, 1.6f), WaterLevel + 0.02f);
                var pad = mesh.At(spot, random.Range(0f, 360));
                pad.Face(
                    LilyGreen.Shaded(random.Range(0.9f, 1.1f)),
                    MeshBuilder.Circle(Vector3.Zero, random.Range(0.22f, 0.36f), 7)
                );
                if (random.Chance(0.3f))
                    pad.Ball(new(0.06f, 0.05f, 0.04f), 0.07f, Color.Hex(0xF6F0E2), sides: 5);
            }
    }

    /// <summary>Low wooded shores round the lake, lost in the haze.</summary>
    static void FarShores(Stage stage)
    {
        var (mesh, random) = (stage.Backdrop, stage.Random);
        for (var i = 0; i < 34; i++)
        {
            var angle = i / 34f * MathF.Tau + random.Range(-0.06f, 0.06f);
            var reach = random.Range(1f, 1.12f);
            var spot =
                new Vector3(MathF.Cos(angle) * 66 * reach, WaterLevel, MathF.Sin(angle) * 42 * reach)
                + new Vector3(-24, 0, 2);
            var size = random.Range(5f, 9);
            mesh.Rock(spot, new Vector3(size * 1.6f, size * 0.5f, size), FarShore.Shaded(random.Range(0.9f, 1.05f)));
            for (var tree = 0; tree < 3; tree++)
                mesh.Tree(
                    spot + Around(random, random.Range(0, size * 0.5f), size * 0.18f),
                    random.Range(2.5f, 4),
                    FarShore.Shaded(0.85f)
                );
        }
    }

    static Vector3 Around(SeededRandom random, float distance, float height)
    {
        var angle = random.Range(0, MathF.Tau);
        return new Vector3(MathF.Cos(angle) * distance, height, MathF.Sin(angle) * distance);
    }
}
