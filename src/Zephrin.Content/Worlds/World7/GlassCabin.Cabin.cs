namespace Zephrin.Content;

public partial class GlassCabin
{
    const float PaneHeight = 1.5f;
    const float HalfCabin = 0.44f;
    const int ShardRows = 3;

    /// <summary>Where the cracked glass waits until the first blow: far over the hall, out of sight.</summary>
    static readonly Vector3 Aloft = Vector3.Up * 40;

    static readonly Color GlassTint = Color.Hex(0x9CC8D8);

    /// <summary>A cabin of glass round the block, on a low stand. The cracked copy, in loose shards, waits above.</summary>
    static void BuildCabin(Stage stage, _C7S2_Controlador script)
    {
        var tile = script.tile_elevator = stage['k'];
        var block = script.cube_block_ariete = stage.Box(tile, _C7S2_Controlador.BlockIdentifier);
        (block.canBeMoved, block.notifyOnAction) = (false, true);

        var cabin = stage.Object("Cabin", CabinSpot).Transform;
        var frame = stage.Scenery.At(CabinSpot);
        foreach (var corner in MeshBuilder.Square(HalfCabin + 0.03f))
            frame.Beam(corner, corner + Vector3.Up * (PaneHeight + 0.1f), 0.07f, stage.Palette.Ironwork);
        frame.Slab(Vector3.Up * (PaneHeight + 0.16f), new(1.02f, 0.08f, 1.02f), stage.Palette.Ironwork);

        var whole = cabin.Child("Glass").Transform;
        var intact = new MeshBuilder();
        foreach (var side in Sides())
            intact.At(Vector3.Zero, side).Face(GlassTint, Pane(0, 1, 0, 1));
        whole.Model("Panes", intact, Materials.Glass(GlassTint.WithAlpha(0.45f))).CastsShadow = false;
        script.glass_unbroken = whole;

        var cracked = script.glass_fragmentsParent = cabin.Child("Cracked Glass", Aloft).Transform;
        var shard = new Material(GlassShaders.Shard);
        foreach (var side in Sides())
            for (var row = 0; row < ShardRows; row++)
            for (var half = 0; half < 2; half++)
                Shard(stage, cracked, side, row, half, shard);
        script.particles_glassCabin = Glitter(cabin);
        ShardFloor(stage);
    }

    static IEnumerable<Quaternion> Sides() => Enumerable.Range(0, 4).Select(i => Quaternion.Euler(0, 90 * i, 0));

    /// <summary>A piece of one side's pane, in shares of its width and height.</summary>
    static Vector3[] Pane(float left, float right, float low, float high) =>
        [
            new(Maths.Lerp(-HalfCabin, HalfCabin, left), PaneHeight * low + 0.05f, -HalfCabin),
            new(Maths.Lerp(-HalfCabin, HalfCabin, right), PaneHeight * low + 0.05f, -HalfCabin),
            new(Maths.Lerp(-HalfCabin, HalfCabin, right), PaneHeight * high + 0.05f, -HalfCabin),
            new(Maths.Lerp(-HalfCabin, HalfCabin, left), PaneHeight * high + 0.05f, -HalfCabin),
        ];

    /// <summary>A loose shard with a body of its own, which rests on the shard floor once the cabin bursts.</summary>
    static void Shard(Stage stage, Transform parent, Quaternion side, int row, int half, Material material)
    {
        var skew = stage.Random.Range(-0.15f, 0.15f);
        var corners = Pane(
                half * 0.5f + skew * half,
                0.5f + half * 0.5f + skew * (1 - half),
                row / (float)ShardRows,
                (row + 1f) / ShardRows
            )
            .Select(corner => side * corner)
            .ToArray();
        var middle = (corners[0] + corners[1] + corners[2] + corners[3]) / 4;
        var piece = parent.Child("Shard", middle, Layers.Device);
        var mesh = new Glazing(stage.Random).Pane(GlassTint, [.. corners.Select(corner => corner - middle)]).ToMesh();
        piece.Show(mesh, material).CastsShadow = false;
        // Thin, and upright like the pane, so that it topples and lies flat where it lands.
        piece.Add(new BoxCollider { Size = Vector3.Abs(side * new Vector3(0.34f, 0.4f, 0.04f)) });
        piece.Add(
            new Body
            {
                IsKinematic = true,
                Mass = 0.3f,
                Drag = 0.4f,
                MaxAngularSpeed = 20,
            }
        );
    }

    /// <summary>What the shards land on, which only devices meet: the deck, and the bed under the water for those that fly off it.</summary>
    static void ShardFloor(Stage stage)
    {
        foreach (
            var (center, size) in ((Vector3, Vector3)[])
                [(new(4, -0.05f, 3), new(9, 0.1f, 7)), (new(4, stage.Bed, 3), new(40, 0.1f, 40))]
        )
        {
            var floor = stage.Object("Shard Floor", center);
            floor.Layer = Layers.Device;
            floor.Add(new BoxCollider { Size = size });
        }
    }

    static ParticleSystem Glitter(Transform cabin) =>
        cabin
            .Child("Glitter", Vector3.Up * 0.9f)
            .Add(
                new ParticleSystem
                {
                    PlaysOnEnable = false,
                    Loops = false,
                    Duration = 0.2f,
                    Burst = 40,
                    Rate = 0,
                    StartColor = GlassTint.Towards(Color.White, 0.6f),
                    StartSize = 0.07f,
                    StartSpeed = 3,
                    StartLifetime = 1.2f,
                    Spread = 180,
                    Acceleration = Vector3.Down * 7,
                    Box = new(0.8f, 1.2f, 0.8f),
                    MaxParticles = 60,
                }
            );
}
