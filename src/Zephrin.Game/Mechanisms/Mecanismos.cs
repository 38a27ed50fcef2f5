namespace Zephrin.Game;

/// <summary>A part that the finger moves, or that a scene script places by a progress from 0 to 1.</summary>
public class Mecanismos : Behaviour
{
    /// <summary>The values of <see cref="mouseState"/>.</summary>
    public const int Untouched = 0,
        DragBegins = 1,
        Dragging = 2,
        Released = 3;

    /// <summary>Its children, in order, are the nodes of the track.</summary>
    public Transform Nodos = null!;
    public Transform[] controlpoints = [];

    /// <summary>The part that slides or turns.</summary>
    public Transform thisTransform = null!;
    public bool CanBeMoved;
    public bool isMoving;

    /// <summary>Written by the scene script, and left at <see cref="Released"/> until the next touch.</summary>
    public int mouseState;
    public PointerEvent? mouseData;

    /// <summary>Another mechanism drives this one, which then ignores the finger.</summary>
    public bool onlyExternalControl;
    public float currentProgress;
    public bool notifyProgressToControl;
    public int identifier;
    public float maxPower = 1;
    public float lastMaxPower;
    public bool forceFixedMaxPower;
    public bool isInfiniteWheel;
    public bool doingHelpMovement;
    public bool canDoHelpMovement = true;

    protected Controlador control = null!;
    protected Camera mCamera = null!;

    public virtual void SetProgress(float progreso) { }

    public virtual void activateMovement(bool interr) => CanBeMoved = interr;

    /// <summary>A nudge that shows how the part moves, for a tap that was no drag.</summary>
    public virtual void HelpMovement() { }

    protected override void OnStart()
    {
        control = Controlador.Find();
        mCamera = Camera.Main!;
        controlpoints = [.. Nodos.Children];
    }

    /// <summary>A drag's first two events may arrive in one frame, and then only the second is seen.</summary>
    protected bool IsDragBeginning => mouseState == DragBegins || (mouseState == Dragging && !isMoving);

    protected Vector2 OnScreen(Vector3 point) => mCamera.WorldToScreen(point).AsVector2();

    protected void Report(float progress, bool externally)
    {
        if (notifyProgressToControl)
            control.MessageMecanismChangedProgress(identifier, progress, externally, 0, 0);
    }

    protected static void TakeCharge(Mecanismos? driven)
    {
        if (driven.Exists())
            driven.onlyExternalControl = true;
    }
}
