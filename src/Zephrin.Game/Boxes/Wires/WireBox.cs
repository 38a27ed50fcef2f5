/*
 * Lets one end of a cable be caught, dropped and plugged in. Moves are made on End, the parent,
 * and OnLateUpdate brings the plug's own transform after it. The trigger callbacks keep
 * isOverSensors, from which AlignAndCenterOnDrop picks a sensor and WaitAndCatch finds the ones to
 * release. The flag isBeingCorrected keeps a catch waiting until a drop is done.
 */
namespace Zephrin.Game;

/// <summary>The plug at one end of a cable. It is a child of the body that the cable holds, and that body is what moves.</summary>
public class WireBox : BoxMechanism
{
    /// <summary>How far above its tile a plug lies.</summary>
    public const float LyingHeight = 0.1f;

    const float RescueReach = 2;

    public Body jointRigidBody = null!;
    public WireGenerator wiregenerator = null!;
    public WireBox? theOtherWireBox;

    /// <summary>
    /// Lying over a socket is not enough: the socket sets isConnectedTo only once it has drawn the
    /// plug in, so this is false until then.
    /// </summary>
    public bool IsPluggedIn
    {
        get
        {
            foreach (var sensor in isOverSensors)
                if (sensor.isWirePlug && sensor.isConnectedTo == this)
                    return true;
            return false;
        }
    }

    Transform End => Transform.Parent!;

    public override IEnumerable<Wait> WaitAndCatch()
    {
        // Waits one frame at least, then for a running drop to finish, since the glide would still
        // be moving End.
        do yield return Wait.Frame;
        while (isBeingCorrected);
        while (perso.isMoving)
            yield return Wait.Frame;
        // Asked only after the waits, as the hero may have taken another box meanwhile.
        if (perso.movingBox.Exists() || perso.boxBeingTaken.Exists())
            yield break;
        foreach (var sensor in isOverSensors)
            if (sensor.isConnectedTo == this)
                Run(sensor.ActionAfterRemoval(this));
        perso.CatchWire(this);
        yield return Wait.Frame;
    }

    public override IEnumerable<Wait> AlignAndCenterOnDrop(
        List<SenderoTile>? avoidTiles = null,
        SenderoTile? forceToTile = null
    )
    {
        isBeingCorrected = true;
        // The nearest free sensor, measured along X alone, or null when there is none.
        var sensor = isOverSensors
            .Where(sensor => sensor.IsFreeFor(this))
            .MinBy(sensor => MathF.Abs(sensor.Transform.Position.X - Transform.Position.X));
        CheckClosestWaypoint();
        // Without a tile it would take no tap, and be lost on a ledge or in a narrow gap.
        closestWaypoint ??= OpenTileNearby();
        var square = End.EulerAngles.WithY(Glide.NearestRightAngle(End.EulerAngles.Y));
        // A plug bound for a socket skips the glide, because PlaceOver draws it in from where it
        // is.
        if (sensor is not { isWirePlug: true } && closestWaypoint.Exists())
            foreach (var wait in GlideDown(closestWaypoint.Transform.Position + Vector3.Up * LyingHeight, square))
                yield return wait;
        End.EulerAngles = square;
        if (sensor is not null)
        {
            isOverThisBox = isUnderThisbox = null;
            // Started on its own and not waited for, so isBeingCorrected can clear while a socket
            // is still drawing the plug in.
            Run(sensor.PlaceOver(Transform));
        }
        if (!isOverThisBox.Exists())
            lastClosestWaypoint = closestWaypoint;
        isBeingCorrected = false;
        yield return Wait.Frame;
    }

    protected override void OnStart()
    {
        base.OnStart();
        jointRigidBody = End.Require<Body>();
        objectToOscillate = End;
        wiregenerator = End.GetInParents<WireGenerator>()!;
        isAwire = true;
        wireComponent = this;
    }

    /// <summary>Its volume stays at the height of a box, wherever the plug lies.</summary>
    protected override void OnLateUpdate() => Transform.Position = End.Position.WithY(RestHeight);

    /// <summary>
    /// A sensor is listed only if it is free at the moment of entry. OnTriggerStay does nothing, so
    /// one that becomes free later is not added by staying inside it.
    /// </summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<SenderoTile>() is { } tile)
            MeetTile(tile);
        else if (other.Get<SensorBox>() is { } sensor && sensor.IsFreeFor(this))
            isOverSensors.AddOnce(sensor);
    }

    protected override void OnTriggerStay(Collider other) { }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Get<SenderoTile>() is { } tile)
            listWaypoints.Remove(tile);
        else if (other.Get<SensorBox>() is { } sensor)
            LeaveSensor(sensor);
    }

    /// <summary>
    /// Distance is taken from End in all three dimensions, and a tile at exactly RescueReach is
    /// left out. Null when no tile qualifies.
    /// </summary>
    SenderoTile? OpenTileNearby()
    {
        return perso
            .sendero.Where(tile => tile.Exists() && tile is { frozenWayPoint: false, avoidBoxesHere: false })
            .Where(tile => DistanceTo(tile) < RescueReach)
            .MinBy(DistanceTo);

        float DistanceTo(SenderoTile tile) => Vector3.Distance(tile.Position, End.Position);
    }

    IEnumerable<Wait> GlideDown(Vector3 target, Vector3 square)
    {
        const float touchDown = 0.05f;
        var angles = End.EulerAngles;
        var distance = Glide.LevelDistance(End.Position, target);
        while (!Glide.IsOver(End.Position, target) || MathF.Abs(End.Position.Y - target.Y) > Glide.Tolerance)
        {
            End.Position = Maths.MoveTowards(End.Position, target, Glide.Speed * Time.Delta);
            End.EulerAngles = Maths.Lerp(angles, square, Glide.Progress(End.Position, target, distance));
            // Ends the glide within 0.05 of the target's height, even if some level distance
            // remains. With LyingHeight at 0.1, that is 0.15 above the tile. A plug that starts
            // lower makes one step at most.
            var isDown = End.Position.Y - target.Y <= touchDown;
            yield return Wait.Frame;
            if (isDown)
                yield break;
        }
    }
}
