using Silk.NET.OpenGL;

namespace Zephrin.Desktop;

/// <summary>Draws what an app's cameras see. What it holds for a scene is freed when the scene is left.</summary>
public sealed class SceneRenderer : IDisposable
{
    const int ScreenSamples = 4;

    readonly GL gl;
    readonly Brush brush;
    readonly DrawList drawList;
    readonly ShadowMap shadows;
    readonly ScreenEffects effects;
    readonly TexturePainter painter;
    readonly int samples;
    readonly Dictionary<Camera, LightPicker> lightPickers = [];
    MergedScenery scenery;
    (App App, int Load) scene;
    RenderTarget? picture;

    /// <summary>The same triangles with no light, shadow, fog, reflection or screen effect, to measure what drawing costs at least.</summary>
    public bool DrawsBare { get; set; }

    public SceneRenderer(GL gl)
    {
        this.gl = gl;
        samples = Math.Min(ScreenSamples, gl.GetInteger(GLEnum.MaxSamples));
        brush = new Brush(gl);
        drawList = new DrawList(brush, new GpuMesh(gl));
        shadows = new ShadowMap(gl, brush);
        effects = new ScreenEffects(brush);
        painter = new TexturePainter(brush);
        scenery = new MergedScenery(gl);
    }

    /// <summary>Gives the finished picture and leaves it bound, with blending, culling and the depth test off.</summary>
    public RenderTarget Draw(App app, int width, int height)
    {
        app.MakeCurrent();
        gl.Disable(EnableCap.ScissorTest);
        var isNewScene = scene != (app, app.Scenes.LoadCount);
        if (isNewScene)
            EnterScene(app);
        if (picture is null || (picture.Width, picture.Height) != (width, height))
        {
            picture?.Dispose();
            picture = new RenderTarget(gl, width, height);
        }
        painter.BringUpToDate(app.Graphics);
        picture.Fill(Color.Black);
        DrawCameras(app.Graphics, picture);
        brush.EndPicture();
        brush.End();
        // Behind the fade, once the scenery is merged: that too leaves much garbage behind.
        if (isNewScene)
            HeapTrim.GiveBackAll();
        picture.Bind();
        return picture;
    }

    /// <summary>One camera's view at any size, whatever the shape of the screen.</summary>
    internal RenderTarget DrawAlone(Camera camera, int width, int height)
    {
        var (usual, film) = (camera.Target, new RenderTexture(width, height));
        camera.Target = film;
        var shot = new Shot(camera);
        camera.Target = usual;
        // A picture of the screen brings the scenery, the shadows and the mirrors up to date.
        Draw(camera.App, 1, 1);
        var target = brush.Store.TargetOf(film, forCamera: true);
        Draw(shot, target, "texture", 0, film);
        brush.End();
        return target;
    }

    public void Dispose()
    {
        picture?.Dispose();
        scenery.Dispose();
        shadows.Dispose();
        drawList.Dispose();
        brush.Dispose();
    }

    void EnterScene(App app)
    {
        scene = (app, app.Scenes.LoadCount);
        brush.ForgetScene();
        effects.ForgetScene();
        lightPickers.Clear();
        scenery.Dispose();
        scenery = new MergedScenery(gl);
    }

    /// <summary>Textures come first, since the screen shows them.</summary>
    void DrawCameras(GraphicsWorld graphics, RenderTarget screen)
    {
        scenery.Refresh(graphics.Renderers);
        if (DrawsBare)
        {
            foreach (var camera in graphics.Cameras)
                if (camera.Target is null && camera.Sees != default)
                    Draw(new Shot(camera), screen, "screen", samples);
            return;
        }
        if ((graphics.MainCamera ?? graphics.Cameras.FirstOrDefault()) is { } main)
            shadows.Update(new Viewpoint(new Shot(main)), scenery);
        foreach (var camera in graphics.Cameras)
            if (camera.Target.Exists())
                Draw(
                    new Shot(camera),
                    brush.Store.TargetOf(camera.Target, forCamera: true),
                    "texture",
                    0,
                    camera.Target
                );
        foreach (var shot in graphics.RequestedShots)
            if (shot.Camera.Exists() && shot.Target.Exists())
                Draw(shot, brush.Store.TargetOf(shot.Target, forCamera: true), "texture", 0, shot.Target);
        foreach (var camera in graphics.Cameras)
            if (camera.Target is null)
                Draw(
                    new Shot(camera),
                    screen,
                    camera.Sees == default ? "bars" : "screen",
                    camera.Sees == default ? 0 : samples
                );
    }

