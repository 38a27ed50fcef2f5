/*
 * Build assembles the tree under the templates: a trunk, six limbs with their flower spots, two
 * particle systems, and an Animator that grows it all. The clips find their parts by name, so
 * "Trunk" and "Branch1" to "Branch6" must read the same where the models are made and where they
 * are scaled. A branch's number also picks its bearing, its holder field on Flow_Tree, its turn in
 * the growth and the flower method called when it is fully open.
 */
namespace Zephrin.Content;

/// <summary>
/// The tree a seed grows into: a pale trunk that forks into six branches, the tallest thing in the garden once grown.
/// Its flowers, in its seed's colour, are put out by the tree itself; this is the bare tree and its growth.
/// </summary>
static class GardenTree
{
    /// <summary>
    /// The switches in SetHolder and FlowersOf are written out for six, and their last arm takes
    /// any other number: a seventh branch would replace the sixth one's holder and call its flowers
    /// again. The 60 degrees between bearings also rest on this count.
    /// </summary>
    const int Branches = 6;
    const int SpotsPerBranch = 6;
    const float TrunkHeight = 2.9f;
    const float GrowthSeconds = 5;
    const float TrunkGrows = 0.35f;
    /// <summary>
    /// Branch 1 starts at 0.28, before the trunk is full at 0.35; branch 6 starts at 0.28 + 5 *
    /// 0.07 = 0.63 and is full at 0.93. Raising any of these moves the last flower event later.
    /// </summary>
    const float FirstBranchAt = 0.28f,
        BranchesApart = 0.07f,
        BranchGrows = 0.3f;

    static readonly Color Bark = Color.Hex(0xB59C86);
    static readonly Color Foliage = Color.Hex(0xDCEBC8);
    static readonly Color Earth = Color.Hex(0x8C6E52);

    public static Flow_Tree Build(Stage stage, Transform templates)
    {
        var root = templates.Child("Tree");
        var fork = Vector3.Up * TrunkHeight;
        root.Transform.Model(
            "Trunk",
            new MeshBuilder()
                .Lathe(default, 7, Bark.Shaded(0.85f), (0.4f, 0), (0.26f, 0.16f))
                .Tube([Vector3.Zero, new(0.08f, 1.2f, 0), new(-0.05f, 2.2f, 0.04f), fork], 0.2f, Bark, sides: 7)
        );
        // Added before the limbs, because Branch writes each holder of spots into it.
        var tree = root.Add(new Flow_Tree());
        // Every branch draws from the stage's one random sequence, so adding, dropping or
        // reordering a draw changes the later branches and whatever the stage draws afterwards.
        for (var i = 1; i <= Branches; i++)
            Branch(root.Transform, tree, i, fork, stage.Random);
        tree.m_leaves = Leaves(root.Transform, fork);
        tree.m_initialRocks = Clods(root.Transform);
        tree.m_Animator = root.Add(new Animator { Layers = [Growth()] });
        // Taller than anything else in the garden, it must never hide him.
        root.Add(new ClearSight { fadingShader = GardenShaders.FadingTree });
        return tree;
    }

    /// <summary>A limb from the fork, its own leafy tuft at the tip, and the spots where its flowers will open.</summary>
    static void Branch(Transform root, Flow_Tree tree, int number, Vector3 fork, SeededRandom random)
    {
        // Sixty degrees apart with up to 12 of sway either way, so neighbours stay at least 36
        // degrees apart.
        var bearing = number * 60 + random.Range(-12f, 12f);
        // Odd branches climb steeply and even ones spread wide, alternating round the trunk. The
        // highest tips lie at 2.9 + 1.9 = 4.8.
        var rise = number % 2 == 0 ? 1.2f : 1.9f;
        var reach = number % 2 == 0 ? 1.7f : 1.1f;
        var tip = Quaternion.Euler(0, bearing, 0) * new Vector3(0, rise, reach);
        // The limb's origin is the fork and its mesh starts from zero, so scaling it opens it
        // outwards from the trunk's top.
        var limb = root.Child($"Branch{number}", fork);
        limb.Transform.Model(
            "Limb",
            new MeshBuilder()
                .Tube([Vector3.Zero, tip * 0.55f + Vector3.Up * 0.15f, tip], 0.1f, Bark.Shaded(1.05f), sides: 5)
                .Rock(tip, new Vector3(1.2f, 0.75f, 1.2f), Foliage.Shaded(random.Range(0.9f, 1.1f)))
        );
        // A child of the root and not of the limb, so the growth clips, which scale the limb,
        // leave the spots at full size.
        var spots = root.Child($"Spots{number}", fork + tip);
        for (var i = 0; i < SpotsPerBranch; i++)
            spots.Transform.Child("Spot", random.InsideUnitSphere * 0.6f + Vector3.Up * 0.3f);
        SetHolder(tree, number, spots.Transform);
    }

