namespace Zephrin.Content;

/// <summary>
/// The lake itself: the water's tiles that a finger steers by and a skater lands on, the walls that keep the boat and the
/// skater off the land, the far shore that rings the garden, the blocks afloat, and the floors of ice and wood.
/// </summary>
public sealed partial class LakeGarden
{
    /// <summary>The lake's tiles lie just over the water, where its ice will be.</summary>
    public const float LakeTileLevel = -0.4f;

    /// <summary>How far out from an isle's turf the wall runs: a boat steered along it keeps its hull off the bank.</summary>
    const float WallOffTheTurf = 1.4f;

    /// <summary>How far out from a wall the bank of the far shore meets the water.</summary>
    const float BankOffTheWall = 1.6f;

    /// <summary>The squares of water that may hold a tile: the far shore's line lies within them.</summary>
    const int LakeWest = -80,
        LakeEast = 27,
        LakeSouth = -23,
        LakeNorth = 26;

    /// <summary>Water tiles keep this far from any isle's turf, so that none lies under a bank.</summary>
    const float TilesOffTheTurf = 0.6f;

    /// <summary>
    /// The line of the far shore round the lake, as the boat meets it, anticlockwise from the east. It passes behind the
    /// dam's abutments in the north and round the Stone court in the west.
    /// </summary>
    static readonly Vector2[] FarShoreLine =
    [
        new(26, -1),
        new(25.5f, 11),
        new(18, 19),
        new(9, 24.5f),
        new(-3, 25.5f),
        new(-12, 25.5f),
        new(-24, 24.5f),
        new(-40, 22),
        new(-56, 18),
        new(-72, 13),
        new(-79, 1),
        new(-74, -12),
        new(-58, -19),
        new(-40, -22),
        new(-22, -21.5f),
        new(-6, -20.5f),
        new(8, -18.5f),
        new(20, -13),
    ];

    /// <summary>Plank rafts afloat off the isles, for the boat to nudge aside.</summary>
    static readonly (Vector3 Spot, float Yaw)[] Rafts =
    [
        (new(2, 0, -9.5f), 20),
        (new(-20, 0, -15), -15),
        (new(-3, 0, 13.5f), 40),
    ];

    /// <summary>
    /// Where the boat is moored, off the jetty's end with its bow out to the lake, and clear of every wall: a boat that
    /// starts against one can only be steered away from it.
    /// </summary>
    static readonly Vector3 Mooring = new(11, 0, -9);

    /// <summary>The race's halos, a loop from off the jetty round the east of the south point and back, and the seconds for each.</summary>
    static readonly (float X, float Z)[] Course = [(6, -10), (-4, -9.5f), (-3, -18), (8, -15)];

    static readonly float[] CourseSeconds = [0, 8, 8, 9];
    static readonly Vector3 RaceBoard = new(9.3f, 0, -2.3f);
    static readonly Vector3 RaceSeed = new(9, 1.6f, -1.2f);

    public FlowMeca_Boat Boat { get; private set; } = null!;
    public FlowSeedEmitter_Timed Race { get; private set; } = null!;

    /// <summary>The race's halos, in the order of the course.</summary>
    public FlowMeca_BoatPoint[] Halos { get; private set; } = [];

    /// <summary>The planks of the jetty, out to where the boat is moored.</summary>
    const float JettyLevel = -0.1f;

    public SenderoTile[] JettyTiles { get; private set; } = [];

    /// <summary>The lake's tiles, one to each square of open water.</summary>
    public SenderoTile[] LakeTiles { get; private set; } = [];

    /// <summary>The walls round the isles and along the far shore.</summary>
    public Flow_Obstacle[] ShoreWalls { get; private set; } = [];

    public Flow_FloatingObstacle[] FloatingBlocks { get; private set; } = [];

    /// <summary>Whether a point lies on water that the boat may reach: inside the far shore and off every isle.</summary>
    public bool IsOnTheLake(Vector3 point) =>
        IsInside(FarShoreLine, new(point.X, point.Z))
        && isles.TrueForAll(isle => (point - isle.Centre).WithY(0).Length() > isle.Radius + 0.35f);

