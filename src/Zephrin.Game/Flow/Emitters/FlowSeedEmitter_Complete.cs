namespace Zephrin.Game;

/// <summary>
/// Solved when enough different things say they are done: every bonfire burning, every prop tapped. Each sender's last
/// word counts, and the triggers may take a sound of their own for each step of progress.
/// </summary>
public class FlowSeedEmitter_Complete : Behaviour, ISeedEmitter
{
    public int seedEmitterArrayIndex = -1;
    public SO_Flow_Seed m_seedKind = null!;
    public int m_TotalNeededEvents = 1;
    public int m_CompletedEvents;
    public (int x, int y) completion_progress;
    public bool flaggedAsCompleted;

    /// <summary>By sender: whether its last report was 1.</summary>
    public Dictionary<EngineObject, bool> dicc_progress = [];
    public AudioSource m_AudioSource = null!;
    public AudioClip m_successclip = null!;
    public AudioClip[] m_customProgressSounds = [];
    public Flow_Tree_Seed? m_seed;
    public bool isEmissionHandledByControlador;
    public int idEmitter;
    public _Flow_Controlador? m_Control;
    public bool seedEmittedByControlador;
    public bool showProgressText;
    public Flow_SeedBoard m_board = null!;
    public bool launchOverPerso;
    public bool centerCameraAtLaunch;

    public void SetIndexInFlowArray(int indexArray) => seedEmitterArrayIndex = indexArray;

    public void SetInitialStatus(bool flagAsEmitted)
    {
        SeedEmitters.ShowOnBoard(m_board, m_seedKind, flagAsEmitted);
        flaggedAsCompleted = flagAsEmitted;
    }

    public SO_Flow_Seed GetSOFlowSeed() => m_seedKind;

    public void HandleAnEvent(EngineObject? sender, int value)
    {
        ArgumentNullException.ThrowIfNull(sender);
        dicc_progress[sender] = value == 1;
        completion_progress.x = m_CompletedEvents = dicc_progress.Values.Count(isDone => isDone);
        // A solved puzzle answers a repeated solution with the hero's refusal.
        if (m_CompletedEvents >= m_TotalNeededEvents)
            FlagAsComplete();
        if (value >= 1 && showProgressText)
            Control.ShowProgress(completion_progress.x, completion_progress.y);
    }

    public (int x, int y) GetCurrentEventNumberAndTotal() => completion_progress;

    /// <summary>The first sender to finish gets the first sound, the second the second, and so on.</summary>
    public AudioClip? GetCustomAudioClip() => m_customProgressSounds[Math.Max(completion_progress.x - 1, 0)];

    public Flow_Tree_Seed GetSeedFromControlador() =>
        _Flow_Controlador.Instance.GetSeed(m_seedKind, seedEmitterArrayIndex);

    public void ForceSeedEmission()
    {
        if (!isEmissionHandledByControlador || seedEmittedByControlador)
            return;
        seedEmittedByControlador = true;
        m_seed = SeedEmitters.Launch(
            Control.GetSeed(m_seedKind, seedEmitterArrayIndex),
            Transform,
            Control.perso,
            launchOverPerso
        );
    }

    public bool HasBeenLaunchedAlready() => flaggedAsCompleted;

    public void FlagAsComplete()
    {
        if (flaggedAsCompleted)
        {
            Control.perso.PlayError();
            return;
        }
        flaggedAsCompleted = true;
        m_board.FlagAsUsed();
        if (isEmissionHandledByControlador)
        {
            Control.MessageFromSeedEmitter(idEmitter, this);
            return;
        }
        m_AudioSource.PlayOnce(m_successclip);
        m_seed = SeedEmitters.Launch(GetSeedFromControlador(), Transform, Control.perso, launchOverPerso);
    }

    _Flow_Controlador Control => m_Control ??= _Flow_Controlador.Instance;

    protected override void OnStart()
    {
        completion_progress = (0, m_TotalNeededEvents);
        m_Control ??= _Flow_Controlador.Instance;
    }
}
