namespace Zephrin.Game;

public partial class BoxMechanism
{
    /// <summary>A box stacks on one that is within this in both x and z.</summary>
    const float StackReach = 0.65f;
    const float TileReach = 1;

    /// <summary>As far as a box's corner reaches out of its face, so that the box hides none of the refusal mark.</summary>
    const float RefusalClearance = 0.6f;

    /// <summary>Until then the scene's opening holds the input lock, and a drop must not release it.</summary>
    const float OpeningSeconds = 1.5f;

    /// <summary>Sets the box down on the box below, the nearest free sensor or its tile, or refuses.</summary>
    public virtual IEnumerable<Wait> AlignAndCenterOnDrop(
        List<SenderoTile>? avoidTiles = null,
        SenderoTile? forceToTile = null
    )
    {
        while (isBeingCorrected)
            yield return Wait.Frame;
        yield return Wait.Frame;
        LockInputForDrop(true);
        isBeingCorrected = true;
        var (sensor, below, stack) = Landing();
        CheckClosestWaypoint(avoidTiles);
        BelongTo(RestingTile(sensor, stack, forceToTile ?? closestWaypoint));
        if (!Fits(sensor, below, stack, closestWaypoint))
        {
            RefuseDrop();
            yield return Wait.Frame;
            yield break;
        }
        // Contacts go on choosing tiles while the box moves, so this one is held on to.
        var tile = closestWaypoint;
        if (perso.movingBox == this)
            foreach (var wait in PutDown())
                yield return wait;
        LeaveHero(tile);
        TakeRestingHeight(stack);
        foreach (var wait in SlideOnto(stack?.Transform ?? tile?.Transform ?? Transform, tile))
            yield return wait;
        foreach (var wait in ComeToRest(sensor is { isWirePlug: false } ? sensor : null, tile))
            yield return wait;
        AlignHalo();
        isBeingCorrected = false;
        Report(wasSetDown: true);
        yield return Wait.Frame;
    }

    /// <summary>
    /// The tile on which the box in his hands would come to rest if he set it down now, as the drop chooses it, changing
    /// nothing; none where the drop would be refused.
    /// </summary>
    public SenderoTile? WouldRestOn()
    {
        if (isBeingCorrected)
            return null;
        var (sensor, below, stack) = Landing();
        var tile = RestingTile(sensor, stack, ClosestWaypointNow());
        return Fits(sensor, below, stack, tile) ? tile : null;
    }

    /// <summary>What a drop from here would come down on: a sensor, or else the box below, and that box if it stacks.</summary>
    (SensorBox? sensor, BoxMechanism? below, BoxMechanism? stack) Landing()
    {
        var sensor = ChooseSensor();
        var below = sensor is null && isOverThisBox.Exists() ? isOverThisBox : null;
        var stack =
            below is not null && Glide.IsOver(Transform.Position, below.Transform.Position, StackReach) ? below : null;
        return (sensor, below, stack);
    }

    /// <summary>The stack's tile, else the sensor's, else its own.</summary>
    static SenderoTile? RestingTile(SensorBox? sensor, BoxMechanism? stack, SenderoTile? own) =>
        stack is not null ? stack.closestWaypoint : sensor?.waypointToFreeze ?? own;

    bool Fits(SensorBox? sensor, BoxMechanism? below, BoxMechanism? stack, SenderoTile? tile) =>
        (below is null || MayStackOn(below))
        && (stack is not null || sensor is not null || IsTileFree(tile))
        && !(perso.actualTile is { isStaircaseStep: true } && !startOverThisBox.Exists());

    void LockInputForDrop(bool isLocked)
    {
        if (Time.SinceSceneLoad > OpeningSeconds)
            LockInput(isLocked);
    }

    /// <summary>The nearest free sensor within reach, unless the box below is nearer.</summary>
    SensorBox? ChooseSensor()
    {
        var sensor = isOverSensors.Where(sensor => sensor.IsFreeFor(this)).MinBy(LevelDistanceTo);
        if (sensor is null || LevelDistanceTo(sensor) >= SensorReach)
            return null;
        var prefersStack =
            isOverThisBox.Exists() && (sensor.isWirePlug || LevelDistanceTo(isOverThisBox) < LevelDistanceTo(sensor));
        return prefersStack ? null : sensor;
    }

    bool MayStackOn(BoxMechanism below)
    {
        if (mTeslaBox.Exists() || below.mTeslaBox.Exists() || !below.canHaveBoxOnTop)
            return false;
        if (MathF.Abs(Height - below.Height) <= ReachInHeight)
            return true;
        return below.isElevatorMecanism
            ? below.closestWaypoint is not { frozenWayPoint: true }
            : HeroHeight - below.Height <= 0.05f;
    }

