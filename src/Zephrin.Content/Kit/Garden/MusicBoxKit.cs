/*
 * Builds the box in two halves: the stone, case and trim go into the stage's shared scenery, while
 * the crown and its glass are objects of their own because they change as it plays.
 * FlowMeca_Volume ties these to the two sliders, receiving the spinner, the glass's renderer and
 * both switches, and sits on the same object as the looping tune.
 */
namespace Zephrin.Content;

/// <summary>The garden's music box: a painted wooden box on a stone, whose crown of petals turns and whose glass glows as it plays.</summary>
public static class MusicBoxKit
{
    const float PlinthHeight = 0.36f;
    const float BoxHeight = 0.5f;
    static readonly Vector3 BoxSize = new(1.02f, BoxHeight, 0.68f);

    static readonly Color Lacquer = Color.Hex(0x3F6E8C);
    static readonly Color Glass = Color.Hex(0xFFF1C9);

    /// <summary>A box that plays while its switch rests on node 1, as loud as its volume slider says.</summary>
    public static FlowMeca_Volume MusicBox(
        this Stage stage,
        Vector3 foot,
        Vector3 facing,
        MecaDeslizante onOff,
        MecaDeslizante volume
    )
    {
        // Flattened so that the box stands upright however the facing tilts; the facing needs some
        // horizontal part to give a direction.
        var turn = Quaternion.Look(facing.WithY(0));
        var body = stage.Scenery.At(foot, turn);
        body.Lathe(
            default,
            8,
            stage.Palette.Masonry,
            (0.68f, -0.1f),
            (0.63f, PlinthHeight - 0.05f),
            (0.58f, PlinthHeight)
        );
        var lid = Vector3.Up * (PlinthHeight + BoxHeight);
        // Adding a negative height cancels the box's own: 0.5 - 0.5 + 0.05 leaves a brass band
        // 0.05 high, standing out 0.02 on each side. The lid's band is 0.07 high and stands out
        // 0.03.
        body.Block(Vector3.Up * PlinthHeight, BoxSize, Lacquer, bevel: 0.04f)
            .Block(
                Vector3.Up * (PlinthHeight + 0.06f),
                BoxSize + new Vector3(0.04f, -BoxHeight + 0.05f, 0.04f),
                Colors.Brass
            )
            .Block(
                lid + Vector3.Down * 0.06f,
                BoxSize + new Vector3(0.06f, -BoxHeight + 0.07f, 0.06f),
                Lacquer.Shaded(1.2f)
            )
            .Hoop(lid, 0.3f, 0.03f, Colors.PaleRim, segments: 12, sides: 4);
        foreach (var side in Sides.Both)
            body.Block(
                new(side * 0.2f, PlinthHeight + 0.12f, BoxSize.Z / 2),
                new(0.22f, 0.16f, 0.02f),
                Color.Hex(0xE9D9B0)
            );

        // Placed on top of the lid, 0.36 + 0.5 = 0.86 above the foot, so the crown's parts are
        // measured from there.
        var root = stage.Object("MusicBox", foot + lid);
        var crown = root.Transform.Child("Crown");
        var petals = new MeshBuilder().Cylinder(default, 0.26f, 0.05f, Colors.Brass, sides: 10);
        // The paint index runs 0, 3, 6, 0, 3, 6, so petals opposite each other match.
        for (var i = 0; i < 6; i++)
            petals
                .At(Vector3.Up * 0.05f, yaw: i * 60)
                .Prism(
                    new(0, 0.03f, 0.28f),
                    0.03f,
                    SeedKinds.Paint[i * 3 % 9],
                    (0, -0.12f),
                    (0.11f, 0),
                    (0, 0.16f),
                    (-0.11f, 0)
                );
        petals.Cylinder(Vector3.Up * 0.05f, 0.03f, 0.24f, Colors.Brass.Shaded(0.9f), sides: 6);
        crown.Transform.Model("Petals", petals);
        // A model apart from the petals, with a new material for each box, so that its glow can
        // change without touching the brass or another box's glass.
        var light = crown.Transform.Model(
            "Glass",
            new MeshBuilder().Ball(Vector3.Up * 0.36f, 0.13f, Glass, sides: 8),
            GardenShaders.LampGlass(Color.White)
        );
        // Starts still and inactive; the volume mechanism below is given it to drive.
        var spin = crown.Add(new RotateAround { speed = 0, isActive = false });
        root.Add(new AudioSource { Clip = InfinitySounds.MusicBox });
        return root.Add(
            new FlowMeca_Volume
            {
                m_RotateAround = spin,
                m_LightRenderer = light,
                meca_onOff = onOff,
                meca_touchVolume = volume,
            }
        );
    }
}
