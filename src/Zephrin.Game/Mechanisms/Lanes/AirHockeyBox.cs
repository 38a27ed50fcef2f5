/*
 * Moves a box along the lane in currentLane, and leaves it in place while there is none. OnUpdate
 * reads the lane's type once, then calls Slide for a flat lane or RiseAndFall for a tilted one on
 * each frame. On a flat lane the trigger events keep touchingNodes and flat_lastNodeBounched, and
 * Slide drives the puck away from the wall recorded there. A falling node ends the ride by handing
 * the box to physics.
 */
namespace Zephrin.Game;

/// <summary>The puck: it sits under a box, takes it from the hero, and shuttles it along an air-hockey lane.</summary>
public sealed class AirHockeyBox : Behaviour
{
    const float Cruising = 0.99f;
    const float Acceleration = 6;
    const float Friction = 2;

    public bool operativeFromStart = true;
    public BoxMechanism? containedBox;
    public Transform mTransform = null!;
    public AirHockeyLane? currentLane;
    public List<AirHockeyNode> touchingNodes = [];
    public bool isMoving;
    public bool flat_startMoving = true;

    /// <summary>Along the box's forward axis, which points from the left wall to the right.</summary>
    public float flat_speed = 3;
    /// <summary>
    /// Set while the puck touches both walls at once; it then stands still until one of them lets
    /// go.
    /// </summary>
    public bool flat_isBlocked;
    /// <summary>
    /// The node the puck last met. Slide clears it while the air is off, so that a starting wall is
    /// chosen afresh when the air returns.
    /// </summary>
    public AirHockeyNode? flat_lastNodeBounched;
    public bool diag_goingDown = true;
    public float diag_maxTimeTravel = 2.5f;

    AirHockeyLane.kindOfAirHockey typeOfLane = AirHockeyLane.kindOfAirHockey.flat;
    bool typeAlreadySet;
    Vector3 lastPosition;
    Vector3 diag_topPosition;
    Vector3 diag_botPosition;
    float diag_timeOfSwitch;

    bool IsFlat => typeOfLane == AirHockeyLane.kindOfAirHockey.flat;

    public void LockBoxMechanism()
    {
        if (containedBox.Exists())
            Run(containedBox.R_LockForLane());
    }

    protected override void OnStart()
    {
        containedBox = GetInParents<BoxMechanism>();
        mTransform = containedBox?.Transform ?? Transform;
        if (operativeFromStart)
            LockBoxMechanism();
        if (!flat_startMoving)
            flat_speed = 0;
    }

    protected override void OnUpdate()
    {
        isMoving = !mTransform.Position.Approximately(lastPosition);
        lastPosition = mTransform.Position;
        if (!currentLane.Exists())
            return;
        if (!typeAlreadySet)
        {
            (typeOfLane, typeAlreadySet) = (currentLane.hockeyType, true);
            if (!IsFlat)
                (diag_topPosition, diag_botPosition) = (
                    currentLane.diag_topNode.mPosition,
                    currentLane.diag_lowerNode.mPosition
                );
        }
        if (IsFlat)
            Slide(currentLane);
        else
            RiseAndFall(currentLane);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<AirHockeyNode>() is not { } node)
            return;
        touchingNodes.Add(node);
        if (IsFlat && node.IsWall && node != flat_lastNodeBounched)
        {
            flat_lastNodeBounched = node;
            // With the air on, PushOff does the turning, so only a coasting puck is reversed here.
            if (currentLane is { isAirHockeyOn: false })
                flat_speed = -flat_speed;
        }
        else if (IsFlat && node.specialType == AirHockeyNode.kindOfAirHockeyNode.falling)
        {
            (flat_startMoving, flat_lastNodeBounched, flat_speed) = (false, node, 0);
            Object.Active = false;
            containedBox?.ConvertToPhysic();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Get<AirHockeyNode>() is not { } node)
            return;
        touchingNodes.Remove(node);
        if (!IsFlat || !flat_isBlocked || !node.IsWall || !currentLane.Exists())
            return;
        // The puck is now driven from the wall that still touches it: if the right wall let go,
        // the left one is recorded and Slide moves the puck right.
        flat_isBlocked = false;
        flat_lastNodeBounched =
            node == currentLane.flat_rightnode ? currentLane.flat_leftnode : currentLane.flat_rightnode;
    }

    void Slide(AirHockeyLane lane)
    {
        if (flat_isBlocked)
        {
            flat_speed = 0;
            return;
        }
        // Takes effect on the next frame; the puck still makes this frame's step.
        flat_isBlocked = touchingNodes.Contains(lane.flat_leftnode) && touchingNodes.Contains(lane.flat_rightnode);
        // Without air the speed fades by a share of itself: at 60 frames a second each frame takes
        // off 2/60, about 3 percent.
        if (!lane.isAirHockeyOn)
            (flat_lastNodeBounched, flat_speed) = (null, Maths.Lerp(flat_speed, 0, Friction * Time.Delta));
        else if (flat_lastNodeBounched == lane.flat_leftnode)
            PushOff(lane.flat_leftnode, lane.speed);
        else if (flat_lastNodeBounched == lane.flat_rightnode)
            PushOff(lane.flat_rightnode, -lane.speed);
        else if (flat_lastNodeBounched is null && flat_startMoving)
            // A puck that came to rest against the right wall would never meet it again, and be blown through it.
            flat_lastNodeBounched = touchingNodes.Contains(lane.flat_rightnode)
                ? lane.flat_rightnode
                : lane.flat_leftnode;
        mTransform.Position += mTransform.Forward * flat_speed * Time.Delta;
    }

    /// <summary>
    /// The ratio flat_speed / cruise is 1 when the puck cruises away from the wall and -1 when it
    /// arrives at full speed. At speed 3 and 60 frames a second, each frame closes 6/60 of the gap
    /// to cruise. A soft left wall thus turns -3 into -2.4 in the first frame, a hard left wall
    /// makes it 3 at once, and a hard right wall turns 3 into 0 and then -0.3 in the same call.
    /// </summary>
    void PushOff(AirHockeyNode wall, float cruise)
    {
        // A hard left wall turns a fast puck round at full speed; a hard right wall only stops it.
        if (wall.hardRenound && flat_speed / cruise < -Cruising)
            flat_speed = cruise > 0 ? cruise : 0;
        else if (wall.hardRenound && flat_speed == 0)
            flat_speed = cruise;
        if (flat_speed / cruise < Cruising)
            flat_speed = Maths.Lerp(flat_speed, cruise, Acceleration * Time.Delta);
    }

    void RiseAndFall(AirHockeyLane lane)
    {
        if (!lane.isAirHockeyOn)
        {
            diag_goingDown = true;
            return;
        }
        var travelled = MathF.Min((Time.SinceLaunch - diag_timeOfSwitch) / diag_maxTimeTravel, 1);
        // Here 0 is the top and 1 the bottom. Halfway through the way down, 0.5 to the power 2.5
        // is about 0.18, so the box has covered less than a fifth of the slope.
        var diag_lerpvalue = diag_goingDown ? travelled : 1 - travelled;
        if (travelled >= 1)
            (diag_goingDown, diag_timeOfSwitch) = (!diag_goingDown, Time.SinceLaunch);
        // Slow near the top and fast near the bottom, like a throw.
        mTransform.Position = Maths.Lerp(diag_topPosition, diag_botPosition, MathF.Pow(diag_lerpvalue, 2.5f));
    }
}
