/*
 * Draws a house into a shared mesh: two walls, then weathering, windows and a roof, added by
 * methods that return the same Building so that calls can be chained. Town.Building has already
 * called Raise on a house it hands out, so callers go straight on to the rest. The wall methods
 * take their frames from WallsIn and work in coordinates of the wall, where y is 0 at the top and
 * falls towards the bed. Glass goes into Town.Panes instead of the house's mesh, so windows must
 * be added before the Town makes a model of it.
 */
namespace Zephrin.Content;

/// <summary>A house of the town, rising out of the mist. Only the two walls that the camera sees are built.</summary>
/// <param name="Near">The top of the corner nearest the camera.</param>
/// <param name="Far">The top of the opposite corner.</param>
public sealed record Building(Town Town, MeshBuilder Mesh, Vector3 Near, Vector3 Far, Color Wall)
{
    public static readonly Color Brick = Color.Hex(0xB8705C),
        Soot = Color.Hex(0x6E6480),
        Plaster = Color.Hex(0xB9A08E),
        Terracotta = Color.Hex(0xC8644A),
        Slate = Color.Hex(0x4C5878),
        Verdigris = Color.Hex(0x4FA08C);

    const float Storey = 1.9f;
    const float WindowPitch = 1.35f;

    /// <summary>
    /// The town's glass is lit a pale straw, warm but never the amber of light to be carried, and dim enough that the
    /// cubes are the brightest warm things in a street.
    /// </summary>
    public static readonly Color Straw = Color.Hex(0xF4E2C0);

    static readonly Color[] Lamplights = [Straw, Color.Hex(0xEBD5B4), Color.Hex(0xFAEEDA)];

    Stage Stage => Town.Stage;
    Color Trim => Wall.Towards(Stage.Palette.Masonry, 0.65f);
    /// <summary>
    /// It reads Stage.Bed at each use, so the bed must be set before a house is raised. With its
    /// top at -1.2 and the bed at -6.6, a wall is 5.4 high.
    /// </summary>
    float Height => Near.Y - Stage.Bed;
    /// <summary>
    /// Draws come from the mesh's own generator, so an added draw or a changed order of calls
    /// alters the look of what is built into that mesh afterwards.
    /// </summary>
    SeededRandom Random => Mesh.Random;

    public Building Raise()
    {
        foreach (var (face, length) in WallsIn(Mesh))
        {
            Patch(face, new(length / 2, -Height, 0), length, Height, Wall);
            // The coping takes the top 0.16 of the wall, and the corner strips below it are
            // shortened by as much to end at its underside.
            face.Span(new(-0.07f, 0, -0.07f), new(length + 0.07f, -0.16f, 0), Trim, bevel: 0);
            foreach (var x in (ReadOnlySpan<float>)[0.11f, length - 0.11f])
                face.Block(new(x, -Height, 0), new(0.28f, Height - 0.16f, 0.07f), Trim, bevel: 0);
        }
        return this;
    }

    /// <summary>Odd bricks that show in the walls.</summary>
    public Building Weathered()
    {
        const float Course = 0.22f;
        // Courses start at -0.44, clear of the coping, and go no deeper than 9. Steps along a
        // course are at least 0.5, more than a brick's width of 0.44, so bricks do not overlap.
        foreach (var (face, length) in WallsIn(Mesh))
            for (var y = -2 * Course; y > -MathF.Min(Height, 9); y -= Course)
            for (var x = Random.Range(0.5f, 1.8f); x < length - 0.5f; x += Random.Range(0.5f, 2.2f))
                Patch(face, new(x, y, -0.006f), 0.44f, Course - 0.04f, Wall.Shaded(Random.Range(0.76f, 1.2f)));
        return this;
    }

