/*
 * Builds ready-configured ParticleSystem components, most of them on a fresh child object whose
 * position is local to the given parent. Each builder returns the component, and the caller keeps
 * it to start it, either directly or through PlayWhile; only Dust can start by itself, and does
 * unless told otherwise. Embers differs in that its system belongs to no object until the caller
 * adds it to one, and AddStreak puts a trail on the very object it is given. The one-shot effects
 * turn looping off: a SparkShower gives 6 sparks at once and about 40 × 0.15 = 6 more, well under
 * its cap of 30.
 */
namespace Zephrin.Content;

/// <summary>The sparks, dust, embers and streaks that pieces of every kind give off.</summary>
public static class ParticleKit
{
    /// <summary>
    /// Sparks sets no Direction, so the rise rests on the default of ParticleSystem, from which
    /// specks stray by the Spread. The rate and the cap of 60 go together: with a lifetime of 1.5,
    /// about rate × 1.5 specks live at once, so a rate of 20 keeps some 30 alive, and above 40 the
    /// cap begins to hold the stream back. The colour goes 35% of the way to white, so a channel of
    /// 0.4 becomes 0.61.
    /// </summary>
    extension(Transform parent)
    {
        /// <summary>Specks of light that rise, once they are played.</summary>
        public ParticleSystem Sparks(Color color, float rate, Vector3 box, float speed, Vector3 position = default) =>
            parent
                .Child("Sparks", position)
                .Add(
                    new ParticleSystem
                    {
                        PlaysOnEnable = false,
                        Rate = rate,
                        Box = box,
                        StartSpeed = speed,
                        StartSize = 0.13f,
                        StartLifetime = 1.5f,
                        StartColor = color.Towards(Color.White, 0.35f),
                        Spread = 12,
                        Growth = 0.4f,
                        MaxParticles = 60,
                    }
                );
    }

    /// <summary>A fall of sparks, each time it is played.</summary>
    public static ParticleSystem SparkShower(this Transform parent, Vector3 localPosition, Color color) =>
        parent
            .Child("Sparks", localPosition)
            .Add(
                new ParticleSystem
                {
                    PlaysOnEnable = false,
                    Loops = false,
                    Duration = 0.15f,
                    Burst = 6,
                    Rate = 40,
                    StartColor = color.Towards(Color.White, 0.6f),
                    EndTint = color,
                    StartSize = 0.09f,
                    StartSpeed = 1.8f,
                    StartLifetime = 0.9f,
                    Direction = new Vector3(0, 0.5f, -1),
                    Spread = 65,
                    Acceleration = Vector3.Down * 6,
                    Stretch = 0.03f,
                    FadeIn = 0,
                    MaxParticles = 30,
                }
            );

    /// <summary>Specks that hang in the light.</summary>
    public static ParticleSystem Dust(
        this Transform parent,
        Vector3 center,
        Vector3 box,
        Color color,
        float rate = 2,
        bool playing = true
    ) =>
        parent
            .Child("Dust", center)
            .Add(
                new ParticleSystem
                {
                    PlaysOnEnable = playing,
                    StartsFull = true,
                    Box = box,
                    Rate = rate,
                    StartColor = color.Towards(Color.White, 0.4f).WithAlpha(0.8f),
                    StartSize = 0.1f,
                    StartSpeed = 0.08f,
                    StartLifetime = 3,
                    Spread = 180,
                    Wander = 0.2f,
                    FadeIn = 0.3f,
                    MaxParticles = 60,
                }
            );

    /// <summary>A puff of dust from within a box, each time it is played.</summary>
    public static ParticleSystem StoneDust(this Stage stage, Transform parent, Vector3 box) =>
        parent
            .Child("Dust")
            .Add(
                new ParticleSystem
                {
                    Material = Materials.Puff,
                    PlaysOnEnable = false,
                    Loops = false,
                    Burst = 8,
                    Rate = 16,
                    Box = box,
                    Spread = 80,
                    Drag = 1.2f,
                    StartSpeed = 0.9f,
                    StartLifetime = 1.4f,
                    StartSize = 0.45f,
                    Growth = 2.2f,
                    StartColor = stage.Palette.Stone.WithAlpha(0.25f),
                }
            );

    /// <summary>Specks that fly off every way and shrink, for an object of the caller's own.</summary>
    internal static ParticleSystem Embers(Color color, float speed, float lifetime) =>
        new()
        {
            PlaysOnEnable = false,
            Spread = 180,
            StartColor = color,
            StartSpeed = speed,
            StartLifetime = lifetime,
            StartSize = 0.16f,
            Growth = 0.3f,
        };

    /// <summary>
    /// Acts once, on the value passed in, and does not watch the condition afterwards: whoever owns
    /// the state must call this again when it changes, or the particles stay as they were last set.
    /// The system must exist, since either branch calls a method on it.
    /// </summary>
    public static void PlayWhile(this ParticleSystem particles, bool condition)
    {
        // No earlier state is compared here, so a caller that passes true every frame also calls
        // Play every frame.
        if (condition)
            particles.Play();
        else
            particles.Stop();
    }

    /// <summary>A short tail of light that thins out behind the object.</summary>
    public static TrailRenderer AddStreak(this SceneObject holder) =>
        holder.Add(
            new TrailRenderer
            {
                Lifetime = 0.7f,
                StartWidth = 0.16f,
                EndWidth = 0.02f,
                EndColor = Color.White.WithAlpha(0),
            }
        );
}
