namespace Zephrin.Content;

/// <summary>What must exist before any scene script starts.</summary>
public static class Managers
{
    /// <summary>The language manager and the game manager with its music. They outlive the scene that is being built.</summary>
    public static MySingleton Create(bool isTrailer = false)
    {
        new SceneObject("LanguageManager").Add(new LanguageManager { arrayOfXmls = [.. Languages.All] });
        var home = new SceneObject("MySingleton");
        var manager = new MySingleton
        {
            trailerMode = isTrailer,
            clips = [.. Music.Worlds],
            clip_sanctuary = Music.Sanctuary,
            clip_finalMusic = Music.Ending,
            clip_SoundMariposas = [.. Music.Butterflies],
            fullvolumen = Music.WorldVolume,
        };
        manager.mAudioSource = home.Add(
            new AudioSource
            {
                Clip = manager.clips[0],
                Loop = true,
                PlaysOnEnable = true,
                Volume = manager.fullvolumen,
            }
        );
        return home.Add(manager);
    }

    /// <summary>What scene scripts ask for by name.</summary>
    public static void Register(Resources resources)
    {
        resources.Register(InterfaceSounds.GoHome.Name, () => InterfaceSounds.GoHome);
        resources.Register(InterfaceSounds.CloseMenu.Name, () => InterfaceSounds.CloseMenu);
        resources.Register(ControllingAspectRatio.BarCamera, BarCamera);
    }

    static SceneObject BarCamera()
    {
        var template = SceneObject.Template("Bars");
        template.Add(
            new Camera
            {
                Depth = -100,
                Clear = ClearMode.Color,
                Sees = default,
            }
        );
        return template;
    }
}
