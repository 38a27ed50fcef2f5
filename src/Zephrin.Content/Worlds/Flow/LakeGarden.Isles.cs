namespace Zephrin.Content;

public sealed partial class LakeGarden
{
    /// <summary>Centre, size, stepping stones, and the spot for a bonfire.</summary>
    static readonly (Vector3 Centre, float Radius, (float X, float Z)[] Stones, Vector3 Fire)[] EmberIsles =
    [
        (new(5, 0, -4.5f), 1.6f, [(5, -4), (5, -5)], new(4.2f, 0, -4.6f)),
        (new(1.5f, 0, 2.6f), 1.8f, [(2, 3), (1, 3), (1, 2)], new(2.3f, 0, 2)),
        (new(6, 0, 10.5f), 1.8f, [(6, 10), (5, 11), (6, 11)], new(6.9f, 0, 10.8f)),
    ];

    /// <summary>
    /// The points of the far rims, each with a rock for its beacon behind or beside its stones, never before them, where the
    /// tower would hide him as he lights it; and a tree of the grove where the point has room for it.
    /// </summary>
    static readonly (
        Vector3 Centre,
        float Radius,
        (float X, float Z)[] Stones,
        Vector3 Rock,
        Vector3 Grove
    )[] BeaconPoints =
    [
        (new(3, 0, 19), 2.2f, [(3, 18), (2, 19)], new(3.9f, 0, 19.7f), new(2.7f, 0, 20.8f)),
        (new(-22, 0, 10), 2, [(-22, 9), (-21, 10)], new(-22.8f, 0, 10.7f), new(-24, 0, 11.8f)),
        (new(-10, 0, -14), 2.2f, [(-10, -13), (-9, -14)], new(-8.8f, 0, -12.8f), new(-11.3f, 0, -12.9f)),
    ];

    /// <summary>Isles of a stone or two that lead from the Chime terrace over the lake to the west shore, and north to the dam.</summary>
    static readonly (Vector3 Centre, float Radius, (float X, float Z)[] Stones)[] CrossingIsles =
    [
        (new(-13, 0, 0), 1.5f, [(-13, 0), (-12, 0)]),
        (new(-21, 0, 2), 1.4f, [(-21, 2)]),
        (new(-29, 0, 0), 1.6f, [(-29, 0), (-28, 0)]),
        (new(-37, 0, 2), 1.4f, [(-37, 2)]),
        (new(-45, 0, 0), 1.6f, [(-45, 0), (-44, -1)]),
        (new(-51, 0, 1), 1.4f, [(-51, 1)]),
        (new(-2, 0, 21), 1.5f, [(-2, 21), (-1, 21)]),
    ];

    static readonly Vector3 PadDoorIsle = new(-17, 0, -8);
    static readonly Vector3 DamGap = new(-12, 0, 22);
    static readonly Vector3 JettyFoot = new(11, 0, -3.2f);

    void RaiseIsles(Stage stage)
    {
        var stones = new List<SenderoTile>();
        foreach (var (centre, radius, spots, fire) in EmberIsles)
        {
            var isle = IsleWithStones(stage, centre, radius, spots);
            stones.AddRange(isle);
            Places.Bonfires.Add(fire);
            Places.BonfireStones.Add(isle[0]);
        }
        EmberStones = [.. stones];
        foreach (var (centre, radius, spots, rock, _) in BeaconPoints)
        {
            Places.BeaconStones.Add(IsleWithStones(stage, centre, radius, spots)[0]);
            Places.Beacons.Add(rock);
            stage.Scenery.Rock(rock + Vector3.Up * 0.3f, new(1.1f, 0.9f, 1), Pebbles.Shaded(0.9f));
        }
        Crossings = [.. CrossingIsles.Select(isle => IsleWithStones(stage, isle.Centre, isle.Radius, isle.Stones)[0])];
        RaiseChimeTerrace(stage);
        RaisePadDoorIsle(stage);
        RaiseDamAbutments(stage);
        BuildJetty(stage);
        Places.OpenWater = Bounds.Of([new(-50, WaterLevel, -22), new(-24, WaterLevel, -5)]);
    }

