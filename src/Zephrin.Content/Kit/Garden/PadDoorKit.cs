namespace Zephrin.Content;

/// <summary>
/// The pad door's pieces: a round pad of glass studs that a tap lights, a stone gate carved with the pattern the pad must
/// show, whose leaf sinks into the lake, and the infinity launcher that waits behind it.
/// </summary>
public static class PadDoorKit
{
    /// <summary>The pad's studs stand in a square of three by three.</summary>
    public const int Side = 3;

    const float PadRadius = 1.12f;
    const float PadHeight = 0.22f;
    const float StudPitch = 0.58f;
    const float StudRadius = 0.17f;
    const float StudReach = 0.26f;

    const float GateHalfWidth = 1.05f;
    const float LeafHeight = 2.45f;
    const float LeafDepth = 0.2f;
    const float JambWidth = 0.42f;
    const float LintelHeight = 0.45f;
    const float CarvingPitch = 0.42f;
    const float CarvingHeight = 1.3f;

    const float LoopReach = 0.92f;
    const float LoopThickness = 0.085f;
    const int LoopPoints = 64;

    static readonly Color Glass = Color.Hex(0xFFF1C9);
    static readonly Color DarkGlass = Color.Hex(0x4A4B58);

    /// <summary>A stud's glass is smoky while it is out; lit, the glow is pushed up to the warm glass of the garden's lamps.</summary>
    static readonly Color StudGlass = Color.Hex(0x6E7386);
    static readonly Color StudGlow = new(2.6f, 2.3f, 1.7f);

    /// <summary>Across the screen and up it, on the level: the pad's rows and columns line up with the picture.</summary>
    static readonly Vector3 ScreenRight = new Vector3(1, 0, -1).Normalized,
        ScreenUp = new Vector3(1, 0, 1).Normalized;

    /// <summary>
    /// The infinity loop's glass: pale while idle, glowing in the garden's nine colours along its length as far as
    /// "_LightOverlayProgress" has filled it, as bright as "_LightOverlayValue" says. Its length runs from the crossing up
    /// and round the right lobe, through the crossing and round the left, read from the angle about the crossing.
    /// </summary>
    public static readonly Shader Loop = new(
        "InfinityLoop",
        """
        uniform float _LightOverlayValue = 0.0;
        uniform float _LightOverlayProgress = 0.0;
        const vec3 paints[9] = vec3[9](
            vec3(1.0, 0.835, 0.29), vec3(0.933, 0.325, 0.267), vec3(0.298, 0.557, 0.918),
            vec3(1.0, 0.596, 0.22), vec3(1.0, 0.502, 0.722), vec3(0.4, 0.776, 0.349),
            vec3(0.659, 0.475, 0.918), vec3(0.306, 0.847, 0.886), vec3(0.239, 0.314, 0.682));
        vec3 paintAt(float along) {
            float place = saturate(along) * 8.0;
            int first = int(floor(place));
            return mix(paints[first], paints[min(first + 1, 8)], fract(place));
        }
        vec4 shade() {
            float angle = atan(local.y, abs(local.x));
            float round = 0.5 * saturate((0.7853982 - angle) / 1.5707963);
            float along = local.x >= 0.0 ? round : 0.5 + round;
            float reach = _LightOverlayProgress * 1.04 - 0.02;
            float filled = 1.0 - smoothstep(reach - 0.015, reach + 0.015, along);
            float on = saturate(_LightOverlayValue) * filled;
            vec3 paint = lit(tinted().rgb);
            vec3 glow = hot(paintAt(along), 0.05 + 0.2 * on);
            return vec4(fogged(mix(paint, glow, on), on), 1.0);
        }
        """
    );