    void FloodTheLake(Stage stage, _Flow_Controlador script)
    {
        JettyTiles = [.. new[] { -4f, -5, -6 }.Select(z => stage.HiddenTile(new(JettyFoot.X, JettyLevel, z)))];
        foreach (var tile in JettyTiles)
            tile.blockFlowTree = true;
        stage.SpecialFloor(
            Bounds.Of([new(10.3f, -0.2f, -6.6f), new(11.7f, 0.1f, -3.2f)]),
            Flow_SpecialFloor.kindOfFloor.hard1
        );
        LayLakeTiles(stage);
        var jetty = new Vector3[] { new(10.2f, 0, -2.5f), new(11.8f, 0, -2.5f), new(11.8f, 0, -7), new(10.2f, 0, -7) };
        ShoreWalls =
        [
            .. isles.Select(isle => stage.IsleWall(isle.Centre, isle.Radius + WallOffTheTurf)),
            stage.ShoreWall([.. jetty, jetty[0]], new(11, 0, -4.8f)),
            .. FarWalls(stage),
        ];
        RaiseFarShore(stage);
        FloatingBlocks = [.. Rafts.Select(raft => stage.Raft(raft.Spot.WithY(WaterLevel), raft.Yaw))];
        script.m_floatingObstacles = FloatingBlocks;
        script.m_Boat = Boat = stage.GardenBoat(Mooring.WithY(WaterLevel), yaw: 180);
        // Where the boat lies is where the ice holds it, for the skater to meet.
        Places.Mooring = Mooring.WithY(WaterLevel);
        stage.SpecialFloor(
            Bounds.Of([new(-85, LakeTileLevel - 0.15f, -30), new(30, LakeTileLevel + 0.15f, 30)]),
            Flow_SpecialFloor.kindOfFloor.ice
        );
    }

    /// <summary>The halos of the course, and the race that keeps it; its seed rises by the jetty, where the race begins.</summary>
    FlowSeedEmitter_Timed SetTheRace(Stage stage)
    {
        var board = stage.SeedBoard(RaceBoard.WithY(TurfLevel));
        Race = stage.RacePuzzle(RaceSeed, KindOf(RacePuzzle), CourseSeconds, board);
        Halos = [.. Course.Select((spot, i) => stage.Halo(new(spot.X, WaterLevel, spot.Z), i, Race.Object))];
        Script.m_boatPoints = Halos;
        return Race;
    }

    void LayLakeTiles(Stage stage)
    {
        var taken = TakenSquares(stage);
        var tiles = new List<SenderoTile>();
        for (var x = LakeWest; x <= LakeEast; x++)
        for (var z = LakeSouth; z <= LakeNorth; z++)
        {
            var spot = new Vector3(x, 0, z);
            if (!IsInside(FarShoreLine, new(x, z)) || IsNearAnIsle(spot) || taken[x - LakeWest, z - LakeSouth])
                continue;
            var tile = stage.BareTile(spot.WithY(LakeTileLevel));
            (tile.isFlowModeWaterTile, tile.blockFlowTree) = (true, true);
            tiles.Add(tile);
        }
        LakeTiles = [.. tiles];
    }

    /// <summary>
    /// The squares of open water that lie less than a tile from a tile already laid. Each laid tile marks the few squares
    /// about it, where every square would otherwise be measured against every tile.
    /// </summary>
    static bool[,] TakenSquares(Stage stage)
    {
        var taken = new bool[LakeEast - LakeWest + 1, LakeNorth - LakeSouth + 1];
        foreach (var tile in stage.Path.GetAllInChildren<SenderoTile>())
        {
            var spot = tile.Spot.WithY(0);
            var (west, east) = (
                Math.Max((int)MathF.Floor(spot.X), LakeWest),
                Math.Min((int)MathF.Ceiling(spot.X), LakeEast)
            );
            var (south, north) = (
                Math.Max((int)MathF.Floor(spot.Z), LakeSouth),
                Math.Min((int)MathF.Ceiling(spot.Z), LakeNorth)
            );
            for (var x = west; x <= east; x++)
            for (var z = south; z <= north; z++)
                taken[x - LakeWest, z - LakeSouth] |= Vector3.Distance(spot, new Vector3(x, 0, z)) < 1;
        }
        return taken;
    }

