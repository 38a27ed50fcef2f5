namespace Zephrin.Game;

/// <summary>Something that feeds a seed puzzle: a light, a fire, a note on the floor, a prop.</summary>
public interface ISeedEmitterTrigger
{
    /// <summary>Tells its puzzle its present state.</summary>
    void SendEventsToSeedEmitter();

    void ChangeSeedEmitterTriggerStatus(bool status);
}