    /// <summary>
    /// A shot is drawn on a sheet of its own and then laid into its viewport, so it may even show its own target. A shot
    /// that fills a texture and shows neither it nor screen passes is drawn straight into it: a software rasteriser waits
    /// for all it was given before it copies a sheet, and then waits again for the next.
    /// </summary>
    void Draw(in Shot shot, RenderTarget destination, string use, int sheetSamples, RenderTexture? texture = null)
    {
        var size = new Vector2(destination.Width, destination.Height);
        var corner = Vector2.Round(shot.Camera.Viewport.Min * size);
        var extent = Vector2.Round(shot.Camera.Viewport.Max * size) - corner;
        if (extent.X < 1 || extent.Y < 1)
            return;
        var (x, y) = ((int)corner.X, (int)corner.Y);
        var view = new Viewpoint(shot);
        var items = drawList.Gather(view, scenery);
        var isStraight =
            texture is not null
            && (x, y, (int)extent.X, (int)extent.Y) == (0, 0, destination.Width, destination.Height)
            && destination.HasDepth
            && shot.Camera.Clear != ClearMode.Depth
            && !effects.Changes(shot.Camera)
            && !Shows(items, texture);
        var sheet = isStraight
            ? destination
            : brush.Store.Scratch(use, (int)extent.X, (int)extent.Y, hasDepth: true, sheetSamples);
        brush.Begin(UniformsFor(view, sheet));
        if (shot.Camera.Clear == ClearMode.Depth)
            effects.Underlay(sheet, destination, x, y);
        sheet.Bind();
        brush.ClearDepth();
        Paint(items, view, sheet);
        drawList.Release();
        if (!isStraight)
            (DrawsBare ? sheet : effects.Apply(shot.Camera, sheet)).CopyTo(destination, x, y);
    }

    static bool Shows(ReadOnlySpan<DrawItem> items, RenderTexture texture)
    {
        foreach (ref readonly var item in items)
            if (item.Material.HasTexture(texture))
                return true;
        return false;
    }

    SceneUniforms UniformsFor(in Viewpoint view, RenderTarget sheet)
    {
        var (camera, uniforms) = (view.Camera, new SceneUniforms(view, sheet.Width, sheet.Height));
        shadows.Lend(ref uniforms);
        if (!camera.UsesPointLights)
            return uniforms;
        if (!lightPickers.TryGetValue(camera, out var picker))
            lightPickers[camera] = picker = new LightPicker();
        foreach (
            var (light, share) in picker.Pick(camera.App.Graphics.Lights, view, camera.App.Time.UnscaledSinceLaunch)
        )
            uniforms.Add(light, share);
        return uniforms;
    }

    void Paint(ReadOnlySpan<DrawItem> items, in Viewpoint view, RenderTarget sheet)
    {
        var solid = 0;
        while (
            solid < items.Length
            && items[solid].Material.Shader
                is { Blend: Blend.Opaque, WritesDepth: true, IgnoresDepth: false, FillsView: false }
        )
            Paint(items[solid++], view, sheet);
        if (view.Camera.Clear != ClearMode.Depth)
            brush.Cover(HostShaders.Sky);
        foreach (ref readonly var item in items[solid..])
            Paint(item, view, sheet);
    }

    void Paint(in DrawItem item, in Viewpoint view, RenderTarget sheet)
    {
        var shader = item.Material.Shader;
        if (DrawsBare)
        {
            brush.Draw(item, view.IsMirrored, shader.WritesDepth ? HostShaders.Bare : HostShaders.BareSeeThrough);
            return;
        }
        if (shader.ReadsBehind)
            effects.LendPicture(sheet);
        brush.Draw(item, view.IsMirrored, shader.Blend == Blend.Opaque ? view.Camera.ReplacementShader : null);
    }
}
