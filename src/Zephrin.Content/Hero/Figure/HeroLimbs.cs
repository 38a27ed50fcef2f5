namespace Zephrin.Content;

/// <summary>Bends the hero's arms and legs to the goals that his clips move, so that a planted foot stays planted.</summary>
public sealed class HeroLimbs : Behaviour
{
    /// <summary>Where the right elbow points.</summary>
    public static readonly Vector3 Elbow = new(0.55f, -0.45f, -0.7f);

    static readonly Vector3 Knee = new(0.22f, 0.35f, 1);

    /// <summary>Left, then right.</summary>
    public Transform[] Hands = [],
        Feet = [],
        HandGoals = [],
        FootGoals = [];

    protected override void OnAnimatorIk()
    {
        for (var i = 0; i < 2; i++)
        {
            var mirror = new Vector3(i == 0 ? -1 : 1, 1, 1);
            Reach(Hands[i], HandGoals[i].Position, Elbow * mirror);
            Reach(Feet[i], FootGoals[i].Position, Knee * mirror);
            Feet[i].Rotation = FootGoals[i].Rotation;
        }
    }

    void Reach(Transform tip, Vector3 goal, Vector3 bend)
    {
        var (middle, root, side) = (tip.Parent!, tip.Parent!.Parent!, Transform.TransformDirection(bend));
        root.LookAt(IkRig.BendFor(tip, goal, side), side);
        middle.LookAt(goal, side);
    }
}
