namespace Zephrin.Game;

public partial class BoxMechanism
{
    /// <summary>A loose box that lies this far above or below the hero's feet is out of his reach.</summary>
    const float ReachInHeight = 0.7f;

    static readonly Vector3 CarryPosition = new(0, RestHeight, 1);

    public bool mustCorrectRotationOnCatch;

    /// <summary>The hero takes the box, once he stands still before it.</summary>
    public virtual IEnumerable<Wait> WaitAndCatch()
    {
        yield return Wait.Frame;
        LockInput(true);
        while (perso.isMoving)
            yield return Wait.Frame;
        // A tap in the frame before the lock can send him for a second box. The catch under way releases the lock.
        if (perso.boxBeingTaken.Exists())
            yield break;
        if (isBeingCorrected || !canBeMoved || perso.movingBox is { isMoving: true })
        {
            LockInput(false);
            yield break;
        }
        LockInput(true);
        SetBeingTaken(true);
        foreach (var wait in TurnHeroToBox())
            yield return wait;
        if (isUnderThisbox.Exists() || (!thisRigidBody.IsKinematic && MathF.Abs(Height - HeroHeight) >= ReachInHeight))
        {
            LockInput(false);
            SetBeingTaken(false);
            yield break;
        }
        if (lightboxComponent is { timeToTurnOff: > 0 } timedCube)
            timedCube.chargeState = LightBox.lightBoxChargeState.discharging;
        var sensor = ReleaseSensor();
        foreach (var wait in ComeLoose().Concat(Grip()).Concat(HandOver(sensor)).Concat(SlideToCarryPose(sensor)))
            yield return wait;
        SetBeingTaken(false);
        yield return Wait.Frame;
        foreach (var wait in RearmTriggers())
            yield return wait;
        while (perso.myAnim.IsIn(HeroState.TakeBox))
            yield return Wait.Frame;
        AlignHalo();
        LockInput(false);
        Report(wasSetDown: false);
        yield return Wait.Frame;
    }

    void SetBeingTaken(bool isBeingTaken) =>
        (isBeingCorrected, perso.boxBeingTaken) = (isBeingTaken, isBeingTaken ? this : null);

    void LockInput(bool isLocked) => perso.control.busyMovingCamera = isLocked;

    IEnumerable<Wait> TurnHeroToBox()
    {
        const float closeEnough = 1.5f,
            patience = 3,
            speed = 12;
        var hero = perso.Transform;
        var direction = (Transform.Position - hero.Position).WithY(0).Normalized;
        var start = Time.SinceLaunch;
        while (direction.AngleTo(hero.Forward) > closeEnough && Time.SinceLaunch - start < patience)
        {
            hero.Rotation = Maths.Slerp(hero.Rotation, Quaternion.Look(direction), speed * Time.Delta);
            yield return Wait.Frame;
        }
    }

    internal SensorBox? ReleaseSensor()
    {
        var sensor = isOverSensors.FindLast(sensor => sensor.isConnectedTo == this);
        // A light sensor that has only just begun to answer the cube has not recorded it yet.
        if (connectedToSensor is { actionRunning: true })
            sensor ??= connectedToSensor;
        if (sensor is not null)
        {
            Run(sensor.ActionAfterRemoval(this));
            sensor.isConnectedTo = null;
        }
        connectedToSensor = null;
        return sensor;
    }

    /// <summary>Frees the box from whatever it rides and from physics, and from a stack brings it down to his hands.</summary>
    IEnumerable<Wait> ComeLoose()
    {
        if (JoinRestingBoxes())
            yield return Wait.Frame;
        if (!thisRigidBody.IsKinematic)
        {
            ConvertToKinematic();
            yield return Wait.Frame;
            yield return Wait.Frame;
            if (JoinRestingBoxes())
                yield return Wait.Frame;
        }
        if (!isOverThisBox.Exists())
            yield break;
        isBottomBoxAlignedWithFloor = isOverThisBox.Height < HeroHeight;
        if (isBottomBoxAlignedWithFloor)
            yield break;
        // Only the volume comes down: the visible body stays on top of the stack.
        StopSettling();
        var seenAt = objectToOscillate.Position;
        MoveToHeight(HeroHeight + RestHeight);
        objectToOscillate.Position = seenAt;
        yield return Wait.Frame;
    }

    bool JoinRestingBoxes()
    {
        var wasElsewhere = Transform.Parent != boxesT;
        Transform.Parent = boxesT;
        return wasElsewhere;
    }

    IEnumerable<Wait> Grip()
    {
        var animator = perso.myAnim;
        perso.Current_ikweight = 0;
        if (IsOverRaisedBox || needsExtraHover)
        {
            while (perso.Current_ikweight < 1)
            {
                // Every frame, since a walk that was still pending would empty his hands and leave this waiting for ever.
                perso.movingBox = this;
                yield return Wait.Frame;
            }
            animator.SetTrigger(HeroTrigger.CogerCajaUp);
            yield break;
        }
        while (!animator.IsIn(HeroState.TakeBox))
        {
            animator.SetTrigger(HeroTrigger.CogerCaja);
            yield return Wait.Frame;
        }
        while (animator.Current() is { Name: HeroState.TakeBox, NormalizedTime: < 0.5f })
            yield return Wait.Frame;
    }

    IEnumerable<Wait> HandOver(SensorBox? leftSensor)
    {
        mAudioSource.PlayOnce(clip_TakeBox);
        StopSettling();
        if (mustCorrectRotationOnCatch)
        {
            Transform.LocalRotation = Quaternion.Identity;
            yield return Wait.Frame;
        }
        isMoving = true;
        if (!isOscillating)
            External_Oscillate();
        // A sensor opens its own tile, and the box below goes on closing this one.
        if (isOverThisBox.Exists() ? isOverThisBox.RidesLoweredElevator : leftSensor is null)
            closestWaypoint?.unfreeze();
        perso.CatchBox(Object);
        if (needsExtraHover)
            yield return Wait.Frame;
    }

    IEnumerable<Wait> SlideToCarryPose(SensorBox? leftSensor)
    {
        const float clearOfHole = 0.1f,
            speed = 3;
        var position = Transform.LocalPosition;
        var angles = Transform.LocalEulerAngles;
        var square = new Vector3(
            Glide.NearestRightAngle(angles.X),
            Glide.NearestRightAngle(angles.Y),
            Glide.NearestRightAngle(angles.Z)
        );
        while (leftSensor is { isHole: true } && objectToOscillate.Position.Y - Height < clearOfHole)
        {
            LockInput(true);
            yield return Wait.Frame;
        }
        for (var t = 0f; !Glide.IsOver(position, CarryPosition); t = Time.Rise(t, speed, 1))
        {
            position = Maths.Lerp(position, CarryPosition, t);
            Transform.SetLocalPose(position, Quaternion.Euler(Maths.Lerp(angles, square, t)));
            yield return Wait.Frame;
        }
        Transform.SetLocalPose(CarryPosition, Quaternion.Euler(square));
    }

    /// <summary>Whatever the box already touches meets it anew, now as a carried box.</summary>
    IEnumerable<Wait> RearmTriggers()
    {
        foreach (var collider in Object.GetAll<BoxCollider>())
        {
            if (!collider.IsTrigger)
                continue;
            var size = collider.Size;
            collider.Size = Vector3.Zero;
            yield return Wait.Frame;
            collider.Size = size;
            yield return Wait.Frame;
        }
    }
}
