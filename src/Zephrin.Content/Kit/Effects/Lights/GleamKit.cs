namespace Zephrin.Content;

/// <summary>What gleams with no lamp behind it: crystals, inlays and shafts of moonlight.</summary>
public static class GleamKit
{
    extension(Stage stage)
    {
        /// <summary>A clump of crystals that breathe light.</summary>
        public LightGlow Crystals(Vector3 foot, Color color, float size = 1)
        {
            var clump = stage.Clump(foot, color, size, color.Shaded(0.45f), haloAlpha: 0.4f);
            var light = stage.PointLight(clump.Transform, Vector3.Up * size * 0.7f, color, range: 2 + size * 1.5f);
            return clump.Add(
                new LightGlow
                {
                    mLuz = light,
                    speed = 0.6f,
                    minIntensityLight = 0.35f,
                    maxIntensityLight = 0.9f,
                    modoAleatorio = true,
                }
            );
        }

        /// <summary>
        /// A clump of crystals that keeps a faint, steady glow: decoration, which must not pass for a light that means
        /// something. A light of zero leaves the rock round it unlit.
        /// </summary>
        public SceneObject StillCrystals(Vector3 foot, Color color, float size = 1, float light = 0)
        {
            var clump = stage.Clump(foot, color, size, color.Shaded(0.2f), haloAlpha: 0.16f);
            if (light > 0)
                stage.PointLight(clump.Transform, Vector3.Up * size * 0.7f, color, range: 1.5f + size, light);
            return clump;
        }

        SceneObject Clump(Vector3 foot, Color color, float size, Color emission, float haloAlpha)
        {
            var mesh = new MeshBuilder(stage.Random.Range(0, 1000));
            for (var i = 0; i < 6; i++)
            {
                var lean = Quaternion.Euler(i == 0 ? 4 : mesh.Random.Range(22f, 48), i * 72, 0);
                mesh.At(default, lean, new Vector3(size * (i == 0 ? 1 : mesh.Random.Range(0.45f, 0.7f))))
                    .Lathe(
                        default,
                        5,
                        color.Towards(Color.White, 0.3f).Shaded(0.7f),
                        (0.09f, 0),
                        (0.15f, 0.68f),
                        (0, 0.95f)
                    );
            }
            stage.Scenery.Rock(foot, new Vector3(0.75f, 0.3f, 0.75f) * size, stage.Palette.Shade);
            var clump = stage.Object("Crystals", foot);
            clump.Show(mesh.ToMesh(), new Material(BasicShaders.Lit).With(LightGlow.Emission, emission));
            stage.Halo(clump.Transform, Vector3.Up * size * 0.4f, color.WithAlpha(haloAlpha), size * 2.6f);
            return clump;
        }

        /// <summary>A figure inlaid in the floor, which slowly wakes and sleeps.</summary>
        public PatioGlow Inlay(Vector3 center, Figure figure, Color color)
        {
            var inlay = stage.Object("Inlay", center + Vector3.Up * 0.01f);
            inlay.Transform.LocalScale = new(1, 0.1f, 1);
            var material = new Material(GlowShaders.Inlay) { Color = color.WithAlpha(0.45f) };
            inlay.Show(NeonMeshes.Glass(figure.Laid(), 0.07f), material);
            return inlay.Add(
                new PatioGlow
                {
                    material = material,
                    speed = 0.08f,
                    modoAleatorio = true,
                }
            );
        }

        /// <summary>A shaft of moonlight that falls on a spot, with dust in it.</summary>
        public Lucernario Skylight(Vector3 spot, float width = 2, float height = 7, Color? color = null)
        {
            var glow = color ?? Colors.ColdLight;
            var skylight = stage.Object("Skylight", spot);
            var shaft = skylight.Transform.LightCone(
                Vector3.Up * height,
                height,
                width,
                new Material(GlowShaders.Shaft) { Color = glow },
                topShare: 0.7f
            );
            skylight.Transform.Dust(Vector3.Up * height / 4, new Vector3(width, height, width) / 2, glow, rate: 4);
            stage.PointLight(spot + Vector3.Up * 1.2f, glow, range: width + 1.6f, intensity: 0.7f);
            return skylight.Add(
                new Lucernario
                {
                    mRenderer = shaft,
                    speedLight = 0.05f,
                    animar = true,
                    oscilacion = 0.1f,
                    speedOscil = 0.2f,
                }
            );
        }

        /// <summary>A hoop of light that swells and shrinks, to draw the eye to something.</summary>
        public SwitchBlink Aureole(Transform parent, Vector3 localPosition, Color color, float size = 1.4f)
        {
            var halo = stage.Halo(parent, localPosition, color, size);
            halo.Material = new Material(GlowShaders.Aureole);
            return halo.Object.Add(new SwitchBlink { halo = halo, haloAmplitude = 0.08f });
        }
    }
}
