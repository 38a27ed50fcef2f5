/*
 * Builds the geometry of each rigid body part as a MeshBuilder, which HeroRig turns into a mesh
 * and hangs on a joint. The origin of a part is the point it turns about, so moving the geometry
 * here changes how it swings. Hood and tail are skinned from oval loops made by Slice and joined
 * in bands, while sleeves and legs are lathed profiles that go through Limb. Bone lengths and the
 * eye spacing come from HeroRig, so that the parts meet where its joints lie.
 */
using static Zephrin.Content.HeroColors;

namespace Zephrin.Content;

/// <summary>The rigid parts of the hero, each about its own joint. Limbs run along +z.</summary>
internal static class HeroMeshes
{
    /// <summary>
    /// Each loop of hood and tail has this many points, so that Band can join any one to the next.
    /// </summary>
    const int HoodSides = 12;

    /// <summary>A turn that lays a lathe along +z.</summary>
    static readonly Quaternion AlongLimb = Quaternion.Euler(90, 0, 0);

    /// <summary>
    /// The surface runs in one sweep: from the dark inside at z 0.17 out to the lip at 0.275, then
    /// over the cream shell and back to -0.38. Each band names the later loop first, here and in
    /// Cover, and a new band should keep to that order. The last slice has no width or height, so
    /// its points fall together and close the back. A flattened dark ball fills the hollow behind
    /// the eyes.
    /// </summary>
    public static MeshBuilder Hood()
    {
        var (deep, opening, lip) = (
            Slice(0.27f, 0.17f, 0.22f, 0.19f, 10),
            Slice(0.275f, 0.265f, 0.238f, 0.203f, 10),
            Slice(0.28f, 0.275f, 0.268f, 0.235f, 10)
        );
        Vector3[][] shell =
        [
            Slice(0.285f, 0.245f, 0.295f, 0.262f, 10),
            Slice(0.3f, 0.12f, 0.338f, 0.305f, 6),
            Slice(0.315f, -0.04f, 0.345f, 0.325f, 0),
            Slice(0.325f, -0.19f, 0.285f, 0.275f, 0),
            Slice(0.335f, -0.3f, 0.175f, 0.18f, 6),
            Slice(0.33f, -0.38f, 0, 0, 0),
        ];
        var hood = new MeshBuilder().Band(opening, deep, Night).Band(lip, opening, Trim).Band(shell[0], lip, Cream);
        Cover(hood, shell);
        hood.At(new(0, 0.275f, 0.15f), Quaternion.Euler(-10, 0, 0), new(1.1f, 0.95f, 0.42f))
            .Ball(Vector3.Zero, 0.225f, Night);
        return hood;
    }

    /// <summary>The hood's long tail, which flops to one side and ends in a red bobble.</summary>
    public static MeshBuilder Tail()
    {
        // Down the tail the loops shrink from 0.2 to 0.025 and lean from 0 to 82 degrees, so the
        // tube curls over; the growing x carries it to one side. The bobble sits just past the
        // last loop and hides its open end.
        var tail = new MeshBuilder();
        Cover(
            tail,
            Slice(0, 0.06f, 0.2f, 0.205f, 0),
            Slice(-0.005f, -0.07f, 0.15f, 0.15f, 14, x: 0.015f),
            Slice(-0.05f, -0.18f, 0.1f, 0.1f, 36, x: 0.05f),
            Slice(-0.14f, -0.25f, 0.062f, 0.06f, 62, x: 0.1f),
            Slice(-0.25f, -0.275f, 0.025f, 0.025f, 82, x: 0.15f)
        );
        return tail.Ball(new(0.16f, -0.28f, -0.275f), 0.058f, Red, sides: 6);
    }

    /// <summary>
    /// Both eyes share one mesh centred between them, so HeroFace can blink them together by
    /// squashing a single joint. Each is turned outwards by 14 degrees to follow the curve of the
    /// face.
    /// </summary>
    public static MeshBuilder Eyes()
    {
        var eyes = new MeshBuilder();
        foreach (var side in Sides.Both)
            eyes.At(Vector3.Right * side * HeroRig.EyeOffset, Quaternion.Euler(0, side * 14, 0), new(0.68f, 1, 0.4f))
                .Ball(Vector3.Zero, 0.066f, Eye, sides: 8);
        return eyes;
    }

    /// <summary>The coat above the belt, with its little cape and the scarf's two turns.</summary>
    public static MeshBuilder Chest()
    {
        var chest = new MeshBuilder();
        // At gives a builder that places its shapes in the same mesh, so what is drawn through it
        // ends up in the chest that is returned. This one flattens the body to 0.86 of its depth.
        var oval = chest.At(Vector3.Zero, Quaternion.Identity, new(1, 1, 0.86f));
        oval.Lathe(Vector3.Zero, 10, Linen, (0.205f, -0.04f), (0.2f, 0.15f), (0.17f, 0.34f));
        // The trim ends at radius 0.314 and height 0.19, exactly where the cream cape begins; move
        // both points together or a gap opens.
        oval.Lathe(Vector3.Zero, 12, Trim, (0.2f, 0.2f), (0.318f, 0.165f), (0.314f, 0.19f));
        oval.Lathe(Vector3.Zero, 12, Cream, (0.314f, 0.19f), (0.275f, 0.31f), (0.15f, 0.4f));
        chest
            .At(Vector3.Up * 0.385f, Quaternion.Euler(9, 0, 4))
            .Hoop(Vector3.Zero, 0.185f, 0.135f, Red, segments: 10, sides: 5);
        chest
            .At(Vector3.Up * 0.45f, Quaternion.Euler(2, 18, -6))
            .Hoop(Vector3.Zero, 0.17f, 0.12f, Red.Towards(DeepRed, 0.35f), segments: 10, sides: 5);
        return chest.Ball(HeroRig.ScarfKnot, 0.075f, Red, sides: 6).Ball(new(0, 0.11f, 0.172f), 0.024f, Trim, sides: 6);
    }

