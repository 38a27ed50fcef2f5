/*
 * Parents a resting box to the platform on contact, so that it moves along, and frees it when
 * contact ends. Trigger and collision events share Take and LetGo, and listenFor decides which of
 * the two kinds is heard.
 */
namespace Zephrin.Game;

/// <summary>A platform that carries the box that lands on it.</summary>
public sealed class TrapCubeOnCollision : Behaviour
{
    public enum kindofcollider
    {
        trigger,
        collision,
    }

    public Transform? hasThisChildren;
    public kindofcollider listenFor = kindofcollider.collision;

    protected override void OnStart()
    {
        // A trigger collider on the platform overrides the setting, since it raises no collision
        // events.
        if (Get<BoxCollider>() is { IsTrigger: true })
            listenFor = kindofcollider.trigger;
    }

    protected override void OnTriggerEnter(Collider other) => Take(other, kindofcollider.trigger);

    protected override void OnTriggerExit(Collider other) => LetGo(other, kindofcollider.trigger);

    protected override void OnCollisionEnter(Collision collision) => Take(collision.Collider, kindofcollider.collision);

    protected override void OnCollisionExit(Collision collision) => LetGo(collision.Collider, kindofcollider.collision);

    void Take(Collider other, kindofcollider way)
    {
        // A box still being moved is not taken, so the platform does not change its parent halfway
        // through a move.
        if (way != listenFor || other.Get<BoxMechanism>() is not { isMoving: false })
            return;
        hasThisChildren = other.Transform;
        hasThisChildren.Parent = Transform;
    }

    void LetGo(Collider other, kindofcollider way)
    {
        if (way != listenFor || other.Transform != hasThisChildren)
            return;
        // The hero may have taken it, and must keep it.
        if (hasThisChildren.Parent == Transform)
            hasThisChildren.Parent = null;
        hasThisChildren = null;
    }
}
