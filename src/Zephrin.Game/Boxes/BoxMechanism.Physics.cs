namespace Zephrin.Game;

public partial class BoxMechanism
{
    public const float TriggerSize = 1;

    /// <summary>Larger than the box, so that it is easy to tap and touches its neighbours.</summary>
    public const float RestingSize = 1.2f;
    const float FallingSize = 0.95f;
    const float SettleSpeed = 3;

    /// <summary>A fallen box has landed on another when it is this much higher, and no further off in x and z.</summary>
    const float LandingMargin = 0.3f;

    /// <summary>Under physics it never settles.</summary>
    public bool forceStayPhysic;

    Routine? settling;

    /// <summary>Lets the box fall. It settles by itself where it comes to rest.</summary>
    public void ConvertToPhysic()
    {
        StopSettling();
        SizeColliders(TriggerSize, FallingSize);
        thisRigidBody.IsKinematic = false;
        thisRigidBody.UseGravity = true;
    }

    /// <summary>Ends a fall: the box glides to its exact place on a box or a tile, and closes that tile.</summary>
    public void ConvertToKinematic()
    {
        if (thisRigidBody.IsKinematic)
            return;
        LeavePhysics();
        CheckClosestWaypoint();
        var below = listBoxesColliding.Find(box => !box.isMoving) ?? isOverThisBox;
        if (below.Exists())
            settling = Run(R_AsentarOverBox(below));
        else if (closestWaypoint.Exists())
            settling = Run(Asentar(Transform.Position.WithY(closestWaypoint.Transform.Position.Y + RestHeight)));
        closestWaypoint?.freeze();
        AlignHalo();
    }

    public void HideColliders() => SizeColliders(0, 0);

    public void ShowColliders() => SizeColliders(TriggerSize, RestingSize);

    protected override void OnTriggerStay(Collider other)
    {
        if (thisRigidBody.IsKinematic || isMoving || forceStayPhysic || thisRigidBody.Velocity != Vector3.Zero)
            return;
        if (other.Get<SenderoTile>() is { } tile)
        {
            listWaypoints.AddOnce(tile);
            ConvertToKinematic();
            lastClosestWaypoint = closestWaypoint;
        }
        else if (other.Get<BoxMechanism>() is { isMoving: false } box && HasLandedOn(box))
        {
            isOverThisBox = box;
            ConvertToKinematic();
        }
    }

    /// <summary>Holds the box still where it is, for whatever moves it next.</summary>
    internal void LeavePhysics()
    {
        StopSettling();
        thisRigidBody.IsKinematic = true;
        thisRigidBody.UseGravity = false;
        ShowColliders();
    }

    void StopSettling() => Stop(settling);

    bool HasLandedOn(BoxMechanism box) =>
        Height - box.Height > LandingMargin && Glide.IsOver(Transform.Position, box.Transform.Position, LandingMargin);

    IEnumerable<Wait> Asentar(Vector3 toThis)
    {
        const float closeEnough = 0.02f;
        if (!isMoving)
            JoinRestingBoxes();
        while (true)
        {
            Transform.Position = Maths.Lerp(Transform.Position, toThis, SettleSpeed * Time.Delta);
            if (MathF.Abs(Height - toThis.Y) <= closeEnough)
                break;
            yield return Wait.Frame;
        }
        Transform.Position = toThis;
    }

    IEnumerable<Wait> R_AsentarOverBox(BoxMechanism boxy)
    {
        BelongTo(boxy.closestWaypoint ?? closestWaypoint);
        StandOn(boxy);
        var target = boxy.Transform.Position + Vector3.Up;
        yield return Wait.Frame;
        for (var t = 0f; t < 1; )
        {
            t += SettleSpeed * Time.Delta;
            Transform.Position = Maths.Lerp(Transform.Position, target, t);
            yield return Wait.Frame;
        }
        Transform.Position = target;
        Transform.Parent = boxy.Transform;
    }

    void SortColliders()
    {
        foreach (var collider in Object.GetAll<BoxCollider>())
        {
            if (collider.IsTrigger)
                triggerCollider = collider;
            else
                nonTriggerCollider = collider;
        }
    }

    void SizeColliders(float trigger, float solid)
    {
        triggerCollider.Size = new Vector3(trigger);
        nonTriggerCollider.Size = new Vector3(solid);
    }
}
