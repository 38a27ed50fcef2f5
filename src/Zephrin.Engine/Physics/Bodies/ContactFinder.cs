/*
 * Keeps the list of close pairs up to date and turns changes of touch into hook calls. NoteChange
 * gathers changed colliders in a stirred list; Update then seeks new partners around them,
 * refreshes the contacts that are astir, and clears the list. Collide decides for both seeking and
 * refreshing whether a pair may touch at all. What Update finds is queued as notices, and hooks
 * run only when TellNotices is called. Finished contacts go to a spare stack for Seek to use
 * again.
 */
namespace Zephrin.Engine;

/// <summary>Keeps a contact for each pair of solid colliders that lie close, one of them on a dynamic body.</summary>
internal sealed class ContactFinder(PhysicsWorld world)
{
    /// <summary>
    /// A search uses it once but a kept pair counts it for both sides, so a resting pair is sought
    /// at 0.1 and kept until 0.2 apart.
    /// </summary>
    const float Reach = 0.1f;

    /// <summary>
    /// From this many stirred at once, as when a scene loads and all of its colliders are new, a solid that no dynamic
    /// body carries looks for contacts only among those that one does, the only ones it can touch: the garden's
    /// thousands of lake tiles would each search the whole tree for the few bodies afloat.
    /// </summary>
    const int ManyStirred = 256;

    readonly List<Collider> stirred = [];
    readonly List<Contact> contacts = [];
    readonly Stack<Contact> spare = [];
    readonly List<Notice> notices = [];

    public void NoteChange(Collider collider)
    {
        var entry = collider.Entry;
        var body = collider.IsTrigger ? null : collider.Body;
        // Mass depends on the colliders carried, so both the body left and the body joined are
        // tuned again, and contact points made for the old shape or twin are released.
        if (entry.IsReshaped || body != entry.Body)
        {
            entry.Body?.NoteReshape();
            body?.NoteReshape();
            if (!collider.IsTrigger)
                foreach (var contact in entry.Contacts)
                    contact.Release();
        }
        // The flag keeps a collider from being listed twice. A solid just made a trigger counts as
        // reshaped, so it is stirred too, which gets its old contacts visited and ended in Update.
        if (!entry.IsStirred && (!collider.IsTrigger || entry.IsReshaped))
        {
            entry.IsStirred = true;
            stirred.Add(collider);
        }
        (entry.Body, entry.IsReshaped) = (body, false);
    }

    /// <summary>Ends its contacts without a word, and lets fall what rested on it.</summary>
    public void Forget(Collider collider)
    {
        collider.Entry.Body?.NoteReshape();
        collider.Entry.Body = null;
        // End removes the contact from this list, which moves the loop on. The contact stays in
        // the main list, marked over, until Update recycles it.
        while (contacts.Count > 0 && collider.Entry.Contacts is [.., var last])
            last.End();
    }

    public void Update(float seconds, bool seekNew)
    {
        if (seekNew)
        {
            // With 300 stirred, a static tile checks only the dynamic solids, while a dynamic
            // collider still searches the whole tree.
            var movers = stirred.Count >= ManyStirred ? world.Index.DynamicSolids() : null;
            foreach (var collider in stirred)
                if (!collider.IsTrigger)
                    Seek(collider, seconds, IsDynamic(collider) ? null : movers);
        }

        // Closes gaps in place and keeps the order: if the second of three is over, the third
        // moves to slot 1 and the last slot is cut.
        var kept = 0;
        for (var i = 0; i < contacts.Count; i++)
        {
            var contact = contacts[i];
            if (contact is { IsOver: false, IsAstir: true })
                Update(contact, seconds);
            if (contact.IsOver)
            {
                contact.Forget();
                spare.Push(contact);
            }
            else
                contacts[kept++] = contact;
        }
        contacts.RemoveRange(kept, contacts.Count - kept);

        // Cleared only now, because contacts read the flag during the loop above to learn that
        // ground was moved.
        foreach (var collider in stirred)
            collider.Entry.IsStirred = false;
        stirred.Clear();
    }

