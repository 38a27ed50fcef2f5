/*
 * Replays each texture's list of paintings onto its render target, drawing just those the target
 * lacks. BringUpToDate asks the brush's store how far a target has got, passes the outstanding
 * entries to Paint in list order, then records the new position for the next call. Begin and End
 * enclose the whole run and are both skipped when nothing is outstanding.
 */
namespace Zephrin.Desktop;

/// <summary>Paints on the graphics card what the game has painted on its render textures since they were last shown.</summary>
internal sealed class TexturePainter(Brush brush)
{
    /// <summary>The shaders' scene block for painting: the unit square is placed straight into clip space.</summary>
    static readonly SceneUniforms Flat = new() { WorldToClip = Matrix4x4.Identity };

    public void BringUpToDate(GraphicsWorld graphics)
    {
        var hasBegun = false;
        foreach (var texture in graphics.Painted)
        {
            if (!texture.Exists())
                continue;
            var target = brush.Store.TargetOf(texture);
            var (fillings, count) = brush.Store.PaintedOf(texture);
            // With 3 of 5 paintings done and the same Fillings, drawing resumes at index 3; a
            // different Fillings makes the count void and starts again from 0.
            var first = fillings == texture.Fillings ? count : 0;
            if (first >= texture.Paintings.Count)
                continue;
            if (!hasBegun)
                brush.Begin(Flat);
            hasBegun = true;
            target.Bind();
            brush.ClearDepth();
            for (var i = first; i < texture.Paintings.Count; i++)
                Paint(texture.Paintings[i], target);
            brush.Store.MarkPainted(texture, (texture.Fillings, texture.Paintings.Count));
        }
        if (hasBegun)
            brush.End();
    }

    void Paint(in Painting painting, RenderTarget target)
    {
        var source = brush.Store.TextureOf(painting.Source);
        target.Bind();
        if (painting.Pixels is not { } pixels)
        {
            target.Empty();
            brush.Cover(painting.Through ?? HostShaders.Copy, source);
            return;
        }
        var size = new Vector2(target.Width, target.Height);
        var scale = pixels.Size / size * 2;
        // Pixels count downward from the top, clip space upward from -1 to 1, hence the negated Y
        // below. On a 200 by 100 target, a 100 by 50 rectangle centred at (50, 25) gets scale (1,
        // 1) and centre (-0.5, 0.5).
        var centre = pixels.Center / size * 2 - Vector2.One;
        var place = Matrix4x4.CreateScale(scale.X, scale.Y, 1) * Matrix4x4.CreateTranslation(centre.X, -centre.Y, 0);
        brush.Lay(painting.Through ?? HostShaders.Overlay, source, place);
    }
}
