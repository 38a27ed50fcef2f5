/*
 * Lays water over a stage and draws the foam where scenery meets it. Water creates the surface
 * with one of three shaders built from the same source, sets the stage's bed, attaches the
 * reflection, and puts off fog and shores until the stage is otherwise built. Shores then has
 * Waterline cut the finished scenery meshes at the water's height, and turns the cuts into one
 * mesh of strips. The order matters, because scenery added after Shores has run gets no foam.
 */
namespace Zephrin.Content;

/// <summary>Still water that mirrors the scene.</summary>
public static class WaterKit
{
    const int MirrorSize = 448;
    const float ShoreWidth = 0.7f;

    /// <summary>
    /// The frozen share compares the noise with a rising threshold. At _IcePercentage 0 the
    /// threshold is -0.12 and at 1 it is 1.13, so noise between 0 and 1 gives no ice at all at one
    /// end and full ice at the other. Without FREEZES, frozen is a constant 0.
    /// </summary>
    const string SurfaceSource = """
        uniform sampler2D _ReflectionTex;
        uniform float _Ripple = 1.0;
        uniform float _Mirror = 0.95;
        uniform float _IcePercentage = 0.0;
        uniform sampler2D _IceMapTexture;
        vec4 shade() {
            float across = world.x - world.z, away = world.x + world.z;
        #ifdef FREEZES
            // Ice forms in sheets that spread and meet, and stills the water under them.
            float sheet = noise(world.xz * 0.11) * 0.7 + noise(world.xz * 0.47) * 0.3;
            float frozen = smoothstep(sheet - 0.05, sheet + 0.02, _IcePercentage * 1.25 - 0.12);
        #else
            const float frozen = 0.0;
        #endif
            float calm = _Ripple * (1.0 - frozen);
            float swell = sin(across * 0.55 + away * 0.9 + time * 0.5);
            float ripple = sin(away * 5.2 + swell * 2.4 + time * 1.3) * (0.65 + 0.35 * sin(across * 1.3 - away * 2.1 - time * 0.7));
            vec2 shift = vec2(ripple * 0.0034, swell * 0.0025) * calm;
            vec4 mirrored = textureLod(_ReflectionTex, screen() + shift, 0.0);
            // With no reflection the texture reads as white.
            float share = _Mirror * step(mirrored.r + mirrored.g + mirrored.b, 2.999);
            // Lights show in full and dark shapes only faintly, so that the water stays calm behind the scene.
            vec3 change = mirrored.rgb - sky();
            float gleam = saturate(dot(change, vec3(1.1, 1.4, 0.4)));
            vec3 surface = (sky() + change * share * (0.5 + 0.5 * gleam)) * _Color.rgb;
            float glint = saturate(ripple * swell * 2.2 - 1.3) * calm;
            surface *= 1.0 + ripple * 0.03 * calm + glint * 0.3;
        #ifdef FREEZES
            // Pale blue ice with fine cracks and frost, that keeps a dim likeness of what stands on it.
            float crack = smoothstep(0.03, 0.0, abs(noise(world.xz * 0.6) - 0.5)) * 0.6
                + smoothstep(0.02, 0.0, abs(noise(world.xz * 2.1 + 7.0) - 0.5)) * 0.4;
            vec3 ice = mix(vec3(0.83, 0.91, 0.96), sky(), 0.18) * (0.97 + 0.05 * noise(world.xz * 5.0));
            ice = mix(ice * (1.0 - crack * 0.16), mirrored.rgb, share * 0.14);
            // Frost thickens where the ice map is blue; with no map it reads as white, and frosts nothing.
            vec4 map = textureLod(_IceMapTexture, screen(), 0.0);
            float frost = map.b * (1.0 - step(2.999, map.r + map.g + map.b));
            ice = mix(ice, vec3(0.97, 0.99, 1.0), frost * 0.7);
            return vec4(mix(surface, ice, frozen), _Color.a * _Alpha);
        #else
            return vec4(surface, _Color.a * _Alpha);
        #endif
        }
        """;

