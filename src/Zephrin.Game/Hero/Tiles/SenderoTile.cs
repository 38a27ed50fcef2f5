namespace Zephrin.Game;

/// <summary>One walkable square of a scene's path. A frozen tile stays among its neighbours, but bars the way.</summary>
public partial class SenderoTile : Behaviour
{
    const float FrozenCost = 300;

    public List<SenderoTileNode> sensores = [];

    /// <summary>The neighbours, in the order they were found.</summary>
    public List<SenderoTile> BaldosasEnContacto = [];
    public bool frozenWayPoint;
    public bool ignoreFreezeCalls;
    public float extraDifficulty;

    /// <summary>Its neighbours are found anew at every change of contact; a fixed tile never forgets one.</summary>
    public bool isMovableTile;

    /// <summary>A slope, on which a carried cube casts no footprint.</summary>
    public bool isInclinado;
    public bool removeRigbodiesOnStart;

    public bool isStaircase;
    public bool isStaircaseStep;
    public SenderoTile? upperStepWaypoint;
    public SenderoTile? downStepWaypoint;
    public bool isHandLadder;
    public bool isHandLadderEdge;
    public Vector3 climbLookingTo = Vector3.Forward;

    /// <summary>A tap on this tile sends the hero to that one.</summary>
    public SenderoTile? forceTothisTile;
    public bool isPortalRelated;
    public bool lookAtInstantly;
    public bool dontLeaveFootprints;
    public float offsetForTouchRing;

    public bool isBoxSensor;
    public bool avoidBoxesHere;
    public bool forceStopOverIfHoldingBox;

    /// <summary>The parent of a box that is set down here.</summary>
    public Transform? forceThisAsParent;

    public BoxCollider? boxCol;
    public bool startWithColliderHidden;
    public bool isVisible = true;

    public bool isFlowModeWaterTile;
    public bool canRepeatThisFlowTile;
    public bool blockFlowTree;

    public Vector3 Position => Transform.Position;
    public float Height => Position.Y;
    public bool IsPartOfLadder => isHandLadder || isHandLadderEdge;

    public void freeze() => frozenWayPoint |= !ignoreFreezeCalls;

    public void unfreeze() => frozenWayPoint = false;

    public bool Touches(SenderoTile tile) => BaldosasEnContacto.Contains(tile);

    /// <summary>Whether a route may lead on from here. Even a frozen tile is only dear.</summary>
    public virtual bool IsWalkable() => true;

    public virtual float MovementCost(bool isEndOfPath) =>
        isEndOfPath ? 0
        : frozenWayPoint ? FrozenCost
        : extraDifficulty;
}
