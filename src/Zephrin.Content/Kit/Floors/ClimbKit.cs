namespace Zephrin.Content;

/// <summary>The ways from one floor to another.</summary>
public static class ClimbKit
{
    const float TreadRise = 0.2f;

    /// <summary>Stairs across the empty cells between two tiles that lie in line. Answers the staircase tile.</summary>
    public static SenderoTile Stairs(this Stage stage, SenderoTile lower, SenderoTile upper)
    {
        var way = (upper.Spot - lower.Spot).WithY(0);
        var (run, rise) = (way.Length() - 1, upper.Spot.Y - lower.Spot.Y);
        var stairs = stage.BareTile((lower.Spot + upper.Spot) / 2);
        stairs.isStaircase = stairs.avoidBoxesHere = true;
        var slope = way.Normalized * run + Vector3.Up * rise;
        stairs.Transform.Rotation = Quaternion.Look(slope);
        stairs.Require<BoxCollider>().Size = new(1, 0.24f, slope.Length());
        stairs.Join(lower);
        stairs.Join(upper);

        var mesh = stage.Scenery.At(lower.Spot + way.Normalized / 2, Quaternion.Look(way));
        var treads = Math.Max(Maths.RoundToInt(rise / TreadRise), 2);
        for (var i = 0; i < treads; i++)
        {
            var top = new Vector3(0, rise * (i + 1) / (treads + 1), run * (i + 0.5f) / treads);
            mesh.Slab(top, new(0.965f, TreadRise + 0.05f, run / treads), stage.Palette.Stone, bevel: 0.02f);
        }
        foreach (var x in (ReadOnlySpan<float>)[-0.52f, 0.52f])
            mesh.At(Vector3.Right * x, yaw: -90)
                .Prism(
                    Vector3.Zero,
                    0.12f,
                    stage.Palette.Masonry,
                    (0, -0.55f),
                    (0, 0.1f),
                    (run, rise + 0.06f),
                    (run, rise - 0.7f)
                );
        return stairs;
    }

    /// <summary>
    /// A ladder from a tile up to the tile one cell further on. Those two become its edges and take no taps, so each needs
    /// an ordinary tile beyond it. Answers the ladder's tiles from the bottom up.
    /// </summary>
    public static SenderoTile[] Ladder(this Stage stage, SenderoTile foot, SenderoTile top)
    {
        var facing = (top.Spot - foot.Spot).WithY(0).Normalized;
        var height = top.Spot.Y - foot.Spot.Y;
        var rungs = new SenderoTile[Math.Max(Maths.RoundToInt(height) - 1, 1)];
        for (var i = 0; i < rungs.Length; i++)
        {
            var rung = rungs[i] = stage.BareTile(foot.Spot + Vector3.Up * (i + 1));
            rung.isHandLadder = rung.avoidBoxesHere = rung.dontLeaveFootprints = true;
            rung.Transform.Rotation = Quaternion.Look(Vector3.Up, -facing);
            rung.Require<BoxCollider>().Center = Vector3.Down * 0.42f;
            rung.Join(i == 0 ? foot : rungs[i - 1]);
        }
        rungs[^1].Join(top);

        var mesh = stage.Scenery.At(foot.Spot + facing * 0.38f, Quaternion.Look(facing));
        foreach (var x in (ReadOnlySpan<float>)[-0.3f, 0.3f])
            mesh.Tube(
                [
                    new(x, 0, 0),
                    new(x, height + 0.4f, 0),
                    new(x, height + 0.55f, 0.12f),
                    new(x, height + 0.4f, 0.3f),
                    new(x, height, 0.3f),
                ],
                0.04f,
                Colors.Brass
            );
        for (var y = 0.25f; y < height; y += 1f / 3)
            mesh.Tube([new(-0.3f, y, 0), new(0.3f, y, 0)], 0.03f, Colors.PaleRim);
        return rungs;
    }
}