    bool IsTileFree(SenderoTile? place) =>
        place is { avoidBoxesHere: false } tile
        && tile != perso.actualTile
        && Vector3.Distance(Transform.Position, tile.Transform.Position) <= TileReach;

    /// <summary>
    /// The box stays in his hands, and the pink refusal mark shakes in front of it, where it would have gone down: the
    /// refusal sound alone goes unheard on a phone held silent.
    /// </summary>
    void RefuseDrop()
    {
        mAudioSource.PlayOnce(clip_DropBoxFail);
        SceneObject
            .Find(SceneSkeleton.RefusalMark)
            ?.Get<RefusalMark>()
            ?.ShowFacingCamera(Transform.Position, RefusalClearance);
        perso.control.SendDoubleVibration();
        LockInputForDrop(false);
        isBeingCorrected = false;
    }

    IEnumerable<Wait> PutDown()
    {
        if (needsOverHead && closestWaypoint.Exists())
            yield return perso.Run(perso.R_RotateLookingToPoint(closestWaypoint.Transform.Position, 1));
        perso.myAnim.SetTrigger(HeroTrigger.SoltarCaja);
        mAudioSource.PlayOnce(clip_DropBox);
        isMoving = false;
        while (isOscillating && !isOverThisBox.Exists())
            yield return Wait.Frame;
    }

    void LeaveHero(SenderoTile? tile)
    {
        Transform.Parent = tile?.forceThisAsParent ?? perso.parentMovingBox ?? boxesT;
        isMoving = false;
        perso.movingBox = perso.hasToPickBox = null;
        perso.parentMovingBox = null;
        DestroyClone(shouldDropBox: true);
    }

    void TakeRestingHeight(BoxMechanism? stack)
    {
        isOscillating = false;
        factorHoverHead = 0;
        objectToOscillate.LocalPosition = startPos;
        if (stack is null)
        {
            LeaveBoxBelow();
            MoveToHeight(Maths.RoundToInt((HeroHeight + RestHeight) * 10) / 10f);
            return;
        }
        StandOn(stack);
        MoveToHeight(stack.Height + 1);
        Transform.Parent = stack.Transform;
    }

    /// <summary>Slides over the middle of that place, turning square to the tile on the way.</summary>
    IEnumerable<Wait> SlideOnto(Transform place, SenderoTile? tile)
    {
        var (position, target) = (Transform.Position, place.Position);
        var distance = Glide.LevelDistance(position, target);
        var angles = Transform.EulerAngles;
        var askew = ((tile?.Transform ?? place).Rotation.Inverted * Transform.Rotation).EulerAngles.Y % 90;
        var square = angles.WithY(angles.Y + (askew < 45 ? -askew : 90 - askew));
        while (!Glide.IsOver(position, target))
        {
            position = Glide.Step(position, target, Time.Delta);
            var turn = Maths.Lerp(angles, square, Glide.Progress(position, target, distance));
            Transform.SetPose(position, Quaternion.Euler(turn));
            var deckWas = tile?.forceThisAsParent?.Position;
            yield return Wait.Frame;
            // A deck may set off while the box is still sliding on it.
            var carried = tile?.forceThisAsParent?.Position - deckWas ?? Vector3.Zero;
            (position, target) = (position + carried, target + carried);
        }
        Transform.EulerAngles = square;
        yield return Wait.Frame;
    }

    IEnumerable<Wait> ComeToRest(SensorBox? sensor, SenderoTile? tile)
    {
        BelongTo(tile);
        if (sensor is not null)
        {
            isUnderThisbox = null;
            Run(sensor.PlaceOver(Transform));
            connectedToSensor = sensor;
        }
        if (isOverThisBox.Exists())
        {
            if (isOverThisBox.RidesLoweredElevator)
                tile?.freeze();
        }
        else if (sensor is { isHole: true })
            lastClosestWaypoint = tile;
        else
            CloseOwnTile();
        LockInputForDrop(false);
        if (sensor is null)
            yield break;
        do yield return Wait.Frame;
        while (sensor.isPlacingOverRunning);
    }

    /// <summary>A box that starts on another is set down on it as if it had been carried there.</summary>
    IEnumerable<Wait> StartPlacingOver(BoxMechanism below)
    {
        isBeingCorrected = true;
        yield return Wait.Frame;
        isMoving = true;
        Transform.Position = below.Transform.Position;
        do yield return Wait.Frame;
        while (!below.closestWaypoint.Exists());
        BelongTo(below.closestWaypoint);
        StandOn(below);
        isBeingCorrected = false;
        yield return Wait.Frame;
        Run(AlignAndCenterOnDrop());
        yield return Wait.Frame;
        do yield return Wait.Frame;
        while (isBeingCorrected);
        isMoving = false;
        yield return Wait.Frame;
        isOscillating = false;
        startOverThisBox = null;
    }
}