    /// <summary>After the scenery, which hides much of it.</summary>
    static readonly Shader Deep = new("Deep water", SurfaceSource) { Queue = Shader.OpaqueQueue + 1 };

    /// <summary>Only the garden's lake freezes, and the ice is costly to work out where there is none.</summary>
    static readonly Shader Freezing = new("Freezing water", "#define FREEZES\n" + SurfaceSource)
    {
        Queue = Shader.OpaqueQueue + 1,
    };

    /// <summary>
    /// Its queue comes before that of Lapping, so the foam is added on top of the see-through
    /// water.
    /// </summary>
    static readonly Shader Shallow = new("Shallow water", SurfaceSource, Blend.Alpha)
    {
        Queue = Shader.TransparentQueue - 200,
    };

    /// <summary>
    /// Shores sets uv.y to 0 at the waterline and 1 at the outer edge. Both terms are multiplied by
    /// near, so the foam fades to nothing at the outer edge and leaves no visible border.
    /// </summary>
    static readonly Shader Lapping = new(
        "Lapping",
        """
        vec4 shade() {
            float near = 1.0 - uv.y;
            float wave = smoothstep(0.55, 1.0, sin(uv.y * 11.0 - time * 1.4 + world.x * 1.3 + world.z * 0.9));
            return vec4(skyLight * 0.7 + vec3(0.1, 0.17, 0.26), (near * near * near * 0.5 + wave * near * 0.4) * (1.0 - fog()));
        }
        """,
        Blend.Additive
    )
    {
        Queue = Shader.TransparentQueue - 150,
    };

    /// <summary>Water to the horizon, lapping round whatever scenery stands in it.</summary>
    /// <param name="clarity">Above 0, that share of what is under the surface shows, at some cost: for fish.</param>
    /// <param name="freezes">Its material's "_IcePercentage" lays ice over it, and "_IceMapTexture" frost. Deep water only.</param>
    public static MeshRenderer Water(this Stage stage, float height = -2, float clarity = 0, bool freezes = false)
    {
        var surface = stage.Expanse("Water", height, Surface(clarity, freezes));
        // At the default height of -2 the bed lies at -2.3, or at -5 when the water is clear.
        stage.Bed = height - (clarity > 0 ? 3 : 0.3f);
        // Put off because FogDownTo measures the tiles, which may not all be laid yet.
        stage.AtLast(() => stage.FogDownTo(height - 1.9f));
        // The floors put their piers up at last too, so the shores wait one turn more.
        stage.AtLast(() => stage.AtLast(() => stage.Shores(surface.Transform)));
        Reflect(surface.Object);
        return surface;
    }

    /// <summary>
    /// Freezing wins over clarity in the choice of shader. A clarity of 0.3 gives Shallow water
    /// with an alpha of 0.7.
    /// </summary>
    internal static Material Surface(float clarity, bool freezes = false) =>
        new(
            freezes ? Freezing
            : clarity > 0 ? Shallow
            : Deep
        )
        {
            Color = new Color(0.88f, 0.94f, 1),
            Alpha = 1 - clarity,
        };

    internal static WaterMirrorReflection Reflect(SceneObject surface) =>
        surface.Add(
            new WaterMirrorReflection
            {
                directionNormal = WaterMirrorReflection.direcc.worldup,
                m_TextureSize = MirrorSize,
                m_LowQualityTextureSize = MirrorSize,
                m_ClipPlaneOffset = 0,
                m_DisablePixelLights = false,
            }
        );

