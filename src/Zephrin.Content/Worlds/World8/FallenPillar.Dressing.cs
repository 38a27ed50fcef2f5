/*
 * Builds the pillar that falls, with all that goes off around it, and dresses the sea and cliffs
 * about the walk. BuildPillar works out the fallen pose from the same height and angle that the
 * fall animation uses, places the dust by it, and leaves the animator, particles, sound, camera
 * shake and shadows in the script's fields for it to set off. Dress adds the surroundings, with
 * two beacons that follow the script's final sensor.
 */
namespace Zephrin.Content;

public sealed partial class FallenPillar
{
    /// <summary>Where the last pillar of the old gate stands, on its own stack out in the sea behind the walk.</summary>
    static readonly Vector3 PillarFoot = new(-2.2f, 1, 10.8f);

    const float PillarHeight = 6.4f;
    const float FallSeconds = 2.6f;
    /// <summary>
    /// Used both by the fall animation and for the spot where the top lands, so the dust follows
    /// any change here.
    /// </summary>
    const float FallDegrees = 80;

    /// <summary>A long soft shadow whose dark end slides away as the pillar over it leans.</summary>
    static readonly Shader PillarShadow = new(
        "Pillar shadow",
        """
        uniform float _Slide = 0.0;
        vec4 shade() {
            vec2 at = (uv - vec2(0.5, 0.25 + _Slide)) * vec2(2.6, 2.2);
            return vec4(0.0, 0.02, 0.05, saturate(1.0 - dot(at, at)) * 0.5);
        }
        """,
        Blend.Alpha
    );

    static void BuildPillar(Stage stage, _C8S1_Controlador script)
    {
        // Profile heights count from the sea bed, so subtracting stage.Bed brings the top of the
        // stack out exactly at the pillar's foot, wherever the bed lies.
        stage.Scenery.Rough(
            PillarFoot.WithY(stage.Bed),
            8,
            0.12f,
            CliffKit.Basalt,
            (2.4f, 0),
            (2.1f, -stage.Bed + PillarFoot.Y - 0.1f),
            (1.6f, -stage.Bed + PillarFoot.Y)
        );
        // The object's origin is the foot of the pillar, so turning it tips the pillar about its
        // base.
        var pillar = stage.Object("Pillar", PillarFoot);
        var (stone, band) = (stage.Palette.Masonry.Shaded(1.05f), stage.Palette.Masonry.Shaded(0.8f));
        var mesh = new MeshBuilder().Lathe(default, 10, band, (0.75f, 0), (0.75f, 0.3f), (0.6f, 0.4f));
        // The step equals the height of one drum, 1.2, and the first starts at 0.4 where the base
        // ends, so change these numbers together. Each drum narrows at its top to show the joint.
        for (var y = 0.4f; y < PillarHeight; y += 1.2f)
            mesh.Lathe(Vector3.Up * y, 10, stone, (0.55f, 0), (0.55f, 1.1f), (0.5f, 1.2f));
        mesh.Lathe(Vector3.Up * PillarHeight, 10, band, (0.7f, 0), (0.8f, 0.3f), (0, 0.35f));
        pillar.Transform.Model("Drums", mesh);
        // A child of the pillar, so the stone and its halo come down with it.
        var beacon = pillar.Transform.Child("Beacon", Vector3.Up * (PillarHeight + 0.5f));
        beacon.Transform.Model(
            "Stone",
            new MeshBuilder().Lathe(
                Vector3.Down * 0.15f,
                5,
                stage.Palette.Accent.Glowing(0.85f),
                (0.14f, 0),
                (0.18f, 0.25f),
                (0, 0.5f)
            )
        );
        stage.Halo(beacon.Transform, Vector3.Up * 0.1f, stage.Palette.Accent.WithAlpha(0.5f), size: 2.4f);

        // The power makes the fall start slowly and gather speed: halfway through its time the
        // pillar has leaned only about 16 degrees of the 80.
        var fall = new AnimationClip(FallSeconds).Drive<Transform>(
            (transform, t) => transform.LocalEulerAngles = new(0, 0, FallDegrees * MathF.Pow(t, 2.3f))
        );
        // Standing has no clip and leaves the pillar upright; the falling state takes its name
        // from the script's own constant, by which it can be played.
        script.animCon_pillar = pillar.Add(
            new Animator
            {
                Layers = [new AnimatorLayer("Base Layer").State("Standing").State(_C8S1_Controlador.PillarFall, fall)],
            }
        );

        var top = PillarFoot + Vector3.Up * PillarHeight;
        // A positive turn about z tips the pillar to the left, so its top comes to rest about 6.3
        // to the left of the foot and 1.1 above it.
        var lying = PillarFoot + Quaternion.Euler(0, 0, FallDegrees) * Vector3.Up * PillarHeight;
        script.particle_dust_pilarBase = stage.StoneDust(
            stage.Object("Base Dust", PillarFoot).Transform,
            new(1.4f, 0.2f, 1.4f)
        );
        script.particle_dust_pilarTop = stage.StoneDust(
            stage.Object("Top Dust", lying).Transform,
            new(1.4f, 0.2f, 1.4f)
        );
        // Halfway between the foot and the fallen top. Like the other dust, it belongs to the
        // stage and not the pillar, so it does not swing with the fall.
        script.particle_broken_pilarMiddle = stage.StoneDust(
            stage.Object("Broken Middle", Maths.Lerp(PillarFoot, lying, 0.5f)).Transform,
            new(1, 0.6f, 1)
        );
        script.particle_sparks_pilarPcs = stage
            .Object("Sparks", Maths.Lerp(PillarFoot, top, 0.3f))
            .Transform.SparkShower(default, stage.Palette.Accent);
        script.mCameraShake = stage.CameraShake();
        (script.audioSource, script.clip_thump) = (pillar.Add<AudioSource>(), MechanismSounds.Thump);

        // Kept apart from the pillar so that the shadows stay flat while it leans, and raised 0.02
        // to keep them clear of the surface beneath.
        var shadows = stage.Object("Pillar Shadows", PillarFoot.WithY(PillarFoot.Y + 0.02f)).Transform;
        // Each pane has a material of its own, because _Slide is set per material and a shared one
        // would move both shadows at once.
        script.m_shadowPilarBot = shadows.FloorPane(
            "Bottom",
            Vector3.Left * 1.2f,
            new(1.2f, 2.4f),
            new Material(PillarShadow)
        );
        script.m_shadowPilarTop = shadows.FloorPane(
            "Top",
            Vector3.Left * 3.4f,
            new(1.2f, 2.4f),
            new Material(PillarShadow)
        );
        // Lays the panes flat with their long side along x, the direction in which the pillar
        // falls.
        foreach (var shadow in (Renderer[])[script.m_shadowPilarBot, script.m_shadowPilarTop])
            shadow.Transform.LocalEulerAngles = new(90, 90, 0);
    }

