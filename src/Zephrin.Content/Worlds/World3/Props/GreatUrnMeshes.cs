namespace Zephrin.Content;

/// <summary>The urns of the ruin, from those a hand could lift to those as tall as a house.</summary>
public static class GreatUrnMeshes
{
    public static readonly Color Clay = Color.Hex(0xD9825A),
        Slip = Color.Hex(0xF0D2A8),
        Umber = Color.Hex(0x4A2630);

    /// <summary>Of an urn of height 1.</summary>
    static readonly (float Radius, float Y)[] Profile =
    [
        (0.2f, 0),
        (0.2f, 0.035f),
        (0.14f, 0.07f),
        (0.25f, 0.17f),
        (0.35f, 0.32f),
        (0.41f, 0.47f),
        (0.42f, 0.6f),
        (0.37f, 0.71f),
        (0.25f, 0.8f),
        (0.19f, 0.85f),
        (0.19f, 0.93f),
        (0.26f, 0.975f),
        (0.26f, 1),
    ];

    extension(MeshBuilder mesh)
    {
        /// <summary>A two-handled urn, 0.84 as wide as it is tall, with a band of glazed lozenges round its belly.</summary>
        /// <param name="glaze">Without one the band is left plain.</param>
        public MeshBuilder GreatUrn(Vector3 foot, float height, Color? clay = null, Color? glaze = null, int sides = 14)
        {
            var (urn, body) = (mesh.At(foot, scale: height), clay ?? Clay);
            urn.Lathe(Vector3.Zero, sides, body, Profile)
                .Face(Umber.Shaded(0.5f), MeshBuilder.Circle(Vector3.Up * 1.002f, 0.19f, sides))
                .Stripe(sides, Umber, 0.47f, 0.6f)
                .Stripe(sides, Slip, 0.44f, 0.47f)
                .Stripe(sides, Slip, 0.6f, 0.625f)
                .Stripe(sides, Umber, 0.85f, 0.89f);
            foreach (var yaw in (ReadOnlySpan<float>)[45, 225])
                urn.At(Vector3.Zero, yaw)
                    .Tube(
                        [new(0.18f, 0.9f, 0), new(0.33f, 0.92f, 0), new(0.41f, 0.84f, 0), new(0.35f, 0.71f, 0)],
                        0.026f,
                        body.Shaded(0.9f),
                        sides: 4
                    );
            return glaze is { } color ? mesh.UrnGlaze(foot, height, color, sides) : mesh;
        }

        /// <summary>The lozenges alone, for an urn whose glaze is lit and put out.</summary>
        public MeshBuilder UrnGlaze(Vector3 foot, float height, Color color, int sides = 14)
        {
            var (urn, corners) = (mesh.At(foot, scale: height), MeshBuilder.Circle(Vector3.Up * 0.535f, 0.428f, sides));
            for (var i = 0; i < sides; i++)
            {
                var (from, to) = (corners[i], corners[(i + 1) % sides]);
                var (middle, across, up) = ((from + to) / 2, (to - from) * 0.3f, Vector3.Up * 0.05f);
                urn.Face(color, middle.WithY(0), [middle - across, middle + up, middle + across, middle - up]);
            }
            return mesh;
        }

        /// <summary>A plain jar of few faces. A leaning one is best sunk a little.</summary>
        public MeshBuilder Jar(Vector3 foot, float height, float lean = 0)
        {
            var body = Clay.Towards(mesh.Random.Range(0, 3) == 0 ? Slip : Umber, mesh.Random.Range(0, 0.4f));
            mesh.At(foot, Quaternion.Euler(lean, mesh.Random.Range(0f, 360), 0), new Vector3(height))
                .Lathe(Vector3.Zero, 8, body, (0.17f, 0), (0.36f, 0.38f), (0.36f, 0.62f), (0.15f, 0.86f), (0.22f, 1))
                .Lathe(Vector3.Zero, 8, Umber, (0.366f, 0.5f), (0.366f, 0.58f))
                .Face(Umber.Shaded(0.5f), MeshBuilder.Circle(Vector3.Up * 1.004f, 0.16f, 8));
            return mesh;
        }

        /// <summary>Three jars that share a ledge.</summary>
        public MeshBuilder Jars(Vector3 spot, float height = 1) =>
            mesh.Jar(spot + new Vector3(0.14f, 0, 0.14f) * height, height)
                .Jar(spot + new Vector3(-0.3f, 0, 0.22f) * height, height * 0.55f)
                .Jar(spot + new Vector3(0.15f, 0, -0.32f) * height, height * 0.42f);

        MeshBuilder Stripe(int sides, Color color, float from, float to) =>
            mesh.Band(
                MeshBuilder.Circle(Vector3.Up * from, RadiusAt(from) + 0.004f, sides),
                MeshBuilder.Circle(Vector3.Up * to, RadiusAt(to) + 0.004f, sides),
                color
            );
    }

    static float RadiusAt(float y)
    {
        var above = Array.FindIndex(Profile, point => point.Y >= y);
        var (low, high) = (Profile[above - 1], Profile[above]);
        return Maths.Lerp(low.Radius, high.Radius, (y - low.Y) / (high.Y - low.Y));
    }
}
