/*
 * Holds the state behind the ISeedEmitter answers, while subclasses decide how events count and
 * how the seed is emitted. The index has to be set before a seed is fetched, because the
 * controller is asked for it by kind and index together.
 */
namespace Zephrin.Game;

/// <summary>What every seed puzzle keeps and answers alike: its number, its seed's kind, its board and how far it has got.</summary>
public abstract class SeedPuzzle : Behaviour, ISeedEmitter
{
    /// <summary>
    /// Stays -1 until SetIndexInFlowArray gives the puzzle its place.
    /// </summary>
    public int seedEmitterArrayIndex = -1;
    public SO_Flow_Seed m_seedKind = null!;
    public AudioSource m_AudioSource = null!;
    public AudioClip m_successclip = null!;
    public bool flaggedAsCompleted;
    public Flow_Tree_Seed? m_seed;
    public bool showProgressText;
    public (int x, int y) completion_progress;
    public Flow_SeedBoard m_board = null!;
    public bool launchOverPerso;
    public bool centerCameraAtLaunch;

    public void SetIndexInFlowArray(int indexArray) => seedEmitterArrayIndex = indexArray;

    /// <summary>
    /// The flag is set even when ShowOnBoard skips an inactive board, so HasBeenLaunchedAlready
    /// doesn't depend on the board being in the scene.
    /// </summary>
    public void SetInitialStatus(bool flagAsEmitted)
    {
        SeedEmitters.ShowOnBoard(m_board, m_seedKind, flagAsEmitted);
        flaggedAsCompleted = flagAsEmitted;
    }

    public SO_Flow_Seed GetSOFlowSeed() => m_seedKind;

    public abstract void HandleAnEvent(EngineObject? sender, int value);

    public (int x, int y) GetCurrentEventNumberAndTotal() => completion_progress;

    public virtual AudioClip? GetCustomAudioClip() => null;

    public Flow_Tree_Seed GetSeedFromControlador() =>
        _Flow_Controlador.Instance.GetSeed(m_seedKind, seedEmitterArrayIndex);

    public abstract void ForceSeedEmission();

    public bool HasBeenLaunchedAlready() => flaggedAsCompleted;
}
