namespace Zephrin.Game;

/// <summary>The ticking of a timer, which hurries as the time runs out.</summary>
internal static class Ticking
{
    const float LastPitch = 3;

    extension(AudioSource source)
    {
        public void StartTicking(AudioClip? loop)
        {
            (source.Pitch, source.Loop, source.Clip) = (1, true, loop);
            source.Play();
        }

        public void HurryTicking(float shareLeft) => source.Pitch = 1 + (1 - shareLeft) * (LastPitch - 1);

        public void StopTicking()
        {
            source.Stop();
            (source.Pitch, source.Loop) = (1, false);
        }
    }
}
