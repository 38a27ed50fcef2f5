/*
 * Hangs four kinds of rope work from one timber frame and checks two of them by plate. Build makes
 * the rope to cut, the chain, the pennant and the winched lantern, and keeps the rope, the winch
 * and the pennant's tip in fields for Walk to inspect. Stepping on 'c' breaks the rope and
 * stepping on 'w' gives the winch its torque. HangChain and HangPennant each start from a plain
 * rope and then change how it is drawn or what it follows.
 */
using Zephrin.Game.Ropes;

namespace Zephrin.Workshop;

/// <summary>A rope to cut, a chain, a winch with its lantern, and a pennant on bones. Two plates work them.</summary>
public sealed class RiggingTrial : Trial
{
    const int CutPlate = 1,
        WinchPlate = 2;
    /// <summary>
    /// Top of the pillars; the timber and the rope ends are placed relative to it, so the whole
    /// frame moves with this one number.
    /// </summary>
    const float Beam = 4.5f;

    Rope span = null!;
    Winch winch = null!;
    Transform tip = null!;

    protected override Palette Palette => Palette.World5;

    protected override void Build(Stage stage, TrialScript script)
    {
        var floor = stage.Floor(
            height: 0,
            """
            # # # # # # # # #
            . . . . . . . . .
            . . c . H . w . .
            """
        );
        stage.Hero(floor['H'], Vector3.Back);
        stage.Plate(floor['c'], CutPlate);
        stage.Plate(floor['w'], WinchPlate, latches: true);
        stage.Pillar(new(0, 0, 2), Beam);
        stage.Pillar(new(8, 0, 2), Beam);
        stage.Scenery.Beam(new(-0.5f, Beam + 0.35f, 2), new(10.5f, Beam + 0.35f, 2), 0.3f, Colors.Wood);
        stage.Water();
        stage.View(new(4.5f, 1.5f, 1), size: 6);

        span = stage.Rope(new(1, Beam + 0.2f, 2), new(7, Beam + 0.2f, 2), slack: 1.3f, segment: 0.4f);
        HangChain(stage, new(0.35f, 1.6f, 2), new(7.65f, 1.6f, 2));
        HangPennant(stage, new(8, Beam - 0.6f, 1.6f));

        // Anchored at x 10, beyond the right pillar at 8, so that the lantern hangs clear of the
        // cut rope and the chain.
        var hoist = stage.RopeLantern(new(10, Beam + 0.2f, 2), length: 3.8f, segment: 0.5f);
        hoist.startJointSpringy = true;
        // The winch sits on the rope's own object and works between lengths 1 and 3.5; until its
        // plate is pressed it gets no heave torque from here.
        winch = hoist.Object.Add(
            new Winch
            {
                rope = hoist,
                radius = 0.5f,
                inertia = 50,
                maxRPM = 10,
                minRopeLength = 1,
                maxRopeLength = 3.5f,
            }
        );
        script.When(Report.Source.Plate, CutPlate, _ => span.breakRope(0.5f));
        script.When(Report.Source.Plate, WinchPlate, _ => winch.heaveTorque = 600);
    }

    protected override void Walk(Player player)
    {
        player.UntilControl().Step("Cut the rope").Walk(Stage['c']).Wait(1);
        // Each separate piece ends in one segment without a successor, so a count of 2 means that
        // the rope is in two parts. The tip starts level with the mast at 3.9 and must have sagged
        // below 3.5.
        player.Expect(span.getSegments().Count(segment => segment.next is null) == 2).Expect(tip.Position.Y < Beam - 1);
        // Waits for the rope to be wound in to the winch's lower limit of 1, and not merely for
        // the winch to start.
        player.Step("Hoist the lantern").Walk(Stage['w']).Until(() => winch.rope!.getLength() <= winch.minRopeLength);
    }

    static void HangChain(Stage stage, Vector3 from, Vector3 to)
    {
        var chain = stage.Rope(from, to, slack: 1.03f, segment: 0.4f);
        // One brass ring serves as the mesh for the links; the 90 degree twist offset below is
        // there to set them crosswise, as in a real chain.
        var link = new MeshBuilder().Lying().Hoop(Vector3.Zero, 1, 0.35f, Colors.Brass, segments: 8, sides: 4);
        (chain.rendererType, chain.jointProp.twistOffsetDeg) = (Rope.RendererType.Segment, 90);
        chain.linkMesh = new LinkMesh
        {
            mesh = link.ToMesh(),
            meshMaterial = Materials.Lit,
            scale = new(1.3f, 1.1f, 1.3f),
        };
        // An initialiser fills the fields only after the constructor has run, so the update has to
        // follow once mesh, material and scale are set.
        chain.linkMesh.update();
    }

    /// <summary>The bones carry short lengths of tube, so that both kinds of drawing are seen.</summary>
    void HangPennant(Stage stage, Vector3 mast)
    {
        List<Transform> bones = [stage.Object("Bone", mast).Transform];
        while (bones.Count < 5)
            bones.Add(bones[^1].Child("Bone", Vector3.Back * 0.4f).Transform);
        tip = bones[^1];
        // Made as an ordinary rope between the end bones, then switched to follow the bones
        // themselves. The first bone, number 0, is named as static and so holds the pennant to the
        // mast.
        var rope = stage.Rope(mast, tip.Position);
        (rope.ropeType, rope.firstBone, rope.lastBone, rope.strStaticBones) = (
            Rope.RopeType.FromBones,
            bones[0].Object,
            tip.Object,
            "0"
        );

        // One length sits midway between each pair of bones, so five bones give four. ToArray
        // matters: the Select creates objects, and enumerating it again would create a second set.
        var lengths = bones.SkipLast(1).Select(bone => bone.Child("Length", Vector3.Back * 0.2f).Transform).ToArray();
        foreach (var length in lengths)
            (length.LocalEulerAngles, length.LocalScale) = (new(90, 0, 0), new(0.1f));
        stage
            .Object("Pennant")
            .Add(
                new MeshForRope
                {
                    objectRope = lengths,
                    mRadio = 0.08f,
                    mMaterial = Materials.Emissive(stage.Palette.Accent),
                }
            );
    }
}
