namespace Zephrin.Content;

/// <summary>
/// A scene while it is being built. It starts with the objects that every scene needs; the pieces of the kit are
/// extension methods on it.
/// </summary>
public sealed class Stage
{
    /// <summary>Screen up is +x+z and screen right is +x-z.</summary>
    public static readonly Quaternion CameraRotation = Quaternion.Euler(35.26f, 45, 0);

    const float CameraDistance = 60;

    readonly Dictionary<char, SenderoTile> marks = [];
    readonly Queue<Action> lastTouches = new();
    float? viewSize;
    readonly List<(Transform Node, float? Size)> views = [];

    public Stage(Controlador script, Palette palette)
    {
        (Script, Palette) = (script, palette);
        new SceneObject(SceneSkeleton.Script).Add(script);
        Surroundings = new SceneObject(SceneSkeleton.Surroundings).Transform;
        Path = new SceneObject(SceneSkeleton.PathName, Surroundings).Transform;
        Boxes = new SceneObject(SceneSkeleton.Boxes).Transform;
        Camera = new SceneObject("Main Camera").Add(new Camera { IsOrthographic = true });
        Camera.Transform.Rotation = CameraRotation;
        Ambience = new SceneObject("Atmosphere", Surroundings).Add<Ambience>();
        this.Atmosphere(palette);
        script.CameraNodes = [];
        Canvas = new SceneObject(SceneSkeleton.Canvas).Add<Canvas>().Transform;
        this.Interface();
        this.TouchRing();
        this.RefusalMark();
        this.SetDownMark();
    }

    public Controlador Script { get; }
    public Palette Palette { get; }
    public Camera Camera { get; }

    /// <summary>"Canvas", 1280 by 720 units. What is added to it lies over all that it holds already.</summary>
    public Transform Canvas { get; }
    public Ambience Ambience { get; }

    /// <summary>"Entorno", the parent of whatever has no other.</summary>
    public Transform Surroundings { get; }

    /// <summary>"Entorno/Sendero". The hero knows the tiles below it, so carriers of tiles belong here too.</summary>
    public Transform Path { get; }
    public Transform Boxes { get; }

    /// <summary>Everything that never moves, in world space. It becomes one mesh.</summary>
    public MeshBuilder Scenery { get; } = new(seed: 11);

    /// <summary>Like <see cref="Scenery"/>, for the far layer, which casts no shadows.</summary>
    public MeshBuilder Backdrop { get; } = new(seed: 23);

    /// <summary>How far down piers and plinths reach: below the water, or into the mist.</summary>
    public float Bed { get; set; } = -4;

    /// <summary>The builder's dice: a scene looks the same at every load.</summary>
    public SeededRandom Random => Scenery.Random;

    /// <summary>The tile under that letter, in whichever floor's map it last stood.</summary>
    public SenderoTile this[char mark]
    {
        get => marks.GetValueOrDefault(mark) ?? throw new KeyNotFoundException($"No map has the mark '{mark}'.");
        internal set => marks[mark] = value;
    }

    /// <summary>A camera node that puts a point in the middle of the picture. The scene opens on the first one.</summary>
    /// <param name="size">
    /// Half the picture's height in world units. A view given none has the scene's first size; where the views differ,
    /// the camera closes in and draws back as the scene script moves it between them.
    /// </param>
    public Transform View(Vector3 focus, float? size = null)
    {
        var node = Object("CameraNode", focus - CameraRotation * Vector3.Forward * CameraDistance).Transform;
        Script.CameraNodes = [.. Script.CameraNodes, node];
        views.Add((node, size));
        if (Script.CameraNodes.Length == 1)
            (Script.CurrentNode, Camera.Transform.Position) = (node, node.Position);
        if (size is { } half && viewSize is null)
            Camera.OrthographicSize = (viewSize = half).Value;
        return node;
    }

    /// <summary>An empty object at a world position.</summary>
    public SceneObject Object(string name, Vector3 position = default, Transform? parent = null)
    {
        var created = new SceneObject(name, parent ?? Surroundings);
        created.Transform.Position = position;
        return created;
    }

    /// <summary>Runs once the whole scene is laid out.</summary>
    public void AtLast(Action touch) => lastTouches.Enqueue(touch);

    internal void Finish()
    {
        if (Script.CameraNodes.Length == 0)
            FrameAllTiles();
        FitLens();
        while (lastTouches.TryDequeue(out var touch))
            touch();
        this.SettleFog();
        Surroundings.Model("Scenery", Scenery).IsStatic = true;
        var backdrop = Surroundings.Model("Backdrop", Backdrop);
        (backdrop.IsStatic, backdrop.CastsShadow) = (true, false);
    }

    void FitLens()
    {
        var sized = views.Select(view => (view.Node, view.Size ?? viewSize ?? Camera.OrthographicSize)).ToArray();
        if (sized.DistinctBy(view => view.Item2).Count() < 2)
            return;
        Camera.OrthographicSize = sized[0].Item2;
        Camera.Object.Add(
            new Lens { Views = sized, Holder = () => Script.forcePersoMec is { } held && held.Exists() ? held : null }
        );
    }

    void FrameAllTiles()
    {
        const float Margin = 2.6f,
            Smallest = 5;
        var seen = Path.GetAllInChildren<SenderoTile>().Select(tile => CameraRotation.Inverted * tile.Spot);
        var bounds = Bounds.Of([.. seen]);
        var size = MathF.Max(bounds.Extents.Y, bounds.Extents.X * 9 / 16) + Margin;
        View(CameraRotation * bounds.Center + Vector3.Up * 0.5f, MathF.Max(size, Smallest));
    }
}
