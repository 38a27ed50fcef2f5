namespace Zephrin.Content;

/// <summary>Sounds that belong to a place.</summary>
public static class SoundKit
{
    /// <summary>One of the <see cref="AmbientSounds"/>, which fades in while the hero is within a box.</summary>
    public static AmbienceSound SoundZone(
        this Stage stage,
        Vector3 center,
        Vector3 size,
        AudioClip clip,
        float volume = 1
    )
    {
        var zone = stage.Object("SoundZone", center);
        zone.Layer = Layers.HeroTrigger;
        zone.Add(new BoxCollider { Size = size, IsTrigger = true });
        var source = zone.Emits(clip, range: size.Length());
        source.Volume = volume;
        return zone.Add(new AmbienceSound { audioSource = source, speedFadeMultiplier = 2 });
    }
}
