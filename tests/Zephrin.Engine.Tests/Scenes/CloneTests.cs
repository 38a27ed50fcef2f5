/*
 * Clones small trees of Holder behaviours and compares the copies with their originals. One test
 * follows a reference, a list and a delegate through the copy; the other checks what OnCreate sees
 * in a clone and whether a running routine comes along. Holder just records, so the count that
 * moves tells which instance was reached.
 */
namespace Zephrin.Engine.Tests;

/// <summary>What a copy of a tree keeps, shares and remaps.</summary>
public sealed class CloneTests : EmptyScene
{
    [Fact]
    public void References_into_the_tree_lead_to_the_copies_and_those_out_of_it_are_kept()
    {
        var (root, outsider) = (At(Vector3.Zero).Add<Holder>(), At(Vector3.Zero).Transform);
        var child = new SceneObject("Child", root.Transform) { Active = false, Layer = 9 }.Add<Holder>();
        root.Partner = child;
        root.Places = [child.Transform, outsider];
        // The delegate is bound to the child, so its copy must be bound to the twin: the call
        // below raises twin.Counted to 1 and leaves child.Counted at 0.
        root.Call = child.Count;

        var copy = root.Object.Clone().Require<Holder>();
        var twin = copy.Transform.Find("Child")!.Require<Holder>();
        Assert.Same(twin, copy.Partner);
        Assert.Equal([twin.Transform, outsider], copy.Places);
        Assert.Equal([child.Transform, outsider], root.Places);
        Assert.Equal((false, 9), (twin.Object.Active, twin.Object.Layer));
        copy.Call!();
        Assert.Equal((0, 1), (child.Counted, twin.Counted));
    }

    [Fact]
    public void A_clone_is_whole_and_in_place_before_its_hooks_and_takes_no_routines()
    {
        var original = At(Vector3.Zero).Add<Holder>();
        // Run goes to the first yield at once, so Counted is already 1 when the clone is made.
        // Five frames bring the original to 6, while the copy, which has no routine, stays at 1.
        original.Counting = original.Run(original.R_Count());
        var copy = original.Object.Clone(new(1, 2, 3), Quaternion.Identity).Require<Holder>();
        Step(5);
        Assert.Equal((new Vector3(1, 2, 3), 1), copy.AtCreation);
        Assert.Equal((6, 1), (original.Counted, copy.Counted));
        Assert.Null(copy.Counting);
    }

    sealed class Holder : Behaviour
    {
        public Holder? Partner;
        public List<Transform> Places = [];
        public Action? Call;
        public Routine? Counting;
        public int Counted;

        public (Vector3, int) AtCreation { get; private set; }

        public void Count() => Counted++;

        public IEnumerable<Wait> R_Count()
        {
            while (true)
            {
                Count();
                yield return Wait.Frame;
            }
        }

        protected override void OnCreate() => AtCreation = (Transform.Position, Counted);
    }
}
