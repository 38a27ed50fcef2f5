namespace Zephrin.Game;

/// <summary>
/// Solved when enough different things say they are done: every bonfire burning, every prop tapped. Each sender's last
/// word counts, and the triggers may take a sound of their own for each step of progress.
/// </summary>
public class FlowSeedEmitter_Complete : SeedPuzzle
{
    public int m_TotalNeededEvents = 1;
    public int m_CompletedEvents;

    /// <summary>By sender: whether its last report was 1.</summary>
    public Dictionary<EngineObject, bool> dicc_progress = [];
    public AudioClip[] m_customProgressSounds = [];
    public bool isEmissionHandledByControlador;
    public int idEmitter;
    public _Flow_Controlador? m_Control;
    public bool seedEmittedByControlador;

    public override void HandleAnEvent(EngineObject? sender, int value)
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

    /// <summary>The first sender to finish gets the first sound, the second the second, and so on.</summary>
    public override AudioClip? GetCustomAudioClip() => m_customProgressSounds[Math.Max(completion_progress.x - 1, 0)];

    public override void ForceSeedEmission()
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
