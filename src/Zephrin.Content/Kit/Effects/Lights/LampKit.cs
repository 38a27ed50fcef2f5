/*
 * Builds street lamps, hanging lamps, wall tubes and strings of bulbs on a stage, and hands back
 * the component that runs each of them. A builder first makes the meshes, materials and light,
 * then passes the renderers to that component along with its switch and timing values. StreetLamp
 * and Fluorescent put their fixed ironwork into the stage's scenery and keep the parts that change
 * on an object of their own, while HangingLamp and Garland keep their ironwork on the object too.
 * The builders share no state with one another, so they can be called in any order.
 */
namespace Zephrin.Content;

/// <summary>Lamps that run by themselves.</summary>
public static class LampKit
{
    extension(Stage stage)
    {
        /// <summary>A lantern on an iron post, with moths round it and a pool of light below.</summary>
        /// <param name="faltering">Its light wavers while it is seen.</param>
        /// <param name="brightness">How strongly its pool of light falls on what is round it.</param>
        public StreetLight StreetLamp(
            Vector3 foot,
            Color? color = null,
            float height = 2.3f,
            bool faltering = false,
            bool lit = true,
            float brightness = 1
        )
        {
            const float Haze = 0.16f;
            // The head is an offset from the foot, not a place on the stage. It serves both the
            // scenery and the lamp object because both are set at the foot.
            var (glow, head) = (color ?? Colors.LampLight, Vector3.Up * height);
            var iron = stage.Palette.Ironwork;
            // The turned pieces leave a gap for the glass: the post stops 0.16 below the head and
            // the cap starts 0.15 above it. At the default height that is 2.14 to 2.45, just what
            // the glass below spans, so these ends must change together. The post starts at 0.6,
            // inside the base that ends at 0.62, so the two overlap.
            stage
                .Scenery.At(foot)
                .Lathe(
                    default,
                    6,
                    iron,
                    (0.15f, 0),
                    (0.15f, 0.07f),
                    (0.08f, 0.16f),
                    (0.07f, 0.5f),
                    (0.09f, 0.54f),
                    (0.04f, 0.62f)
                )
                .Lathe(
                    default,
                    6,
                    iron,
                    (0.04f, 0.6f),
                    (0.03f, height - 0.3f),
                    (0.11f, height - 0.19f),
                    (0.11f, height - 0.16f)
                )
                .Lathe(head, 6, iron, (0.21f, 0.15f), (0.21f, 0.18f), (0.06f, 0.31f), (0.03f, 0.32f), (0, 0.44f));

            var lamp = stage.Object("StreetLamp", foot).Transform;
            var glass = new MeshBuilder().Lathe(head, 6, Color.White, (0.09f, -0.16f), (0.17f, 0.15f));
            // An unlit lamp still gets its bulb, at alpha 0, because the spill and the steady
            // lamp's component both take this renderer.
            var bulb = lamp.Model("Bulb", glass, Materials.Emissive(glow.WithAlpha(lit ? 1 : 0)));
            var air = new Material(GlowShaders.Cone) { Color = glow.WithAlpha(Haze) };
            var cone = lamp.LightCone(head, height, width: 2.2f, air);
            if (lit)
                stage.Halo(lamp, head, glow.WithAlpha(0.8f), size: 2.4f);
            var light = stage.Spill(bulb, head + Vector3.Down * 0.5f, glow, range: height + 2.4f, brightness);
            // The faltering lamp returns from inside this branch, so it gets neither the dust nor
            // the shadow pane of the steady one.
            if (faltering)
            {
                // The faintness moves out of alpha and into the colour: the glow is shaded by 0.16
                // and alpha starts at 1.
                air.Color = glow.Shaded(Haze).WithAlpha(1);
                // The spill was made from the bulb, but this branch hands its component only the
                // cone. The spill has to take the cone as its source to follow the wavering.
                light.Require<LightSpill>().source = cone;
                return cone.Object.Add(
                    new StreetLightAlphaHalo
                    {
                        haloCone = cone,
                        minIntensityLight = 0.25f,
                        speed = 3,
                        modoAleatorio = true,
                        maxWaitingOn = 2.5f,
                    }
                );
            }
            var shade = new Material(GlowShaders.Shadow) { Color = Color.Black.WithAlpha(0.5f) };
            // The ceiling is 0.16 * 1.05 = 0.168, a touch above the alpha the cone starts with.
            return lamp.Object.Add(
                new StreetLight
                {
                    isOn = lit,
                    haloCone = cone,
                    bulbRenderer = bulb,
                    maxIntensityLight = Haze * 1.05f,
                    lightparticles = lamp.Dust(head, new Vector3(0.8f), glow, rate: 1.2f, playing: false),
                    associatedShadow = lamp.FloorPane("Shadow", default, new(1.2f), shade),
                }
            );
        }

