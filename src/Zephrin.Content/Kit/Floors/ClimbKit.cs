namespace Zephrin.Content;

/// <summary>The ways from one floor to another.</summary>
public static class ClimbKit
{
    /// <summary>The measures that the hero's climbing clips are made for.</summary>
    public const float RungPitch = 0.25f,
        RailOffset = 0.32f,
        LadderAhead = 0.4f;

    const float TreadRise = 0.2f;
    const float ShortestStep = 0.35f;

    /// <summary>Enough to send a route round a ladder's edge tile, where a hero with a box would stop.</summary>
    const float EdgeDifficulty = 25;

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
    /// A ladder from a tile up to the tile one cell further on. Those two become its edges, where he never stops, so each needs
    /// an ordinary tile beyond it. Answers the ladder's tiles from the bottom up.
    /// </summary>
    /// <param name="drawn">False for a ladder that moves into place, which draws its own rungs with <see cref="LadderRungs"/>.</param>
    public static SenderoTile[] Ladder(this Stage stage, SenderoTile foot, SenderoTile top, bool drawn = true)
    {
        var facing = (top.Spot - foot.Spot).WithY(0).Normalized;
        var height = top.Spot.Y - foot.Spot.Y;
        // He climbs out over a whole unit, so the odd step is the lowest.
        var rungs = new SenderoTile[Math.Max((int)(height - ShortestStep), 1)];
        for (var i = 0; i < rungs.Length; i++)
        {
            var rise = MathF.Max(height - rungs.Length + i, ShortestStep);
            var rung = rungs[i] = stage.BareTile(foot.Spot + Vector3.Up * rise);
            rung.isHandLadder = rung.avoidBoxesHere = rung.dontLeaveFootprints = true;
            rung.Transform.Rotation = Quaternion.Look(Vector3.Up, -facing);
            var target = rung.Require<BoxCollider>();
            (target.Center, target.Size) = (new(0, -LadderAhead, 0.25f), new(0.8f, 0.12f, 1.5f));
            rung.Join(i == 0 ? foot : rungs[i - 1]);
        }
        rungs[^1].Join(top);
        foreach (var edge in (ReadOnlySpan<SenderoTile>)[foot, top])
        {
            (edge.avoidBoxesHere, edge.extraDifficulty) = (true, EdgeDifficulty);
            Grating(stage.Scenery.At(edge.Spot, Quaternion.Look(facing)), stage.Palette);
            if (drawn)
                ClosedToCarriers(stage, edge);
        }
        rungs[0].TakesTapsOn(foot.Spot, facing, new(1, 0.1f, 1));
        rungs[^1].TakesTapsOn(top.Spot, facing, new(1, 0.1f, 1));
        if (drawn)
        {
            var ladder = stage.Object("Ladder", foot.Spot + facing * LadderAhead).Facing(facing).Transform;
            ladder.Model("Rungs", new MeshBuilder().LadderRungs(height));
            stage.DimsWithFullHands(ladder);
        }
        return rungs;
    }

    /// <summary>The rails and rungs of a ladder that rises that far, up its y, and hooks over the top on its +z side.</summary>
    public static MeshBuilder LadderRungs(this MeshBuilder mesh, float height)
    {
        foreach (var x in (ReadOnlySpan<float>)[-RailOffset, RailOffset])
            mesh.Tube(
                [
                    new(x, 0, 0),
                    new(x, height + 0.4f, 0),
                    new(x, height + 0.52f, 0.08f),
                    new(x, height + 0.52f, 0.26f),
                    new(x, height + 0.4f, 0.36f),
                    new(x, height, 0.36f),
                ],
                0.04f,
                Colors.Brass.Glowing(0.4f)
            );
        for (var y = height; y > RungPitch / 2; y -= RungPitch)
            mesh.Tube([new(-RailOffset, y, 0), new(RailOffset, y, 0)], 0.026f, Colors.PaleRim.Glowing(0.3f));
        return mesh;
    }

    /// <summary>Marks an edge tile as part of the ladder, since a tap on it is a tap on the nearest rung.</summary>
    /// <summary>
    /// A pink rim, closed, round a ladder's end while his hands are full: he cannot climb with a box, and stops short of it.
    /// A ladder that moves into place shows its own.
    /// </summary>
    static void ClosedToCarriers(Stage stage, SenderoTile edge)
    {
        var script = stage.Script;
        var holder = stage.Object("Closed", edge.Spot).Transform;
        var rim = new MeshBuilder().Outline(Vector3.Up * Inlays.Flush, 0.42f, 0.06f, Color.White);
        foreach (var corner in (ReadOnlySpan<float>)[-1, 1])
            Bar(rim, new(-0.3f, Inlays.Flush, -0.3f * corner), new(0.3f, Inlays.Flush, 0.3f * corner), 0.045f);
        var closed = holder.Inlay("Rim", rim, Colors.Pink);
        closed.Color = Inlays.Level(0);
        holder.Dim(() => script.HandsFull, level => closed.Color = Inlays.Level(level)).Seconds = 0.25f;
    }

    /// <summary>A flat stroke from one point to another, seen from above or below.</summary>
    internal static void Bar(MeshBuilder mesh, Vector3 from, Vector3 to, float halfWidth)
    {
        var side = Vector3.Cross(Vector3.Up, (to - from).Normalized) * halfWidth;
        mesh.Face(Color.White, from - side, from + side, to + side, to - side)
            .Face(Color.White, to - side, to + side, from + side, from - side);
    }

    static void Grating(MeshBuilder mesh, Palette palette)
    {
        mesh.Block(Vector3.Zero, new(0.8f, 0.008f, 0.8f), palette.Shade, bevel: 0);
        for (var z = -0.32f; z < 0.4f; z += 0.16f)
            mesh.Block(Vector3.Forward * z, new(0.76f, 0.02f, 0.09f), palette.Masonry.Shaded(1.25f), bevel: 0);
    }
}
