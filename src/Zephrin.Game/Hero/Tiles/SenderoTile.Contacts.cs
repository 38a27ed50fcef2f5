/*
 * Finds a tile's neighbours through its sensor spheres and manages the box collider that takes its
 * taps. OnStart gathers the sensors and makes itself their parentTile; at a change of contact they
 * call getState, which fills BaldosasEnContacto and marks the ends of stairs and ladders.
 * removeRbOnStart and DeactivateNodes end the sensing but leave the neighbours already found. The
 * collider is hidden by its size, while its Enabled flag waits on visibility.
 */
namespace Zephrin.Game;

public partial class SenderoTile
{
    const float DiscoverySeconds = 0.05f;

    Vector3 boxColStartSize;

    /// <summary>Such a tile takes taps only once it has been seen.</summary>
    bool IsPlain => !isMovableTile && !startWithColliderHidden;

    public void HideCollider() => ResizeCollider(Vector3.Zero);

    public void ShowCollider() => ResizeCollider(boxColStartSize);

    public void HideAndDestroyCollider()
    {
        // getState may mark the same ladder edge many times, so a collider that is already gone
        // must be passed over.
        if (!boxCol.Exists())
            return;
        HideCollider();
        boxCol.Destroy();
        boxCol = null;
    }

    /// <summary>Makes the volumes that the tile lies in report it anew.</summary>
    public void ResetCollider() => Run(R_ResetCollider());

    /// <summary>Takes in the tiles that its sensors touch, and marks the ends of a staircase or a ladder.</summary>
    public void getState()
    {
        if (isMovableTile)
            BaldosasEnContacto.Clear();
        // Two sensors may touch the same tile; AddOnce keeps it at the place where it was first
        // found.
        foreach (var sensor in sensores)
        foreach (var touched in sensor.nodesInContact)
            BaldosasEnContacto.AddOnce(touched.parentTile);
        if (isStaircase)
            MarkSteps();
        if (isHandLadder)
            MarkLadderEdges();
    }

    /// <summary>Ends the search for neighbours, unless this is a tile that may yet change.</summary>
    public void removeRbOnStart()
    {
        // Judged at the time of the call, so a tile frozen during the discovery delay keeps its
        // sensors.
        if (isMovableTile || frozenWayPoint || isBoxSensor)
            return;
        foreach (var sensor in sensores)
        {
            // Flagged before anything is removed: Notice ignores a flagged sensor on either side,
            // so the vanishing sphere takes no neighbour from a movable tile.
            sensor.isBeingDestroyed = true;
            sensor.StopSensing();
        }
    }

    /// <summary>Removes its sensors for good. The neighbours that they found stay.</summary>
    public void DeactivateNodes()
    {
        foreach (var sensor in sensores)
        {
            sensor.isBeingDestroyed = true;
            sensor.Object.Destroy();
        }
    }

    protected override void OnStart()
    {
        foreach (var sensor in GetAllInChildren<SenderoTileNode>())
        {
            sensores.Add(sensor);
            sensor.parentTile = this;
        }
        // A tile that cannot be frozen also avoids boxes; a flag that was already set stays set.
        avoidBoxesHere |= ignoreFreezeCalls;
        if (isHandLadder)
            climbLookingTo = -Transform.Up;
        boxCol = Get<BoxCollider>();
        if (startWithColliderHidden)
            HideCollider();
        if (boxCol.Exists())
        {
            boxColStartSize = boxCol.Size;
            if (!IsPlain)
                return;
            // A tile without a renderer keeps its collider enabled, as OnBecameVisible might never
            // come for it.
            if (Get<Renderer>() is { IsVisible: false })
                boxCol.Enabled = isVisible = false;
        }
        if (removeRigbodiesOnStart)
            CallAfter(DiscoverySeconds, removeRbOnStart);
    }

    protected override void OnBecameVisible()
    {
        if (IsPlain && boxCol.Exists())
            boxCol.Enabled = isVisible = true;
    }

    /// <summary>
    /// The collider stays enabled, so a tile once seen can still be tapped.
    /// </summary>
    protected override void OnBecameInvisible()
    {
        if (IsPlain && boxCol.Exists())
            isVisible = false;
    }

    void ResizeCollider(Vector3 size)
    {
        if (boxCol.Exists())
            boxCol.Size = size;
    }

    /// <summary>
    /// Without the frame between, the size would be back before the physics could notice the
    /// change.
    /// </summary>
    IEnumerable<Wait> R_ResetCollider()
    {
        HideCollider();
        yield return Wait.Frame;
        ShowCollider();
    }

    /// <summary>
    /// Goes by the first two neighbours found and does nothing until there are two. Heights 1 and 3
    /// make the second the upper one; at equal heights it is the first.
    /// </summary>
    void MarkSteps()
    {
        if (BaldosasEnContacto is not [var first, var second, ..])
            return;
        (upperStepWaypoint, downStepWaypoint) = first.Height >= second.Height ? (first, second) : (second, first);
        first.isStaircaseStep = second.isStaircaseStep = true;
    }

    void MarkLadderEdges()
    {
        foreach (var neighbour in BaldosasEnContacto)
        {
            if (neighbour.isHandLadder)
                continue;
            neighbour.isHandLadderEdge = true;
            neighbour.climbLookingTo = climbLookingTo;
            neighbour.HideAndDestroyCollider();
        }
    }
}
