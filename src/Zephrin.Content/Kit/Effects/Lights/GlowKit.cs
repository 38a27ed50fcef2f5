namespace Zephrin.Content;

/// <summary>The glowing parts that other pieces are made of. Each is a child of the given parent, in its space.</summary>
public static class GlowKit
{
    const float NeonThickness = 0.07f;
    const float GlareToThickness = 6;

    extension(Stage stage)
    {
        /// <summary>A neon tube along a line of points. End where you began to close it.</summary>
        /// <param name="lightRange">Above 0, it also lights what is that near.</param>
        public SingleNeonController Neon(
            Transform parent,
            Vector3[] path,
            Color color,
            bool lit = true,
            float lightRange = 0,
            float thickness = NeonThickness
        ) => stage.Neon(parent, new Figure(path), color, lit, lightRange, thickness);

        /// <summary>A neon figure that switches as one. It flickers once it has been switched on, unless it avoids blinking.</summary>
        /// <param name="lightRange">Above 0, it also lights what is that near.</param>
        public SingleNeonController Neon(
            Transform parent,
            Figure figure,
            Color color,
            bool lit = true,
            float lightRange = 0,
            float thickness = NeonThickness
        )
        {
            var neon = parent.Child("Neon");
            var shown = color.WithAlpha(lit ? 1 : SingleNeonController.OffLevel);
            var tube = neon.Add(
                new SpriteRenderer
                {
                    Shape = NeonMeshes.Glass(figure, thickness),
                    Material = new Material(Shaders.Emissive).With("_Core", 0.75f),
                    Color = shown,
                }
            );
            var glare = Glare(neon.Transform, figure, shown, thickness * GlareToThickness);
            if (lightRange > 0)
                stage.Spill(tube, figure.Bounds.Center + Vector3.Up * 0.4f, color, lightRange);
            return neon.Add(
                new SingleNeonController
                {
                    lightTube = tube,
                    bloomSprite = glare,
                    isOn = lit,
                    initialStatusOn = lit,
                }
            );
        }

        /// <summary>A shape, built in white, that glows when on and is dead glass when off.</summary>
        /// <param name="halo">Above 0, a glare that wide stands round its middle.</param>
        /// <param name="lightRange">Above 0, it also lights what is that near.</param>
        public LightOfMaterial MaterialLight(
            Transform parent,
            MeshBuilder shape,
            Color color,
            bool lit = true,
            float halo = 0,
            float lightRange = 0
        )
        {
            var mesh = shape.ToMesh();
            var lamp = parent.Child("Light", mesh.Bounds.Center);
            var glass = lamp
                .Transform.Child("Glass", -mesh.Bounds.Center)
                .Show(mesh, Materials.Emissive(color).With(Material.MainAlpha, lit ? 1 : 0));
            glass.CastsShadow = false;
            if (halo > 0)
                lamp.Add(new LensFlare { Color = color, Size = halo });
            if (lightRange > 0)
                stage.Spill(glass, mesh.Bounds.Center + Vector3.Up * 0.3f, color, lightRange);
            return lamp.Add(new LightOfMaterial { initStatusOn = lit });
        }

        /// <summary>Studs of light along a line of points, which switch together or one after another.</summary>
        public LightOfMaterialController LightTrail(Transform parent, Vector3[] path, Color color, bool lit = false)
        {
            const float Spacing = 0.5f;
            var trail = parent.Child("LightTrail", path[0]);
            var lights = new List<LightOfMaterial>();
            foreach (var (from, to) in path.Zip(path[1..]))
            {
                var count = Math.Max(Maths.RoundToInt(Vector3.Distance(from, to) / Spacing), 1);
                for (var i = 0; i < count; i++)
                {
                    var stud = new MeshBuilder()
                        .At(Maths.Lerp(from, to, (i + 0.5f) / count) - path[0], Quaternion.Look(to - from))
                        .Box(Vector3.Zero, new(0.09f, 0.04f, 0.28f), Color.White, bevel: 0);
                    lights.Add(stage.MaterialLight(trail.Transform, stud, color, lit, halo: 0.8f));
                }
            }
            return trail.Add(new LightOfMaterialController { lights = [.. lights] });
        }

        /// <summary>A point light, placed in a glowing thing's space, that is as strong as that thing is bright.</summary>
        public Light Spill(Renderer source, Vector3 localPosition, Color color, float range, float intensity = 1)
        {
            var spill = source.Transform.Child("Spill", localPosition);
            var light = spill.Shine(color, range, intensity);
            spill.Add(new LightSpill { source = source });
            return light;
        }

        /// <summary>A ray of light kept stretched between two objects. It trembles a little.</summary>
        public DrawSingleLine Line(
            Transform parent,
            SceneObject from,
            SceneObject to,
            Color color,
            float width = 0.22f
        ) =>
            parent
                .Child("Line")
                .Add(
                    new DrawSingleLine
                    {
                        fromPoint = from,
                        toPoint = to,
                        cylinderMesh = Primitives.Cylinder(),
                        lineMat = new Material(GlowShaders.Ray) { Color = color },
                        radius = width,
                        isOn = true,
                        hasToBlink = true,
                    }
                );
    }

    internal static SpriteRenderer Glare(Transform parent, Figure figure, Color color, float reach) =>
        parent
            .Child("Glare")
            .Add(
                new SpriteRenderer
                {
                    Shape = NeonMeshes.Glare(figure, spacing: reach * 0.36f),
                    Material = new Material(GlowShaders.Glare).With("_Reach", reach),
                    Color = color,
                }
            );
}
