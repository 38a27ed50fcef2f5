/*
 * Holds the angle of a turning part and passes its progress on to the mechanisms it controls.
 * OnUpdate picks one driver a frame: the return of a locked part, a steady spin, outside control,
 * touch or a snap. SetProgress is the way in from outside, and turns the part to match a value.
 * currentRotationDegree is the angle now and lastCurrentRotationDegree the one last passed on;
 * CalculateProgressAndRotateExternals compares them, so an unchanged angle sends nothing.
 */
namespace Zephrin.Game;

/// <summary>A part that turns about a pivot: a lever, a dial or a wheel. With both limits at 0 it is endless.</summary>
public partial class MecaRotante : Mecanismos
{
    public enum restoreAfterLockType
    {
        lerp,
        switchtype,
        accelerated,
    }

    const float VerticalFromTilt = 10;
    const float SnappedWithin = 0.02f;
    const float AtRestWithin = 0.05f;
    const float SmallestSetTurn = 0.002f;
    const float SwitchDegreesPerFrame = 10;

    public Transform pivotCenter = null!;
    public bool isRotating;
    public float rotateSpeed = 10;
    /// <summary>
    /// In degrees a frame, not a second.
    /// </summary>
    public float maxRotationDegreesSpeed = 11;
    public bool isTouching;
    public float lastRotationDegChange;
    public int maxNumberOfRebounds = 1;
    public Mecanismos? controlThis;
    public Mecanismos? controlThisTwo;
    public bool correctToNearestOnRelease;
    public float correctToNearestDegree;
    public float minRotationLimit;
    public float maxRotationLimit;

    /// <summary>The rest angle. The part is authored at it, and turns back to it while locked and restoring.</summary>
    public float initialRotationDegree;
    public float currentRotationDegree;
    public bool restorePositionOnLock;
    public restoreAfterLockType restorePositionStyle = restoreAfterLockType.switchtype;
    public float correctionSpeedMultiplier = 1;
    public bool ifVerticalRotForceAroundZ;
    public float hapticEachDegrees = 12;
    public AudioSource? mAudioSource;
    public AudioClip? mAudioClip;
    public bool audioShouldBeRandom;
    public AudioClip[] randomAudio_clips = [];

    /// <summary>When not 0, the part turns by itself, this many degrees a frame.</summary>
    public float forceRotationspedAt;
    public int tweakZerosToTrullyStop = 3;

    /// <summary>When set, the part is a wheel: the finger turns it by circling this point.</summary>
    public Transform? wheelModeRefPointT;
    public bool forceInerciaOnWheelMode;
    public bool keepRotatingWithNoCorrection;
    public bool forceControlExternalOnInfiniteWheels;
    public bool useRandomClipsButInOrder;
    public bool usePreciseAngleRotation;

    float lastCurrentRotationDegree;
    /// <summary>
    /// The limits as they were at the start. Progress is scaled by these, so moving the limits
    /// later does not change which angle a value means.
    /// </summary>
    float orig_minRotationLimit;
    float orig_maxRotationLimit;
    float maxprogress;
    bool hasRotationLimit;
    bool controlThisInitialSync;
    bool verticalRotation;
    bool wheelMode;

    /// <summary>The world axis of the turn. A positive turn about it is clockwise as the camera sees it.</summary>
    public Vector3 Axis =>
        !verticalRotation ? Vector3.Up
        : ifVerticalRotForceAroundZ ? Vector3.Back
        : Vector3.Left;

    /// <summary>The step of a snap or a return while its first message is out, and otherwise 0.</summary>
    public float GetChangeOfRotation() => currentRotationDegree - lastCurrentRotationDegree;

