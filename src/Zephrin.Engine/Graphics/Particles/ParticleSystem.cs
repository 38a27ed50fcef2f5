namespace Zephrin.Engine;

/// <summary>Specks that are born, drift and fade. Playing, stopping and clearing reach the systems below it too.</summary>
public sealed partial class ParticleSystem : Renderer, IAdvancing
{
    /// <summary>Particles a second, while it emits.</summary>
    public float Rate = 10;

    /// <summary>Also given off for each unit that it is carried through the world: a wake, which is still when the boat is.</summary>
    public float RatePerUnit;

    /// <summary>Particles given off at once when it is played.</summary>
    public int Burst;

    /// <summary>False ends the emission after <see cref="Duration"/> seconds.</summary>
    public bool Loops = true;
    public float Duration = 1;
    public bool PlaysOnEnable = true;

    /// <summary>When enabled, it looks as if it had been playing all along.</summary>
    public bool StartsFull;
    public int MaxParticles = 200;

    public float StartLifetime = 1;
    public float StartSpeed = 1;
    public float StartSize = 0.15f;
    public Color StartColor = Color.White;

    /// <summary>When set, each particle is born with a colour from anywhere along it, in place of <see cref="StartColor"/>.</summary>
    public ColorGradient? StartGradient;

    /// <summary>Each particle's lifetime, speed and size fall short of the start values by up to this share.</summary>
    public float Variation = 0.4f;

    /// <summary>They are born within a box of this size, plus a ball of this radius.</summary>
    public Vector3 Box;
    public float Radius;

    /// <summary>In the object's own axes. They leave within <see cref="Spread"/> degrees of it; 180 is every way.</summary>
    public Vector3 Direction = Vector3.Up;
    public float Spread = 25;

    public Vector3 Acceleration;

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag;

    /// <summary>The speed of an aimless drift.</summary>
    public float Wander;

    /// <summary>The size at death, as a multiple of that at birth.</summary>
    public float Growth = 1;

    /// <summary>The colour at death, as a multiple of that at birth.</summary>
    public Color EndTint = Color.White;

    /// <summary>The shares of a life spent fading in and out.</summary>
    public float FadeIn = 0.1f,
        FadeOut = 0.5f;

    /// <summary>Draws each as a streak of this many seconds of its motion.</summary>
    public float Stretch;

    /// <summary>False carries the particles along with the object.</summary>
    public bool IsWorldSpace = true;

    /// <summary>From being played until it is stopped, or has run its course and its last particle is gone.</summary>
    public bool IsPlaying { get; private set; }

    public void Play() => ForTree(Transform, static system => system.Begin());

    /// <summary>The particles already out live on.</summary>
    public void Stop() => ForTree(Transform, static system => system.IsPlaying = false);

    public void Clear() => ForTree(Transform, static system => system.count = 0);

    /// <summary>The size of a particle at its present age.</summary>
    public float SizeOf(in Particle particle) => particle.Size * Maths.Lerp(1, Growth, particle.Progress);

    /// <summary>The colour of a particle at its present age.</summary>
    public Color ColorOf(in Particle particle)
    {
        var color = particle.Color * Maths.Lerp(Color.White, EndTint, particle.Progress);
        return color.WithAlpha(color.A * Ramp(particle.Progress, FadeIn) * Ramp(1 - particle.Progress, FadeOut));

        static float Ramp(float share, float length) => share >= length ? 1 : share / length;
    }

    private protected override Shader DefaultShader => BasicShaders.Spark;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!PlaysOnEnable)
            return;
        Begin();
        isOwedHeadStart = StartsFull;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (IsPlaying, count) = (false, 0);
    }

    static void ForTree(Transform root, Action<ParticleSystem> act)
    {
        for (var i = 0; i < root.Object.Components.Count; i++)
            if (root.Object.Components[i] is ParticleSystem system)
                act(system);
        foreach (var child in root.ChildList)
            ForTree(child, act);
    }
}
