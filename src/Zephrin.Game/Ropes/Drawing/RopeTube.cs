/*
 * Turns a row of segments into tube geometry. getTrajectory cuts the row after a segment without a
 * next joint and fits a Bezier to each piece, Allocate rebuilds the arrays and triangles if the
 * sizes changed, and generateMeshForTrajectory fills in the rings. Mesh, curves and point list are
 * kept between sweeps for reuse; of the curves, only the first ones, as many as pieces says,
 * belong to the current sweep.
 */
using System.Runtime.InteropServices;

namespace Zephrin.Game.Ropes;

/// <summary>One mesh for a row of segments: a smooth tube along each unbroken piece. It allocates only when their number changes.</summary>
internal sealed class RopeTube
{
    const int Sides = 20;
    const int RingsPerPoint = 4;

    static readonly Vector3[] Ring =
    [
        .. Enumerable
            .Range(0, Sides)
            .Select(k => k * MathF.Tau / Sides)
            .Select(a => new Vector3(MathF.Cos(a), 0, MathF.Sin(a))),
    ];

    readonly Mesh mesh = new();
    readonly List<Vector3> trajectory = [];
    readonly List<Bezier> curves = [];
    int pieces;

    public void Sweep(
        List<Segment> segments,
        float radius,
        float textureLength,
        MeshRenderer renderer,
        Material? material
    )
    {
        var hasNewShape = getTrajectory(segments);
        var (vertices, totalLen) = (0, 0f);
        for (var piece = 0; piece < pieces; piece++)
            (vertices, totalLen) = (vertices + RingsOf(curves[piece]) * Sides, totalLen + curves[piece].TotalLength());
        // The triangles depend on the ring counts alone, so a rope that merely moves keeps them
        // and only has its vertex data rewritten.
        if (hasNewShape)
            Allocate(vertices);

        // The curves run in world space, whereas the mesh is read in the renderer's own space.
        Matrix4x4.Invert(renderer.Transform.LocalToWorld, out var toLocal);
        for (int piece = 0, first = 0; piece < pieces; first += RingsOf(curves[piece++]) * Sides)
            generateMeshForTrajectory(curves[piece], first, totalLen, radius, textureLength, toLocal);
        (mesh.Vertices, mesh.Normals, mesh.Uvs) = (mesh.Vertices, mesh.Normals, mesh.Uvs);
        (renderer.Mesh, renderer.Material) = (mesh, material ?? renderer.Material);
    }

    static int RingsOf(Bezier curve) => curve.KnotCount * RingsPerPoint;

    /// <summary>A curve for each piece, through its two ends and its segments' centres. True when their sizes have changed.</summary>
    bool getTrajectory(List<Segment> segments)
    {
        var (piecesBefore, hasChanged) = (pieces, false);
        pieces = 0;
        foreach (var segment in segments)
        {
            // Three joined segments give 5 knots: the lower end, three centres and the upper end.
            // At 4 rings per knot and 20 sides that makes 20 rings and 400 vertices.
            if (trajectory.Count == 0)
                trajectory.Add(segment.Transform.TransformPoint(Vector3.Down * segment.End));
            trajectory.Add(segment.Transform.Position);
            if (segment.next is not null && segment != segments[^1])
                continue;
            trajectory.Add(segment.Transform.TransformPoint(Vector3.Up * segment.End));
            var points = CollectionsMarshal.AsSpan(trajectory);
            if (pieces == curves.Count)
                curves.Add(new Bezier(points));
            // Has to be compared before init takes over the new count. A curve added just above
            // already matches, but in that case the number of pieces has grown, which the return
            // value catches.
            hasChanged |= curves[pieces].KnotCount != points.Length;
            curves[pieces++].init(points);
            trajectory.Clear();
        }
        return hasChanged || pieces != piecesBefore;
    }

    void Allocate(int vertices)
    {
        var triangles = new List<int>();
        // ring counts in vertices. The inner loop stops short of a piece's last ring and the outer
        // step skips it, so no triangles bridge two pieces: 12 rings give strips starting at 0 to
        // 220 - 20 = 200, and the next piece begins at 240.
        for (int piece = 0, ring = 0; piece < pieces; piece++, ring += Sides)
        for (var end = ring + (RingsOf(curves[piece]) - 1) * Sides; ring < end; ring += Sides)
        for (var k = 0; k < Sides; k++)
        {
            // At k = 19 the neighbour wraps round to 0, which closes the tube.
            var (here, next) = (ring + k, ring + (k + 1) % Sides);
            triangles.AddRange(here, here + Sides, next, next, here + Sides, next + Sides);
        }
        (mesh.Vertices, mesh.Normals, mesh.Uvs) = (new Vector3[vertices], new Vector3[vertices], new Vector2[vertices]);
        mesh.Triangles = [.. triangles];
    }

    // Each ring is turned on from the one before. Turned from the upright instead, the rings of a hanging rope would spin and pinch it.
    void generateMeshForTrajectory(
        Bezier curve,
        int vertex,
        float totalLen,
        float radius,
        float textureLength,
        in Matrix4x4 toLocal
    )
    {
        var (vertices, normals, uvs) = (mesh.Vertices, mesh.Normals, mesh.Uvs);
        var (rings, walked) = (RingsOf(curve), 0f);
        // A step of 0 yields the first knot, provided that init has just reset the walk.
        var (center, turn) = (curve.getNextPos(0), Quaternion.Identity);
        for (var ring = 0; ring < rings; ring++)
        {
            // Once the curve has reached its end, next equals center and the dot product is zero,
            // so the ring keeps the turn of the one before instead of asking for a direction that
            // does not exist.
            var next = curve.getNextPos(totalLen / (rings - 1));
            // Past a very short last segment the curve doubles back a little, and the tube must not fold with it.
            if (ring == 0 || Vector3.Dot(turn * Vector3.Up, next - center) > 0)
                turn = Quaternion.Normalize(Quaternion.FromTo(turn * Vector3.Up, next - center) * turn);
            var placement = Matrix4x4.CreateFromQuaternion(turn) with { Translation = center } * toLocal;
            for (var k = 0; k < Sides; k++, vertex++)
            {
                // Left unnormalised on purpose of the next line: under a renderer scaled by 2 it
                // has length 0.5, so the radius still comes out in world units.
                normals[vertex] = Vector3.TransformNormal(Ring[k], placement);
                vertices[vertex] = placement.Translation + normals[vertex] * radius;
                // The texture's v falls along the rope by 1 for each textureLength: a length of
                // 3.3 at 0.33 starts at 10.
                uvs[vertex] = new Vector2((float)k / Sides, (totalLen - walked) / textureLength);
            }
            walked += Vector3.Distance(center, next);
            center = next;
        }
    }
}
