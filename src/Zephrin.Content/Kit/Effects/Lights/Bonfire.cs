namespace Zephrin.Content;

/// <summary>The parts of a fire that a scene may put out.</summary>
/// <param name="Fire">The flames and their glare, without the logs and stones.</param>
/// <param name="Smoke">Waits to be played once the fire is out.</param>
public sealed record Bonfire(
    Transform Fire,
    LightSparks WideLight,
    LightSparks NearLight,
    ParticleSystem Flames,
    ParticleSystem Embers,
    ParticleSystem Smoke,
    AmbienceSound Crackle
);
