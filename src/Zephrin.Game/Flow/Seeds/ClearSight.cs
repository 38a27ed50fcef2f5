namespace Zephrin.Game;

/// <summary>
/// Fades a planted tree while it stands between the camera and the hero, so that he is never lost behind it: as he comes
/// near the part of the picture it covers, it eases to a ghost of itself, and once he is well clear it eases back.
/// </summary>
public sealed class ClearSight : Behaviour
{
    const float FadedAlpha = 0.3f;
    const float FadeSeconds = 0.25f;
    const float HeroHeight = 1.9f,
        HeroHalfWidth = 0.35f;

    /// <summary>How far round his figure a piece in front of him counts, in world units of the picture.</summary>
    /// <remarks>
    /// Wide enough that the fade is under way before the tree covers him, and wider while it is faded, so that his
    /// standing at its edge never sets it fading to and fro.
    /// </remarks>
    const float Lead = 0.3f,
        Hold = 0.6f;

    /// <summary>
    /// Over his hood the margin is this share of that, so that a crown that only overhangs him as he stands at its foot,
    /// admiring it, stays solid.
    /// </summary>
    const float OverHisHead = 0.4f;

    /// <summary>The lines looked along, over his height and across his figure: enough that no limb slips between.</summary>
    const int Rows = 5,
        Columns = 5;

    /// <summary>Beyond this, on the ground, none of a tree can stand between him and the camera.</summary>
    const float FarthestCover = 9;

    /// <summary>What the tree is drawn with while it is not solid; it reads "_Alpha".</summary>
    public Shader fadingShader = null!;

    MeshRenderer[] pieces = [];
    Material[] solid = [];
    int childrenSeen = -1;
    Material? fading;

    /// <summary>1 while solid, down to a faint ghost while he is behind it.</summary>
    public float Alpha { get; private set; } = 1;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera || _Flow_Controlador.Instance.persoT is not { } hero)
            return;
        if (Transform.Children.Count != childrenSeen)
            GatherPieces();
        var goal = Hides(camera.Transform.Rotation, hero.Position) ? FadedAlpha : 1;
        if (Alpha == goal)
            return;
        Alpha = Maths.MoveTowards(Alpha, goal, Time.Delta * (1 - FadedAlpha) / FadeSeconds);
        if (Alpha < 1)
            (fading ??= new Material(fadingShader) { Color = solid.FirstOrDefault()?.Color ?? Color.White }).Alpha =
                Alpha;
        Dress();
    }

    /// <summary>
    /// Whether some piece of it stands between the camera and him, or close round his figure: whether any of a few lines
    /// from points over and round him, drawn back towards the camera, passes through one of its triangles.
    /// </summary>
    bool Hides(Quaternion view, Vector3 feet)
    {
        if (Vector3.DistanceSquared(Transform.Position.WithY(0), feet.WithY(0)) > FarthestCover * FarthestCover)
            return false;
        var (right, up, back) = (view * Vector3.Right, view * Vector3.Up, view * Vector3.Back);
        var reach = Alpha < 1 ? Hold : Lead;
        var (across, low, high) = (
            HeroHalfWidth + reach,
            feet - up * reach,
            feet + Vector3.Up * HeroHeight + up * (reach * OverHisHead)
        );
        foreach (var piece in pieces)
            if (piece.IsLive && piece.Mesh is { } mesh && Covers(piece, mesh))
                return true;
        return false;

        bool Covers(MeshRenderer piece, Mesh mesh)
        {
            var (bounds, toLocal) = (piece.Bounds, default(Matrix4x4?));
            for (var row = 0; row < Rows; row++)
            for (var column = 0; column < Columns; column++)
            {
                var point =
                    Maths.Lerp(low, high, row / (Rows - 1f)) + right * (across * (2 * column / (Columns - 1f) - 1));
                if (!bounds.IsCrossedBy(new Ray(point, back)))
                    continue;
                // A leaning limb's box is far larger than the limb: only its triangles tell.
                if (toLocal is null)
                {
                    // Shrunk to nothing, it hides nothing.
                    if (!Matrix4x4.Invert(piece.Transform.LocalToWorld, out var inverse))
                        return false;
                    toLocal = inverse;
                }
                var local = new Ray(
                    Vector3.Transform(point, toLocal.Value),
                    Vector3.TransformNormal(back, toLocal.Value)
                );
                if (Meets(mesh, local))
                    return true;
            }
            return false;
        }
    }

    /// <summary>Whether the ray, in the mesh's own space, passes through one of its triangles.</summary>
    static bool Meets(Mesh mesh, Ray ray)
    {
        var (vertices, corners) = (mesh.Vertices, mesh.Triangles);
        for (var i = 0; i + 2 < corners.Length; i += 3)
            if (ray.Meets(vertices[corners[i]], vertices[corners[i + 1]], vertices[corners[i + 2]]) > 0)
                return true;
        return false;
    }

    /// <summary>Its pieces, and what each is drawn with when solid: flowers join it as they open.</summary>
    void GatherPieces()
    {
        var (before, beforeSolid) = (pieces, solid);
        pieces = GetAllInChildren<MeshRenderer>();
        solid = new Material[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            var known = Array.IndexOf(before, pieces[i]);
            solid[i] = known >= 0 ? beforeSolid[known] : pieces[i].Material;
        }
        childrenSeen = Transform.Children.Count;
        Dress();
    }

    void Dress()
    {
        for (var i = 0; i < pieces.Length; i++)
            pieces[i].Material = Alpha < 1 && fading is not null ? fading : solid[i];
    }
}
