/*
 * Turns the part by finger and lets it run on after release. Each frame Rotate_by_touch takes a
 * turn in degrees from the drag, the coasting or the settling, limits it, applies it and keeps it
 * in lastRotationDegChange, from which the next free turn is worked out. isTouching marks a turn
 * that belongs to the finger, isRotating one that is to be applied, and faltaGiroFinal the
 * settling on a node. StopTurning ends them all.
 */
namespace Zephrin.Game;

public partial class MecaRotante
{
    /// <summary>In pixels: a finger farther than this from the hub has no hold on the wheel.</summary>
    const float WheelReach = 500;
    const float DragGain = -2;
    const float CoastingDrag = 0.6f;
    const float CoastingEndsWithin = 0.01f;
    const float ProgressPerCrankDegree = 0.3f;

    DragDelta dragX;
    DragDelta dragY;

    void Rotate_by_touch()
    {
        if (IsDragBeginning)
            BeginTouch();
        var turn = 0f;
        if (mouseState == Dragging && mouseData is not null)
        {
            isRotating = true;
            turn = DraggedTurn(mouseData);
        }
        else if (mouseState == Released && !TurnsOnAfterRelease(ref turn))
            return;

        // Sent before the free turn and the speed cap are worked out. A drag of 10 degrees gives
        // 3, which a locked wheel takes as degrees.
        if (forceControlExternalOnInfiniteWheels && controlThis.Exists())
            controlThis.SetProgress(MathF.Abs(ProgressPerCrankDegree * turn));
        if (VectorObjetivo == Vector3.Zero)
            AimAtNearestNode();
        // Read before FreeTurn and FinishSettling can change the flag, so the limit check below
        // applies only to settling that began in an earlier frame.
        var wasSettling = faltaGiroFinal;
        if (isRotating && !isTouching)
            turn = FreeTurn(turn);
        // The cap is in degrees a frame, and holds for free turns as well as for drags.
        if (!usePreciseAngleRotation)
            turn = Maths.Clamp(turn, -maxRotationDegreesSpeed, maxRotationDegreesSpeed);
        if (isRotating)
        {
            turn = StoppedAtLimits(HasSettled(turn) ? FinishSettling() : turn);
            RotateAroundAutoAxis(turn);
            CountTowardsClick(turn);
            // Held by a limit it can never swing across its node, and would knock against the limit for ever.
            if (wasSettling && turn == 0 && IsAtLimit(currentRotationDegree))
                StopTurning();
        }

        lastRotationDegChange = turn;
        // Only a part with limits keeps count of its angle; an endless one reports the turn
        // itself.
        if (hasRotationLimit)
            currentRotationDegree += turn;
        else if (turn != 0)
            Report(turn, externally: false);
        CalculateProgressAndRotateExternals();
    }

    void BeginTouch()
    {
        hapticCurrentCount = 0;
        ForgetTarget();
        faltaGiroFinal = false;
        isTouching = isMoving = true;
    }

    /// <summary>False when the part is to do nothing more this frame.</summary>
    bool TurnsOnAfterRelease(ref float turn)
    {
        // Without coasting, the first frame after release only clears the touch and returns.
        // lastRotationDegChange survives it, so inertia takes over from the last dragged turn in
        // the next frame, unless a wheel was stopped here.
        if (!keepRotatingWithNoCorrection)
        {
            if (!isMoving)
                return true;
            isMoving = isTouching = false;
            if (wheelMode && !forceInerciaOnWheelMode)
                StopTurning();
            return false;
        }

        isTouching = faltaGiroFinal = false;
        // isMoving stays set while the part coasts, which keeps SetProgress from turning it. At 60
        // frames a second each frame takes off 1 percent: 10 degrees become 9.9.
        if (MathF.Abs(lastRotationDegChange) > CoastingEndsWithin)
            turn = Maths.Lerp(lastRotationDegChange, 0, CoastingDrag * Time.Delta);
        else if (isMoving)
            StopTurning();
        else
            return false;
        return true;
    }

    void StopTurning()
    {
        isRotating = isMoving = isTouching = faltaGiroFinal = false;
        lastRotationDegChange = 0;
    }

    float DraggedTurn(PointerEvent pointer)
    {
        // Both axes are fed every frame, so each keeps its own count of zeros. With a setting of
        // 3, two empty frames repeat the last movement and the third gives 0.
        var delta = new Vector2(
            dragX.Next(pointer.Delta.X, tweakZerosToTrullyStop),
            dragY.Next(pointer.Delta.Y, tweakZerosToTrullyStop)
        );
        // At rotateSpeed 10 and 60 frames a second, 10 pixels turn the part by about -3.3 degrees.
        if (!wheelModeRefPointT.Exists())
            return DragGain * rotateSpeed * Time.Delta * (verticalRotation ? delta.Y : delta.X);
        var fromHub = new Vector3(pointer.Position, 0) - mCamera.WorldToScreen(wheelModeRefPointT.Position);
        return usePreciseAngleRotation
            ? CalculateWheelModeRotationByAngle(fromHub.AsVector2(), delta)
            : CalculateWheelModeRotation(fromHub, delta);
    }

    float CalculateWheelModeRotation(Vector3 fromHub, Vector2 delta)
    {
        if (fromHub.Length() > WheelReach)
            return 0;
        // Right is clockwise above the hub and down is clockwise to the right of it. A finger up
        // and to the right that moves by (3, -3) gives 3 + 3 = 6.
        var clockwise = (fromHub.Y > 0 ? delta.X : -delta.X) + (fromHub.X > 0 ? -delta.Y : delta.Y);
        return clockwise * rotateSpeed * Time.Delta;
    }

    /// <summary>
    /// Taking the movement off gives the finger's earlier place, and the angle between the two is
    /// the turn, with no speed factor. From (0, 100) to (100, 0) it is +90.
    /// </summary>
    static float CalculateWheelModeRotationByAngle(Vector2 fromHub, Vector2 delta) =>
        GetAngleWithDirection(fromHub, fromHub - delta);

    /// <summary>Positive when the first lies clockwise of the second.</summary>
    static float GetAngleWithDirection(Vector2 now, Vector2 before) =>
        Maths.Sign(now.X * before.Y - now.Y * before.X) * now.AngleTo(before);

    bool IsAtLimit(float angle) => hasRotationLimit && (angle <= minRotationLimit || angle >= maxRotationLimit);

    float StoppedAtLimits(float turn)
    {
        var angle = currentRotationDegree + turn;
        if (!IsAtLimit(angle))
            return turn;
        control.perso.PlayError();
        // Shortens the turn to end exactly on the limit: at 85 with a maximum of 90, a turn of 10
        // becomes 5.
        return (angle <= minRotationLimit ? minRotationLimit : maxRotationLimit) - currentRotationDegree;
    }
}
