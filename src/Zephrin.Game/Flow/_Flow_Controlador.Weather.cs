namespace Zephrin.Game;

/// <summary>
/// The garden's four weathers, one after another at each press of the weather switch: sun, storm, snow, clouds and back
/// to sun. Each has a look that fades in while it holds and out when it ends, its own ambience, and for three of them
/// effects of their own: the storm, the freeze and the wind.
/// </summary>
public partial class _Flow_Controlador
{
    public const string LightOverlay = "_LightOverlayValue";

    const float AmbienceVolume = 0.4f;
    const float AmbienceFadeRate = 3;
    const float LookFadeOutRate = 2;
    const float FabricFlutter = -35;

    [MayBeUnset]
    public Renderer m_renderWeather_sun = null!;

    [MayBeUnset]
    public Renderer m_renderWeather_storm = null!;

    [MayBeUnset]
    public Renderer m_renderWeather_snow = null!;

    [MayBeUnset]
    public Renderer m_renderWeather_clouds = null!;
    public float m_clouds_maxlight = 0.7f;
    public float m_snow_maxlight = 0.9f;
    public float m_sun_maxlight = 0.96f;
    public float m_storm_maxlight = 0.85f;
    public Routine? routine_weather_turnOn;
    public Routine? routine_weather_storm;
    public Routine? routine_weather_snow;
    public Routine? routine_weather_wind;

    [MayBeUnset]
    public AudioSource weather_audioSource = null!;
    public Routine? routine_weather_audio;
    public AudioClip? weather_sun_audio;
    public AudioClip? weather_storm_audio;
    public AudioClip? weather_snow_audio;
    public AudioClip? weather_clouds_audio;

    [MayBeUnset]
    public ParticleSystem wind_particles = null!;

    [MayBeUnset]
    public Flow_CloudManager wind_cloudmanager = null!;

    [MayBeUnset]
    public Transform wind_fabric = null!;
    public Quaternion wind_fabric_default;
    public Quaternion wind_fabric_flying;

    /// <summary>
    /// The fade-out of each weather while it runs. A change to another weather never cuts one short; but a weather that
    /// comes round again stops its own, which would otherwise fade its look away from under it.
    /// </summary>
    readonly Routine?[] weather_fadingOut = new Routine?[4];

    /// <summary>A lawn staged without the garden's sky has no weather to change.</summary>
    bool HasWeather => m_renderWeather_sun.Exists();

    /// <summary>Once, at the start, after the saved weather has been read.</summary>
    public void WeatherPrepareRenderers()
    {
        foreach (
            var look in new[]
            {
                m_renderWeather_sun,
                m_renderWeather_storm,
                m_renderWeather_snow,
                m_renderWeather_clouds,
            }
        )
            look.OwnMaterial();
        wind_fabric_default = wind_fabric.Rotation;
        wind_fabric_flying = wind_fabric_default * Quaternion.AngleAxis(FabricFlutter, Vector3.Forward);
        routine_weather_turnOn = Run(R_Weather_TurnOn(m_typeOfWeather));
    }

    /// <summary>A lawn with no sky of its own still tells its lake whether it is ice.</summary>
    partial void PrepareWeather()
    {
        if (HasWeather)
            WeatherPrepareRenderers();
        TellFrozen(m_typeOfWeather == typeOfWeather.snow);
    }

    /// <summary>One step round the cycle. The weather that ends always fades out to the end.</summary>
    partial void ChangeWeather()
    {
        if (!HasWeather)
            return;
        Stop(routine_weather_turnOn);
        weather_fadingOut[(int)m_typeOfWeather] = Run(R_Weather_TurnOff(m_typeOfWeather));
        m_typeOfWeather = (typeOfWeather)(((int)m_typeOfWeather + 1) % 4);
        routine_weather_turnOn = Run(R_Weather_TurnOn(m_typeOfWeather));
        TellFrozen(m_typeOfWeather == typeOfWeather.snow);
    }

    public IEnumerable<Wait> R_Weather_TurnOn(typeOfWeather weather)
    {
        var (look, most) = weather switch
        {
            typeOfWeather.storm => (m_renderWeather_storm, m_storm_maxlight),
            typeOfWeather.snow => (m_renderWeather_snow, m_snow_maxlight),
            typeOfWeather.clouds => (m_renderWeather_clouds, m_clouds_maxlight),
            _ => (m_renderWeather_sun, m_sun_maxlight),
        };
        Stop(weather_fadingOut[(int)weather]);
        StartOwnRoutine(weather, status: true);
        WeatherChangeAudioTo(AmbienceOf(weather));
        var material = look.Material;
        for (var value = material.GetFloat(LightOverlay); value < most; )
        {
            value = MathF.Min(value + Time.Delta, 1);
            material.SetFloat(LightOverlay, value);
            yield return Wait.Frame;
        }
    }

