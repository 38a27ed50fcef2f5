namespace Zephrin.Content;

public sealed partial class LakeGarden
{
    static readonly Color Leaves = Color.Hex(0x6FAE4C);
    static readonly Color Reeds = Color.Hex(0xA8BE62);
    static readonly Color Pebbles = Color.Hex(0xB7AE9C);
    static readonly Color FarShore = Color.Hex(0x8FB89A);
    static readonly Color Blossom = Color.Hex(0xF3E3A0);
    static readonly Color LilyGreen = Color.Hex(0x5E9E58);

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
        foreach (var (centre, radius) in isles)
            Meadow(stage, centre, radius, tufts: (int)(radius * radius * 2.2f));
        LilyPads(stage);
        FarShores(stage);
        stage.Motes(Color.White.WithAlpha(0.7f), density: 0.35f);
    }

    /// <summary>Grass over the turf, flowers here and there, and reeds and pebbles where it meets the water.</summary>
    static void Meadow(Stage stage, Vector3 centre, float radius, int tufts)
    {
        var (mesh, random) = (stage.Scenery, stage.Random);
        var stones = stage.Path.GetAllInChildren<SenderoTile>().Select(tile => tile.Spot).ToList();
        for (var i = 0; i < tufts; i++)
        {
            var spot = centre + Around(random, random.Range(0.3f, radius - 0.3f), TurfLevel);
            if (stones.Any(stone => (stone - spot).WithY(0).Length() < 0.7f) || IsOnSand(spot))
                continue;
            mesh.Grass(spot, Turf.Shaded(random.Range(1.05f, 1.25f)), random.Range(0.18f, 0.34f), blades: 5);
            if (random.Chance(0.25f))
                mesh.Ball(spot + Vector3.Up * 0.24f, 0.05f, Blossom.Shaded(random.Range(0.9f, 1.05f)), sides: 5);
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