    static void SetHolder(Flow_Tree tree, int number, Transform spots)
    {
        switch (number)
        {
            case 1:
                tree.rama1_flowerPositions = spots;
                break;
            case 2:
                tree.rama2_flowerPositions = spots;
                break;
            case 3:
                tree.rama3_flowerPositions = spots;
                break;
            case 4:
                tree.rama4_flowerPositions = spots;
                break;
            case 5:
                tree.rama5_flowerPositions = spots;
                break;
            default:
                tree.rama6_flowerPositions = spots;
                break;
        }
    }

    /// <summary>Waiting as a seed it is nothing; then the trunk rises and the branches open one after another.</summary>
    static AnimatorLayer Growth()
    {
        // Seed and Grown hold one constant scale each.
        var seed = Pose(new AnimationClip(1, loops: true), _ => Vector3.Zero);
        var grown = Pose(new AnimationClip(1, loops: true), _ => Vector3.One);
        var growing = new AnimationClip(GrowthSeconds).Scale("Trunk", t => Sprouting(t, 0, TrunkGrows));
        for (var i = 1; i <= Branches; i++)
        {
            // Declared inside the loop so that each curve captures its own start; moved outside,
            // all the curves would share the last value. For branch 3 it is 0.42, and its flowers
            // are called at 0.72, just as its scale reaches one.
            var from = FirstBranchAt + (i - 1) * BranchesApart;
            growing.Scale($"Branch{i}", t => Sprouting(t, from, BranchGrows));
            growing.Event<Flow_Tree>(from + BranchGrows, FlowersOf(i));
        }
        // Growing passes to Grown by itself at its end. The last transition names no state to
        // leave and goes straight to Grown; the flower events sit on the growing clip alone, so
        // that way does not run them.
        return new AnimatorLayer("Base Layer")
            .State("Seed", seed)
            .State("Growing", growing, Flow_Tree.GrowingTag)
            .State("Grown", grown)
            .Transition("Seed", "Growing", 0, Flow_Tree.GrowTrigger)
            .Transition("Growing", "Grown", 0.1f, exitTime: 1)
            .Transition(null, "Grown", 0, Flow_Tree.GrowInstantlyTrigger);
    }

    /// <summary>
    /// Scales the same parts as the growing clip does, so no state leaves a part at the size
    /// another gave it.
    /// </summary>
    static AnimationClip Pose(AnimationClip clip, Func<float, Vector3> scale)
    {
        clip.Scale("Trunk", scale);
        for (var i = 1; i <= Branches; i++)
            clip.Scale($"Branch{i}", scale);
        return clip;
    }

    /// <summary>It shoots up first and fills out after.</summary>
    static Vector3 Sprouting(float t, float from, float seconds)
    {
        // Clamped, so a part stays at zero before its start and at full size after its end. Branch
        // 1 at 0.43 is halfway: its width is 0.5 while its height is already 0.75.
        var share = Maths.Clamp01((t - from) / seconds);
        var width = Maths.SmoothStep(0, 1, share);
        return new Vector3(width, Ease.OutQuad.At(share), width);
    }

    static Action<Flow_Tree> FlowersOf(int branch) =>
        branch switch
        {
            1 => tree => tree.GrowFlowers1(),
            2 => tree => tree.GrowFlowers2(),
            3 => tree => tree.GrowFlowers3(),
            4 => tree => tree.GrowFlowers4(),
            5 => tree => tree.GrowFlowers5(),
            _ => tree => tree.GrowFlowers6(),
        };

    /// <summary>
    /// At 2.5 a second, each living 5 seconds, about 12 leaves are in the air at once, under the
    /// cap of 20. It waits to be played.
    /// </summary>
    static ParticleSystem Leaves(Transform root, Vector3 fork) =>
        root.Child("Leaves", fork + Vector3.Up * 1.1f)
            .Add(
                new ParticleSystem
                {
                    PlaysOnEnable = false,
                    Rate = 2.5f,
                    StartLifetime = 5,
                    StartSpeed = 0.05f,
                    StartSize = 0.13f,
                    Growth = 0.8f,
                    Box = new Vector3(3.2f, 0.8f, 3.2f),
                    Direction = Vector3.Down,
                    Acceleration = Vector3.Down * 0.25f,
                    Wander = 0.5f,
                    MaxParticles = 20,
                }
            );

    /// <summary>
    /// One burst of 16 with no steady rate and no loop, so each play throws up earth once; the cap
    /// must stay at or above the burst.
    /// </summary>
    static ParticleSystem Clods(Transform root) =>
        root.Child("Clods", Vector3.Up * 0.1f)
            .Add(
                new ParticleSystem
                {
                    PlaysOnEnable = false,
                    Loops = false,
                    Rate = 0,
                    Burst = 16,
                    Duration = 0,
                    StartColor = Earth,
                    StartSpeed = 2.4f,
                    StartSize = 0.12f,
                    StartLifetime = 0.9f,
                    Spread = 45,
                    Radius = 0.25f,
                    Acceleration = Vector3.Down * 9,
                    MaxParticles = 20,
                }
            );
}