    bool IsNearAnIsle(Vector3 spot)
    {
        foreach (var (centre, radius) in isles)
            if ((spot - centre).WithY(0).Length() < radius + TilesOffTheTurf)
                return true;
        return false;
    }

    /// <summary>Each stretch of the far shore is a wall of its own, pushing away from a point far out on the land behind it.</summary>
    static IEnumerable<Flow_Obstacle> FarWalls(Stage stage)
    {
        const float Behind = 12;
        for (var i = 0; i < FarShoreLine.Length; i++)
        {
            var (from, to) = (Ground(FarShoreLine[i]), Ground(FarShoreLine[(i + 1) % FarShoreLine.Length]));
            yield return stage.ShoreWall([from, to], (from + to) / 2 + OutOfTheLake(from, to) * Behind);
        }
    }

    /// <summary>The far shore: a sandy bank out of the water, and turf behind it with reeds, stones, bushes and trees.</summary>
    void RaiseFarShore(Stage stage)
    {
        const float Step = 2.2f;
        var line = new List<(Vector3 Point, Vector3 Out)>();
        for (var i = 0; i < FarShoreLine.Length; i++)
        {
            var (from, to) = (Ground(FarShoreLine[i]), Ground(FarShoreLine[(i + 1) % FarShoreLine.Length]));
            var steps = (int)MathF.Ceiling(Vector3.Distance(from, to) / Step);
            for (var s = 0; s < steps; s++)
                line.Add((Maths.Lerp(from, to, s / (float)steps), OutOfTheLake(from, to)));
        }
        // Each bend is smoothed by the neighbours' ways out, and the whole bank wavers a little.
        var random = stage.Random;
        var ways = line.Select(
                (_, i) =>
                    (
                        line[(i + line.Count - 1) % line.Count].Out + line[i].Out * 2 + line[(i + 1) % line.Count].Out
                    ).Normalized
            )
            .ToArray();
        var wobble = line.Select(_ => random.Range(-0.4f, 0.4f)).ToArray();
        // Back from the water the meadow rolls gently up and away into the haze.
        Vector3[] Loop(float outward, float height, float jitter = 1, float roll = 0) =>
            [
                .. line.Select(
                    (spot, i) =>
                    {
                        var point = spot.Point + ways[i] * (BankOffTheWall + outward + wobble[i] * jitter);
                        var swell = roll * Noise.Perlin(point.X * 0.11f + 7.3f, point.Z * 0.11f + 1.9f);
                        return point + Vector3.Up * (height + swell);
                    }
                ),
            ];

        var profile = new[]
        {
            (Loop(-0.9f, WaterLevel - 0.6f), Bank.Shaded(0.85f)),
            (Loop(0, WaterLevel + 0.1f), Bank),
            (Loop(0.5f, TurfLevel - 0.1f), Bank.Shaded(1.06f)),
            (Loop(0.9f, TurfLevel, 0.6f), Turf),
            (Loop(4, TurfLevel + 0.12f, 0.4f, roll: 0.25f), Turf.Shaded(1.03f)),
            (Loop(11, TurfLevel + 0.5f, 0.3f, roll: 0.9f), Turf.Shaded(0.95f)),
            (Loop(30, TurfLevel + 1.6f, 0.2f, roll: 2.5f), FarShore.Towards(Turf, 0.5f)),
        };
        // A mesh for each stretch of the shore, so that what is out of the picture is not drawn. Each stretch throws dice
        // of its own and reads only what is laid out above, so the stretches, the garden's costliest scenery, are built
        // side by side, and while the rest of the garden is laid, which never looks at them; they come out the same
        // whichever is done first, and the garden takes them at its end.
        const int Stretch = 12;
        var stretches = new MeshBuilder[(line.Count + Stretch - 1) / Stretch];
        var shown = new MeshRenderer[stretches.Length];
        for (var s = 0; s < shown.Length; s++)
            shown[s] = stage
                .Surroundings.Child("FarShore")
                .Add(new MeshRenderer { Material = Materials.Lit, IsStatic = true });
        var building = Task.Run(() => Parallel.For(0, stretches.Length, BuildStretch));
        showFarShore = () =>
        {
            building.Wait();
            for (var s = 0; s < shown.Length; s++)
                shown[s].Mesh = stretches[s].ToMesh();
        };

        void BuildStretch(int stretch)
        {
            var start = stretch * Stretch;
            var mesh = stretches[stretch] = new MeshBuilder(start);
            for (var i = start; i < Math.Min(start + Stretch, line.Count); i++)
            {
                var next = (i + 1) % line.Count;
                for (var ring = 1; ring < profile.Length; ring++)
                {
                    var (lower, upper) = (profile[ring - 1].Item1, profile[ring].Item1);
                    mesh.Face(
                        mesh.Varied(profile[ring].Item2),
                        Vector3.Up,
                        [lower[i], lower[next], upper[next], upper[i]]
                    );
                }
                DressTheShore(mesh, line[i].Point, ways[i]);
            }
        }
    }

