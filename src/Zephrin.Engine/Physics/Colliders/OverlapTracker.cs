/*
 * Finds trigger overlaps by looking only at colliders noted as changed. They wait in a list until
 * Update, which refreshes the index, settles each against its neighbours, and only then tells the
 * exits, the entries and, if asked, the stays. Both colliders of a pair list each other, and
 * Settle compares those lists with what it finds to learn what began or ended.
 */
namespace Zephrin.Engine;

/// <summary>Keeps the pairs in which a trigger overlaps another collider, and tells both when that begins, lasts and ends.</summary>
internal sealed class OverlapTracker(PhysicsWorld world)
{
    /// <summary>Colliders that merely lie face to face do not overlap, whatever the rounding.</summary>
    const float Skin = 1e-3f;

    readonly List<Collider> unsettled = [];
    readonly List<Collider> overlapping = [];
    readonly List<Pair> entered = [];
    readonly List<Pair> exited = [];

    /// <summary>Only the pairs in which someone listens for stays.</summary>
    readonly List<Pair> staying = [];

    public void NoteChange(Collider collider)
    {
        if (!collider.Entry.IsUnsettled)
            unsettled.Add(collider);
        collider.Entry.IsUnsettled = true;
    }

    /// <summary>Ends its overlaps without a word.</summary>
    public void Forget(Collider collider)
    {
        // Entries and stays still to be told for these pairs are then skipped, since Lasts looks
        // in the lists emptied here.
        foreach (var other in collider.Entry.Overlapping)
            other.Entry.Overlapping.Remove(collider);
        collider.Entry.Overlapping.Clear();
    }

    public void Update(bool tellStays)
    {
        staying.RemoveAll(static pair => !pair.Lasts);
        // Refreshing calls NoteChange, which adds to the list looped over next, so it must come
        // first.
        world.Index.Refresh();
        foreach (var collider in unsettled)
        {
            collider.Entry.IsUnsettled = false;
            if (collider.IsLive)
                Settle(collider);
        }
        // Cleared before any hook runs, so that a change noted from a hook is kept for the next
        // Update.
        unsettled.Clear();

        foreach (var pair in exited)
            if (pair.IsLive)
                pair.Tell(Hook.TriggerExit, static (behaviour, other) => behaviour.OnTriggerExit(other));
        // An earlier hook may have ended the pair, and then its entry goes untold.
        foreach (var pair in entered)
            if (pair.Lasts)
                Enter(pair);
        exited.Clear();
        entered.Clear();
        if (!tellStays)
            return;
        foreach (var pair in staying)
            if (pair.Lasts)
                pair.Tell(Hook.TriggerStay, static (behaviour, other) => behaviour.OnTriggerStay(other));
    }

    static bool Overlap(Collider a, Collider b)
    {
        for (var i = 0; i < a.PieceCount; i++)
        for (var j = 0; j < b.PieceCount; j++)
            if (a.Piece(i).Overlaps(b.Piece(j), Skin))
                return true;
        return false;
    }

    void Enter(Pair pair)
    {
        // Listeners for stays are looked for only here. A pair added now gets its first stay in
        // this same Update if stays are told.
        if (pair.A.Object.Hears(Hook.TriggerStay) || pair.B.Object.Hears(Hook.TriggerStay))
            staying.Add(pair);
        pair.Tell(Hook.TriggerEnter, static (behaviour, other) => behaviour.OnTriggerEnter(other));
    }

    // When both of a pair have changed, it is left to the one that is settled last.
    void Settle(Collider collider)
    {
        overlapping.Clear();
        // A collider that is not present in the index gets no neighbours, so its settled overlaps
        // end below.
        foreach (var other in world.Index.Near(collider, 0))
            if (
                !other.Entry.IsUnsettled
                && (collider.IsTrigger || other.IsTrigger)
                && new Pair(collider, other).Overlaps
            )
                overlapping.Add(other);

        var known = collider.Entry.Overlapping;
        for (var i = 0; i < known.Count; i++)
        {
            var other = known[i];
            // Removing those already known leaves only the new ones for the loop that follows.
            if (other.Entry.IsUnsettled || overlapping.Remove(other))
                continue;
            known.RemoveAt(i--);
            other.Entry.Overlapping.Remove(collider);
            exited.Add(new Pair(collider, other));
        }
        foreach (var other in overlapping)
        {
            known.Add(other);
            other.Entry.Overlapping.Add(collider);
            entered.Add(new Pair(collider, other));
        }
    }

    readonly struct Pair
    {
        public Pair(Collider one, Collider other) =>
            (A, B) = one.Entry.Id < other.Entry.Id ? (one, other) : (other, one);

        public Collider A { get; }
        public Collider B { get; }
        public bool IsLive => A.IsLive && B.IsLive;
        public bool Overlaps => Overlap(A, B);

        /// <summary>
        /// Either list would answer, since the two are kept alike, and the shorter is quicker to
        /// search.
        /// </summary>
        public bool Lasts =>
            A.Entry.Overlapping.Count < B.Entry.Overlapping.Count
                ? A.Entry.Overlapping.Contains(B)
                : B.Entry.Overlapping.Contains(A);

        public void Tell(Hook hook, Action<Behaviour, Collider> call)
        {
            A.Object.Tell(hook, B, call);
            B.Object.Tell(hook, A, call);
        }
    }
}