    SenderoTile[] IsleWithStones(Stage stage, Vector3 centre, float radius, (float X, float Z)[] spots)
    {
        Isle(stage, centre, radius, sides: 11);
        var stones = spots.Select(spot => Stone(stage, spot.X, spot.Z)).ToArray();
        // The first stone is where one lands from afar: a tree there would leave a point no way on.
        stones[0].blockFlowTree = true;
        return stones;
    }

    /// <summary>A paved terrace of seven note tiles over a row that holds the plate for the tune.</summary>
    void RaiseChimeTerrace(Stage stage)
    {
        Isle(stage, new(-5, 0, 2.5f), 4.1f, sides: 14);
        var terrace = stage.Floor(
            0,
            """
            1 2 3 4 5 6 7
            . . . p . . .
            """,
            x: -8,
            z: 2,
            support: Support.None
        );
        Places.ChimeTiles = terrace.All('1', '2', '3', '4', '5', '6', '7');
        Places.ChimePlate = terrace['p'];
        foreach (var tile in terrace.Tiles)
            tile.blockFlowTree = true;
        foreach (var x in new[] { -8.6f, -1.4f })
            stage.Scenery.Cylinder(new(x, TurfLevel, 3.4f), 0.12f, 1.1f, Colors.Wood.Shaded(0.8f), sides: 6);
    }

    void RaisePadDoorIsle(Stage stage)
    {
        Isle(stage, PadDoorIsle, 3.2f, sides: 14);
        Places.PadDoor = PadDoorIsle;
        Places.PadDoorRing =
        [
            .. Enumerable
                .Range(0, 8)
                .Select(i => i * MathF.Tau / 8)
                .Select(angle =>
                    Stone(stage, PadDoorIsle.X + 2 * MathF.Cos(angle), PadDoorIsle.Z + 2 * MathF.Sin(angle))
                ),
        ];
        foreach (var tile in Places.PadDoorRing)
            tile.blockFlowTree = true;
    }

    /// <summary>Two stone abutments where the river leaves the lake; the dam's gate is hung between them with its puzzle.</summary>
    void RaiseDamAbutments(Stage stage)
    {
        Places.Dam = DamGap;
        var tiles = new List<SenderoTile>();
        foreach (var side in new[] { -3f, 3 })
        {
            var centre = DamGap + new Vector3(side, 0, 0);
            Isle(stage, centre, 1.9f, sides: 11);
            stage.Scenery.Span(
                centre + new Vector3(-0.9f, WaterLevel - 0.6f, -0.9f),
                centre + new Vector3(0.9f, -0.1f, 0.9f),
                stage.Palette.Masonry
            );
            tiles.Add(Stone(stage, centre.X, centre.Z));
            tiles.Add(Stone(stage, centre.X - Math.Sign(side), centre.Z));
        }
        Places.DamTiles = [.. tiles];
        foreach (var tile in Places.DamTiles)
            tile.blockFlowTree = true;
    }

    /// <summary>A plank jetty off the Landing's south shore, where the boat is moored.</summary>
    void BuildJetty(Stage stage)
    {
        var mesh = stage.Scenery.At(JettyFoot, yaw: 180);
        for (var plank = 0; plank < 12; plank++)
            mesh.At(Vector3.Forward * plank * 0.3f, stage.Random.Range(-2f, 2))
                .Box(new(0, -0.12f, 0), new(1.3f, 0.07f, 0.27f), Colors.Wood.Shaded(1.2f), bevel: 0.015f);
        foreach (var (x, z) in new[] { (-0.6f, 0.6f), (0.6f, 0.6f), (-0.6f, 3.2f), (0.6f, 3.2f) })
            mesh.Cylinder(new(x, WaterLevel - 1.2f, z), 0.08f, 1.35f, Colors.Wood.Shaded(0.8f), sides: 6);
        Places.Mooring = JettyFoot + new Vector3(0.9f, WaterLevel, -3.1f);
        Places.Props.AddRange([new(8.3f, 0, 4.9f), new(13.8f, 0, -1.6f), new(9.2f, 0, -1.3f)]);
    }
}