    /// <summary>Waits for the far shore's stretches, and shows them.</summary>
    Action showFarShore = () => { };

    /// <summary>Reeds and pebbles at the water; on the turf a bush or a tree, wild flowers, and copses further back.</summary>
    static void DressTheShore(MeshBuilder mesh, Vector3 point, Vector3 way)
    {
        var random = mesh.Random;
        var along = new Vector3(-way.Z, 0, way.X);
        var water = point + way * BankOffTheWall;
        for (var reed = 0; reed < 3; reed++)
        {
            var spot = water + along * random.Range(-1.1f, 1.1f) + way * random.Range(-0.5f, 0.3f);
            if (random.Chance(0.65f))
                mesh.Grass(
                    spot.WithY(WaterLevel + 0.05f),
                    Reeds.Shaded(random.Range(0.85f, 1.1f)),
                    random.Range(0.6f, 1.1f),
                    blades: 4
                );
            else
                mesh.Rock(spot.WithY(WaterLevel + 0.08f), new Vector3(random.Range(0.2f, 0.5f)), Pebbles);
        }
        var turf = water + way * random.Range(1.6f, 3.5f) + along * random.Range(-1, 1f);
        if (random.Chance(0.4f))
            mesh.Tree(turf.WithY(TurfLevel), random.Range(1.8f, 3.2f), Leaves.Shaded(random.Range(0.9f, 1.1f)));
        else if (random.Chance(0.5f))
            mesh.Rock(turf.WithY(TurfLevel + 0.2f), new(1, 0.65f, 0.9f), Bush.Shaded(random.Range(0.9f, 1.1f)));
        for (var tuft = 0; tuft < 3; tuft++)
        {
            var spot = water + way * random.Range(1.2f, 4) + along * random.Range(-1.1f, 1.1f);
            mesh.Grass(spot.WithY(TurfLevel + 0.02f), Turf.Shaded(random.Range(1.05f, 1.25f)), 0.3f, blades: 5);
            if (random.Chance(0.35f))
                mesh.Ball(spot.WithY(TurfLevel + 0.26f), 0.05f, random.Pick(Flowers), sides: 5);
        }
        // A copse further back, whose tops stand out of the rising meadow.
        if (random.Chance(0.5f))
        {
            var copse = water + way * random.Range(6, 11) + along * random.Range(-1, 1f);
            for (var tree = 0; tree < 2; tree++)
                mesh.Tree(
                    (copse + along * random.Range(-1.2f, 1.2f)).WithY(TurfLevel + 0.25f),
                    random.Range(2.4f, 3.6f),
                    Leaves.Shaded(random.Range(0.82f, 1))
                );
        }
    }

    static Vector3 Ground(Vector2 point) => new(point.X, 0, point.Y);

    /// <summary>The side of a stretch of the anticlockwise shore line away from the water.</summary>
    static Vector3 OutOfTheLake(Vector3 from, Vector3 to)
    {
        var along = (to - from).Normalized;
        return new Vector3(along.Z, 0, -along.X);
    }

    static bool IsInside(Vector2[] polygon, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
            if (
                polygon[i].Y > point.Y != polygon[j].Y > point.Y
                && point.X
                    < (polygon[j].X - polygon[i].X) * (point.Y - polygon[i].Y) / (polygon[j].Y - polygon[i].Y)
                        + polygon[i].X
            )
                inside = !inside;
        return inside;
    }
}
