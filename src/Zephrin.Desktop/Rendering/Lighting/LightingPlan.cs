namespace Zephrin.Desktop;

/// <summary>
/// How much lighting one draw gets. A multisampled software rasteriser shades hidden pixels too, and a whole block for
/// each sliver, so small triangles are lit at their corners and only broad ones pixel by pixel.
/// </summary>
/// <param name="Lights">The indices of the point lights that reach it, three bits each.</param>
internal readonly record struct LightingPlan(LightingDetail Detail, int Lights, int LightCount)
{
    const float LongestSmallEdge = 1.5f;
    const float LargestSmallFloor = 0.25f;

    /// <summary>
    /// A blob darkens a surface by how squarely it faces the blob's ray; this little, for the rounding of normals on the
    /// way to the pixels, is nothing to see.
    /// </summary>
    const float UnseenFacing = 1e-4f;

    /// <summary>A light has all but died away at this share of its range.</summary>
    const float FeltShare = 0.9f;

    public static bool IsBroad(Vector3 a, Vector3 b, Vector3 c) =>
        MathF.Max(Vector3.Distance(a, b), MathF.Max(Vector3.Distance(b, c), Vector3.Distance(c, a))) > LongestSmallEdge
        || Vector3.Cross(b - a, c - a).Y / 2 > LargestSmallFloor;

    public static LightingPlan For(in DrawItem item, Shader shader, in SceneUniforms scene, bool isReflection)
    {
        var (lights, count) = (0, 0);
        for (var i = 0; i < scene.LightCount; i++)
        {
            var place = scene.LightPlaces[i].AsVector3();
            var nearest = Vector3.Clamp(place, item.Bounds.Min, item.Bounds.Max);
            if (Vector3.DistanceSquared(place, nearest) * scene.LightPlaces[i].W < FeltShare * FeltShare)
                lights |= i << 3 * count++;
        }
        var detail =
            shader.IsSmooth && !item.IsBroad ? (isReflection ? LightingDetail.RoughFacets : LightingDetail.Facets)
            : isReflection ? LightingDetail.Rough
            : !item.IsBroad ? LightingDetail.Corners
            : IsUnderBlob(item, scene) ? LightingDetail.Blobs
            : count > 0 ? LightingDetail.Pixels
            : LightingDetail.Corners;
        return new(detail, lights, count);
    }

    static bool IsUnderBlob(in DrawItem item, in SceneUniforms scene)
    {
        for (var i = 0; i < scene.BlobCount; i++)
            if (
                item.Bounds.Grown(1 / scene.BlobRays[i].W + 1 / MathF.Sqrt(scene.BlobPlaces[i].W))
                    .Contains(scene.BlobPlaces[i].AsVector3()) && MayFace(item.Normals, scene.BlobRays[i].AsVector3())
            )
                return true;
        return false;
    }

    /// <summary>Whether any normal in the box may turn towards where the ray comes from.</summary>
    static bool MayFace(Bounds? normals, Vector3 ray)
    {
        if (normals is not { } box)
            return true;
        var most = Vector3.Max(-ray * box.Min, -ray * box.Max);
        return most.X + most.Y + most.Z > UnseenFacing;
    }
}