    public static MeshBuilder Belt()
    {
        // The belt is squashed to 0.88 in depth just as the top of the Coat is, and its radius of
        // 0.222 against the coat's 0.205 lets it cover that edge.
        var belt = new MeshBuilder();
        belt.At(Vector3.Zero, Quaternion.Identity, new(1, 1, 0.88f))
            .Cylinder(Vector3.Up * 0.075f, 0.222f, 0.06f, Leather, sides: 12);
        return belt.Box(new(0, 0.105f, 0.195f), new(0.085f, 0.075f, 0.03f), Trim, bevel: 0.012f);
    }

    /// <summary>
    /// The profile overruns the bone by 0.05 at both ends and tapers there, so that shoulder and
    /// elbow stay filled when the arm bends.
    /// </summary>
    public static MeshBuilder UpperArm() =>
        Limb(Cream, (0.03f, -0.05f), (0.07f, 0), (0.068f, HeroRig.ArmBone), (0.03f, HeroRig.ArmBone + 0.05f));

    /// <summary>A bell sleeve, and the mitten that comes out of it.</summary>
    public static MeshBuilder Forearm()
    {
        var arm = Limb(Cream, (0.062f, -0.01f), (0.092f, 0.185f));
        // The last point turns back from 0.215 to 0.2 and inwards to radius 0.04, which gives the
        // cuff a recessed mouth around the mitten.
        arm.At(Vector3.Zero, AlongLimb).Lathe(Vector3.Zero, 8, Trim, (0.092f, 0.185f), (0.097f, 0.215f), (0.04f, 0.2f));
        arm.At(Vector3.Forward * (HeroRig.ArmBone - 0.03f), Quaternion.Identity, new(0.85f, 1, 1.2f))
            .Ball(Vector3.Zero, 0.068f, Leather, sides: 6);
        return arm.Ball(new(0, -0.06f, HeroRig.ArmBone - 0.05f), 0.03f, Leather, sides: 4);
    }

    public static MeshBuilder Thigh() =>
        Limb(Dusk, (0.07f, 0), (0.055f, HeroRig.LegBone), (0.02f, HeroRig.LegBone + 0.04f));

    public static MeshBuilder Shin()
    {
        var shin = Limb(Dusk, (0.053f, 0), (0.046f, 0.17f));
        // The boot's shaft starts at 0.15, before the trouser leg ends at 0.17, and is wider, so
        // the end of the cloth stays hidden inside it.
        shin.At(Vector3.Zero, AlongLimb)
            .Lathe(
                Vector3.Zero,
                8,
                Leather.Shaded(1.25f),
                (0.078f, 0.15f),
                (0.07f, 0.2f),
                (0.058f, 0.205f),
                (0.06f, HeroRig.LegBone + 0.02f)
            );
        return shin;
    }

    /// <summary>
    /// Built upright rather than along the shin, because HeroLimbs gives the foot the rotation of
    /// its goal. The sole reaches 0.09 below the ankle.
    /// </summary>
    public static MeshBuilder Boot() =>
        new MeshBuilder()
            .Box(new(0, -0.025f, 0.04f), new(0.135f, 0.105f, 0.24f), Leather, bevel: 0.035f)
            .Box(new(0, -0.078f, 0.04f), new(0.13f, 0.024f, 0.235f), Dusk, bevel: 0);

    /// <summary>
    /// Each profile entry is a radius and a distance from the joint; the quarter turn carries the
    /// lathe's upward axis to +z.
    /// </summary>
    static MeshBuilder Limb(Color color, params ReadOnlySpan<(float Radius, float Along)> profile)
    {
        var limb = new MeshBuilder();
        limb.At(Vector3.Zero, AlongLimb).Lathe(Vector3.Zero, 8, color, profile);
        return limb;
    }

    /// <summary>A loop across the hood, a little narrower at the top, leaning back by some degrees.</summary>
    static Vector3[] Slice(float y, float z, float halfWidth, float halfHeight, float lean, float x = 0)
    {
        var loop = MeshBuilder.Circle(Vector3.Zero, 1, HoodSides, turn: 0);
        for (var i = 0; i < loop.Length; i++)
        {
            var (across, up) = (loop[i].X, -loop[i].Z);
            // With up running from -1 at the bottom to 1 at the top, the width goes from 1.1 to
            // 0.9 of its nominal value. Points above 0.9 are raised by another 4 percent, for a
            // slight peak.
            var point = new Vector3(across * halfWidth * (1 - 0.1f * up), up * halfHeight * (up > 0.9f ? 1.04f : 1), 0);
            loop[i] = new Vector3(x, y, z) + Quaternion.Euler(-lean, 0, 0) * point;
        }
        return loop;
    }

    static void Cover(MeshBuilder mesh, params Vector3[][] frontToBack)
    {
        for (var i = 1; i < frontToBack.Length; i++)
            mesh.Band(frontToBack[i], frontToBack[i - 1], mesh.Varied(Cream));
    }
}
