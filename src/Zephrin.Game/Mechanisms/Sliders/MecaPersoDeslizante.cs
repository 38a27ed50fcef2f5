/*
 * Turns swipes into steps of a cart from node to node, with the hero walking beside it.
 * FollowSwipe compares the finger's way with the cart's forward direction on screen and, for a
 * long and fast enough swipe, changes currentClosestNode. UpdateMovable sees that it differs from
 * initialNode, makes it the new initialNode and runs R_CorrectNode, which updates the tiles and
 * moves cart and hero. While that runs, busyPulling keeps further swipes out.
 */
namespace Zephrin.Game;

/// <summary>A cart that the hero holds and walks along, one node for each swipe.</summary>
public class MecaPersoDeslizante : TrackMechanism
{
    // In pixels; the two speeds, in pixels a frame.
    const float SwipeLength = 60;
    const float SwipeSpeed = 3;
    const float LeanSpeed = 2;

    // The angle on screen between the finger's way and the cart's forward direction.
    const float ForwardWithin = 50;
    const float BackwardFrom = 130;

    const float Lean = 0.1f;
    const float GlideRate = 2;
    const float WalksBackwardsFrom = 160;

    /// <summary>Where the hero stands when the cart is at each node.</summary>
    public SenderoTile[] tiles_forNodes = [];
    public bool busyPulling;
    public Transform ik_target_lefthand = null!;
    public Transform ik_target_righthand = null!;

    /// <summary>
    /// Remembers which tiles this cart closed, so that they can be opened again before the next set
    /// is closed.
    /// </summary>
    readonly List<SenderoTile> lockedTiles_byThis = [];
    /// <summary>
    /// Null between swipes; the next pointer position then becomes the new base.
    /// </summary>
    Vector2? basePointForSwipes;
    Vector2 forwardMecaOnScreen;

    public bool CanMoveToNode(int nodenum) => !tiles_forNodes[nodenum].frozenWayPoint;

    /// <summary>Closes the tiles that the cart has come over, and opens those it has left again.</summary>
    public void UpdateFrozenTiles()
    {
        foreach (var tile in lockedTiles_byThis)
            tile.unfreeze();
        lockedTiles_byThis.Clear();
        // Takes the tiles before the current node, not its own: at node 2, tiles 0 and 1 are
        // closed. There must be at least initialNode tiles.
        lockedTiles_byThis.AddRange(tiles_forNodes.AsSpan(0, initialNode));
        foreach (var tile in lockedTiles_byThis)
            tile.freeze();
    }

    protected override void OnStart()
    {
        base.OnStart();
        var position = thisTransform.Position;
        forwardMecaOnScreen = OnScreen(position + thisTransform.Forward) - OnScreen(position);
    }

    protected override void OnUpdate()
    {
        if (doingHelpMovement)
            return;
        if (!CanBeMoved)
        {
            var isTouched = mouseState != Released;
            // A locked cart answers each touch with one pulse, since the flag stays set until the
            // finger is released.
            if (isTouched && !hasAlreadyHalptic)
                TestHaptic.SendVibration();
            hasAlreadyHalptic = isTouched;
            return;
        }
        hasAlreadyHalptic = false;
        if (!busyPulling)
            UpdateMovable();
    }

    protected override IEnumerable<Wait> R_Nudge()
    {
        var start = thisTransform.LocalPosition;
        return R_OutAndBack(Place, Place);

        // Serves both halves of the nudge, setting the place from the stored start each time so
        // that no error builds up.
        void Place(float share) => thisTransform.LocalPosition = start + Vector3.Forward * (Lean * share);
    }

    void UpdateMovable()
    {
        if (mouseState == Released)
            EndSwipeOnNode();
        else if (mouseState != Untouched && mouseData is not null && !FollowSwipe(mouseData))
        {
            TestHaptic.SendVibration();
            return;
        }
        if (currentClosestNode != initialNode)
        {
            // Must be set before the routine runs, which reads initialNode for the tiles, the
            // hero's goal and the cart's goal.
            initialNode = currentClosestNode;
            busyPulling = true;
            Run(R_CorrectNode());
        }
        if (HasMoved)
            CalculateCurrentProgress();
    }

    /// <summary>False when the swipe asks for a node whose tile is closed.</summary>
    bool FollowSwipe(PointerEvent pointer)
    {
        var length = Vector2.Distance(pointer.Position, basePointForSwipes ??= pointer.Position);
        var speed = pointer.Delta.Length();
        // Angles from 50 to 130 degrees count as sideways and give no step.
        var way = forwardMecaOnScreen.AngleTo(pointer.Delta) switch
        {
            < ForwardWithin => 1,
            > BackwardFrom => -1,
            _ => 0,
        };
        var next = Math.Clamp(initialNode + way, 0, LastNode);
        if (length > SwipeLength && speed > SwipeSpeed && way != 0)
        {
            // Only forward steps are tested, because the tile behind is one that the cart itself
            // has closed, and UpdateFrozenTiles opens it on the way back.
            if (way > 0 && !CanMoveToNode(next))
                return false;
            currentClosestNode = next;
            // Dropping the base makes the next step need another full swipe length, even if the
            // finger stays down.
            basePointForSwipes = null;
        }
        else if (length <= SwipeLength && speed > LeanSpeed)
        {
            if (way == 0)
                EndSwipeOnNode();
            else if (next != initialNode)
                thisTransform.Position =
                    NodeAt(initialNode) + thisTransform.Forward * (way * Lean * length / SwipeLength);
        }
        return true;
    }

    void EndSwipeOnNode()
    {
        basePointForSwipes = null;
        thisTransform.Position = NodeAt(initialNode);
    }

    IEnumerable<Wait> R_CorrectNode()
    {
        UpdateFrozenTiles();
        TestHaptic.SendVibration();
        var hero = control.perso;
        hero.actualTile = tiles_forNodes[initialNode];
        var (heroStart, heroEnd) = (hero.Transform.Position, hero.actualTile.Transform.Position);
        var start = thisTransform.Position;
        // Keeps the cart at its present height whatever the height of the node.
        var end = NodeAt(initialNode).WithY(start.Y);
        // An angle above 160 degrees means that the cart travels towards the hero's back, so the
        // hero walks backwards.
        var isPulled = hero.Transform.Forward.AngleTo(end - start) > WalksBackwardsFrom;
        hero.myAnim.SetTrigger(isPulled ? HeroTrigger.AndarBackwards : HeroTrigger.Andar);

        var share = 0f;
        while (share < 1)
        {
            share = Time.Rise(share, GlideRate, 1);
            thisTransform.Position = Maths.Lerp(start, end, share);
            // A hero who is already moving by other means is left alone, while the cart still
            // finishes its way.
            if (!hero.isMoving)
                hero.Transform.Position = Maths.Lerp(heroStart, heroEnd, share);
            yield return Wait.Frame;
        }
        if (!hero.isMoving)
            hero.myAnim.SetTrigger(HeroTrigger.Parar);
        // Swipes are taken again from here on, so this has to follow the last change of position.
        busyPulling = false;
        TestHaptic.SendVibration();
    }
}
