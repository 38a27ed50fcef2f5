namespace Zephrin.Game;

public sealed partial class _C9S1_Controlador
{
    const int ElevatorDown = 0,
        ElevatorRaised = 1,
        ElevatorTop = 2;
    const float ElevatorArrived = 0.97f,
        ElevatorLanded = 0.01f;
    const float FacingWithin = 0.5f,
        TurnRate = 8;

    /// <summary>Node 0 down, node 1 raised without the hero, node 2 at the temple's crown.</summary>
    public MecaDeslizante meca_elevator_column = null!;
    public Routine? routine_elevator;

    /// <summary>On while the lift is sent up.</summary>
    public LightOfMaterial lightmat_elevator = null!;

    /// <summary>He is inside the lift's volume, which reaches a little way onto the tile before it.</summary>
    public bool zephrinIsOnElevator;
    public SenderoTile tile_Elevator = null!;
    public SenderoTile tile_beforeElevator = null!;

    /// <summary>Lamps that come on as he rides up.</summary>
    public SceneObject go_ChineseLamps = null!;

    /// <summary>The ride holds the input lock while it waits for him to stand.</summary>
    bool rideHoldsLock;

    bool IsWalking => perso.isMoving;

    /// <summary>He counts as boarding when he is in the lift's volume, and stands on it or is walking onto it.</summary>
    bool IsBoarding =>
        zephrinIsOnElevator
        && (
            (!IsWalking && perso.actualTile == tile_Elevator)
            || (IsWalking && (perso.actualTile == tile_beforeElevator || perso.actualTile == tile_Elevator))
        );

    /// <summary>The plate on the lift sends it up, with him or without; released, it comes down.</summary>
    public void MoveElevator(bool up)
    {
        Stop(routine_elevator);
        // A ride cut short must not keep the input locked: nothing else would let it go.
        if (rideHoldsLock)
            (busyMovingCamera, rideHoldsLock) = (false, false);
        routine_elevator = Run(up ? R_MoveElevatorUp() : R_MoveElevatorDown());
    }

    IEnumerable<Wait> R_MoveElevatorUp()
    {
        lightmat_elevator.TurnOn(true);
        yield return Wait.Frame;
        if (!IsBoarding)
        {
            meca_elevator_column.initialNode = ElevatorRaised;
            tile_Elevator.freeze();
            if (IsWalking && perso.actualTile == tile_beforeElevator)
                perso.isMoving = false;
            yield break;
        }
        (busyMovingCamera, rideHoldsLock) = (true, true);
        persoT.Parent = meca_elevator_column.thisTransform;
        while (IsWalking)
            yield return Wait.Frame;
        if (!zephrinIsOnElevator)
        {
            (busyMovingCamera, rideHoldsLock) = (false, false);
            persoT.Parent = null;
            meca_elevator_column.initialNode = ElevatorRaised;
            yield break;
        }
        meca_elevator_column.initialNode = ElevatorTop;
        go_ChineseLamps.Active = true;
        tile_Elevator.HideCollider();
        Run(MoveCameraTo(CameraNodes[TempleNode]));
        yield return Run(R_RotatePersoToDirection());
        (busyMovingCamera, rideHoldsLock) = (false, false);
        while (meca_elevator_column.currentProgress < ElevatorArrived)
            yield return Wait.Frame;
        yield return wait3secs;
        Run(R_ShowHiddenTemple());
    }

    IEnumerable<Wait> R_MoveElevatorDown()
    {
        lightmat_elevator.TurnOff(true);
        yield return Wait.Frame;
        meca_elevator_column.initialNode = ElevatorDown;
        while (meca_elevator_column.currentProgress > ElevatorLanded)
            yield return Wait.Frame;
        tile_Elevator.unfreeze();
        // Back at the foot he steps off as from any floor, and the lift can be tapped again.
        if (persoT.Parent == meca_elevator_column.thisTransform)
            persoT.Parent = null;
        tile_Elevator.ShowCollider();
    }

    /// <summary>He turns to face the temple, along the world's x axis.</summary>
    IEnumerable<Wait> R_RotatePersoToDirection()
    {
        var target = Vector3.Right;
        while (persoT.Forward.AngleTo(target) > FacingWithin)
        {
            persoT.Rotation = Maths.Slerp(persoT.Rotation, Quaternion.Look(target), Time.Delta * TurnRate);
            yield return Wait.Frame;
        }
    }
}