        /// <summary>A shaded lamp that hangs on a wire from that point, and throws a cone so far down.</summary>
        public SpotLamp HangingLamp(
            Vector3 hook,
            float drop = 1,
            float reach = 2.5f,
            Color? color = null,
            bool lit = true
        )
        {
            var glow = color ?? Colors.LampLight;
            var lamp = stage.Object("HangingLamp", hook).Transform;
            // Hood, bulb, cone, light and glare hang from this child and are placed in its space,
            // so they stay together when the lamp swings.
            var shade = lamp.Child("Shade", Vector3.Down * drop).Transform;
            shade.Model(
                "Hood",
                new MeshBuilder().Lathe(
                    default,
                    10,
                    stage.Palette.Ironwork,
                    (0.3f, -0.22f),
                    (0.24f, -0.1f),
                    (0.07f, -0.02f),
                    (0.05f, 0.08f)
                )
            );
            // One point serves the glare, the ball and the top of the cone. The ball's top is at
            // -0.3, just clear of the hood's rim at -0.22.
            var bulb = Vector3.Down * 0.42f;
            // The light starts dark, at intensity 0. With the default reach of 2.5 it sits 1.375
            // below the shade and has a range of 4.
            stage.PointLight(shade, Vector3.Down * reach * 0.55f, glow, range: reach + 1.5f, intensity: 0);
            shade.Child("Glare", bulb).Add(new LensFlare { Color = glow.Shaded(10), Size = 9 });
            // The line is made in the lamp's glow, then turned into a plain iron wire that is
            // neither on nor blinking.
            var wire = stage.Line(lamp, lamp.Object, shade.Object, glow, width: 0.03f);
            (wire.lineMat, wire.isOn, wire.hasToBlink) = (Materials.Flat(stage.Palette.Ironwork), false, false);
            // The swing goes on the object at the hook, not on the shade, so that the hook is the
            // pivot.
            lamp.Object.Add(
                new OscilanteRotanteLocal
                {
                    localRotationAxis = new(1, 0, 1),
                    delayInicial = 0.9f * MathF.PI / 2,
                    amplitude = 3,
                }
            );
            return lamp.Object.Add(
                new SpotLamp
                {
                    isOn = lit,
                    speed = 2,
                    maxIntensityLight = 1.1f,
                    BulbRenderer = shade.Model(
                        "Bulb",
                        new MeshBuilder().Ball(bulb, 0.12f, glow.Towards(Color.White, 0.6f).Glowing())
                    ),
                    HaloCone = shade.LightCone(
                        bulb,
                        reach,
                        reach * 0.9f,
                        new Material(GlowShaders.Cone) { Color = glow.WithAlpha(0.25f) },
                        topShare: 0.2f
                    ),
                }
            );
        }

        /// <summary>A cold tube in a tin case, on a wall that faces that way. A faulty one flickers and sparks.</summary>
        public Fluorescent Fluorescent(Vector3 center, Vector3 facing, float length = 1.4f, bool faulty = true)
        {
            var lamp = stage.Mounted("Fluorescent", center, facing);
            // The wall is at z = 0 and the room lies towards -z: the back plate spans 0 to -0.06,
            // and the end blocks reach from -0.05 to -0.21, holding the tube clear of the plate.
            var end = new Vector3(length / 2, 0, -0.13f);
            stage
                .SceneryAt(lamp)
                .Box(new(0, 0, -0.03f), new(length + 0.2f, 0.22f, 0.06f), stage.Palette.Ironwork)
                .Box(end, new(0.08f, 0.14f, 0.16f), stage.Palette.Ironwork)
                .Box(end.WithX(-end.X), new(0.08f, 0.14f, 0.16f), stage.Palette.Ironwork);
            var tube = new Figure([end.WithX(-end.X), end]);
            var glass = lamp.Show(NeonMeshes.Glass(tube, 0.09f), Materials.Emissive(Colors.ColdLight));
            var glare = GlowKit.Glare(lamp.Transform, tube, Colors.ColdLight.WithAlpha(0.6f), reach: 0.5f);
            stage.Spill(glass, new(0, -0.3f, -0.9f), Colors.ColdLight, range: 4, intensity: 0.8f);
            // Only hasToBlink depends on the fault; the blinking times are set for a sound tube as
            // well.
            return lamp.Add(
                new Fluorescent
                {
                    caseMaterial = glass,
                    neonSprite = glare,
                    hasToBlink = faulty,
                    modoAleatorio = true,
                    speed = 9,
                    minIntensityLight = 0.25f,
                    minWaitingOn = 0.4f,
                    maxWaitingOn = 4,
                    maxWaitingOff = 0.15f,
                    sparks = lamp.Transform.SparkShower(end, Colors.ColdLight),
                }
            );
        }

        /// <summary>A sagging string of bulbs between two points, along which the light runs while it is seen.</summary>
        public LightOfMaterialController Garland(Vector3 from, Vector3 to, params Color[] colors)
        {
            // Longer strings get more segments, about 0.55 apart or closer: a distance of 3 gives
            // 5 + 2 = 7. The added 2 keeps even a very short string from having no segments.
            var wire = MeshBuilder.Sagging(
                from,
                to,
                sag: Vector3.Distance(from, to) * 0.12f,
                segments: (int)(Vector3.Distance(from, to) / 0.55f) + 2
            );
            var garland = stage.Object("Garland");
            garland.Show(new MeshBuilder().Tube(wire, 0.014f, stage.Palette.Ironwork, sides: 3).ToMesh());
            // The two end points carry no bulb. Select is lazy, so the bulbs are built when the
            // list is spread into the controller below; going through it a second time would build
            // a second set.
            var lights = wire[1..^1]
                .Select(
                    (socket, i) =>
                    {
                        var bulb = new MeshBuilder().Ball(socket + Vector3.Down * 0.08f, 0.07f, Color.White, sides: 6);
                        // Colours repeat along the string: with three colours, the bulb at index 4
                        // takes colors[1]. The length check also keeps the remainder from dividing
                        // by zero.
                        var color = colors.Length > 0 ? colors[i % colors.Length] : Colors.LampLight;
                        var light = stage.MaterialLight(garland.Transform, bulb, color, halo: 1);
                        light.minIntensity = 0.35f;
                        return light;
                    }
                );
            return garland.Add(new LightOfMaterialController { lights = [.. lights], isAutonomous = true });
        }
    }
}
