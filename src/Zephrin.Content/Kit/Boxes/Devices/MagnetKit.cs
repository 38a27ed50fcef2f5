/*
 * Builds a magnet on a gantry over a tile, with its trigger field, hold point, sounds and lights.
 * The parts hang on one holder whose forward runs to the post, and their heights are measured from
 * it. As raised lifts that holder off the tile, what belongs on the floor subtracts it again.
 * Placing a magnet also closes the post's tile and changes the physics locks of the stage's boxes.
 */
namespace Zephrin.Content;

/// <summary>The magnet on its gantry.</summary>
public static class MagnetKit
{
    /// <summary>A held box hangs clear of the field, so that it enters it anew when it falls.</summary>
    const float HoldHeight = 2.7f;
    const float FieldHeight = 1.9f;
    /// <summary>
    /// At 2.7 + 0.52 = 3.22 it follows HoldHeight, so the pole keeps its distance from a held box.
    /// </summary>
    const float PoleHeight = HoldHeight + 0.52f;

    /// <summary>Hangs over a tile from a post on the next one, which it closes if it is a tile.</summary>
    /// <remarks>The scene's boxes then only fall straight down, so that a carried one cannot knock them off the floor.</remarks>
    /// <param name="raised">How much higher than usual it hangs, for a box that something lifts to it.</param>
    public static Magnet Magnet(
        this Stage stage,
        SenderoTile tile,
        Vector3 towardsPost,
        bool isOn = false,
        float raised = 0
    )
    {
        var holder = tile.Transform.Child("Magnet", Vector3.Up * raised, Layers.BoxTrigger);
        var root = holder.Transform;
        // Only the direction counts here, but the post's tile is found below by adding the vector
        // itself, while Gantry sets the foot 1 unit forward. The two agree only for a vector of
        // length 1.
        root.Forward = towardsPost;
        holder.AddTrigger(new(0.5f, FieldHeight, 0.5f), center: Vector3.Up * FieldHeight / 2);
        root.Model("Gantry", Gantry(stage.Palette, raised));
        root.Inlay(
            "Mark",
            new MeshBuilder().Ring(Vector3.Up * (Inlays.Flush - raised), 0.36f, 0.4f, Color.White),
            Colors.Cyan
        ).Color = Inlays.Level(0.4f);
        var sparks = root.Sparks(
            Colors.Cyan,
            rate: 16,
            box: new(0.9f, 0.6f, 0.9f),
            speed: 0.8f,
            position: Vector3.Up * 0.4f
        );
        (sparks.Acceleration, sparks.Stretch, sparks.PlaysOnEnable) = (Vector3.Up * 1.5f, 0.1f, isOn);
        var magnet = holder.Add(
            new Magnet
            {
                isOn = isOn,
                posWhenCaught = root.Child("Hold", Vector3.Up * HoldHeight).Transform,
                particles = [sparks],
                mAudioSource = holder.Add(
                    new AudioSource
                    {
                        Clip = BoxSounds.MagnetHum,
                        Loop = true,
                        PlaysOnEnable = isOn,
                    }
                ),
                clip_loop = BoxSounds.MagnetHum,
                clip_attraction = BoxSounds.MagnetPull,
            }
        );
        var pole = root.Child("Pole", Vector3.Up * PoleHeight).Transform;
        var coil = pole.Inlay(
            "Coil",
            new MeshBuilder().Hoop(Vector3.Up * 0.1f, 0.53f, 0.07f, Color.White),
            Colors.Cyan
        );
        // The half turn below makes the column hang from the pole, from 3.22 down to 0.42 above
        // the holder.
        var field = pole.LightColumn(MeshBuilder.Circle(Vector3.Zero, 0.5f, 16), 2.8f, Colors.Cyan, gain: 0.3f);
        field.Transform.LocalEulerAngles = new(180, 0, 0);
        // The coil keeps a faint 0.15 when off, whereas the field goes down to 0.
        magnet.Dim(
            () => magnet.isOn,
            level => (coil.Color, field.Color) = (Inlays.Level(0.15f + 0.85f * level), Inlays.Level(level)),
            BoxSounds.PowerUp,
            BoxSounds.PowerDown
        );
        stage.CloseTilesUnder(tile.Spot + towardsPost, tile.Spot + towardsPost);
        // Deferred, since a sweep made now would miss boxes added after this call. It covers the
        // boxes under stage.Boxes wherever they stand, and leaves only vertical movement free.
        stage.AtLast(() =>
        {
            foreach (var box in stage.Boxes.GetAllInChildren<BoxMechanism>())
                box.thisRigidBody.Locks = BodyLocks.All & ~BodyLocks.PositionY;
        });
        return magnet;
    }

    static MeshBuilder Gantry(Palette palette, float raised)
    {
        const float Top = PoleHeight + 0.95f;
        var (iron, copper) = (Colors.Iron.Shaded(1.8f), Colors.Amber.Towards(Colors.Wood, 0.6f));
        // With raised at 1 the foot lies 1 lower and the post is 1 longer, so its top stays at
        // 4.17 + 0.2 = 4.37.
        var foot = Vector3.Forward + Vector3.Down * raised;
        var mesh = new MeshBuilder()
            .Block(foot, new(0.7f, 0.3f, 0.7f), palette.Masonry)
            .Block(foot, new(0.26f, Top + 0.2f + raised, 0.26f), iron)
            .Beam(new(0, Top, -0.25f), new(0, Top, 1.35f), 0.2f, iron, bevel: 0.03f)
            .Beam(new(0, Top - 0.7f, 1), new(0, Top, 0.35f), 0.09f, iron)
            .Lathe(Vector3.Up * PoleHeight, 12, iron, (0.46f, 0), (0.52f, 0.06f), (0.52f, 0.16f), (0.3f, 0.22f))
            .Lathe(
                Vector3.Up * PoleHeight,
                12,
                iron,
                (0.3f, 0.5f),
                (0.42f, 0.52f),
                (0.3f, 0.62f),
                (0.06f, 0.66f),
                (0.06f, 0.9f)
            );
        // The turns sit 0.26, 0.36 and 0.46 above the pole, in the gap between the two iron
        // profiles, from 0.22 to 0.5.
        for (var turn = 0; turn < 3; turn++)
            mesh.Hoop(Vector3.Up * (PoleHeight + 0.26f + 0.1f * turn), 0.35f, 0.11f, copper, 12, 4);
        return mesh;
    }
}
