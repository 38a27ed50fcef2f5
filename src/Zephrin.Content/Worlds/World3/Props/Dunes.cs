namespace Zephrin.Content;

/// <summary>Sand to the horizon: level round the playfield, and heaped into long crests beyond it.</summary>
public sealed class Dunes(float level, params Bounds[] clearings)
{
    const float Wavelength = 7.5f,
        CrestHeight = 2.1f,
        Stride = 1.5f;

    /// <summary>How far from a clearing the crests take to reach their full height.</summary>
    const float Shelter = 4.5f;

    static readonly Color Sand = Color.Hex(0x643E52),
        Lee = Color.Hex(0x402848);

    /// <summary>The crests run along its x.</summary>
    static readonly Quaternion Wind = Quaternion.Euler(0, 27, 0);

    /// <summary>Through one dune from its foot: up the steep lee side, over the crest, and down the long back.</summary>
    static readonly (float Across, float Height)[] Section =
    [
        (0, 0),
        (0.22f, 1),
        (0.42f, 0.82f),
        (0.72f, 0.28f),
        (1, 0),
    ];

    static readonly Shader Rippled = new(
        "Sand",
        """
        vec4 shade() {
            float along = world.x * 0.89 - world.z * 0.45, across = world.x * 0.45 + world.z * 0.89;
            float ripple = sin(across * 11.0 + sin(along * 1.7 + across) * 2.2 + sin(along * 0.6 - across * 1.3) * 3.0);
            return vec4(fogged(lit(color.rgb * (1.0 + 0.05 * ripple))), 1.0);
        }
        """
    );

    /// <summary>The point of the sand over or under that place.</summary>
    public Vector3 At(float x, float z)
    {
        var place = Wind.Inverted * new Vector3(x, 0, z);
        var phase = place.Z / Wavelength;
        for (var guess = 0; guess < 5; guess++)
            phase = (place.Z - Meander(place.X, phase)) / Wavelength;
        var across = phase - MathF.Floor(phase);
        var next = Math.Max(Array.FindIndex(Section, point => point.Across >= across), 1);
        var (from, to) = (Section[next - 1], Section[next]);
        var height = Maths.Lerp(from.Height, to.Height, (across - from.Across) / (to.Across - from.Across));
        return Heaped(new(x, 0, z), height);
    }

    /// <summary>Lays the sand as far as that from the middle of the playfield, and keeps the fog off it.</summary>
    public void Spread(Stage stage, float reach)
    {
        var (mesh, middle) = (new MeshBuilder(), Wind.Inverted * stage.Playfield().Center);
        for (var dune = MathF.Floor((middle.Z - reach) / Wavelength); dune * Wavelength < middle.Z + reach; dune++)
        for (var along = middle.X - reach; along < middle.X + reach; along += Stride)
        for (var band = 1; band < Section.Length; band++)
        {
            var (near, far) = (Section[band - 1], Section[band]);
            var (corner, opposite) = (Corner(along, dune, near), Corner(along + Stride, dune, far));
            Facet(mesh, corner, Corner(along, dune, far), opposite);
            Facet(mesh, corner, opposite, Corner(along + Stride, dune, near));
        }
        var sand = stage.Surroundings.Model("Dunes", mesh, new Material(Rippled));
        (sand.IsStatic, sand.CastsShadow) = (true, false);
        stage.Ambience.FogDistance = 7;
        stage.FogDownTo(level - 5);
    }

    static float Meander(float along, float phase) => 5 * Noise.Perlin(along * 0.11f + 40.3f, phase * 0.55f + 20.7f);

    static void Facet(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Wind.Inverted * Vector3.Cross(b - a, c - a).Normalized;
        mesh.Face(Sand.Towards(Lee, -normal.Z * 1.3f), a, b, c);
    }

    Vector3 Corner(float along, float dune, (float Across, float Height) point)
    {
        var phase = dune + point.Across;
        return Heaped(Wind * new Vector3(along, 0, phase * Wavelength + Meander(along, phase)), point.Height);
    }

    Vector3 Heaped(Vector3 place, float share)
    {
        var exposure = Maths.SmoothStep(0.08f, 1, clearings.Min(clearing => Distance(clearing, place)) / Shelter);
        var swell = 0.45f + Noise.Perlin(place.X * 0.1f + 9.2f, place.Z * 0.1f + 31.4f);
        return place.WithY(level + share * CrestHeight * exposure * swell);
    }

    static float Distance(Bounds clearing, Vector3 place) =>
        (place - Vector3.Clamp(place, clearing.Min, clearing.Max)).WithY(0).Length();
}
