/*
 * Assembles the hero under a new "Model" child: a tree of joints with meshes, goals for hands and
 * feet, the behaviours that pose them, and the loose cloth. Build is the way in; it makes a rig
 * for one hero, runs Assemble and hands back the animator. The joints are made first, because
 * limbs, face, coat and scarf are all given references to them.
 */
namespace Zephrin.Content;

/// <summary>The hero's joints, with his parts on them and all that moves them.</summary>
internal sealed class HeroRig
{
    /// <summary>
    /// The thighs hang 0.01 below the hips, at 0.65. With the sole on the ground the ankle is at
    /// 0.09, so the leg spans 0.56 of its 0.58 and the knee keeps a slight bend.
    /// </summary>
    public const float HipHeight = 0.66f;
    public const float LegBone = 0.29f;
    public const float ArmBone = 0.31f;
    public const float EyeOffset = 0.098f;

    /// <summary>On the chest.</summary>
    public static readonly Vector3 ScarfKnot = new(-0.1f, 0.38f, -0.23f);

    readonly Material cloth = new(HeroColors.Cloth);
    readonly Transform model;

    HeroRig(Transform hero) => model = hero.Child("Model").Transform;

    public static Animator Build(Transform hero) => new HeroRig(hero).Assemble();

    Animator Assemble()
    {
        // Hips carry the chest and the chest carries the head, so a turn of the hips takes the
        // whole upper body along.
        var hips = Joint(model, "Hips", Vector3.Up * HipHeight, HeroMeshes.Belt());
        var chest = Joint(hips, "Chest", Vector3.Up * 0.12f, HeroMeshes.Chest());
        var head = Joint(chest, "Head", Vector3.Up * 0.41f, HeroMeshes.Hood());
        var limbs = new HeroLimbs
        {
            Hands = [Arm(chest, "Left", -1), Arm(chest, "Right", 1)],
            Feet = [Leg(hips, "Left", -1), Leg(hips, "Right", 1)],
            HandGoals = [Goal("LeftHand"), Goal("RightHand")],
            FootGoals = [Goal("LeftFoot"), Goal("RightFoot")],
        };
        var ik = model.Object.Add(
            new IkRig
            {
                Head = head,
                LeftHand = limbs.Hands[0],
                RightHand = limbs.Hands[1],
                ElbowHint = HeroLimbs.Elbow,
            }
        );
        // In this order: the ground, the clips' goals, then the game's, then the finer grips.
        model.Object.Add<HeroFooting>();
        model.Object.Add(limbs);
        model.Object.Add<IKHandling>();
        model.Object.Add<HeroGrip>();
        model.Object.Add<FootPrintController>();
        model.Object.Add(
            new HeroFace { Eyes = Eyes(head), Tail = Joint(head, "Tail", new(0, 0.335f, -0.27f), HeroMeshes.Tail()) }
        );

        // The coat adds the hips' local position to points in its own space, so its object and the
        // hips must both stay direct children of the model, with the coat at no offset.
        Fabric("Coat").Add(new Coat { Hips = hips, Feet = limbs.Feet });
        var knot = chest.Child("Knot", ScarfKnot).Transform;
        Fabric("Scarf")
            .Add(
                new Scarf
                {
                    Knot = knot,
                    Hips = hips,
                    Links = 11,
                }
            );
        // Six links make 0.69 against 1.265 for the other end. The greater weight makes it hang
        // steeper, and the phase keeps the two from waving in step.
        Fabric("ScarfEnd")
            .Add(
                new Scarf
                {
                    Knot = knot,
                    Hips = hips,
                    Links = 6,
                    Phase = 2.1f,
                    Weight = 1.9f,
                }
            );
        return model.Object.Add(new Animator { Layers = HeroStates.Layers, Ik = ik });
    }

    /// <summary>
    /// HeroLimbs finds elbow and shoulder as the hand's parent and grandparent, so nothing may be
    /// put between these joints; the same holds for the leg. The hand has no mesh, as the mitten
    /// belongs to the forearm.
    /// </summary>
    Transform Arm(Transform chest, string name, float side)
    {
        var shoulder = Joint(chest, $"{name}Shoulder", new(side * 0.215f, 0.27f, 0), HeroMeshes.UpperArm());
        var elbow = Joint(shoulder, "Elbow", Vector3.Forward * ArmBone, HeroMeshes.Forearm());
        return elbow.Child("Hand", Vector3.Forward * (ArmBone - 0.01f)).Transform;
    }

    Transform Leg(Transform hips, string name, float side)
    {
        var thigh = Joint(hips, $"{name}Thigh", new(side * 0.105f, -0.01f, 0), HeroMeshes.Thigh());
        var knee = Joint(thigh, "Knee", Vector3.Forward * LegBone, HeroMeshes.Shin());
        return Joint(knee, "Foot", Vector3.Forward * LegBone, HeroMeshes.Boot());
    }

    Transform Eyes(Transform head)
    {
        var eyes = Joint(head, "Eyes", new(0, 0.275f, 0.243f), HeroMeshes.Eyes());
        var glow = Materials.Halo(Colors.LampLight.WithAlpha(0.8f));
        // The glows are children of the eyes' joint, so a blink squashes them too.
        foreach (var side in Sides.Both)
            eyes.Child("Glow", new(side * EyeOffset, 0, 0.025f))
                .Add(new SpriteRenderer { Size = new(0.3f, 0.33f), Material = glow });
        return eyes;
    }

    /// <summary>
    /// Goals hang from the model and not from the limbs, or bending a limb would drag its own goal
    /// along.
    /// </summary>
    Transform Goal(string name) => model.Child(name).Transform;

    SceneObject Fabric(string name) => model.Child(name).Add(new MeshRenderer { Material = cloth }).Object;

    Transform Joint(Transform parent, string name, Vector3 offset, MeshBuilder mesh) =>
        parent.Child(name, offset).Show(mesh.ToMesh(), cloth).Transform;
}
