namespace Zephrin.Game;

/// <summary>Picks one of its clips by progress, so that a wheel or a slider can tune a sound.</summary>
[MayBeUnset(nameof(Nodos), nameof(thisTransform))]
public sealed class ModulableSound : Mecanismos
{
    public AudioClip[] soundsToPlay = [];
    public int currentIndex;

    AudioSource soundEmitter = null!;

    public override void SetProgress(float progreso)
    {
        if (soundsToPlay.Length == 0)
            return;
        var maxIndex = soundsToPlay.Length - 1;
        var index = (int)(Maths.Clamp(maxIndex * progreso, 0, maxIndex) + 0.51f);
        if (index != currentIndex)
            soundEmitter.Clip = soundsToPlay[currentIndex = index];
    }

    public void PlaySound()
    {
        if (soundsToPlay.Length == 0)
            return;
        soundEmitter.Stop();
        soundEmitter.Play();
    }

    // Found at creation, since a driving mechanism may set the progress from its own start hook.
    protected override void OnCreate() => soundEmitter = Require<AudioSource>();

    protected override void OnStart()
    {
        if (soundsToPlay.Length > 0)
            soundEmitter.Clip = soundsToPlay[currentIndex];
    }
}