    void Dress(Stage stage, _C8S1_Controlador script)
    {
        // The cliff is fixed, so tiles that move are left out, as are those at height 4 or above.
        stage.Cliff(stage.Path.GetAllInChildren<SenderoTile>().Where(tile => !tile.isMovableTile && tile.Height < 4));
        stage.Motes(Color.Hex(0xCFEFFF));
        stage.Birds(5);
        // The wall of columns behind the walk, and the stack on which the beacon stands.
        stage.Organ(new(-0.6f, 0, 9.6f), new(7.5f, 0, 11.4f), top: 5.2f, stagger: 1.4f);
        stage.Organ(new(7.4f, 0, 9.6f), new(10.4f, 0, 10.8f), top: 4, stagger: 0.6f);
        // Each entry is a foot at sea level, a height and a radius.
        foreach (
            var (foot, height, radius) in (ReadOnlySpan<(Vector3, float, float)>)
                [
                    (new(-10, SeaLevel, 14), 10, 3),
                    (new(18, SeaLevel, 20), 14, 3.8f),
                    (new(22, SeaLevel, 2), 9, 2.6f),
                    (new(-6, SeaLevel, -6), 6, 2),
                ]
        )
            stage.SeaStack(foot, height, radius);
        // Both beacons watch the same condition, so they change together when the cube reaches the
        // final sensor.
        stage.Beacon(new(-0.6f, WalkHeight, 8.5f), () => script.cubeConnectedToFinalSensor, height: 0.8f);
        stage.Beacon(new(9.6f, WalkHeight, 6.5f), () => script.cubeConnectedToFinalSensor, height: 0.8f);
        stage.Weeds(stage.Path.GetAllInChildren<SenderoTile>(), share: 0.18f);
    }
}
