namespace Zephrin.Game;

/// <summary>A seed puzzle, as the garden sees it. Its place in the garden's list is the key of its tree in the record.</summary>
public interface ISeedEmitter
{
    void SetIndexInFlowArray(int indexArray);

    /// <summary>At start: true when its tree is already planted.</summary>
    void SetInitialStatus(bool flagAsEmitted);

    SO_Flow_Seed GetSOFlowSeed();

    /// <summary>One of its triggers reports: a tap, a light, a note.</summary>
    void HandleAnEvent(EngineObject? sender, int value);

    /// <summary>How far the puzzle has got: x done of y.</summary>
    (int x, int y) GetCurrentEventNumberAndTotal();

    /// <summary>The sound its triggers play for this step of progress, if it has its own.</summary>
    AudioClip? GetCustomAudioClip();

    Flow_Tree_Seed GetSeedFromControlador();

    /// <summary>Releases a seed whose release was left to the scene.</summary>
    void ForceSeedEmission();

    bool HasBeenLaunchedAlready();
}
