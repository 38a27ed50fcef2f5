/*
 * Builds open fires and braziers. A bonfire puts its stones and logs into the stage's scenery,
 * then calls the method that makes the fire alone, which can also be used by itself. That method
 * gathers flames, lights, particles and sound into a record through which a scene can control
 * them, so the logs and stones stay when the fire goes. A brazier is simpler: it is scenery and a
 * halo, with no point light and nothing returned to control.
 */
namespace Zephrin.Content;

/// <summary>Open fire.</summary>
public static class FireKit
{
    static readonly Color Blaze = Color.Hex(0xFF8A38);
    static readonly Color Heart = Color.Hex(0xFFE9A8);
    static readonly Color Coals = Color.Hex(0xC8402E);

    extension(Stage stage)
    {
        /// <summary>Logs burning in a ring of stones, about a tile across.</summary>
        public Bonfire Bonfire(Vector3 foot)
        {
            var hearth = stage.Scenery.At(foot).Cylinder(default, 0.5f, 0.02f, Colors.Iron);
            // Eleven stones on this circle stand about 0.33 apart and are 0.26 to 0.35 wide, so
            // the ring is nearly closed.
            foreach (var spot in MeshBuilder.Circle(Vector3.Up * 0.07f, 0.58f, 11))
                hearth.Rock(
                    spot,
                    new Vector3(0.3f, 0.24f, 0.3f) * stage.Random.Range(0.85f, 1.15f),
                    stage.Palette.Masonry
                );
            // Each log leans from the ring to a point 0.42 higher and 0.15 as far from the middle,
            // about 0.06, so the tops almost meet.
            foreach (var butt in MeshBuilder.Circle(Vector3.Up * 0.03f, 0.42f, 6))
                hearth.Tube([butt, butt * 0.15f + Vector3.Up * 0.42f], 0.055f, Colors.Wood, sides: 5);
            return stage.Flames(foot + Vector3.Up * 0.08f, size: 1);
        }

        /// <summary>
        /// Banked coals in an iron bowl on a stone stem: a dull red glow that keeps still, so that it never passes for
        /// the amber of light that can be carried.
        /// </summary>
        public void Brazier(Vector3 foot, float height = 0.9f)
        {
            // The bowl starts 0.02 below the top of the stem, so the two overlap. The height must
            // exceed 0.4, or the stem's last point would fall below the one before it.
            var mesh = stage
                .Scenery.At(foot)
                .Lathe(
                    default,
                    6,
                    stage.Palette.Masonry,
                    (0.28f, 0),
                    (0.28f, 0.12f),
                    (0.15f, 0.2f),
                    (0.12f, height - 0.2f)
                )
                .Lathe(Vector3.Up * height, 8, stage.Palette.Ironwork, (0.12f, -0.22f), (0.3f, -0.12f), (0.37f, 0.02f))
                .Cylinder(Vector3.Up * height, 0.28f, 0.03f, Coals.Shaded(0.5f).Glowing(0.5f), sides: 8);
            // The lumps rest on top of the coal bed, which is 0.03 thick. The random turn keeps
            // braziers from looking alike.
            foreach (var spot in MeshBuilder.Circle(Vector3.Up * (height + 0.03f), 0.15f, 4, turn: stage.Random.Value))
                mesh.Rock(spot, new(0.13f, 0.07f, 0.13f), Coals.Shaded(stage.Random.Range(0.45f, 0.7f)).Glowing(0.55f));
            stage.Halo(foot + Vector3.Up * (height + 0.2f), Coals.WithAlpha(0.16f), size: 1.6f);
        }