    public IEnumerable<Wait> R_Weather_TurnOff(typeOfWeather weather)
    {
        var look = weather switch
        {
            typeOfWeather.storm => m_renderWeather_storm,
            typeOfWeather.snow => m_renderWeather_snow,
            typeOfWeather.clouds => m_renderWeather_clouds,
            _ => m_renderWeather_sun,
        };
        StartOwnRoutine(weather, status: false);
        var material = look.Material;
        while (material.GetFloat(LightOverlay) > 0)
        {
            material.SetFloat(
                LightOverlay,
                MathF.Max(material.GetFloat(LightOverlay) - LookFadeOutRate * Time.Delta, 0)
            );
            yield return Wait.Frame;
        }
    }

    /// <summary>The storm, the freeze and the wind each keep the routine last started for them, on or off.</summary>
    void StartOwnRoutine(typeOfWeather weather, bool status)
    {
        switch (weather)
        {
            case typeOfWeather.storm:
                Stop(routine_weather_storm);
                routine_weather_storm = Run(R_Weather_Storm(status));
                break;
            case typeOfWeather.snow:
                Stop(routine_weather_snow);
                routine_weather_snow = Run(R_FreezeWater(status));
                break;
            case typeOfWeather.clouds:
                Stop(routine_weather_wind);
                routine_weather_wind = Run(R_Weather_Wind(status));
                break;
        }
    }

    AudioClip? AmbienceOf(typeOfWeather weather) =>
        weather switch
        {
            typeOfWeather.storm => weather_storm_audio,
            typeOfWeather.snow => weather_snow_audio,
            typeOfWeather.clouds => weather_clouds_audio,
            _ => weather_sun_audio,
        };

    public void WeatherChangeAudioTo(AudioClip? clip)
    {
        Stop(routine_weather_audio);
        if (clip is null)
            WeatherStopPlayingProgressive();
        else
            routine_weather_audio = Run(R_WeatherChangeAudioTo(clip));
    }

    /// <summary>Fades the old loop out, swaps in the new one (even when it is the same) and fades it in.</summary>
    public IEnumerable<Wait> R_WeatherChangeAudioTo(AudioClip clip)
    {
        var source = weather_audioSource;
        var from = source.Volume;
        if (source.IsPlaying && from != 0)
            for (var t = 0f; t < 1; )
            {
                t = MathF.Min(t + AmbienceFadeRate * Time.Delta, 1);
                source.Volume = Maths.Lerp(from, 0, t);
                yield return Wait.Frame;
            }
        yield return Wait.Frame;
        source.Stop();
        (source.Volume, source.Clip, source.Loop) = (0, clip, true);
        yield return Wait.Frame;
        if (!source.IsPlaying)
            source.Play();
        for (var t = 0f; t < 1; )
        {
            t = MathF.Min(t + AmbienceFadeRate * Time.Delta, 1);
            source.Volume = Maths.Lerp(0, AmbienceVolume, t);
            yield return Wait.Frame;
        }
    }

    public void WeatherStopPlayingProgressive()
    {
        Stop(routine_weather_audio);
        routine_weather_audio = Run(R_WeatherStopPlayingProgressive());
    }

    public IEnumerable<Wait> R_WeatherStopPlayingProgressive()
    {
        var source = weather_audioSource;
        var from = source.Volume;
        for (var t = 0f; ; t = MathF.Min(t + Time.Delta, 1))
        {
            if (t >= 1)
            {
                source.Stop();
                yield break;
            }
            source.Volume = Maths.Lerp(from, 0, t);
            yield return Wait.Frame;
        }
    }

    /// <summary>The wind blows the clouds in and the flag out; when it drops, the clouds drift off and the flag hangs.</summary>
    public IEnumerable<Wait> R_Weather_Wind(bool status)
    {
        if (status)
        {
            wind_particles.Play();
            wind_cloudmanager.ShowClouds();
            wind_fabric.Rotation = wind_fabric_flying;
        }
        else
        {
            wind_particles.Stop();
            wind_cloudmanager.HideClouds();
            wind_fabric.Rotation = wind_fabric_default;
        }
        yield return Wait.Frame;
    }
}