    /// <summary>Storeys of windows, of which that share is lit from the start.</summary>
    public Building Windowed(float lit = 0.4f, bool arched = false)
    {
        // Both builders yield the same walls in the same order, so Zip pairs a wall with its twin
        // in Panes and the glass lands in its frame.
        foreach (var ((face, length), (panes, _)) in WallsIn(Mesh).Zip(WallsIn(Town.Panes)))
        {
            // A wall 5 long gives 4.6 / 1.35, cut to 3 bays. The 0.4 held back keeps the outer
            // shutters off the corner strips; below a length of 1.75 there are no windows, just
            // the bands.
            var bays = (int)((length - 0.4f) / WindowPitch);
            // Sills stop 1.5 above the bed. A wall 5.4 high has its limit at -3.9, which leaves
            // two storeys, at -1.5 and -3.4.
            for (var sill = -1.5f; sill > 1.5f - Height; sill -= Storey)
            {
                face.Block(new(length / 2, sill - 0.42f, 0), new(length, 0.09f, 0.06f), Trim, bevel: 0);
                for (var bay = 0; bay < bays; bay++)
                {
                    // Bays are centred on the wall: three of them sit at -1.35, 0 and 1.35 from
                    // its middle, two at -0.675 and 0.675.
                    var foot = new Vector3(length / 2 + (bay - (bays - 1) / 2f) * WindowPitch, sill, 0);
                    Window(face.At(foot), panes.At(foot), Random.Chance(lit), arched);
                }
            }
        }
        return this;
    }

