namespace Zephrin.Game;

/// <summary>
/// A race on the lake: the boat must reach each halo in turn, each within its time. A note sounds at every halo, the next
/// one lights, and a ticking runs faster as its time runs out; a miss plays a fall and lights the first halo again.
/// </summary>
public class FlowSeedEmitter_Timed : Behaviour, ISeedEmitter, IMessageReceiver
{
    const float NoteVolume = 0.5f;
    const float TimedOutVolume = 0.4f;

    /// <summary>At the last moment the ticking runs at three times its pace.</summary>
    const float TickingRise = 2;

    public int seedEmitterArrayIndex = -1;
    public SO_Flow_Seed m_seedKind = null!;

    /// <summary>The halos' numbers in the course's order.</summary>
    public int[] array_orderedIDs = [];

    /// <summary>The seconds allowed to reach halo i from the one before; the first has no limit.</summary>
    public float[] array_timeOrderedIDs = [];

    /// <summary>Loops the ticking; plays the jingle and the missed time.</summary>
    public AudioSource m_AudioSource = null!;
    public AudioClip[] m_Clips = [];
    public AudioClip m_clip_timedOut = null!;
    public AudioClip m_clip_timeRunning = null!;
    public AudioClip m_successclip = null!;
    public Routine? routine_timer;
    public int numberOfElements;
    public List<int> aux_list_order = [];
    public Routine? routine_demosound;
    Transform? persoT_private;
    public bool flaggedAsCompleted;
    public _Flow_Controlador? m_flowControlador;
    public Flow_Tree_Seed? m_seed;
    public bool showProgressText;
    public (int x, int y) completion_progress;
    public Flow_SeedBoard m_board = null!;
    public bool launchOverPerso;
    public bool centerCameraAtLaunch;

    public Transform persoT => persoT_private ??= _Flow_Controlador.Instance.persoT;

    public void SetIndexInFlowArray(int indexArray) => seedEmitterArrayIndex = indexArray;

    public void SetInitialStatus(bool flagAsEmitted)
    {
        SeedEmitters.ShowOnBoard(m_board, m_seedKind, flagAsEmitted);
        flaggedAsCompleted = flagAsEmitted;
    }

    public SO_Flow_Seed GetSOFlowSeed() => m_seedKind;

    /// <summary>A halo reached: its note sounds even once the race is won.</summary>
    public void HandleAnEvent(EngineObject? sender, int value)
    {
        App.Audio.PlayAt(m_Clips[value], persoT.Position, NoteVolume);
        if (flaggedAsCompleted)
            return;
        aux_list_order.Add(value);
        if (IsArrayCorrect([.. aux_list_order]))
        {
            if (aux_list_order.Count == array_orderedIDs.Length)
            {
                FlagAsComplete();
                StopTicking();
                completion_progress.x = numberOfElements;
                if (showProgressText)
                    FlowControlador.ShowProgress(aux_list_order.Count, array_orderedIDs.Length);
                return;
            }
        }
        else
            aux_list_order = [value];
        completion_progress.x = aux_list_order.Count;
        if (showProgressText)
            FlowControlador.ShowProgress(completion_progress.x, array_orderedIDs.Length);
        FlowControlador.BoatPoints_GetByIdentifier(completion_progress.x).EnablePoint();
        StopTicking();
        routine_timer = Run(R_LaunchTimer(completion_progress.x));
    }

    public (int x, int y) GetCurrentEventNumberAndTotal() => completion_progress;

    public AudioClip? GetCustomAudioClip() => null;

    public Flow_Tree_Seed GetSeedFromControlador() =>
        _Flow_Controlador.Instance.GetSeed(m_seedKind, seedEmitterArrayIndex);

    public void ForceSeedEmission() => FlagAsComplete();

    public bool HasBeenLaunchedAlready() => flaggedAsCompleted;

    /// <summary>Whether the halos so far begin the course.</summary>
    public bool IsArrayCorrect(int[] arrayOrder) => SeedEmitters.Begins(array_orderedIDs, arrayOrder);

    /// <summary>The time for halo number <paramref name="identifier"/> runs, ticking ever faster; the first has none.</summary>
    public IEnumerable<Wait> R_LaunchTimer(int identifier)
    {
        if (identifier == 0)
            yield break;
        var start = Time.SinceLaunch;
        var limit = array_timeOrderedIDs[identifier];
        var left = limit;
        m_AudioSource.Stop();
        m_AudioSource.Pitch = 1;
        m_AudioSource.Play();
        while (left > 0)
        {
            left = limit - (Time.SinceLaunch - start);
            m_AudioSource.Pitch = 1 + TickingRise * (1 - left / limit);
            yield return Wait.Frame;
        }
        m_AudioSource.Pitch = 1;
        m_AudioSource.Stop();
        if (flaggedAsCompleted)
            yield break;
        FlowControlador.perso.PlayError();
        aux_list_order.Clear();
        completion_progress.x = 0;
        FlowControlador.BoatPoints_GetByIdentifier(identifier).HidePoint();
        FlowControlador.BoatPoints_GetByIdentifier(0).EnablePoint();
        m_AudioSource.PlayOnce(m_clip_timedOut, TimedOutVolume);
    }

    public void FlagAsComplete()
    {
        if (flaggedAsCompleted)
        {
            FlowControlador.perso.PlayError();
            return;
        }
        flaggedAsCompleted = true;
        PlaySuccessClip(true);
        m_board.FlagAsUsed();
        m_seed = SeedEmitters.Launch(GetSeedFromControlador(), Transform, FlowControlador.perso, launchOverPerso);
    }

    public void PlaySuccessClip(bool isEnd)
    {
        Stop(routine_demosound);
        routine_demosound = Run(
            SeedEmitters.R_PlaySuccessClip(FlowControlador, Transform, m_AudioSource, m_successclip)
        );
    }

    public void ActivateCameraOverride(bool status) =>
        FlowControlador.camera_tempOverride_Target = status ? Transform : null;

    /// <summary>A plate replays the jingle with the camera on the puzzle, won or not.</summary>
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
        (m_AudioSource.Loop, m_AudioSource.Clip, m_AudioSource.Pitch) = (true, m_clip_timeRunning, 1);
    }

    void StopTicking()
    {
        if (routine_timer is not { IsRunning: true })
            return;
        Stop(routine_timer);
        m_AudioSource.Pitch = 1;
        m_AudioSource.Stop();
    }
}
