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
        zone.AddTrigger(size);
        var source = zone.Emits(clip, range: size.Length(), volume: volume);
        return zone.Add(new AmbienceSound { audioSource = source, speedFadeMultiplier = 2 });
    }

    /// <summary>A sound that is heard only near that object.</summary>
    public static AudioSource Emits(
        this SceneObject thing,
        AudioClip clip,
        float range,
        bool always = false,
        float volume = 1
    ) =>
        thing.Add(
            new AudioSource
            {
                Clip = clip,
                Volume = volume,
                SpatialBlend = 1,
                Range = range,
                Loop = always,
                PlaysOnEnable = always,
            }
        );

    /// <summary>A loop that is heard nearby, once it is given a volume.</summary>
    public static AudioSource Hum(this SceneObject holder, AudioClip clip) =>
        holder.Emits(clip, range: 14, always: true, volume: 0);
}
