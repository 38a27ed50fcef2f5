namespace Zephrin.Game;

/// <summary>
/// A melody: each note reported plays, and the puzzle is solved when the notes come in the order of its tune. A wrong
/// note starts the attempt again from that note. A plate may replay the tune as a hint.
/// </summary>
public class FlowSeedEmitter_Order : Behaviour, ISeedEmitter, IMessageReceiver
{
    public int seedEmitterArrayIndex = -1;
    public SO_Flow_Seed m_seedKind = null!;

    /// <summary>The tune, as note numbers.</summary>
    public int[] array_orderedIDs = [];
    public AudioSource m_AudioSource = null!;

    /// <summary>The note of each number.</summary>
    public AudioClip[] m_Clips = [];
    public AudioClip m_successclip = null!;
    public float success_delay;
    public int numberOfElements;
    public List<int> aux_list_order = [];
    public Routine? routine_demosound;
    public bool flaggedAsCompleted;
    public _Flow_Controlador? m_flowControlador;
    public Flow_Tree_Seed? m_seed;
    public bool showProgressText;
    public (int x, int y) completion_progress;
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

    /// <summary>The notes sound even once the tune is solved.</summary>
    public void HandleAnEvent(EngineObject? sender, int value)
    {
        m_AudioSource.PlayOnce(m_Clips[value]);
        if (flaggedAsCompleted)
            return;
        aux_list_order.Add(value);
        var justCompleted = false;
        if (!IsArrayCorrect([.. aux_list_order]))
            aux_list_order = [value];
        else if (aux_list_order.Count == array_orderedIDs.Length)
        {
            aux_list_order.Clear();
            FlagAsComplete();
            completion_progress.x = numberOfElements;
            justCompleted = true;
        }
        if (!justCompleted)
            completion_progress.x = aux_list_order.Count;
        if (showProgressText)
            FlowControlador.ShowProgress(completion_progress.x, array_orderedIDs.Length);
    }

    public (int x, int y) GetCurrentEventNumberAndTotal() => completion_progress;

    public AudioClip? GetCustomAudioClip() => null;

    public Flow_Tree_Seed GetSeedFromControlador() =>
        _Flow_Controlador.Instance.GetSeed(m_seedKind, seedEmitterArrayIndex);

    public void ForceSeedEmission() => FlagAsComplete();

    public bool HasBeenLaunchedAlready() => flaggedAsCompleted;

    /// <summary>Whether the notes so far begin the tune.</summary>
    public bool IsArrayCorrect(int[] arrayOrder) => SeedEmitters.Begins(array_orderedIDs, arrayOrder);

    public void FlagAsComplete()
    {
        if (flaggedAsCompleted)
        {
            _Flow_Controlador.Instance.perso.PlayError();
            return;
        }
        flaggedAsCompleted = true;
        PlaySuccessClip(true);
        m_board.FlagAsUsed();
        m_seed = SeedEmitters.Launch(
            GetSeedFromControlador(),
            Transform,
            _Flow_Controlador.Instance.perso,
            launchOverPerso
        );
    }

    public void PlaySuccessClip(bool isEnd)
    {
        Stop(routine_demosound);
        routine_demosound = Run(
            SeedEmitters.R_PlaySuccessClip(FlowControlador, Transform, m_AudioSource, m_successclip, success_delay)
        );
    }

    public void ActivateCameraOverride(bool status) =>
        FlowControlador.camera_tempOverride_Target = status ? Transform : null;

    /// <summary>A plate replays the tune with the camera on the puzzle, solved or not.</summary>
    public void HandleMessage(EngineObject? objeto, int value1, int value2, float value3)
    {
        if (value1 == 1)
            PlaySuccessClip(false);
    }

    _Flow_Controlador FlowControlador =>
        m_flowControlador ??= SceneObject.Find(Controlador.ObjectName)!.Require<_Flow_Controlador>();

    protected override void OnStart()
    {
        numberOfElements = array_orderedIDs.Length;
        aux_list_order = [];
        completion_progress = (0, numberOfElements);
    }
}
