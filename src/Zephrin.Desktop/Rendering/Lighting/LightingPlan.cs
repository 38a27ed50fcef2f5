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

    public static LightingPlan For(in DrawItem item, Shader shader, in SceneUniforms scene, bool isReflection) =>
        For(item.Bounds, item.Normals, item.IsBroad, shader, scene, isReflection);

    /// <summary>For the triangles within those bounds, whose normals lie within those, if known.</summary>
    public static LightingPlan For(
        in Bounds bounds,
        Bounds? normals,
        bool isBroad,
        Shader shader,
        in SceneUniforms scene,
        bool isReflection
    )
    {
        var (lights, count) = (0, 0);
        for (var i = 0; i < scene.LightCount; i++)
        {
            var place = scene.LightPlaces[i].AsVector3();
            var nearest = Vector3.Clamp(place, bounds.Min, bounds.Max);
            if (Vector3.DistanceSquared(place, nearest) * scene.LightPlaces[i].W < FeltShare * FeltShare)
                lights |= i << 3 * count++;
        }
        var detail =
            shader.IsSmooth && !isBroad ? (isReflection ? LightingDetail.RoughFacets : LightingDetail.Facets)
            : isReflection ? LightingDetail.Rough
            : !isBroad ? LightingDetail.Corners
            : IsUnderBlob(bounds, normals, scene) ? LightingDetail.Blobs
            : count > 0 ? LightingDetail.Pixels
            : LightingDetail.Corners;
        if (shader.VertexSource is null && IsClearOfFog(bounds, scene))
            detail = detail switch
            {
                LightingDetail.Corners => LightingDetail.ClearCorners,
                LightingDetail.Pixels => LightingDetail.ClearPixels,
                LightingDetail.Blobs => LightingDetail.ClearBlobs,
                _ => detail,
            };
        if (detail is not (LightingDetail.Rough or LightingDetail.RoughFacets) && IsAwayFromKey(normals, scene))
            detail |= LightingDetail.AwayFromKey;
        return new(detail, lights, count);
    }

    /// <summary>
    /// Whether every normal in the box turns from the key light, so that the key adds nothing to any pixel and a look
    /// into the shadow map would be multiplied by nothing.
    /// </summary>
    static bool IsAwayFromKey(Bounds? normals, in SceneUniforms scene) =>
        normals is not null && !MayFace(normals, -scene.ToKeyLight);

    /// <summary>
    /// Whether the box stands wholly above the fog and within its clear zone, or where that fog does not thicken, so
    /// that the fog takes nothing there and each pixel that worked it out would only find its own colour.
    /// </summary>
    static bool IsClearOfFog(in Bounds bounds, in SceneUniforms scene)
    {
        var zone = scene.ClearZone;
        var (center, extents) = (new Vector2(zone.X, zone.Y), new Vector2(zone.Z, zone.W));
        var farthest = Vector2.Max(
            Vector2.Abs(new Vector2(bounds.Min.X, bounds.Min.Z) - center),
            Vector2.Abs(new Vector2(bounds.Max.X, bounds.Max.Z) - center)
        );
        return (bounds.Min.Y >= scene.FogTop || scene.FogPerDepth == 0)
            && (Vector2.LessThanOrEqualAll(farthest, extents) || scene.FogPerDistance == 0);
    }

    static bool IsUnderBlob(in Bounds bounds, Bounds? normals, in SceneUniforms scene)
    {
        for (var i = 0; i < scene.BlobCount; i++)
            if (
                bounds
                    .Grown(1 / scene.BlobRays[i].W + 1 / MathF.Sqrt(scene.BlobPlaces[i].W))
                    .Contains(scene.BlobPlaces[i].AsVector3()) && MayFace(normals, scene.BlobRays[i].AsVector3())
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
