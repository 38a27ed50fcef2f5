/*
 * Makes the still and the splashing parts of water scenes: mirrored pools with lapping edges,
 * spreading rings, a one-off splash and lily pads. Each method builds scene objects on the water
 * layer or hands back the component or transform that its caller goes on to drive. Spray is the
 * common droplet emitter, and callers change the settings of the system it returns to get a splash
 * or a mist. Foam is the shared tint of falling water, rings and drops.
 */
namespace Zephrin.Content;

/// <summary>Water that falls, drips, splashes and lies in basins.</summary>
public static partial class WaterworksKit
{
    static readonly Color Foam = Color.Hex(0xCFEFFF);

    /// <summary>Lapping along a bank at v 0.</summary>
    static readonly Shader Lapping = new(
        "Basin edge",
        """
        uniform float _RandomOffset = 0.0;
        vec4 shade() {
            float reach = 0.55 + 0.25 * sin(time * 1.2 + _RandomOffset * 6.28 + (world.x + world.z) * 2.0);
            return vec4(skyLight * 0.8 + 0.2, smoothstep(reach, 0.0, uv.y) * 0.6);
        }
        """,
        Blend.Additive
    );

    extension(Stage stage)
    {
        /// <summary>A rectangle of still water with a mirror of its own. Each mirror in view draws the scene once more.</summary>
        public WaterMirrorReflection Pool(Vector3 center, Vector2 size, float clarity = 0)
        {
            var pool = stage.Object("Pool", center);
            // Half the size, with y at 0, so the sheet lies flat about the pool's centre.
            var corner = new Vector3(size.X, 0, size.Y) / 2;
            var sheet = new MeshBuilder().Face(
                Color.White,
                -corner,
                corner.WithX(-corner.X),
                corner,
                corner.WithZ(-corner.Z)
            );
            var material = WaterKit.Surface(clarity);
            material.Color = new Color(1.05f, 1.18f, 1.22f);
            (pool.Layer, pool.Show(sheet.ToMesh(), material).CastsShadow) = (Layers.Water, false);
            for (var side = 0; side < 4; side++)
            {
                // The strip's middle is set in by half this width, so that its outer edge meets
                // the rim of the sheet.
                const float Width = 0.35f;
                // Even sides run along x and odd ones along z. A pool of 6 by 4 gets strips 6 long
                // at 2 from the centre, and strips 4 long at 3.
                var (length, distance) = side % 2 == 0 ? (size.X, corner.Z) : (size.Y, corner.X);
                var bank = pool.Transform.Child("Bank").Transform;
                // Turning the parent lets the same backward offset serve all four sides.
                bank.LocalEulerAngles = new(0, side * 90, 0);
                var strip = bank.FloorPane(
                    "Shore",
                    Vector3.Back * (distance - Width / 2),
                    new(length, Width),
                    Materials.Shared(Lapping)
                );
                strip.Object.Layer = Layers.Water;
                strip.Object.Add<WaterShoreLineRandomizer>();
            }
            return WaterKit.Reflect(pool);
        }

        /// <summary>Rings that spread here and there on the water round a point.</summary>
        public WaterDropsGenerator Drips(Vector3 center, float reach = 1.4f)
        {
            var hoop = RingKit.Hoop(stage.Object("Drips", center).Transform, "Ring", Vector3.Up);
            hoop.Layer = Layers.Water;
            return hoop.Add(
                new WaterDropsGenerator
                {
                    segments = 32,
                    m_EndRadius = 1,
                    m_UnidadesX = reach,
                    m_UnidadesZ = reach,
                    RingColor = Foam.Shaded(1.5f),
                    lineRendererWidth = 0.025f,
                }
            );
        }

        /// <summary>A splash that waits to be asked for.</summary>
        public WaterSplash Splash()
        {
            var splash = stage.Object("Splash");
            // Spray's steady stream is turned into a single burst of 45 drops, which fits under
            // its limit of 80. The fall, lifetime and spread stay as Spray sets them.
            var drops = Spray(splash.Transform, default, width: 0.4f, size: 0.2f, speed: 4.5f);
            (drops.PlaysOnEnable, drops.Loops, drops.Burst, drops.Duration, drops.StartColor) = (
                false,
                false,
                45,
                0.1f,
                Foam
            );
            return splash.Add(new WaterSplash { sound = splash.Emits(AmbientSounds.Splash, range: 30) });
        }

        /// <summary>A floating leaf with a flower that shines.</summary>
        public Transform LilyPad(Vector3 spot)
        {
            var mesh = new MeshBuilder().Cylinder(default, 0.36f, 0.03f, stage.Palette.Foliage.Shaded(1.3f), sides: 9);
            // Ten petals stand 36 degrees apart. The even ones are pinker and lean 60 degrees, so
            // their tips rise 0.12; the odd ones are paler, lean 28 and rise 0.21, which makes an
            // inner and an outer ring.
            for (var petal = 0; petal < 10; petal++)
                mesh.At(Vector3.Up * 0.03f, Quaternion.Euler(petal % 2 == 0 ? 60 : 28, petal * 36, 0))
                    .Sheet(
                        Colors.PaleRim.Towards(Colors.Pink, petal % 2 == 0 ? 0.45f : 0.15f).Glowing(0.8f),
                        default,
                        new(0.06f, 0.13f, 0),
                        new(0, 0.24f, 0),
                        new(-0.06f, 0.13f, 0)
                    );
            // The lift is added here, so callers pass the height of the water itself.
            var pad = stage.Object("LilyPad", spot + Vector3.Up * 0.03f);
            pad.Show(mesh.ToMesh()).CastsShadow = false;
            stage.Halo(
                pad.Transform,
                Vector3.Up * 0.15f,
                Colors.Pink.Towards(Color.White, 0.4f).WithAlpha(0.35f),
                size: 1.3f
            );
            return pad.Transform;
        }
    }

    /// <summary>
    /// The rate grows with the width, so wide and narrow falls look equally dense. A width of 1.4
    /// emits 35 a second, and with a life of 0.85 about 30 are alive at once. Beyond a width of
    /// about 3.7 the limit of 80 begins to thin the spray.
    /// </summary>
    static ParticleSystem Spray(Transform parent, Vector3 localPosition, float width, float size, float speed) =>
        parent
            .Child("Spray", localPosition + Vector3.Up * 0.1f, Layers.Water)
            .Add(
                new ParticleSystem
                {
                    Material = Materials.Puff,
                    StartColor = Foam.WithAlpha(0.25f),
                    Box = new(width, 0, 0.3f),
                    Rate = 25 * width,
                    StartSize = size,
                    StartSpeed = speed,
                    StartLifetime = 0.85f,
                    Spread = 35,
                    Acceleration = Vector3.Down * 8,
                    MaxParticles = 80,
                }
            );
}
