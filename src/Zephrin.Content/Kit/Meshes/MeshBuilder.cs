using System.Runtime.CompilerServices;

namespace Zephrin.Content;

/// <summary>
/// Builds a flat-shaded, vertex-coloured mesh piece by piece. Each piece's colour is varied by a few per cent, and a
/// colour whose alpha is below 1 shines by itself (see <see cref="Colors.Glowing"/>).
/// </summary>
public sealed partial class MeshBuilder
{
    const float Variation = 0.035f;

    readonly Buffers buffers;
    readonly Matrix4x4 placement;

    /// <summary>A mirrored placement turns every face inside out.</summary>
    readonly bool mirrored;

    public MeshBuilder(int seed = 1)
        : this(new Buffers(new SeededRandom(seed)), Matrix4x4.Identity) { }

    MeshBuilder(Buffers buffers, Matrix4x4 placement) =>
        (this.buffers, this.placement, mirrored) = (buffers, placement, placement.GetDeterminant() < 0);

    /// <summary>The builder's own dice, so that a mesh is the same in every run.</summary>
    public SeededRandom Random => buffers.Random;

    /// <summary>The same mesh, seen from another origin: <c>mesh.At(spot, yaw: 90).Box(...)</c>.</summary>
    public MeshBuilder At(Vector3 position, float yaw = 0, float scale = 1) =>
        At(position, Quaternion.Euler(0, yaw, 0), new Vector3(scale));

    // Compiled in full at its first call: the matrix products inline the runtime's vector code, which cannot be compiled
    // ahead of time, and would take every caller with them into unoptimised code, grass and trees above all.
    [MethodImpl(MethodImplOptions.NoInlining | MethodImplOptions.AggressiveOptimization)]
    public MeshBuilder At(Vector3 position, Quaternion rotation, Vector3? scale = null) =>
        new(
            buffers,
            Matrix4x4.CreateScale(scale ?? Vector3.One)
                * Matrix4x4.CreateFromQuaternion(rotation)
                * Matrix4x4.CreateTranslation(position)
                * placement
        );

    /// <summary>The same mesh with its upright laid along +z, for lathes and hoops that lie on their side.</summary>
    public MeshBuilder Lying(Vector3 position = default) => At(position, Quaternion.Euler(90, 0, 0));

    /// <summary>A flat convex face, seen from the side where its corners run clockwise.</summary>
    public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> corners) => Face(color, flipped: false, corners);

    /// <summary>A flat convex face that looks the given way, whichever way its corners run.</summary>
    public MeshBuilder Face(Color color, Vector3 facing, ReadOnlySpan<Vector3> corners) =>
        Face(color, flipped: Vector3.Dot(AreaOf(corners), facing) < 0, corners);

    /// <summary>A face with two sides: a leaf, a flag, a wing.</summary>
    public MeshBuilder Sheet(Color color, params ReadOnlySpan<Vector3> corners) =>
        Face(color, flipped: false, corners).Face(color, flipped: true, corners);

    public Color Varied(Color color) => color.Shaded(1 + Random.Range(-Variation, Variation));

    public Mesh ToMesh() =>
        new()
        {
            Vertices = buffers.Vertices[..buffers.VertexCount],
            Normals = buffers.Normals[..buffers.VertexCount],
            Colors = buffers.Colors[..buffers.VertexCount],
            Triangles = buffers.Triangles[..buffers.TriangleCount],
        };

    // The pieces so far, as they stand, for a look that needs no copy of the mesh. Valid until the next piece.
    internal ReadOnlySpan<Vector3> VerticesSoFar => buffers.Vertices.AsSpan(0, buffers.VertexCount);
    internal ReadOnlySpan<Vector3> NormalsSoFar => buffers.Normals.AsSpan(0, buffers.VertexCount);
    internal ReadOnlySpan<int> TrianglesSoFar => buffers.Triangles.AsSpan(0, buffers.TriangleCount);

    static Vector3 AreaOf(ReadOnlySpan<Vector3> corners)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return area;
    }

    MeshBuilder Face(Color color, bool flipped, ReadOnlySpan<Vector3> corners)
    {
        flipped ^= mirrored;
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            placed[i] = Vector3.Transform(corners[flipped ? corners.Length - 1 - i : i], placement);
        var area = AreaOf(placed);
        if (area.LengthSquared() < 1e-16f)
            return this;
        var (first, normal) = (buffers.VertexCount, area / area.Length());
        foreach (var corner in placed)
            buffers.AddCorner(corner, normal, color);
        for (var i = 2; i < placed.Length; i++)
            buffers.AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>
    /// The mesh so far, in plain arrays that double as they fill, as a list's do. Lists of vectors would each want
    /// generic code compiled at the first load, and run unoptimised through it: the garden lays 136,000 faces.
    /// </summary>
    sealed class Buffers(SeededRandom random)
    {
        const int FirstRoom = 4;

        public SeededRandom Random { get; } = random;
        public Vector3[] Vertices { get; private set; } = [];
        public Vector3[] Normals { get; private set; } = [];
        public Color[] Colors { get; private set; } = [];
        public int[] Triangles { get; private set; } = [];
        public int VertexCount { get; private set; }
        public int TriangleCount { get; private set; }

        public void AddCorner(Vector3 corner, Vector3 normal, Color color)
        {
            if (VertexCount == Vertices.Length)
            {
                var room = Math.Max(FirstRoom, Vertices.Length * 2);
                (Vertices, Normals, Colors) = (Grown(Vertices, room), Grown(Normals, room), Grown(Colors, room));
            }
            (Vertices[VertexCount], Normals[VertexCount], Colors[VertexCount]) = (corner, normal, color);
            VertexCount++;
        }

        public void AddTriangle(int a, int b, int c)
        {
            if (TriangleCount + 3 > Triangles.Length)
                Triangles = Grown(Triangles, Math.Max(TriangleCount + 3, Math.Max(FirstRoom, Triangles.Length * 2)));
            (Triangles[TriangleCount], Triangles[TriangleCount + 1], Triangles[TriangleCount + 2]) = (a, b, c);
            TriangleCount += 3;
        }

        static T[] Grown<T>(T[] values, int room)
        {
            var grown = new T[room];
            values.CopyTo(grown, 0);
            return grown;
        }
    }
}