    /// <summary>
    /// Works in three passes: collect the edges, sum the outward ways at each shared end, then
    /// build a strip for each edge. Neighbouring strips lean the same way at a shared end, so no
    /// gap opens at corners.
    /// </summary>
    static void Shores(this Stage stage, Transform surface)
    {
        var edges = new List<(Vector3 From, Vector3 To, Vector3 Out)>();
        foreach (var mesh in new[] { stage.Scenery, stage.Backdrop })
            Waterline(mesh, surface.Position.Y, edges);
        // Where edges meet, the shore leans out along the sum of their ways, taken in the order the edges come.
        var meeting = new Dictionary<Vector3, Vector3>();
        // This must finish before any strip is built, since Beyond looks up both ends of every
        // edge and needs the complete sums.
        foreach (var (from, to, way) in edges)
        {
            Meet(Snapped(from), way);
            Meet(Snapped(to), way);
        }
        var (vertices, uvs, triangles) = (
            new Vector3[edges.Count * 4],
            new Vector2[edges.Count * 4],
            new int[edges.Count * 6]
        );
        int[] corners = [0, 1, 3, 0, 3, 2];
        // Each edge owns four vertices and six indices: edge 2 starts at vertex 8 and index 12.
        for (var i = 0; i < edges.Count; i++)
        {
            var (from, to, _) = edges[i];
            (vertices[i * 4], vertices[i * 4 + 1], vertices[i * 4 + 2], vertices[i * 4 + 3]) = (
                from,
                Beyond(from),
                to,
                Beyond(to)
            );
            (uvs[i * 4], uvs[i * 4 + 1], uvs[i * 4 + 2], uvs[i * 4 + 3]) = (new(0, 0), new(0, 1), new(1, 0), new(1, 1));
            for (var corner = 0; corner < corners.Length; corner++)
                triangles[i * 6 + corner] = i * 4 + corners[corner];
        }
        var shores = new Mesh
        {
            Vertices = vertices,
            Uvs = uvs,
            Triangles = triangles,
        };
        // Raised by 0.01 so that the foam does not lie in the same plane as the water.
        var lapping = surface.Child("Shores", Vector3.Up * 0.01f, Layers.Water).Show(shores, Materials.Shared(Lapping));
        (lapping.IsStatic, lapping.CastsShadow) = (true, false);

        // A key for the dictionary, not a position: coordinates are scaled by 200 and rounded, so
        // ends that differ by a tiny error usually meet. An x of 1.001 becomes 200, as does 1.
        // Adding zero turns negative zero into plain zero.
        static Vector3 Snapped(Vector3 point) => Vector3.Round(point * 200) + Vector3.Zero;

        void Meet(Vector3 end, Vector3 way) =>
            meeting[end] = meeting.TryGetValue(end, out var sum) ? Vector3.Add(sum, way) : way;

        // Normalising keeps the lean at ShoreWidth however many edges meet. Ways of (1, 0, 0) and
        // (0, 0, 1) move the point by about 0.49 along each axis.
        Vector3 Beyond(Vector3 point) => point + meeting[Snapped(point)].Normalized * ShoreWidth;
    }

    /// <summary>Where each triangle passes through the surface, at height 0, and the way it faces.</summary>
    static void Waterline(MeshBuilder mesh, float height, List<(Vector3 From, Vector3 To, Vector3 Out)> edges)
    {
        var vertices = mesh.VerticesSoFar;
        var normals = mesh.NormalsSoFar;
        var triangles = mesh.TrianglesSoFar;
        Span<Vector3> crossings = stackalloc Vector3[3];
        for (var first = 0; first < triangles.Length; first += 3)
        {
            var count = 0;
            for (var side = 0; side < 3; side++)
            {
                var (a, b) = (vertices[triangles[first + side]], vertices[triangles[first + (side + 1) % 3]]);
                // A corner exactly at the surface counts as below it, so a triangle has either no
                // crossings or two. Between heights -3 and -1, a surface at -2 is crossed halfway
                // along the side.
                if (a.Y > height != b.Y > height)
                    crossings[count++] = Maths.Lerp(a, b, Maths.InverseLerp(a.Y, b.Y, height)).WithY(0);
            }
            // The first corner's normal stands for the whole triangle, flattened so that the foam
            // spreads level.
            if (count == 2)
                edges.Add((crossings[0], crossings[1], normals[triangles[first]].WithY(0).Normalized));
        }
    }
}
