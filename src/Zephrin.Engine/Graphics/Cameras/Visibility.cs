/*
 * Keeps each renderer's visible flag in step with the live cameras and sends notices when it
 * flips. Doubt queues renderers between frames, and GraphicsWorld.Advance calls Update after
 * particles have moved. Update queues every live renderer if a view changed, or those showing a
 * reshaped mesh if not, then settles the queue through Set. Forewarn comes last, so that it works
 * from the settled flags.
 */
namespace Zephrin.Engine;

/// <summary>Tells renderers when they come into view and leave it. While the cameras rest, only what moved is looked at.</summary>
internal sealed class Visibility(GraphicsWorld graphics)
{
    readonly List<(Camera Camera, Frustum Frustum, LayerMask Sees)> views = [];
    readonly List<Renderer> doubtful = [];
    readonly List<Renderer> forewarned = [];

    /// <summary>Shown meshes given new vertices since the last frame: the hero's cape is, in every frame.</summary>
    readonly List<Mesh> reshaped = [];

    public void Doubt(Renderer renderer)
    {
        // The flag is up while the renderer waits in the queue, which keeps out duplicates without
        // a search.
        if (renderer.IsInDoubt)
            return;
        renderer.IsInDoubt = true;
        doubtful.Add(renderer);
    }

    /// <summary>Those that show it are looked at again, and only those.</summary>
    public void Doubt(Mesh mesh)
    {
        if (!reshaped.Contains(mesh))
            reshaped.Add(mesh);
    }

    public void Update()
    {
        if (RefreshViews())
            foreach (var renderer in graphics.LiveRenderers)
                Doubt(renderer);
        else if (reshaped.Count > 0)
            foreach (var renderer in graphics.LiveRenderers)
                if (renderer.ShownMesh is { } mesh && reshaped.Contains(mesh))
                    Doubt(renderer);
        reshaped.Clear();

        // What the notices themselves move waits for the next frame.
        var count = doubtful.Count;
        for (var i = 0; i < count; i++)
        {
            var renderer = doubtful[i];
            // Lowered before Set, because a notice may move this renderer, and Doubt would ignore
            // it while the flag was still up.
            renderer.IsInDoubt = false;
            Set(renderer, renderer.IsLive && IsInAnyView(renderer));
        }
        // Drops just the entries handled above; those that notices appended move to the front for
        // the next Update.
        doubtful.RemoveRange(0, count);
        Forewarn();
    }

    public void Set(Renderer renderer, bool isVisible)
    {
        if (renderer.IsVisible == isVisible)
            return;
        renderer.IsVisible = isVisible;
        // Set gets here only on a flip: on leaving, Remove finds the entry and ends the test; on
        // entering, it finds none and the renderer is added once.
        if (renderer.Object.Hears(Hook.WillRender) && !forewarned.Remove(renderer) && isVisible)
            forewarned.Add(renderer);
        if (isVisible)
            renderer.Object.Tell(Hook.BecameVisible, 0, static (behaviour, _) => behaviour.OnBecameVisible());
        else
            renderer.Object.Tell(Hook.BecameInvisible, 0, static (behaviour, _) => behaviour.OnBecameInvisible());
    }

    bool RefreshViews()
    {
        var cameras = graphics.LiveCameras;
        var hasChanged = views.Count != cameras.Count;
        if (views.Count > cameras.Count)
            views.RemoveRange(cameras.Count, views.Count - cameras.Count);
        for (var i = 0; i < cameras.Count; i++)
        {
            var view = (cameras[i], new Frustum(cameras[i].View * cameras[i].Projection), cameras[i].Sees);
            if (i == views.Count)
                views.Add(view);
            // A view just added equals itself here, but the difference in counts has already
            // marked the change.
            hasChanged |= views[i] != view;
            views[i] = view;
        }
        return hasChanged;
    }

    bool IsInAnyView(Renderer renderer)
    {
        for (var view = 0; view < views.Count; view++)
            if (IsIn(view, renderer))
                return true;
        return false;
    }

    bool IsIn(int view, Renderer renderer) =>
        views[view].Sees.Contains(renderer.Object.Layer) && views[view].Frustum.Touches(renderer.Bounds);

    void Forewarn()
    {
        // A renderer seen by two cameras is told twice, once with each camera.
        for (var view = 0; view < views.Count; view++)
        for (var i = 0; i < forewarned.Count; i++)
            if (IsIn(view, forewarned[i]))
                forewarned[i]
                    .Object.Tell(Hook.WillRender, views[view].Camera, static (behaviour, camera) =>
                        behaviour.OnWillRender(camera)
                    );
    }
}