        /// <summary>Fire alone, for a hearth of your own.</summary>
        public Bonfire Flames(Vector3 foot, float size)
        {
            var fire = stage.Object("Fire", foot).Transform;
            fire.Model("Tongues", Tongues(size), Materials.Shared(GlowShaders.Flame));
            var glare = stage.Halo(fire, Vector3.Up * size * 0.5f, Blaze.WithAlpha(0.55f), size * 4.5f);
            var flare = glare.Object.Add(
                new LensFlare
                {
                    Color = Blaze,
                    Size = size * 2,
                    Brightness = 0.7f,
                }
            );
            glare.Object.Add(
                new Hoguera
                {
                    lensflare = flare,
                    minIntensity = 0.6f,
                    maxIntensity = 1,
                    speed = 1.5f,
                }
            );
            // Smoke, flames and embers go under the fire's parent, not the fire, so that hiding
            // the fire does not hide the smoke that follows it. Their positions are therefore
            // local to that parent, which must share the space that the foot is given in.
            var smoke = Rising(
                fire.Parent!,
                foot,
                Color.Hex(0x9AA0B4).WithAlpha(0.3f),
                size * 0.5f,
                rate: 7,
                lifetime: 4
            );
            (smoke.Material, smoke.PlaysOnEnable, smoke.Growth, smoke.Loops, smoke.Duration) = (
                Materials.Puff,
                false,
                3.5f,
                false,
                12
            );
            // Arguments go by position, and the two lights share a type, as do the three particle
            // systems: a swap would compile unnoticed. Size stretches the reach of lights and
            // sound but not the lights' intensity or the size of the embers.
            return new(
                fire,
                stage.Firelight(foot + Vector3.Up * size * 1.3f, range: 7.5f * size, intensity: 1, speed: 0.8f),
                stage.Firelight(foot + Vector3.Up * size * 0.6f, range: 3.2f * size, intensity: 0.9f, speed: 2.5f),
                Rising(
                    fire.Parent!,
                    foot + Vector3.Up * size * 0.3f,
                    Blaze.WithAlpha(0.55f),
                    size * 0.55f,
                    rate: 14,
                    lifetime: size * 0.9f
                ),
                Rising(fire.Parent!, foot + Vector3.Up * size * 0.7f, Heart, 0.11f, rate: 5 * size, lifetime: 2.6f),
                smoke,
                stage.SoundZone(foot, new Vector3(12 * size), AmbientSounds.Fire, volume: size)
            );
        }

        // The light is created at the low end of its flicker, 0.7 of the given intensity; the near
        // light, given 0.9, moves between 0.63 and 0.9.
        LightSparks Firelight(Vector3 position, float range, float intensity, float speed) =>
            stage
                .PointLight(position, Blaze.Towards(Heart, 0.2f), range, intensity * 0.7f)
                .Object.Add(
                    new LightSparks
                    {
                        minIntensityLight = intensity * 0.7f,
                        maxIntensityLight = intensity,
                        speed = speed,
                        modoAleatorio = true,
                        minWaitingOn = 0.02f,
                        maxWaitingOn = 0.4f,
                    }
                );
    }

    /// <summary>
    /// The pale heart shares its root with the tall middle tongue and lies wholly inside it; four
    /// lower tongues stand around them.
    /// </summary>
    internal static MeshBuilder Tongues(float size)
    {
        var mesh = new MeshBuilder();
        Tongue(default, 1.25f, Blaze);
        Tongue(default, 0.7f, Heart);
        foreach (var root in MeshBuilder.Circle(default, 0.17f, 4))
            Tongue(root, mesh.Random.Range(0.55f, 0.85f), Blaze);
        return mesh;

        // The profile is one unit high and scaled evenly, so a taller tongue is also wider: at
        // size 1 the tongue of 1.25 is 0.275 in radius at its widest.
        void Tongue(Vector3 root, float height, Color color) =>
            mesh.At(root * size, scale: height * size)
                .Lathe(default, 6, color, (0.08f, 0), (0.22f, 0.22f), (0.17f, 0.45f), (0.08f, 0.72f), (0, 1));
    }

    /// <summary>
    /// The defaults keep below the cap of 40 at size 1: smoke needs about 7 × 4 = 28 at once,
    /// flames and embers 13 each. Those two grow with size and would meet the cap a little above
    /// size 3.
    /// </summary>
    static ParticleSystem Rising(
        Transform parent,
        Vector3 position,
        Color color,
        float size,
        float rate,
        float lifetime
    ) =>
        parent
            .Child("Rising", position)
            .Add(
                new ParticleSystem
                {
                    StartColor = color,
                    StartSize = size,
                    Rate = rate,
                    StartLifetime = lifetime,
                    StartSpeed = 0.9f,
                    Radius = 0.15f,
                    Spread = 14,
                    Wander = 0.3f,
                    Growth = 0.4f,
                    StartsFull = true,
                    MaxParticles = 40,
                }
            );
}
