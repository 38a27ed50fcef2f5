namespace Zephrin.Game;

// A part that is let go runs down, then swings about the nearest node's direction until it rests on it.
public partial class MecaRotante
{
    // Turns are in degrees a frame.
    const float InertiaLoss = 5;
    const float SettlesBelowTurn = 0.4f;
    const float RestsBelowTurn = 0.08f;
    const float RestsWithinDegrees = 1;
    const float PullsWithinDegrees = 45;
    const float Pull = 5.5f;
    const float PullRate = 1.3f;
    const float ReboundDamping = 0.5f;

    /// <summary>The direction from the pivot to the node it settles on; zero asks for a new one.</summary>
    Vector3 VectorObjetivo = Vector3.Forward;
    bool faltaGiroFinal;
    int numberOfRebounds;
    int signOfBound;

    float DegreesOffTarget => VectorObjetivo.AngleTo(thisTransform.Forward);

    /// <summary>1 when the part has turned past its target, -1 when it is short of it.</summary>
    int SideOfTarget => Vector3.Dot(Vector3.Cross(VectorObjetivo, thisTransform.Forward), Axis) > 0 ? 1 : -1;

    void ForgetTarget()
    {
        VectorObjetivo = Vector3.Zero;
        numberOfRebounds = signOfBound = 0;
    }

    void AimAtNearestNode()
    {
        var smallest = float.MaxValue;
        for (var i = 1; i < controlpoints.Length; i++)
        {
            var direction = controlpoints[i].Position - pivotCenter.Position;
            var angle = direction.AngleTo(thisTransform.Forward);
            if (angle < smallest)
                (smallest, VectorObjetivo) = (angle, direction);
        }
    }

    float FreeTurn(float coasting) =>
        faltaGiroFinal ? SettlingTurn()
        : keepRotatingWithNoCorrection ? coasting
        : InertiaTurn();

    float InertiaTurn()
    {
        var turn = Maths.MoveTowards(lastRotationDegChange, 0, InertiaLoss * Time.Delta);
        if (MathF.Abs(turn) < SettlesBelowTurn)
        {
            faltaGiroFinal = true;
            ForgetTarget();
        }
        return turn;
    }

    float SettlingTurn()
    {
        var (turn, off, side) = (lastRotationDegChange, DegreesOffTarget, SideOfTarget);
        if (off == 0)
            return 0;
        if (off >= PullsWithinDegrees)
        {
            if (MathF.Abs(turn) is > 0.1f and < 2)
                ForgetTarget();
            return turn;
        }
        turn = Maths.Lerp(turn, -side * Pull * rotateSpeed * Time.Delta, PullRate * Time.Delta);
        if (numberOfRebounds > 0)
            turn = Maths.Lerp(0, turn, ReboundDamping * off);
        if (signOfBound != side)
            (signOfBound, numberOfRebounds) = (side, numberOfRebounds + 1);
        return turn;
    }

    bool HasSettled(float turn) =>
        faltaGiroFinal
        && !isTouching
        && MathF.Abs(turn) < RestsBelowTurn
        && DegreesOffTarget < RestsWithinDegrees
        && numberOfRebounds >= maxNumberOfRebounds;

    /// <summary>The last small turn, which ends with a click.</summary>
    float FinishSettling()
    {
        StopTurning();
        hapticCurrentCount = 1000;
        return -DegreesOffTarget * SideOfTarget;
    }
}
