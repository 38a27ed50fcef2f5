namespace Zephrin.Engine;

/// <summary>All that a host needs to draw a frame. It draws nothing itself, and knows what is in view with no window.</summary>
public sealed class GraphicsWorld
{
    readonly App app;
    readonly List<Shot> requestedShots = [];
    int seedsGiven;

    internal GraphicsWorld(App app)
    {
        this.app = app;
        Visibility = new Visibility(this);
    }

    /// <summary>The live cameras, lowest depth first.</summary>
    public IReadOnlyList<Camera> Cameras => LiveCameras;
    public IReadOnlyList<Renderer> Renderers => LiveRenderers;
    public IReadOnlyList<Light> Lights => LiveLights;
    public IReadOnlyList<LensFlare> Flares => LiveFlares;
    public IReadOnlyList<Projector> Projectors => LiveProjectors;

    /// <summary>What <see cref="Camera.Render"/> asked for in the last frame, to be drawn before the live cameras.</summary>
    public IReadOnlyList<Shot> RequestedShots => requestedShots;

    /// <summary>The render textures that the game has painted on, for the host to bring up to date before it draws.</summary>
    public IReadOnlyList<RenderTexture> Painted => LivePainted;

    /// <summary>The scene's light and fog; plain daylight when it has none.</summary>
    public Ambience Ambience => LiveAmbience ?? (field ??= new Ambience());

    /// <summary>Of the live cameras that show anything on the screen, the one with the lowest depth.</summary>
    public Camera? MainCamera => LiveCameras.Find(static camera => camera.Target is null && camera.Sees != default);

    internal List<Camera> LiveCameras { get; } = [];
    internal List<Renderer> LiveRenderers { get; } = [];
    internal List<Light> LiveLights { get; } = [];
    internal List<LensFlare> LiveFlares { get; } = [];
    internal List<Projector> LiveProjectors { get; } = [];
    internal List<IAdvancing> Advancing { get; } = [];
    internal List<RenderTexture> LivePainted { get; } = [];
    internal Ambience? LiveAmbience { get; set; }
    internal Visibility Visibility { get; }

    /// <summary>Decoration draws its own numbers, so that adding a spark never changes how a game plays out.</summary>
    internal SeededRandom NewRandom() => new(++seedsGiven * 7919);

    internal void Request(in Shot shot)
    {
        for (var i = 0; i < requestedShots.Count; i++)
            if (requestedShots[i].Camera == shot.Camera)
                requestedShots.RemoveAt(i--);
        requestedShots.Add(shot);
    }

    /// <summary>Moves particles and trails on, and finds what the cameras see.</summary>
    internal void Advance()
    {
        for (var i = requestedShots.Count - 1; i >= 0; i--)
            if (requestedShots[i].Frame != app.Time.Frame)
                requestedShots.RemoveAt(i);
        LivePainted.RemoveAll(static texture => !texture.Exists());
        foreach (var thing in Advancing)
            thing.Advance(app.Time.Delta);
        Visibility.Update();
    }
}
