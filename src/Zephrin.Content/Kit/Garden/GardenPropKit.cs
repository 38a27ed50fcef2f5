/*
 * Makes bells and grove trees that answer a touch, and the leaf burst that the trees share. Bell
 * and GroveTree each put the fixed wood into the stage's scenery and return the script on a
 * separate live object. Rustling is called apart from them: it gives the controller script the
 * rustle sounds and one particle system, so no tree carries its own.
 */
namespace Zephrin.Content;

/// <summary>The garden's small things that answer a tap, the woods that rustle, and the panel of leaves won.</summary>
public static class GardenPropKit
{
    const float BellHeight = 1.1f;

    extension(Stage stage)
    {
        /// <summary>A brass bell on a wooden post: a tap rings it, and tells its puzzle, if it has one.</summary>
        public Flow_MultipleActionOnTouch Bell(Vector3 foot, AudioClip voice, SceneObject? puzzle = null)
        {
            stage.CloseForGood(foot);
            stage
                .Scenery.At(foot)
                .Cylinder(default, 0.18f, 0.06f, stage.Palette.Masonry, sides: 6)
                .Beam(Vector3.Zero, Vector3.Up * (BellHeight + 0.35f), 0.09f, Colors.Wood)
                .Beam(Vector3.Up * (BellHeight + 0.3f), new Vector3(0.4f, BellHeight + 0.3f, 0.4f), 0.07f, Colors.Wood);
            // The bell hangs 0.32 out along x and z, short of the arm's end at 0.4. That is about
            // 0.45 from the post, so the cup, 0.2 in radius, hangs clear of it.
            var bell = stage.Object("Bell", foot + new Vector3(0.32f, BellHeight, 0.32f));
            bell.Layer = Layers.BoxMechanism;
            bell.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true });
            bell.Transform.Model(
                "Cup",
                new MeshBuilder()
                    .Lathe(
                        Vector3.Down * 0.2f,
                        8,
                        Colors.Brass,
                        (0.2f, 0),
                        (0.17f, 0.06f),
                        (0.12f, 0.24f),
                        (0.04f, 0.3f)
                    )
                    .Hoop(Vector3.Down * 0.2f, 0.2f, 0.02f, Colors.PaleRim, segments: 8, sides: 3)
            );
            // The trigger flag and the container both come from puzzle, so the flag is set only
            // when there is a container to act on. Without a puzzle the bell just sounds.
            return bell.Add(
                new Flow_MultipleActionOnTouch
                {
                    soundOnTouch = true,
                    m_AudioSource = bell.Add<AudioSource>(),
                    m_ClipSounds = [voice],
                    actAsEmitterTrigger = puzzle is not null,
                    m_SeedEmitterContainer = puzzle,
                }
            );
        }

        /// <summary>A tree of the garden's own woods. A press shakes leaves out of its top.</summary>
        public Flow_AmbientTree GroveTree(Vector3 foot, float height, Color leaves)
        {
            // For a height of 2.5 the crown sits 1.55 above the foot. The trunk ends there too,
            // written as crown - foot because the scenery's frame already starts at foot.
            var crown = foot + Vector3.Up * height * 0.62f;
            stage
                .Scenery.At(foot)
                .Tube(
                    [Vector3.Zero, new(0.05f, height * 0.35f, 0), crown - foot],
                    0.11f * height / 2.5f,
                    Colors.Wood.Towards(Color.White, 0.2f),
                    sides: 5
                );
            var top = stage.Object("TreeTop", crown);
            // A seed drawn from the stage gives each tree top its own shape.
            var mesh = new MeshBuilder(stage.Random.Range(0, int.MaxValue));
            // Three tufts in a ring and one on top. Shade rises with a tuft's height: the ring, at
            // 0, gets 0.85, and the top tuft of a 2.5-high tree, at 0.5, gets 1. Taller trees come
            // out lighter at the top.
            foreach (var tuft in MeshBuilder.Circle(default, height * 0.18f, 3).Append(Vector3.Up * height * 0.2f))
                mesh.Rock(
                    tuft,
                    new Vector3(height * 0.42f, height * 0.34f, height * 0.42f),
                    leaves.Shaded(0.85f + tuft.Y * 0.3f)
                );
            top.Transform.Model("Leaves", mesh);
            // Sized from height like the tufts, so the area to press grows with the crown: radius
            // 0.9 for a 2.5-high tree.
            top.Add(new SphereCollider { Radius = height * 0.36f, Center = Vector3.Up * height * 0.08f });
            // Clamped before the cast because a byte wraps round: a red of 1.2 would be 306 and
            // turn into 50, where the clamp gives 255. Fractions are cut off, so 0.5 gives 127.
            var red = (byte)Math.Clamp((int)(leaves.R * 255), 0, 255);
            return top.Add(new Flow_AmbientTree { m_Color = (red, 255, 255, 255) });
        }

        /// <summary>The rustle and the leaves that a pressed tree top lets fall.</summary>
        public void Rustling(_Flow_Controlador script)
        {
            // Playing it throws 14 leaves at once and then nothing, as rate and duration are 0.
            // The limit of 40 holds two full bursts; a third within the leaves' 2.2 seconds is cut
            // to 12. Call this once for each controller, since another call makes a second system
            // and replaces the first in the script.
            var burst = stage
                .Object("TreeLeaves")
                .Add(
                    new ParticleSystem
                    {
                        PlaysOnEnable = false,
                        Loops = false,
                        Duration = 0,
                        Rate = 0,
                        Burst = 14,
                        StartSpeed = 0.8f,
                        StartSize = 0.14f,
                        StartLifetime = 2.2f,
                        Spread = 120,
                        Radius = 0.5f,
                        Acceleration = Vector3.Down * 0.9f,
                        Wander = 0.6f,
                        MaxParticles = 40,
                    }
                );
            (script.touchTree_clips, script.touchTree_leaves) = (GardenSounds.Rustles, burst);
        }
    }
}
