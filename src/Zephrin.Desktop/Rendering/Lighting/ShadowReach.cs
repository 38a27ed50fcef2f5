namespace Zephrin.Desktop;

/// <summary>
/// Whether something's shadow can fall where a camera looks: its box, drawn out along the key light down to the lowest
/// scenery, must touch a view that shows shadows. What fails this is left out of the shadows, as it darkens nothing seen.
/// </summary>
internal readonly struct ShadowReach
{
    /// <summary>A light this near the horizon casts shadows too long to follow; everything is then kept.</summary>
    const float LowestSun = 0.1f;

    readonly Frustum[] views;
    readonly Vector3 along;
    readonly float floor;

    ShadowReach(Frustum[] views, Vector3 along, float floor) =>
        (this.views, this.along, this.floor) = (views, along, floor);

    public static ShadowReach Of(in Viewpoint main, MergedScenery scenery)
    {
        var graphics = main.Camera.App.Graphics;
        var floor = float.PositiveInfinity;
        foreach (var chunk in scenery.Chunks)
            floor = MathF.Min(floor, chunk.Item.Bounds.Min.Y);
        List<Frustum> views = [main.Frustum];
        // The views drawn into textures show shadows too, but not the mirrors, which are lit roughly.
        foreach (var camera in graphics.Cameras)
            if (
                camera != main.Camera
                && camera.Target.Exists()
                && new Viewpoint(new Shot(camera)) is { IsMirrored: false } other
            )
                views.Add(other.Frustum);
        return new([.. views], graphics.Ambience.KeyDirection.Normalized, floor);
    }

    public bool Touches(in Bounds caster)
    {
        if (along.Y > -LowestSun || !float.IsFinite(floor))
            return true;
        var drop = MathF.Max(caster.Max.Y - floor, 0) / -along.Y;
        var shadow = caster.Including(new Bounds(caster.Min + along * drop, caster.Max + along * drop));
        foreach (var view in views)
            if (view.Touches(shadow))
                return true;
        return false;
    }
}
