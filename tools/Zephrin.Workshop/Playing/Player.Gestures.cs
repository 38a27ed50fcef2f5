namespace Zephrin.Workshop;

public sealed partial class Player
{
    const float HoldSeconds = 0.6f;
    const float TapReach = 250;

    static readonly LayerMask Tappable = LayerMask.Of(
        Layers.BaldosaSendero,
        Layers.BoxMechanism,
        Layers.PersoMechanism
    );

    // Shares of a collider's half size at which a finger might aim, the likeliest first.
    static readonly float[] Aims = [0, 0.4f, -0.4f, 0.75f, -0.75f];

    /// <summary>Where the pointer last was, in screen pixels.</summary>
    public Vector2 Pointer { get; private set; }

    public Vector2 ScreenCenter => App.Screen.Size / 2;

    Camera Camera => App.Graphics.MainCamera ?? throw Failure("there is no camera");

    public Player Press(Vector2 point)
    {
        App.Input.Press(Pointer = point);
        return Frames(1);
    }

    public Player MoveTo(Vector2 point)
    {
        App.Input.Move(Pointer = point);
        return Frames(1);
    }

    public Player Release()
    {
        App.Input.Release(Pointer);
        return Frames(1);
    }

    public Player TapScreen(Vector2 point) => Press(point).Frames(1).Release();

    /// <summary>Waits until the scene takes taps, then taps a part of the thing that nothing hides.</summary>
    public Player Tap(Component thing)
    {
        UntilControl().Aimed?.Invoke(thing);
        return TapScreen(PointOn(thing));
    }

    /// <summary>Taps a tile and waits until the hero rests, wherever that is.</summary>
    public Player Walk(SenderoTile tile) => Tap(tile).UntilRest();

    /// <summary>
    /// Taps a tile in the garden and waits until the hero has leapt there and landed. A butterfly that flits across the
    /// finger takes the tap for itself, so when no leap begins he taps again, as a player would.
    /// </summary>
    public Player Leap(SenderoTile tile)
    {
        for (var tries = 0; tries < LeapTries; tries++)
            if (Tap(tile).Within(() => Hero.actualTile == tile, LeapStartsWithin))
                break;
        return Until(() => Hero.actualTile == tile, what: $"a leap to {tile.Transform.Position}").UntilRest();
    }

    const int LeapTries = 3;
    const float LeapStartsWithin = 3;

    /// <summary>The long press that sets a box down or lets go of a mechanism.</summary>
    public Player Hold() => UntilRest().Press(ScreenCenter).Wait(HoldSeconds).Release();

    /// <summary>Presses on the first point, passes one point a frame and lets go on the last.</summary>
    public Player Drag(params IReadOnlyList<Vector2> path)
    {
        Press(path[0]);
        foreach (var point in path.Skip(1))
            MoveTo(point);
        return Release();
    }

    public Player Drag(Vector2 from, Vector2 to, float seconds)
    {
        var frames = Math.Max((int)(seconds * App.Time.TargetFrameRate), 1);
        return Drag([.. Enumerable.Range(0, frames + 1).Select(i => Maths.Lerp(from, to, (float)i / frames))]);
    }

    /// <summary>Waits until the button is the one under the pointer, then clicks it.</summary>
    public Player Click(UiButton button)
    {
        var rect = button.Require<UiRect>();
        return Until(() => App.Ui.ButtonAt(rect.ScreenRect.Center) == button, what: $"{button} to take clicks")
            .TapScreen(rect.ScreenRect.Center);
    }

    public Player Back()
    {
        App.Input.PressKey(Key.Back);
        return Frames(1);
    }

    /// <summary>Sends the game to the background and brings it back.</summary>
    public Player LookAway()
    {
        App.SetPaused(true);
        App.SetPaused(false);
        return this;
    }

    /// <summary>Where a world point is on the screen. Fails if it is out of view.</summary>
    public Vector2 OnScreen(Vector3 point) =>
        Project(point) is var pixel && IsInView(pixel) ? pixel : throw Failure($"the point {point} is out of view");

    /// <summary>A pixel at which a finger touches the thing itself. Fails if it is out of view or hidden.</summary>
    public Vector2 PointOn(Component thing)
    {
        var colliders = thing.Object.GetAll<Collider>();
        var layers = thing.Object.Layer == Layers.TouchMechanism ? LayerMask.Of(Layers.TouchMechanism) : Tappable;
        var obstacle = colliders.Length == 0 ? "without a collider" : "out of view";
        foreach (var pixel in colliders.SelectMany(collider => AimsAt(collider.Bounds)).Select(Project).Where(IsInView))
        {
            var ray = Camera.ScreenRay(pixel);
            // The game's own reading of a tap, where the scene has its script.
            var isHit = Script is { } script
                ? script.CastTap(ray, TapReach, layers, out var hit)
                : App.Physics.Raycast(ray, out hit, TapReach, layers);
            if (App.Ui.ButtonAt(pixel) is { } button)
                obstacle = $"under {button}";
            else if (isHit && hit.Collider.Object == thing.Object)
                return pixel;
            else
                obstacle = isHit
                    ? $"hidden behind '{hit.Collider.Object.Path}' at {hit.Collider.Transform.Position}"
                    : "taking no taps";
        }
        throw Failure($"{thing} at {thing.Transform.Position} is {obstacle}");
    }

    static IEnumerable<Vector3> AimsAt(Bounds bounds) =>
        from y in Aims
        from x in Aims
        from z in Aims
        select bounds.Center + bounds.Extents * new Vector3(x, y, z);

    public Vector2 Project(Vector3 point) => Camera.WorldToScreen(point).AsVector2();

    public bool IsInView(Vector2 pixel) => new Rect(0, 0, App.Screen.Width, App.Screen.Height).Contains(pixel);
}