    /// <summary>A locked wheel takes the value as degrees to turn by.</summary>
    public override void SetProgress(float progreso)
    {
        if (float.IsNaN(progreso))
            return;
        if (wheelMode && !CanBeMoved)
        {
            // The degrees are added without regard to limits, and nothing is reported.
            currentRotationDegree += progreso;
            RotateAroundAutoAxis(progreso);
            return;
        }
        currentProgress = Maths.Clamp01(progreso);
        // While the part is moving under a touch only the progress is stored, and the angle stays
        // with the finger.
        if (isMoving)
            return;
        // With starting limits 0 and 90, a progress of 0.5 means 45; if the maximum has since been
        // lowered to 30, the part stops at 30.
        var target = WithinLimits(Maths.Lerp(orig_minRotationLimit, orig_maxRotationLimit, currentProgress));
        var turn = target - currentRotationDegree;
        if (MathF.Abs(turn) >= SmallestSetTurn)
        {
            currentRotationDegree = target;
            if (target != lastCurrentRotationDegree)
            {
                RotateAroundAutoAxis(turn);
                DriveExternals();
            }
            // Marks the angle as passed on, so the next update does not report it again as the
            // part's own movement.
            lastCurrentRotationDegree = currentRotationDegree;
        }
        Report(currentProgress, externally: true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Must come before the wheel and starting angle are set up, as both depend on the limits.
        hasRotationLimit = minRotationLimit != 0 || maxRotationLimit != 0;
        (orig_minRotationLimit, orig_maxRotationLimit) = (minRotationLimit, maxRotationLimit);
        maxprogress = MathF.Abs(minRotationLimit - maxRotationLimit);
        ShuffleClicks();
        thisTransform.Position = pivotCenter.Position;
        // A part whose up axis leans 10 degrees or more from the world's counts as vertical, and
        // then turns about a horizontal axis.
        verticalRotation = thisTransform.Up.AngleTo(Vector3.Up) >= VerticalFromTilt;
        wheelMode = wheelModeRefPointT.Exists();
        isInfiniteWheel |= wheelMode && !hasRotationLimit;
        // The transform is not turned, since the part already stands at this angle. Only the count
        // is brought into line.
        if (initialRotationDegree != 0)
            currentRotationDegree = initialRotationDegree = WithinLimits(initialRotationDegree);
        if (!controlThis.Exists())
            return;
        TakeCharge(controlThis);
        TakeCharge(controlThisTwo);
        controlThisInitialSync = true;
        // No angle equals this, so the first comparison always finds a change and the controlled
        // parts are brought into step.
        lastCurrentRotationDegree = float.NegativeInfinity;
    }

    /// <summary>
    /// The order sets the priority, and a locked part never reaches the other drivers. A part that
    /// does not snap goes to Rotate_by_touch even when untouched, because its inertia and settling
    /// run there after isMoving is cleared.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!CanBeMoved)
        {
            if (restorePositionOnLock && MathF.Abs(currentRotationDegree - initialRotationDegree) >= AtRestWithin)
                RepositionToAngle(initialRotationDegree);
        }
        else if (forceRotationspedAt != 0)
            ForceFixedRotation();
        else if (onlyExternalControl)
            CalculateProgressAndRotateExternals();
        else if (isTouching || isMoving || mouseState is DragBegins or Dragging || !correctToNearestOnRelease)
            Rotate_by_touch();
        else
            SnapToNearestStep();
    }

    float WithinLimits(float angle) =>
        Math.Clamp(angle, MathF.Min(minRotationLimit, maxRotationLimit), MathF.Max(minRotationLimit, maxRotationLimit));

    void SnapToNearestStep()
    {
        // A step of 0 turns snapping off and must not reach the division. With a step of 30, an
        // angle of 50 rounds to 2 steps and heads for 60.
        if (correctToNearestDegree != 0)
        {
            var target = Maths.RoundToInt(currentRotationDegree / correctToNearestDegree) * correctToNearestDegree;
            if (MathF.Abs(currentRotationDegree - target) >= SnappedWithin)
                RepositionToAngle(target);
        }
        if (!controlThisInitialSync)
            return;
        // A part that already rests on a step would never call this by itself, so the controlled
        // parts get their first value here, once.
        controlThisInitialSync = false;
        CalculateProgressAndRotateExternals();
    }

    void RepositionToAngle(float angle)
    {
        var step = StepFor(angle - currentRotationDegree);
        currentRotationDegree += step;
        RotateAroundAutoAxis(step);
        // Goes out before lastCurrentRotationDegree catches up, so a listener can read the step
        // from GetChangeOfRotation. The progress sent is still the one before the step; the call
        // below works out the new one and reports again.
        Report(currentProgress, externally: true);
        CalculateProgressAndRotateExternals();
    }

    /// <summary>
    /// For 25 degrees left, the switch style at multiplier 1 steps 10, 10 and 5. The accelerated
    /// style with 45 left steps 45 / (1 - 0.5) = 90, which puts it 45 past; the negative remainder
    /// then falls to the last case and shrinks by a share of the frame time.
    /// </summary>
    float StepFor(float remaining) =>
        restorePositionStyle switch
        {
            restoreAfterLockType.switchtype => Maths.MoveTowards(
                0,
                remaining,
                SwitchDegreesPerFrame * correctionSpeedMultiplier
            ),
            // It overshoots at one stroke, and eases back from there.
            restoreAfterLockType.accelerated when remaining is > 0.1f and < 90 => remaining / (1 - remaining / 90),
            _ => remaining * Time.Delta,
        };

    // The axis tilts along with a running hint, so that taking the hint back leaves the part true.
    void RotateAroundAutoAxis(float rotateDeg)
    {
        // Moves the transform only; keeping currentRotationDegree in line is up to the caller.
        if (rotateDeg != 0)
            thisTransform.RotateAround(
                pivotCenter.Position,
                Quaternion.AngleAxis(hintDegrees, Vector3.Up) * Axis,
                rotateDeg
            );
    }

    void CalculateProgressAndRotateExternals()
    {
        if (currentRotationDegree == lastCurrentRotationDegree)
            return;
        // Progress is the angle's distance from 0 over the span of the limits, at most 1: with
        // limits 0 and 90, 45 gives 0.5. An endless part has no span and stays at 0.
        currentProgress = maxprogress == 0 ? 0 : MathF.Min(MathF.Abs(currentRotationDegree) / maxprogress, 1);
        DriveExternals();
        lastCurrentRotationDegree = currentRotationDegree;
        Report(currentProgress, externally: false);
    }

    void DriveExternals()
    {
        // The second mechanism is driven only along with the first, never alone.
        if (!controlThis.Exists())
            return;
        controlThis.SetProgress(currentProgress);
        if (controlThisTwo.Exists())
            controlThisTwo.SetProgress(currentProgress);
    }
}
