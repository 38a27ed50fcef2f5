/*
 * Builds the models that planted seeds and trees are copied from, and the leaf boards that stand
 * beside puzzles. SeedsAndTrees makes one holder far below the lake, hangs the kinds' flowers, the
 * seed and the tree under it, and hands the results to the controller script, which must therefore
 * exist first. SeedBoard stands apart from that path: it builds one board a call and returns its
 * component, which a puzzle such as the lake race takes as its board. The class keeps no state
 * between calls; what it builds lives in the stage and the script.
 */
namespace Zephrin.Content;

/// <summary>The garden's seeds, the trees they grow into and the leaf boards beside its puzzles.</summary>
public static class SeedKit
{
    /// <summary>Where the templates wait, below the lake and out of sight.</summary>
    static readonly Vector3 Hidden = new(0, -40, 0);

    extension(Stage stage)
    {
        /// <summary>The nine kinds, and the seed and the tree that every planted one is copied from.</summary>
        public void SeedsAndTrees(_Flow_Controlador script)
        {
            var templates = stage.Object("GardenTemplates", Hidden).Transform;
            // The array's order matters: each kind takes its seedColor and its button index from
            // its place in SeedKinds.Paint, so the entry at 2 is blue in all three.
            script.m_SO_possibleSeeds = SeedKinds.Kinds(templates);
            script.m_flowSeedOriginal = stage.SeedTemplate(templates, script);
            script.m_flowTreeOriginal = stage.TreeTemplate(templates);
        }

        /// <summary>A leaf on a stem beside a puzzle: white while the puzzle is open, grey once its seed is won.</summary>
        public Flow_SeedBoard SeedBoard(Vector3 foot)
        {
            stage.CloseForGood(foot);
            var root = stage.Object("SeedBoard", foot);
            // Back, turned by the camera's rotation, points from the scene towards the camera;
            // dropping its height keeps the board upright instead of leaning with the camera's
            // tilt.
            root.Facing((Stage.CameraRotation * Vector3.Back).WithY(0));
            var stem = Colors.Wood.Towards(stage.Palette.Stone, 0.3f);
            // The foot and stem go into the stage's scenery, not under root, so moving or hiding
            // root would leave them standing.
            stage.Scenery.At(foot).Cylinder(default, 0.16f, 0.08f, stage.Palette.Masonry, sides: 6);
            stage.Scenery.At(foot).Tube([Vector3.Zero, new(0, 0.5f, 0), new(0, 0.8f, 0.05f)], 0.035f, stem, sides: 5);
            // Scaled by 1.5, the outline of 0.72 by 0.56 becomes a leaf about 1.08 long and 0.84
            // wide, set just below the stem's tip at 0.8. Each board gets a material of its own,
            // so recolouring one leaf leaves the others alone.
            var leaf = root
                .Transform.Model(
                    "Leaf",
                    new MeshBuilder()
                        .At(new Vector3(0, 0.75f, 0.05f), Quaternion.Euler(-12, 0, 0), new Vector3(1.5f))
                        .Prism(
                            default,
                            0.05f,
                            Color.Hex(0xEAF5DC),
                            (0, 0),
                            (0.22f, 0.14f),
                            (0.28f, 0.36f),
                            (0.18f, 0.58f),
                            (0, 0.72f),
                            (-0.18f, 0.58f),
                            (-0.28f, 0.36f),
                            (-0.22f, 0.14f)
                        )
                        .Beam(new(0, 0.77f, 0.02f), new(0, 1.4f, -0.08f), 0.025f, Color.Hex(0xB7D6A4)),
                    new Material(GardenShaders.Leaf)
                )
                .Object;
            var sparkle = root
                .Transform.Child("Sparkle", new Vector3(0, 1.1f, 0))
                .Add(ParticleKit.Embers(Color.White, speed: 0.8f, lifetime: 0.9f));
            (sparkle.Burst, sparkle.Rate, sparkle.Loops, sparkle.StartSize) = (14, 0, false, 0.09f);
            // The sphere spans heights 0.55 to 1.55 above the foot, so it covers most of the leaf
            // and leaves the stem's base out.
            var collider = root.Add(new SphereCollider { Radius = 0.5f, Center = Vector3.Up * 1.05f });
            return root.Add(
                new Flow_SeedBoard
                {
                    m_leaf = leaf.Require<MeshRenderer>(),
                    m_particles = sparkle,
                    m_collider = collider,
                    m_rigidbody = root.Add(new Body { IsKinematic = true }),
                    m_AudioSource = root.Add<AudioSource>(),
                    m_clipTapped = GardenSounds.Leaf,
                }
            );
        }

        Flow_Tree_Seed SeedTemplate(Transform templates, _Flow_Controlador script)
        {
            var root = templates.Child("Seed", layer: Layers.BoxMechanism);
            // The trigger reaches two and a half times as far as the visible core, whose radius is
            // 0.2.
            root.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
            root.Transform.Model(
                "Core",
                new MeshBuilder().Ball(default, 0.2f, Color.White, sides: 8),
                GardenShaders.LampGlass(Color.Hex(0xFFF6DC)).With(FlowMeca_TapLight.OverlayValue, 1)
            );
            stage.Halo(root.Transform, default, Color.White.WithAlpha(0.7f), 1.4f);
            // The flare starts at zero brightness, so it shows nothing until that is raised.
            var flare = root.Add(
                new LensFlare
                {
                    Color = Color.White,
                    Size = 2.2f,
                    Brightness = 0,
                }
            );
            // It waits to be played, since PlaysOnEnable is off; once running, 28 a second living
            // 1.1 seconds keeps about 31 specks in the air.
            var trail = root
                .Transform.Child("Trail")
                .Add(
                    new ParticleSystem
                    {
                        PlaysOnEnable = false,
                        Rate = 28,
                        StartLifetime = 1.1f,
                        StartSpeed = 0.15f,
                        StartSize = 0.12f,
                        Growth = 0.2f,
                        Spread = 180,
                        Radius = 0.12f,
                        Acceleration = Vector3.Down * 0.2f,
                        Material = Materials.Additive(Color.White),
                    }
                );
            var petals = root
                .Transform.Child("Petals")
                .Add(ParticleKit.Embers(Color.White, speed: 1.6f, lifetime: 1.4f));
            (petals.Burst, petals.Rate, petals.Loops, petals.StartSize, petals.Acceleration, petals.Drag) = (
                18,
                0,
                false,
                0.13f,
                Vector3.Down * 0.8f,
                1.5f
            );
            // Trail, petals, flare and rings are all built white, because this one template serves
            // all nine kinds, and the colours lie in their SO_Flow_Seed entries.
            var seed = root.Add(
                new Flow_Tree_Seed
                {
                    m_trail = trail,
                    m_petals = petals,
                    m_Flare = flare,
                    m_ExpandingRings = stage.Rings(root.Transform, Color.White, count: 3, facesCamera: true),
                    m_Control = script,
                }
            );
            // Switched off once everything is attached, so that the template itself neither draws
            // nor runs.
            root.Active = false;
            return seed;
        }

        Flow_Tree TreeTemplate(Transform templates) => GardenTree.Build(stage, templates);
    }
}
