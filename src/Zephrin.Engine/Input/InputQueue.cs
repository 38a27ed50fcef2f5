namespace Zephrin.Engine;

/// <summary>The one door into the game: touches and keys are queued here, and delivered by the next frame.</summary>
public sealed class InputQueue(App app)
{
    /// <summary>How far a finger strays, in screen pixels, before its press becomes a drag.</summary>
    public const float DragThreshold = 10;

    readonly Queue<(Gesture Kind, Vector2 Position, int Finger)> queued = new();
    readonly List<PointerEvent> touches = [];
    PointerEvent? primary;
    Component? handler;
    int queuedKeys;
    int keysDown;

    enum Gesture
    {
        Press,
        Move,
        Release,
    }

    /// <summary>Where the first finger is, or last was. Like the next three, it takes no notice of buttons.</summary>
    public Vector2 Position { get; private set; }
    public bool IsHeld => primary is not null;

    /// <summary>The first finger went down on a button, which keeps its press.</summary>
    public bool IsOnButton => primary?.Button is not null;

    /// <summary>The first finger went down in this frame.</summary>
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }
    public int FingerCount => touches.Count;

    public void Press(Vector2 position, int finger = 0) => queued.Enqueue((Gesture.Press, position, finger));

    public void Move(Vector2 position, int finger = 0) => queued.Enqueue((Gesture.Move, position, finger));

    public void Release(Vector2 position, int finger = 0) => queued.Enqueue((Gesture.Release, position, finger));

    public void PressKey(Key key) => queuedKeys |= 1 << (int)key;

    /// <summary>The key went down in this frame.</summary>
    public bool WasPressed(Key key) => (keysDown & 1 << (int)key) != 0;

    internal void Deliver()
    {
        (keysDown, queuedKeys) = (queuedKeys, 0);
        WentDown = WentUp = false;
        foreach (var touch in touches)
            touch.Delta = Vector2.Zero;
        while (queued.TryDequeue(out var gesture))
            Apply(gesture.Kind, gesture.Position, gesture.Finger);
        foreach (var touch in touches)
        {
            HoldBackLeap(touch);
            TellMove(touch);
        }
    }

    // What is dragged takes its grip where the drag begins. A mouse can be far past the threshold by then, and would
    // leave the part trailing, so the drag begins at the threshold and the rest of the move follows a frame later.
    void HoldBackLeap(PointerEvent touch)
    {
        var way = touch.Position - touch.PressPosition;
        if (touch.IsDragging || way.Length() < 2 * DragThreshold)
            return;
        queued.Enqueue((Gesture.Move, touch.Position, touch.Finger));
        MoveTo(touch, touch.PressPosition + way.Normalized * (DragThreshold + 1));
    }

    void Apply(Gesture kind, Vector2 position, int finger)
    {
        if (TouchOf(finger) is { } touch)
        {
            // A second press of one finger means that its release was lost.
            if (kind != Gesture.Press)
                MoveTo(touch, position);
            if (kind != Gesture.Move)
                End(touch);
        }
        if (kind == Gesture.Press)
            Begin(position, finger);
    }

    void Begin(Vector2 position, int finger)
    {
        var button = app.Ui.ButtonAt(position);
        var touch = new PointerEvent
        {
            Position = position,
            PressPosition = position,
            Finger = finger,
            Button = button,
            Handler = button is null ? FindHandler() : null,
        };
        touches.Add(touch);
        if (touches.Count == 1)
            (primary, Position, WentDown) = (touch, position, true);
        Tell(touch, static (handler, touch) => handler.OnPointerDown(touch));
    }

    void MoveTo(PointerEvent touch, Vector2 position)
    {
        touch.HasUntoldMove |= position != touch.Position;
        touch.Delta += position - touch.Position;
        touch.Position = position;
        if (touch == primary)
            Position = position;
    }

    void TellMove(PointerEvent touch)
    {
        if (!touch.HasUntoldMove)
            return;
        touch.HasUntoldMove = false;
        if (touch.IsDragging)
            Tell(touch, static (handler, touch) => handler.OnDrag(touch));
        else if (Vector2.Distance(touch.Position, touch.PressPosition) >= DragThreshold)
        {
            touch.IsDragging = true;
            Tell(touch, static (handler, touch) => handler.OnBeginDrag(touch));
        }
    }

    void End(PointerEvent touch)
    {
        TellMove(touch);
        touches.Remove(touch);
        if (touch == primary)
            (primary, WentUp) = (null, true);
        Tell(touch, static (handler, touch) => handler.OnPointerUp(touch));
        if (touch.Button is { } button && app.Ui.ButtonAt(touch.Position) == button)
            button.Click();
    }

    PointerEvent? TouchOf(int finger)
    {
        foreach (var touch in touches)
            if (touch.Finger == finger)
                return touch;
        return null;
    }

    Component? FindHandler() =>
        handler is { IsLive: true }
            ? handler
            : handler = SceneObject.FindAll<IPointerHandler>().Cast<Component>().FirstOrDefault(found => found.IsLive);

    void Tell(PointerEvent touch, Action<IPointerHandler, PointerEvent> notice)
    {
        try
        {
            if (touch.Handler is { IsLive: true } and IPointerHandler listener)
                notice(listener, touch);
        }
        catch (Exception error) when (app.Survives(error, touch.Handler)) { }
    }
}
