namespace Zephrin.Content;

/// <summary>The urns of world 3, from those that stand in a corner to those that stand over the rooftops.</summary>
public static class Pottery
{
    public static readonly Color Clay = Color.Hex(0xE0865A);
    public static readonly Color Slip = Color.Hex(0x4A2630);

    /// <summary>
    /// The bands of urns, columns and housings: a dull glaze, unlit, so that the world's teal never passes for the cyan
    /// of a way on.
    /// </summary>
    public static readonly Color Glaze = Palette.World3.Accent.Towards(Slip, 0.62f);

    /// <summary>Only the great urn, the court's landmark, shines in the world's own colour.</summary>
    public static readonly Color LandmarkGlaze = Palette.World3.Accent.Towards(Slip, 0.2f).Glowing(0.6f);

    /// <summary>No handles could be seen on an urn this high.</summary>
    const float Tiny = 0.7f;

    /// <summary>The outlines of urns 1 high. In each, the fifth point is the shoulder and the last two are the lip.</summary>
    static readonly (float Radius, float Y)[][] Shapes =
    [
        [
            (0.15f, 0),
            (0.09f, 0.07f),
            (0.22f, 0.3f),
            (0.29f, 0.52f),
            (0.28f, 0.66f),
            (0.11f, 0.8f),
            (0.11f, 0.93f),
            (0.17f, 1),
        ],
        [
            (0.2f, 0),
            (0.24f, 0.06f),
            (0.39f, 0.3f),
            (0.44f, 0.52f),
            (0.41f, 0.7f),
            (0.22f, 0.88f),
            (0.22f, 0.94f),
            (0.28f, 1),
        ],
    ];

    /// <summary>An urn with two handles and a glazed band.</summary>
    /// <param name="isStout">Nearly as wide as it is tall; otherwise slender.</param>
    /// <param name="isFull">It brims with light.</param>
    public static MeshBuilder Urn(
        this MeshBuilder mesh,
        Vector3 foot,
        float height,
        bool isStout = false,
        bool isFull = false
    )
    {
        var shape = Shapes[isStout ? 1 : 0];
        var (belly, shoulder, neck, lip) = (shape[3], shape[4], shape[6], shape[7]);
        var (sides, clay) = (
            height > 2 ? 16
            : height > Tiny ? 8
            : 6,
            Clay.Shaded(mesh.Random.Range(0.75f, 1.05f))
        );
        var urn = mesh.At(foot, yaw: 45 + mesh.Random.Range(-20f, 20f), scale: height);
        urn.Lathe(default, sides, clay, shape)
            .Face(isFull ? Glaze : Slip, MeshBuilder.Circle(Vector3.Up * 1.004f, lip.Radius * 0.78f, sides));
        urn.Girdle(belly, shoulder, sides, from: 0, to: 1, Slip, proud: 0.004f);
        if (height > 2)
            urn.Frieze(belly, shoulder, sides).Girdle(shape[2], belly, sides, 0.1f, 0.22f, Slip, 0.004f);
        else
            urn.Girdle(belly, shoulder, sides, from: 0.33f, to: 0.67f, Glaze, proud: 0.01f);
        foreach (var side in height > Tiny ? Sides.Both : [])
            urn.Tube(
                [
                    new(side * neck.Radius, neck.Y - 0.02f, 0),
                    new(side * (shoulder.Radius - 0.03f), neck.Y, 0),
                    new(side * (shoulder.Radius + 0.03f), neck.Y - 0.09f, 0),
                    new(side * (shoulder.Radius - 0.03f), shoulder.Y, 0),
                ],
                0.026f,
                clay,
                sides: 4
            );
        return mesh;
    }

    /// <summary>A few urns of all sizes, which fit on one ledge.</summary>
    public static MeshBuilder Urns(this MeshBuilder mesh, Vector3 spot, float tallest = 1.25f) =>
        mesh.Urn(spot + new Vector3(0.12f, 0, 0.14f), tallest)
            .Urn(spot + new Vector3(-0.27f, 0, 0.1f), tallest * 0.42f, isStout: true, isFull: true)
            .Urn(spot + new Vector3(0.1f, 0, -0.3f), tallest * 0.52f);

    /// <summary>An urn on its side among its own sherds.</summary>
    public static MeshBuilder FallenUrn(this MeshBuilder mesh, Vector3 spot, float height, float yaw)
    {
        var turn = Quaternion.Euler(82, yaw, 0);
        mesh.At(spot + Vector3.Up * height * 0.27f, turn).Urn(Vector3.Down * height / 2, height);
        foreach (var sherd in MeshBuilder.Circle(spot, height * 0.4f, 3, mesh.Random.Value))
            mesh.At(sherd, mesh.Random.Range(0f, 360f)).Lathe(default, 3, Clay, (0.11f, 0), (0.06f, 0.05f));
        return mesh;
    }

    /// <summary>A painted ring over part of the way between two points of an outline.</summary>
    static MeshBuilder Girdle(
        this MeshBuilder mesh,
        (float Radius, float Y) low,
        (float Radius, float Y) high,
        int sides,
        float from,
        float to,
        Color color,
        float proud
    ) => mesh.Band(Round(low, high, from, sides, proud), Round(low, high, to, sides, proud), color);

    /// <summary>A row of shining lozenges between two shining lines.</summary>
    internal static MeshBuilder Frieze(
        this MeshBuilder mesh,
        (float Radius, float Y) low,
        (float Radius, float Y) high,
        int sides,
        Range? facets = null
    )
    {
        const float Proud = 0.012f,
            Line = 0.07f;
        var (under, over) = (Round(low, high, 0, sides, Proud), Round(low, high, 1, sides, Proud));
        var (first, count) = (facets ?? ..).GetOffsetAndLength(sides);
        for (var facet = first; facet < first + count; facet++)
        {
            Paint(facet, (0, 0), (0, Line), (1, Line), (1, 0));
            Paint(facet, (0, 1 - Line), (0, 1), (1, 1), (1, 1 - Line));
            Paint(facet, (0.5f, 0.22f), (0.24f, 0.5f), (0.5f, 0.78f), (0.76f, 0.5f));
        }
        return mesh;

        void Paint(int facet, params (float Across, float Up)[] corners) =>
            mesh.Face(
                Glaze,
                under[facet].WithY(0),
                [
                    .. corners.Select(at =>
                        Maths.Lerp(Along(under, facet, at.Across), Along(over, facet, at.Across), at.Up)
                    ),
                ]
            );

        static Vector3 Along(Vector3[] ring, int facet, float share) =>
            Maths.Lerp(ring[facet], ring[(facet + 1) % ring.Length], share);
    }

    static Vector3[] Round(
        (float Radius, float Y) low,
        (float Radius, float Y) high,
        float share,
        int sides,
        float proud
    ) =>
        MeshBuilder.Circle(
            Vector3.Up * Maths.Lerp(low.Y, high.Y, share),
            Maths.Lerp(low.Radius, high.Radius, share) + proud,
            sides
        );
}
