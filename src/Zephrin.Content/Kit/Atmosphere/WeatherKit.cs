/*
 * Adds mist, motes and rain to a stage, each built by an extension method that returns its
 * renderer or particle system for further tuning. What depends on the rest of the scene, such as
 * the playfield's bounds or the camera's size, goes into callbacks given to AtLast. The boxes of
 * motes and rain, and the rate of the motes, are set there and not in the initializers.
 */
namespace Zephrin.Content;

/// <summary>What drifts and falls through the air.</summary>
public static class WeatherKit
{
    const float Horizon = 200;

    /// <summary>
    /// Two layers of noise over world x and z drift at different speeds, so the banks change shape
    /// as they move. A mix of 0.35 or less is clear, 0.6 is half thick and 0.85 or more is full,
    /// before the material's alpha scales it.
    /// </summary>
    static readonly Shader Cloud = new(
        "Cloud",
        """
        vec4 shade() {
            vec2 along = vec2(world.x - world.z, (world.x + world.z) * 1.5) * 0.14;
            float wide = noise(along + vec2(time * 0.03, 0.0));
            float fine = noise(along * 2.6 + wide - vec2(time * 0.05, time * 0.02));
            float thickness = smoothstep(0.35, 0.85, wide * 0.6 + fine * 0.4);
            return vec4(sky() * 1.05 + skyLight * 0.12 + vec3(0.055, 0.065, 0.085), thickness * tinted().a);
        }
        """,
        Blend.Alpha
    )
    {
        Queue = Shader.TransparentQueue - 100,
    };

    /// <summary>Banks of mist drift at that height, and the piers are lost a little below it.</summary>
    public static MeshRenderer Mist(this Stage stage, float height = -3, float thickness = 0.6f)
    {
        // The bed is only ever lowered here: at the default height of -3 it becomes -5, unless it
        // already lies deeper.
        stage.Bed = MathF.Min(stage.Bed, height - 2);
        stage.AtLast(() => stage.FogDownTo(height - 2));
        return stage.Expanse("Mist", height, new Material(Cloud) { Alpha = thickness });
    }

    /// <summary>Specks of light that wander over the whole playfield.</summary>
    /// <param name="density">Motes to ten square units.</param>
    public static ParticleSystem Motes(this Stage stage, Color? color = null, float density = 1.2f)
    {
        const float Lifetime = 9,
            Margin = 5;
        var motes = stage
            .Object("Motes")
            .Add(
                new ParticleSystem
                {
                    StartColor = color ?? Color.White.Towards(stage.Palette.Accent, 0.25f).WithAlpha(0.85f),
                    StartLifetime = Lifetime,
                    StartSize = 0.17f,
                    StartSpeed = 0.12f,
                    Variation = 0.6f,
                    Spread = 70,
                    Wander = 0.16f,
                    FadeIn = 0.35f,
                    MaxParticles = 400,
                    StartsFull = true,
                }
            );
        stage.AtLast(() =>
        {
            var playfield = stage.Playfield();
            motes.Transform.Position = playfield.Center + Vector3.Up;
            motes.Box = playfield.Size + new Vector3(Margin * 2, Margin, Margin * 2);
            // Rate is population over lifetime, so density holds whatever the playfield's size. A
            // 10 by 10 playfield gives a 20 by 20 box, and 400 / 10 * 1.2 / 9 * 1.4 is about 7.5
            // motes a second.
            motes.Rate = motes.Box.X * motes.Box.Z / 10 * density / Lifetime * 1.4f;
        });
        return motes;
    }

    /// <summary>Slanting rain that goes wherever the camera does.</summary>
    public static ParticleSystem Rain(this Stage stage, float heaviness = 1)
    {
        // Being the camera's child and simulated in local space, drops already falling move with
        // the view too. At heaviness 1 about 520 * 0.55 = 286 are alive; near 2.8 they reach
        // MaxParticles.
        var rain = stage
            .Camera.Transform.Child("Rain", new Vector3(0, 4, 25))
            .Add(
                new ParticleSystem
                {
                    StartColor = stage.Palette.SkyLight.Towards(Color.White, 0.65f).WithAlpha(0.4f),
                    Rate = 520 * heaviness,
                    StartLifetime = 0.55f,
                    StartSpeed = 17,
                    StartSize = 0.05f,
                    Direction = new Vector3(-0.16f, -1, 0),
                    Spread = 1.5f,
                    Stretch = 0.055f,
                    FadeIn = 0.25f,
                    MaxParticles = 800,
                    IsWorldSpace = false,
                    StartsFull = true,
                }
            );
        // Scaled by the orthographic size as it is when this runs; a later zoom does not resize
        // the box.
        stage.AtLast(() => rain.Box = new Vector3(4.2f, 2.6f, 0) * stage.Camera.OrthographicSize);
        return rain;
    }

    /// <summary>A level sheet that reaches beyond every view.</summary>
    internal static MeshRenderer Expanse(this Stage stage, string name, float height, Material material)
    {
        // Four segments make the circle a square whose corners lie Horizon from the centre.
        var sheet = new MeshBuilder().Face(Color.White, MeshBuilder.Circle(Vector3.Zero, Horizon, 4));
        var renderer = stage.Object(name, Vector3.Up * height).Show(sheet.ToMesh(), material);
        renderer.CastsShadow = false;
        renderer.Object.Layer = Layers.Water;
        return renderer;
    }
}
