namespace Zephrin.Game;

/// <summary>How a garden light or fire chooses the sound it makes on lighting, and how it reports to its puzzle.</summary>
static class TriggerSounds
{
    public const int Standard = 0,
        PitchProgress = 1,
        GetIt = 2;

    const float PitchPerStepSolved = 0.4f;
    const float GetItVolume = 0.8f;

    /// <summary>Each step the puzzle has made raises the pitch; "get it" takes the puzzle's own sound for this step.</summary>
    /// <returns>False for the plain sound, which each kind plays in its own way.</returns>
    public static bool PlayProgress(int sound, ISeedEmitter? emitter, AudioSource source, AudioClip? clipOn)
    {
        switch (sound)
        {
            case PitchProgress:
                source.Pitch = 1 + PitchPerStepSolved * emitter!.GetCurrentEventNumberAndTotal().x;
                source.PlayOnce(clipOn);
                return true;
            case GetIt:
                source.PlayOnce(emitter!.GetCustomAudioClip(), GetItVolume);
                return true;
            default:
                return false;
        }
    }

    public static void Report(EngineObject sender, ISeedEmitter? emitter, bool avoidSensingNotification, bool isOn)
    {
        if (!avoidSensingNotification && emitter is not null)
            emitter.HandleAnEvent(sender, isOn ? 1 : 0);
    }

    public static ISeedEmitter? EmitterIn(SceneObject? container) => container?.Get<ISeedEmitter>();
}
