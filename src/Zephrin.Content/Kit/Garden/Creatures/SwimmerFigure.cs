namespace Zephrin.Content;

/// <summary>
/// The lake's manta rays and fish: dark or pale shapes just under the surface, half lost in the sky's reflection. Their
/// wings and tails move in the shader, so each is one mesh, on a part of its own in the water's layer so that the lake
/// does not mirror it. Both face +z.
/// </summary>
internal static class SwimmerFigure
{
    /// <summary>Wings that rise and fall in a wave from the head back.</summary>
    static readonly Shader Gliding = new(
        "Gliding",
        "vec4 shade() { return vec4(mix(color.rgb, sky(), 0.3), 0.82); }",
        Blend.Alpha
    )
    {
        VertexSource = """
            vec3 bend(vec3 world) {
                float span = abs(local.x);
                float wave = sin(time * 1.9 - span * 2.2 + local.z * 1.4 + localToWorld[3].x * 0.7);
                return world + vec3(0.0, wave * span * span * 0.09, 0.0);
            }
            """,
    };

    /// <summary>A tail that beats from side to side.</summary>
    static readonly Shader Finning = new(
        "Finning",
        "vec4 shade() { return vec4(mix(color.rgb, sky(), 0.25), 0.85); }",
        Blend.Alpha
    )
    {
        VertexSource = """
            vec3 bend(vec3 world) {
                float beat = sin(time * 7.0 + local.z * 10.0 + localToWorld[3].z * 3.0);
                return world + localToWorld[0].xyz * beat * max(0.12 - local.z, 0.0) * 0.25;
            }
            """,
    };

    public static void Manta(SceneObject manta)
    {
        manta
            .Transform.Child("Body", default, Layers.Water)
            .Show(MantaBody().ToMesh(), Materials.Shared(Gliding))
            .CastsShadow = false;
    }

    public static void Fish(SceneObject fish, Color color)
    {
        fish
            .Transform.Child("Body", default, Layers.Water)
            .Show(FishBody(color).ToMesh(), Materials.Shared(Finning))
            .CastsShadow = false;
    }

    /// <summary>A broad diamond with swept wings, the horns at its head and a whip of a tail, in facets round a low ridge.</summary>
    static MeshBuilder MantaBody()
    {
        (float X, float Z)[] rim =
        [
            (0.16f, 0.46f),
            (0.42f, 0.3f),
            (0.78f, 0.02f),
            (0.95f, -0.14f),
            (0.6f, -0.18f),
            (0.3f, -0.36f),
            (0.1f, -0.5f),
        ];
        var mesh = new MeshBuilder(seed: 51);
        var ridge = new Vector3(0, 0.06f, 0.05f);
        foreach (var side in Sides.Both)
        {
            var points = rim.Select(p => new Vector3(p.X * side, 0, p.Z)).ToArray();
            for (var i = 0; i < points.Length - 1; i++)
                mesh.Face(
                    CreatureColors.Ray.Shaded(i % 2 == 0 ? 0.92f : 1.06f),
                    Vector3.Up,
                    [ridge, points[i], points[i + 1]]
                );
            mesh.Face(CreatureColors.Ray.Shaded(0.9f), Vector3.Up, [ridge, new(0, 0.02f, 0.5f), points[0]]);
            mesh.Face(CreatureColors.Ray.Shaded(0.98f), Vector3.Up, [ridge, points[^1], new(0, 0.02f, -0.52f)]);
            // The horns at either side of its mouth.
            mesh.Face(
                CreatureColors.Ray.Shaded(0.8f),
                Vector3.Up,
                [new(side * 0.08f, 0.01f, 0.47f), new(side * 0.2f, 0.01f, 0.62f), new(side * 0.17f, 0.01f, 0.42f)]
            );
        }
        return mesh.Face(
            CreatureColors.Ray.Shaded(0.85f),
            Vector3.Up,
            [new(-0.025f, 0.01f, -0.5f), new(0, 0.01f, -1.25f), new(0.025f, 0.01f, -0.5f)]
        );
    }

    /// <summary>A slim fish with a forked tail and two fins.</summary>
    static MeshBuilder FishBody(Color color)
    {
        (float Z, float Half)[] body =
        [
            (0.22f, 0.01f),
            (0.17f, 0.045f),
            (0.08f, 0.06f),
            (-0.04f, 0.045f),
            (-0.14f, 0.015f),
        ];
        var mesh = new MeshBuilder(seed: 52);
        foreach (var (front, back) in body.Zip(body[1..]))
            mesh.Face(
                color,
                Vector3.Up,
                [
                    new(-front.Half, 0, front.Z),
                    new(front.Half, 0, front.Z),
                    new(back.Half, 0, back.Z),
                    new(-back.Half, 0, back.Z),
                ]
            );
        mesh.Face(
            color.Shaded(0.9f),
            Vector3.Up,
            [new(0, 0, -0.12f), new(-0.07f, 0, -0.26f), new(0, 0, -0.2f), new(0.07f, 0, -0.26f)]
        );
        foreach (var side in Sides.Both)
            mesh.Face(
                color.Shaded(0.85f),
                Vector3.Up,
                [new(0.05f * side, 0, 0.11f), new(0.12f * side, 0, 0.03f), new(0.05f * side, 0, 0.05f)]
            );
        return mesh;
    }
}