    public void TellNotices()
    {
        foreach (var (hook, a, b, point, normal, approach) in notices)
        {
            // A hook told earlier in this loop may have disabled either collider.
            if (!a.IsLive || !b.IsLive)
                continue;
            // The stored normal points from A to B. If A falls on B at (0, -3, 0), A is told
            // normal (0, 1, 0) and relative velocity (0, 3, 0).
            Tell(hook, a, new Collision(b, point, -normal, -approach));
            Tell(hook, b, new Collision(a, point, normal, approach));
        }
        notices.Clear();
    }

    static void Tell(Hook hook, Collider collider, Collision collision)
    {
        Action<Behaviour, Collision> call = hook switch
        {
            Hook.CollisionEnter => static (behaviour, collision) => behaviour.OnCollisionEnter(collision),
            Hook.CollisionStay => static (behaviour, collision) => behaviour.OnCollisionStay(collision),
            _ => static (behaviour, collision) => behaviour.OnCollisionExit(collision),
        };
        collider.Object.Tell(hook, collision, call);
        if (collider.Entry.Body is { } body && body.Object != collider.Object)
            body.Object.Tell(hook, collision, call);
    }

    static bool IsDynamic(Collider collider) => collider.Entry.Body is { IsKinematic: false };

    /// <summary>
    /// At speed 10 and a step of 0.02 this gives 0.1 + 0.2 = 0.3.
    /// </summary>
    static float ReachOf(Collider collider, float seconds) =>
        Reach + (collider.Entry.Body?.Velocity.Length() ?? 0) * seconds;

    static bool AreInContact(Collider a, Collider b)
    {
        // Begin lists a contact with both colliders, so searching one side is enough.
        foreach (var contact in a.Entry.Contacts)
            if (contact.A == b || contact.B == b)
                return true;
        return false;
    }

    /// <param name="movers">Every dynamic solid, for a collider that is not one; or none, to search the whole tree.</param>
    void Seek(Collider collider, float seconds, List<Collider>? movers)
    {
        var reach = ReachOf(collider, seconds);
        var near = movers is null ? world.Index.Near(collider, reach) : world.Index.NearAmong(collider, reach, movers);
        foreach (var other in near)
        {
            if (
                !(IsDynamic(collider) || IsDynamic(other))
                || !Collide(collider, other)
                || AreInContact(collider, other)
            )
                continue;
            var contact = spare.Count > 0 ? spare.Pop() : new Contact(world.Dynamics);
            contact.Begin(collider, other);
            contacts.Add(contact);
        }
    }

    void Update(Contact contact, float seconds)
    {
        // Read first, since both Update and End change IsTouching.
        var (a, b, wasTouching) = (contact.A, contact.B, contact.IsTouching);
        var reach = ReachOf(a, seconds) + ReachOf(b, seconds);
        if (Collide(a, b) && (wasTouching || a.Entry.Bounds.Grown(reach).Overlaps(b.Entry.Bounds)))
            contact.Update(seconds);
        else
            contact.End();

        var hook = (wasTouching, contact.IsTouching) switch
        {
            (false, true) => Hook.CollisionEnter,
            (true, true) when contact.IsAwake => Hook.CollisionStay,
            (true, false) => Hook.CollisionExit,
            _ => Hook.None,
        };
        // After an exit the meeting is still that of the last touch.
        if (hook != Hook.None)
            notices.Add(new Notice(hook, a, b, contact.Meeting.OnA, contact.Meeting.Normal, contact.Approach));
    }

    bool Collide(Collider a, Collider b)
    {
        var (one, other) = (a.Entry.Body, b.Entry.Body);
        // Equal bodies include two nulls, so a pair without any body is refused here too.
        if (a.IsTrigger || b.IsTrigger || one == other || !a.Entry.IsPresent || !b.Entry.IsPresent || !world.Meet(a, b))
            return false;
        if (one is not null && other is not null)
            foreach (var joint in one.Joints)
                if (joint.Joins(other))
                    return false;
        return true;
    }

    /// <summary>
    /// Holds its own copies, as the contact may be forgotten and reused before the notice is told.
    /// </summary>
    readonly record struct Notice(Hook Hook, Collider A, Collider B, Vector3 Point, Vector3 Normal, Vector3 Approach);
}