    /// <summary>Leads inside a parapet.</summary>
    public Building FlatRoof()
    {
        var (lead, rim) = (Stage.Palette.Shade.Shaded(0.9f), Vector3.Up * 0.1f);
        Vector3[] corners = [Near, Near.WithZ(Far.Z), Far, Near.WithX(Far.X)];
        Mesh.Face(lead, Vector3.Up, corners);
        for (var x = Near.X + 0.8f; x < Far.X - 0.3f; x += 0.8f)
            Mesh.Beam(Near.WithX(x), Far.WithX(x), 0.05f, lead.Shaded(1.2f));
        // Unlike the walls, the parapet runs round all four sides, the modulo closing the loop.
        // The extra 0.26 gives each box its thickness and also lengthens it by 0.13 at either end,
        // which fills the corners.
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i] + rim, corners[(i + 1) % corners.Length] + rim);
            Mesh.Box((from + to) / 2, Vector3.Abs(to - from) + new Vector3(0.26f), Trim, bevel: 0);
        }
        return this;
    }

    /// <summary>A tiled roof whose ridge runs the longer way, with a round window in its gable.</summary>
    public Building Gabled(Color tiles, float rise = 1.5f)
    {
        const float Eaves = 0.22f;
        var size = Far - Near;
        var (half, length) = (MathF.Min(size.X, size.Z) / 2, MathF.Max(size.X, size.Z));
        // The roof is modelled with its ridge along local z and turned when x is the longer side.
        // Local -z then points to world -x instead of -z, so the gable window faces the camera
        // either way.
        var roof = Mesh.At((Near + Far) / 2, yaw: size.X > size.Z ? 90 : 0);
        roof.Prism(Vector3.Zero, length, Wall, (-half, 0), (0, rise), (half, 0));
        roof.At(new(0, rise * 0.36f, -length / 2), Quaternion.Euler(-90, 0, 0))
            .Cylinder(Vector3.Zero, 0.3f, 0.04f, Trim, sides: 8)
            .Cylinder(Vector3.Zero, 0.21f, 0.05f, Lamplight().Glowing(0.9f), sides: 8);
        // Scaling the whole slope by 1 + Eaves / half carries it 0.22 past the wall at an
        // unchanged pitch.
        foreach (var side in Sides.Both)
            Tile(
                roof,
                new(0, rise + 0.06f, 0),
                new Vector3(half * side, -rise, 0) * (1 + Eaves / half),
                length + 2 * Eaves,
                tiles
            );
        var ridge = new Vector3(0, rise + 0.1f, length / 2 + Eaves);
        roof.Beam(ridge.WithZ(-ridge.Z), ridge, 0.16f, tiles.Shaded(1.15f));
        return this;
    }

    /// <summary>Each wall from its top left corner, with x along it and -z out of it.</summary>
    (MeshBuilder Face, float Length)[] WallsIn(MeshBuilder mesh) =>
        [(mesh.At(Near), Far.X - Near.X), (mesh.At(Near.WithZ(Far.Z), yaw: 90), Far.Z - Near.Z)];

    void Tile(MeshBuilder roof, Vector3 ridge, Vector3 slope, float length, Color color)
    {
        // Counts are cut to whole tiles, and the steps are then stretched to fill the slope. For a
        // house of 6 by 3.8 with a rise of 1.5, the slope is 2.70 long and gets 7 rows of about
        // 0.39.
        var (rows, columns) = ((int)(slope.Length() / 0.36f), (int)(length / 0.45f));
        var (down, along, lip) = (slope / rows, Vector3.Forward * length / columns, Vector3.Up * 0.06f);
        var start = ridge + Vector3.Back * length / 2;
        for (var row = 0; row < rows; row++)
        {
            var (left, right) = (start + down * (row + 1), start + down * (row + 1) + along * columns);
            // A tile's lower edge is lifted by the lip above the next row's top, and this dark
            // strip closes the step between them.
            roof.Face(color.Shaded(0.5f), slope.WithY(0), [left, left + lip, right + lip, right]);
            for (var column = 0; column < columns; column++)
            {
                var top = start + down * row + along * column;
                roof.Face(
                    color.Shaded(Random.Range(0.86f, 1.08f)),
                    Vector3.Up,
                    [top, top + along, top + along + down + lip, top + down + lip]
                );
            }
        }
        roof.Beam(start, start + slope, 0.14f, Trim);
    }

    void Window(MeshBuilder sill, MeshBuilder pane, bool isLit, bool arched)
    {
        const float Width = 0.54f,
            Tall = 0.8f;
        // The alpha is the level of "_Awake" at which the pane is fully lit. Zero is lit from the
        // start; 0.1 or more starts dark, since the shader's ramp begins about 0.083 earlier.
        var wakesAt = isLit ? 0 : Random.Range(0.1f, 1);
        var (glass, bars) = (Lamplight().WithAlpha(wakesAt), Stage.Palette.SkyDark.Towards(Wall, 0.25f));
        // Frame, glass and glazing bars lie at growing distances from the wall, so that they do
        // not fight for the same depth.
        Patch(sill, new(0, 0, -0.012f), Width + 0.14f, Tall + 0.07f, bars);
        Patch(pane, new(0, 0.04f, -0.02f), Width, Tall - 0.04f, glass);
        Patch(sill, new(0, 0, -0.028f), 0.045f, Tall, bars);
        Patch(sill, new(0, Tall * 0.55f, -0.028f), Width, 0.045f, bars);
        sill.Block(new(0, -0.06f, -0.04f), new(Width + 0.24f, 0.08f, 0.14f), Trim, bevel: 0);
        if (arched)
            pane.At(new(0, Tall + 0.05f, -0.02f), scale: Width / 2)
                .Face(
                    glass,
                    Vector3.Back,
                    [
                        new(-1, 0, 0),
                        new(-0.8f, 0.55f, 0),
                        new(-0.3f, 0.9f, 0),
                        new(0.3f, 0.9f, 0),
                        new(0.8f, 0.55f, 0),
                        new(1, 0, 0),
                    ]
                );
        else
            foreach (var side in Sides.Both)
                Patch(sill, new(side * (Width / 2 + 0.18f), 0.02f, -0.02f), 0.2f, Tall, Verdigris.Shaded(0.7f));
    }

    Color Lamplight() => Random.Pick(Lamplights).Shaded(Random.Range(0.42f, 0.66f));

    /// <summary>
    /// A flat quad facing out of the wall; foot is the middle of its lower edge, not its centre.
    /// </summary>
    static void Patch(MeshBuilder face, Vector3 foot, float width, float height, Color color)
    {
        var (aside, up) = (Vector3.Right * width / 2, Vector3.Up * height);
        face.Face(color, Vector3.Back, [foot - aside, foot - aside + up, foot + aside + up, foot + aside]);
    }
}