    extension(Stage stage)
    {
        /// <summary>
        /// A round stone pad with a square of glass studs on it, numbered row by row from the top of the picture. Each stud
        /// is a lamp that a tap switches; the holder is their parent, in that order.
        /// </summary>
        public FlowMeca_TapLight[] PadOfLamps(Vector3 centre, int[] startsOn, out SceneObject holder)
        {
            var stone = stage.Palette.Masonry;
            stage
                .Scenery.At(centre)
                .Lathe(default, 16, stone.Shaded(0.9f), (PadRadius + 0.12f, -0.1f), (PadRadius + 0.06f, 0.06f))
                .Lathe(
                    Vector3.Up * 0.06f,
                    16,
                    stone,
                    (PadRadius, 0),
                    (PadRadius, PadHeight - 0.08f),
                    (PadRadius - 0.1f, PadHeight - 0.06f)
                )
                .Hoop(
                    Vector3.Up * (PadHeight - 0.02f),
                    PadRadius - 0.06f,
                    0.035f,
                    Colors.Brass.Shaded(0.9f),
                    segments: 16,
                    sides: 4
                );
            holder = stage.Object("PadLamps", centre + Vector3.Up * PadHeight);
            var lamps = new FlowMeca_TapLight[Side * Side];
            for (var i = 0; i < lamps.Length; i++)
            {
                var spot = StudSpot(centre + Vector3.Up * PadHeight, i / Side, i % Side, StudPitch);
                stage
                    .Scenery.At(spot)
                    .Lathe(default, 8, Colors.Brass, (StudRadius + 0.07f, -0.02f), (StudRadius + 0.05f, 0.05f));
                stage
                    .Scenery.At(spot)
                    .Hoop(Vector3.Up * 0.05f, StudRadius + 0.045f, 0.02f, Colors.PaleRim, segments: 8, sides: 3);
                lamps[i] = stage.Stud(spot, i, startsOn[i] == 1, holder.Transform);
            }
            return lamps;
        }

        /// <summary>
        /// A stone gate that looks the given way over the water, its leaf carved with the pattern, lit where a stud must be
        /// lit. The leaf is a locked door that sinks into the lake at node 0, and stands shut at node 1.
        /// </summary>
        public MecaDeslizante PadGate(Vector3 foot, Vector3 facing, int[] pattern, out ParticleSystem foam)
        {
            var turn = Quaternion.Look(facing);
            var masonry = stage.Palette.Masonry;
            var frame = stage.Scenery.At(foot, turn);
            frame.Span(
                new(-GateHalfWidth - JambWidth - 0.15f, LakeGarden.WaterLevel - 0.8f, -0.55f),
                new(GateHalfWidth + JambWidth + 0.15f, 0.08f, 0.55f),
                masonry.Shaded(0.85f)
            );
            foreach (var side in Sides.Both)
            {
                var jamb = side * (GateHalfWidth + JambWidth / 2);
                frame.Block(new(jamb, 0.08f, 0), new(JambWidth, LeafHeight + 0.1f, 0.5f), masonry);
                frame.Block(new(jamb, 0.08f, 0), new(JambWidth + 0.1f, 0.22f, 0.6f), masonry.Shaded(1.1f));
            }
            var lintelTop = LeafHeight + 0.18f + LintelHeight;
            frame.Block(
                new(0, LeafHeight + 0.18f, 0),
                new(2 * (GateHalfWidth + JambWidth) + 0.3f, LintelHeight, 0.62f),
                masonry.Shaded(1.08f)
            );
            frame.Cone(new(0, lintelTop, 0), 0.5f, 0.42f, Colors.Brass.Shaded(0.85f), sides: 4);

            var open = foot + Vector3.Down * (LeafHeight + 0.1f);
            var leaf = stage.Carrier("PadDoor", open, foot, nodes: 2, startNode: 1, speed: 0.9f);
            var leafMesh = new MeshBuilder().At(Vector3.Zero, turn);
            var face = masonry.Towards(stage.Palette.Stone, 0.35f);
            leafMesh.Block(new(0, 0.04f, 0), new(GateHalfWidth * 2, LeafHeight, LeafDepth), face, bevel: 0.05f);
            leafMesh.Block(
                new(0, CarvingHeight - CarvingPitch * 1.75f, LeafDepth / 2),
                new(CarvingPitch * 3.5f, CarvingPitch * 3.5f, 0.05f),
                face.Shaded(0.9f),
                bevel: 0.03f
            );
            for (var i = 0; i < Side * Side; i++)
            {
                var (row, column) = (i / Side, i % Side);
                // The leaf faces the camera, so its left, as the gate stands, is the picture's right.
                var carving = new Vector3(
                    -(column - 1) * CarvingPitch,
                    CarvingHeight + (1 - row) * CarvingPitch,
                    LeafDepth / 2 + 0.04f
                );
                leafMesh
                    .At(carving, Quaternion.Euler(90, 0, 0))
                    .Cylinder(Vector3.Zero, 0.13f, 0.03f, pattern[i] == 1 ? Glass.Glowing(0.8f) : DarkGlass, sides: 8);
            }
            leaf.Transform.Model("Leaf", leafMesh);
            foam = stage.Foam(foot + Vector3.Up * (LakeGarden.WaterLevel + 0.05f), GateHalfWidth * 2);
            return leaf;
        }

