namespace Zephrin.Engine;

/// <summary>The ears from which placed sounds are heard. With none in the scene, every sound is heard in full.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => App.Audio.Listeners.Add(this);

    protected override void OnDisable() => App.Audio.Listeners.Remove(this);
}