        /// <summary>
        /// The infinity launcher: a loop of glass in the shape of the infinite, upright and looking the given way, dark
        /// until it is woken. It fills with the nine colours while it refills, and pulses rings while a seed is ready.
        /// </summary>
        public Flow_InfinityEmitter InfinityLauncher(Vector3 centre, Vector3 facing, out Transform cameraTarget)
        {
            var root = stage.Object("InfinityLauncher", centre);
            var loopFrame = root.Transform.Child("Loop");
            loopFrame.Transform.Rotation = Quaternion.Look(-facing);
            var path = new Vector3[LoopPoints];
            for (var i = 0; i < LoopPoints; i++)
            {
                var t = i * MathF.Tau / LoopPoints;
                var (sin, cos) = MathF.SinCos(t);
                var scale = LoopReach / (1 + sin * sin);
                path[i] = new Vector3(scale * cos, scale * sin * cos, 0);
            }
            var material = new Material(Loop) { Color = Glass.Towards(Color.White, 0.4f) };
            loopFrame.Transform.Model(
                "Glass",
                new MeshBuilder().Tube(path, LoopThickness, Color.White, sides: 6, closed: true),
                material
            );
            var glow = () =>
                material.GetFloat(Flow_InfinityEmitter.LoopGlow) * material.GetFloat(Flow_InfinityEmitter.LoopProgress);
            root.Transform.GlowIndicator(Glass, glow)
                .Halo(Vector3.Zero, size: 3.4f, strength: 0.3f)
                .Lamp(Vector3.Zero, range: 5);
            // A slim brass stem holds the loop up out of the gate's sill.
            stage.Scenery.Cylinder(
                centre.WithY(LakeGarden.TurfLevel),
                0.035f,
                centre.Y - LakeGarden.TurfLevel - 0.1f,
                Colors.Brass.Shaded(0.85f),
                sides: 6
            );
            stage.Scenery.Ball(centre + Vector3.Down * 0.12f, 0.07f, Colors.PaleRim, sides: 6);
            var rings = stage.Rings(root.Transform, Glass, count: 4, facesCamera: true);
            cameraTarget = stage.Object("InfinityView", centre.WithY(0) + facing * 2.2f).Transform;
            return root.Add(
                new Flow_InfinityEmitter
                {
                    m_ExpandingRings = rings,
                    m_audiosource = root.Add<AudioSource>(),
                    clip_emitted = InfinitySounds.Throw,
                    clip_ready = InfinitySounds.Ready,
                    infinity_loopMaterial = material,
                }
            );
        }

        /// <summary>White water that boils up about a point of the lake, each time it is played.</summary>
        ParticleSystem Foam(Vector3 spot, float width) =>
            stage
                .Object("Foam", spot)
                .Add(
                    new ParticleSystem
                    {
                        Material = Materials.Puff,
                        PlaysOnEnable = false,
                        Loops = false,
                        Duration = 2.5f,
                        Burst = 10,
                        Rate = 14,
                        Box = new(width, 0, width * 0.6f),
                        Direction = Vector3.Up,
                        Spread = 50,
                        Drag = 1.4f,
                        StartSpeed = 0.7f,
                        StartLifetime = 1.8f,
                        StartSize = 0.5f,
                        Growth = 1.6f,
                        StartColor = Color.White.WithAlpha(0.45f),
                    }
                );

        FlowMeca_TapLight Stud(Vector3 spot, int identifier, bool startsOn, Transform holder)
        {
            var stud = stage.Object("PadLamp", spot + Vector3.Up * 0.04f, holder);
            stud.Layer = Layers.BoxMechanism;
            stud.Add(new SphereCollider { Radius = StudReach, IsTrigger = true });
            var glass = stud.Transform.Model(
                "Glass",
                new MeshBuilder().Lathe(
                    default,
                    8,
                    StudGlass,
                    (StudRadius, 0),
                    (StudRadius * 0.88f, 0.07f),
                    (StudRadius * 0.45f, 0.12f)
                ),
                GardenShaders.LampGlass(Color.White).With("_LightOverlayColor", StudGlow)
            );
            return GardenLightKit.Switch(stud, glass, identifier, startsOn);
        }
    }

    /// <summary>A stud's place by its row (0 at the top of the picture) and column (0 at the left).</summary>
    static Vector3 StudSpot(Vector3 centre, int row, int column, float pitch) =>
        centre + ScreenRight * (column - 1) * pitch + ScreenUp * (1 - row) * pitch;
}
